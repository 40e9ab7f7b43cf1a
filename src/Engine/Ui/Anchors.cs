using System.Numerics;

namespace Lawnguard.Engine.Ui;

/// <summary>Named points of a parent rectangle, as fractions from its lower left corner.</summary>
public static class Anchors
{
    /// <summary>The parent's lower left corner.</summary>
    public static Vector2 BottomLeft => new(0f, 0f);

    /// <summary>The middle of the parent's bottom edge.</summary>
    public static Vector2 Bottom => new(0.5f, 0f);

    /// <summary>The parent's lower right corner.</summary>
    public static Vector2 BottomRight => new(1f, 0f);

    /// <summary>The middle of the parent's left edge.</summary>
    public static Vector2 Left => new(0f, 0.5f);

    /// <summary>The parent's centre.</summary>
    public static Vector2 Center => new(0.5f, 0.5f);

    /// <summary>The middle of the parent's right edge.</summary>
    public static Vector2 Right => new(1f, 0.5f);

    /// <summary>The parent's upper left corner.</summary>
    public static Vector2 TopLeft => new(0f, 1f);

    /// <summary>The middle of the parent's top edge.</summary>
    public static Vector2 Top => new(0.5f, 1f);

    /// <summary>The parent's upper right corner.</summary>
    public static Vector2 TopRight => new(1f, 1f);
}
