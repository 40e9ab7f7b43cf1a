/*
 * Holds a picture as one byte array, four bytes a pixel in red, green, blue, alpha order, which
 * the constructors match to the size and Offset indexes.
 */
namespace Lawnguard.Forge.Imaging;

/// <summary>Straight-alpha RGBA pixels, rows from the top.</summary>
internal sealed class RgbaImage
{
    public RgbaImage(int width, int height)
        : this(width, height, new byte[checked(width * height * 4)])
    {
    }

    /// <summary>
    /// Keeps the caller's array without copying, so later writes to it change the image.
    /// </summary>
    public RgbaImage(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException("pixel buffer does not match the size", nameof(pixels));
        }

        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>
    /// In an image 10 wide, (3, 2) gives (20 + 3) * 4 = 92.
    /// </summary>
    public int Offset(int x, int y) => ((y * Width) + x) * 4;

    public byte Alpha(int x, int y) => Pixels[Offset(x, y) + 3];
}
