namespace Lawnguard.Engine.Platform;

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
}
