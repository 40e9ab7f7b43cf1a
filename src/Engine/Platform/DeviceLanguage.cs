namespace Lawnguard.Engine.Platform;

/// <summary>The device's language as the platform reports it.</summary>
public enum DeviceLanguage
{
    /// <summary>English.</summary>
    English,

    /// <summary>Chinese, without saying which script.</summary>
    Chinese,

    /// <summary>Chinese in simplified characters.</summary>
    ChineseSimplified,

    /// <summary>Chinese in traditional characters.</summary>
    ChineseTraditional,

    /// <summary>Any other language.</summary>
    Other,
}
