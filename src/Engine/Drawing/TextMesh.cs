namespace Lawnguard.Engine.Drawing;

/// <summary>
/// Text drawn in the world, sorted with the sprites. <see cref="FontSize"/> is the size in font
/// pixels; like a sprite, <see cref="PixelsPerUnit"/> of them make one world unit.
/// </summary>
public sealed class TextMesh : Renderer
{
    /// <summary>The text drawn, without tags.</summary>
    public string Text { get; set; } = "";

    /// <summary>A font name from the content's font index; empty means the first font.</summary>
    public string Font { get; set; } = "";

    /// <summary>The size in font pixels.</summary>
    public float FontSize { get; set; } = 32f;

    /// <summary>Font pixels to a world unit, as a sprite's pixels per unit.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>The text's colour (straight alpha).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Which point of the text block sits on the object's position.</summary>
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>The anchor as fractions of the text block, from its bottom left.</summary>
    public static System.Numerics.Vector2 AnchorPoint(TextAnchor anchor)
    {
        var index = (int)anchor;
        var x = (index % 3) * 0.5f;
        var y = 1f - ((index / 3) * 0.5f);
        return new System.Numerics.Vector2(x, y);
    }
}
