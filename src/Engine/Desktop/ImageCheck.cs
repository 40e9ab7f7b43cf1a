namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Tells a picture from a blank window: a screenshot that shows anything has more than a few
/// distinct colours, while a black or single-colour frame has one or two. It also tells how many
/// corners are drawn: a back buffer of the wrong size leaves the far corners pure black.
/// </summary>
public static class ImageCheck
{
    /// <summary>Fewer distinct colours than this is a blank frame.</summary>
    public const int MinimumColours = 8;

    /// <summary>Side of the square looked at in each corner.</summary>
    public const int CornerSide = 16;

    /// <summary>0 when the file shows a picture, 1 when it is blank, 2 when it cannot be read.</summary>
    public static int Run(string path, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(output);
        PngImage image;
        try
        {
            image = PngImage.Load(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            output.WriteLine("unreadable: " + ex.Message);
            return 2;
        }
        var colours = image.CountColours(1000);
        output.WriteLine(image.Width + "x" + image.Height + ", " + (colours >= 1000 ? "1000 or more" : colours.ToString(System.Globalization.CultureInfo.InvariantCulture)) + " colours, "
            + DrawnCorners(image).ToString(System.Globalization.CultureInfo.InvariantCulture) + " of 4 corners drawn");
        return IsPicture(image) ? 0 : 1;
    }

    /// <summary>Whether the image holds at least <see cref="MinimumColours"/> distinct colours.</summary>
    public static bool IsPicture(PngImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        return image.CountColours(MinimumColours) >= MinimumColours;
    }

    /// <summary>Corners whose square holds anything but pure black: 4 for a frame drawn to its edges.</summary>
    public static int DrawnCorners(PngImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var side = Math.Min(CornerSide, Math.Min(image.Width, image.Height));
        var drawn = 0;
        foreach (var (left, top) in new[] { (0, 0), (image.Width - side, 0), (0, image.Height - side), (image.Width - side, image.Height - side) })
        {
            if (!IsBlack(image, left, top, side))
                drawn++;
        }
        return drawn;
    }

    private static bool IsBlack(PngImage image, int left, int top, int side)
    {
        var rgba = image.Rgba;
        for (var y = top; y < top + side; y++)
        {
            for (var x = left; x < left + side; x++)
            {
                var i = ((y * image.Width) + x) * 4;
                if (rgba[i] != 0 || rgba[i + 1] != 0 || rgba[i + 2] != 0)
                    return false;
            }
        }
        return true;
    }
}
