using System.IO.Compression;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Forge.Imaging;

/// <summary>
/// Art as PNG files: the engine's encoder with a filter picked per row and the smallest deflate,
/// which keeps committed pictures small and their bytes a function of the pixels alone.
/// </summary>
internal static class PngWriter
{
    public static byte[] Encode(RgbaImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        return PngEncoder.Encode(image.Width, image.Height, image.Pixels, pickRowFilters: true, CompressionLevel.SmallestSize);
    }

    public static void Save(RgbaImage image, string path) => File.WriteAllBytes(path, Encode(image));
}
