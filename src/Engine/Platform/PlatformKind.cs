namespace Lawnguard.Engine.Platform;

/// <summary>The kinds of device the game tells apart.</summary>
public enum PlatformKind
{
    /// <summary>A desktop computer with a window, mouse and keyboard.</summary>
    Desktop,

    /// <summary>An Android phone or tablet.</summary>
    Android,

    /// <summary>An iPhone or iPad.</summary>
    IPhone,
}
