namespace Lawnguard.Engine.Platform;

/// <summary>The device's language as the platform reports it.</summary>
public enum DeviceLanguage
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Other,
}
