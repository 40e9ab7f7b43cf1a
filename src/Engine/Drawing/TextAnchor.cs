namespace Lawnguard.Engine.Drawing;

/// <summary>Which point of a text block sits on its object's position.</summary>
public enum TextAnchor
{
    /// <summary>The top edge's left end.</summary>
    UpperLeft,

    /// <summary>The top edge's middle.</summary>
    UpperCenter,

    /// <summary>The top edge's right end.</summary>
    UpperRight,

    /// <summary>The left edge's middle.</summary>
    MiddleLeft,

    /// <summary>The centre.</summary>
    MiddleCenter,

    /// <summary>The right edge's middle.</summary>
    MiddleRight,

    /// <summary>The bottom edge's left end.</summary>
    LowerLeft,

    /// <summary>The bottom edge's middle.</summary>
    LowerCenter,

    /// <summary>The bottom edge's right end.</summary>
    LowerRight,
}
