/*
 * Holds the fixed colours that the drawing code shares, and the arithmetic that derives lighter,
 * darker and see-through variants from them. Shade and Tint both go through Mix, which blends two
 * colours channel by channel, while WithAlpha touches only opacity. Nothing here changes after
 * start-up, so the helpers return new colours and can be nested freely.
 */
using SkiaSharp;

namespace Lawnguard.Forge.Art;

/// <summary>
/// The shared colours. Outlines are dark shades of the colour they surround rather than black, which
/// is what keeps the look soft.
/// </summary>
internal static class Palette
{
    public static readonly SKColor GrassDayLight = new(0x9A, 0xD8, 0x52);
    public static readonly SKColor GrassDayDark = new(0x7C, 0xC0, 0x3E);
    public static readonly SKColor GrassNightLight = new(0x4C, 0x7E, 0x6A);
    public static readonly SKColor GrassNightDark = new(0x3D, 0x69, 0x5B);

    public static readonly SKColor LeafLight = new(0xA8, 0xE8, 0x5A);
    public static readonly SKColor Leaf = new(0x5F, 0xC0, 0x35);
    public static readonly SKColor LeafDeep = new(0x3B, 0x8E, 0x25);
    public static readonly SKColor LeafOutline = new(0x23, 0x5A, 0x18);

    public static readonly SKColor SkinLight = new(0xB5, 0xC9, 0x9A);
    public static readonly SKColor Skin = new(0x8F, 0xA8, 0x78);
    public static readonly SKColor SkinOutline = new(0x3B, 0x4A, 0x33);
    public static readonly SKColor Coat = new(0x7A, 0x62, 0x48);
    public static readonly SKColor CoatDark = new(0x58, 0x44, 0x31);
    public static readonly SKColor Trousers = new(0x4E, 0x5A, 0x70);
    public static readonly SKColor Shirt = new(0xE6, 0xE0, 0xCC);
    public static readonly SKColor Tie = new(0xC2, 0x3B, 0x32);
    public static readonly SKColor Shoe = new(0x3A, 0x2E, 0x28);

    public static readonly SKColor EyeWhite = new(0xFF, 0xFD, 0xF4);
    public static readonly SKColor Pupil = new(0x1E, 0x1A, 0x18);
    public static readonly SKColor Mouth = new(0x3A, 0x14, 0x12);
    public static readonly SKColor Blush = new(0xFF, 0x8A, 0x7A);

    public static readonly SKColor WoodLight = new(0xD9, 0x9A, 0x55);
    public static readonly SKColor Wood = new(0xA8, 0x6B, 0x36);
    public static readonly SKColor WoodDark = new(0x6B, 0x40, 0x1E);
    public static readonly SKColor Parchment = new(0xFB, 0xEE, 0xCB);
    public static readonly SKColor StoneLight = new(0xB8, 0xB6, 0xAE);
    /// <summary>
    /// Used across unrelated pictures, such as the slot machine's lever and the explosion's smoke,
    /// so a change here recolours them all.
    /// </summary>
    public static readonly SKColor Stone = new(0x8C, 0x8A, 0x84);
    public static readonly SKColor StoneDark = new(0x55, 0x53, 0x50);
    public static readonly SKColor Slate = new(0x4A, 0x52, 0x5A);
    public static readonly SKColor Metal = new(0xD8, 0xC2, 0x6A);

    public static readonly SKColor ButtonLight = new(0x8E, 0xE0, 0x4E);
    public static readonly SKColor Button = new(0x4F, 0xB0, 0x2E);
    public static readonly SKColor ButtonDeep = new(0x2F, 0x7A, 0x1E);
    public static readonly SKColor ButtonOutline = new(0x1D, 0x4A, 0x14);
    public static readonly SKColor Sunny = new(0xFF, 0xD8, 0x3A);
    public static readonly SKColor SunnyDeep = new(0xF0, 0x9A, 0x1C);
    public static readonly SKColor Off = new(0x9E, 0x9A, 0x94);
    public static readonly SKColor OffDeep = new(0x6C, 0x68, 0x64);

    /// <summary>
    /// Amount 0 keeps the colour and 1 gives black; Stone's red of 140 at 0.5 becomes 70. Black is
    /// opaque, so shading a translucent colour also raises its alpha; apply WithAlpha last, as in
    /// WithAlpha(Shade(x, 0.3f), 0.8f).
    /// </summary>
    public static SKColor Shade(SKColor color, float amount) => Mix(color, SKColors.Black, amount);

    public static SKColor Tint(SKColor color, float amount) => Mix(color, SKColors.White, amount);

    /// <summary>
    /// Moves each channel, alpha included, the fraction t of the way from a to b: red 217 towards
    /// 255 at 0.15 is 222.7, stored as 223. Keep t within 0 to 1, because nothing clamps it and a
    /// result outside 0 to 255 does not fit the byte cast.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + ((b.Red - a.Red) * t)),
        (byte)Math.Round(a.Green + ((b.Green - a.Green) * t)),
        (byte)Math.Round(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)Math.Round(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// Replaces the colour's alpha instead of multiplying it, so earlier transparency is lost. The
    /// range is 0 to 1, with 0.5 giving 127.5, rounded to 128.
    /// </summary>
    public static SKColor WithAlpha(SKColor color, float alpha) => color.WithAlpha((byte)Math.Round(255 * alpha));
}
