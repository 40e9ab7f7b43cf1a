using System.Numerics;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// A sprite (or a plain rectangle when there is none) filling its element's rectangle.
/// <see cref="FillAmount"/> shows the left share of it; sliced images keep the sprite's border.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>The picture; null draws a plain rectangle in the colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while set (a control's hover or pressed picture).</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>The sprite drawn now.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    /// <summary>Stretched whole, or nine-sliced by the sprite's border.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>The share shown from the left edge: 0 hides it, 1 shows it whole.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>Fits a simple image inside its rectangle at the sprite's own shape, placed by the pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the element to the sprite at 100 sprite pixels per unit of reference pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        var scale = 100f / Sprite.PixelsPerUnit;
        RectTransform.SizeDelta = new Vector2(Sprite.Pixels.Width * scale, Sprite.Pixels.Height * scale);
    }
}
