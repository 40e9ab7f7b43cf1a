using Lawnguard.Forge.Art;
using Lawnguard.Forge.Imaging;

namespace Lawnguard.Forge.Tests.Art;

/// <summary>An art group of plain squares, named by the caller.</summary>
internal sealed class TestGroup(string name, params string[] sprites) : IArtGroup
{
    public string Name => name;

    public int Side { get; init; } = 8;

    /// <summary>How the group splits into atlas parts (none by default).</summary>
    public Func<string, string?>? Parts { get; init; }

    public string? PartOf(string spriteName) => Parts?.Invoke(spriteName);

    public void Draw(SpriteBook book)
    {
        foreach (var sprite in sprites)
        {
            book.Add(new SpriteArt(sprite, Solid(Side, Side - 2, 200), 0.5, 0, 100));
        }
    }

    public static RgbaImage Solid(int w, int h, byte red)
    {
        var image = new RgbaImage(w, h);
        for (var i = 0; i < image.Pixels.Length; i += 4)
        {
            image.Pixels[i] = red;
            image.Pixels[i + 3] = 255;
        }

        return image;
    }
}
