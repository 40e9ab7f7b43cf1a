using Lawnguard.Forge.Art.Lawn;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Zombies;

/// <summary>What the figure wears and carries.</summary>
internal enum Headgear
{
    None,
    Cone,
    ConeDented,
    Bucket,
    BucketDented,
}

/// <summary>
/// One look of a zombie figure: clothes, what it wears or carries, and the light it stands in.
/// Night looks are the day colours toned towards the night lawn's blue; burnt looks are ash.
/// </summary>
internal sealed record ZombieStyle(
    SKColor Coat,
    SKColor Trousers,
    SKColor Accent,
    Headgear Hat = Headgear.None,
    bool Flag = false,
    bool Paper = false,
    bool PaperTorn = false,
    bool Pole = false,
    bool Angry = false,
    bool Night = false,
    bool Burnt = false,
    float Hunch = 0f)
{
    private static readonly SKColor Ash = new(0x3A, 0x36, 0x33);

    public SKColor C(SKColor day)
    {
        if (Burnt)
            return Palette.Mix(Ash, day, 0.12f);
        return LawnArt.Tone(day, Night);
    }

    public SKColor Outline(SKColor day) => Burnt ? Palette.Shade(Ash, 0.5f) : LawnArt.Tone(day, Night);
}
