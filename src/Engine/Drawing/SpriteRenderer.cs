namespace Lawnguard.Engine.Drawing;

/// <summary>
/// Draws a sprite at its object's transform. Back to front by <see cref="Renderer.SortingOrder"/>,
/// ties by creation order. <see cref="FillShare"/> reveals the sprite from the left (1 shows it all).
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The picture drawn; null draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours (straight alpha); white leaves them as they are.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite left to right about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite top to bottom about its pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>The share of the sprite shown, from its left edge: 0 hides it, 1 shows it whole.</summary>
    public float FillShare { get; set; } = 1f;

    /// <summary>Shows the named sprite from the world's catalogue (null when it is missing).</summary>
    public void SetSprite(string name) => Sprite = SpriteCatalog.Of(World).Get(name);

    /// <summary>The colour's alpha, for fading the sprite.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
