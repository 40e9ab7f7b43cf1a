namespace Lawnguard.Engine.Drawing;

/// <summary>
/// Draws a sprite at its object's transform. Back to front by <see cref="Renderer.SortingOrder"/>,
/// ties by creation order. <see cref="FillShare"/> reveals the sprite from the left (1 shows it all).
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The share of the sprite shown, from its left edge: 0 hides it, 1 shows it whole.</summary>
    public float FillShare { get; set; } = 1f;

    /// <summary>Shows the named sprite from the world's catalogue (null when it is missing).</summary>
    public void SetSprite(string name) => Sprite = SpriteCatalog.Of(World).Get(name);

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
