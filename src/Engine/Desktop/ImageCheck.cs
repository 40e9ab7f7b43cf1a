namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Tells a picture from a blank window: a screenshot that shows anything has more than a few
/// distinct colours, while a black or single-colour frame has one or two.
/// </summary>
public static class ImageCheck
{
    /// <summary>Fewer distinct colours than this is a blank frame.</summary>
    public const int MinimumColours = 8;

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
        output.WriteLine(image.Width + "x" + image.Height + ", " + (colours >= 1000 ? "1000 or more" : colours.ToString(System.Globalization.CultureInfo.InvariantCulture)) + " colours");
        return IsPicture(image) ? 0 : 1;
    }

    /// <summary>Whether the image holds at least <see cref="MinimumColours"/> distinct colours.</summary>
    public static bool IsPicture(PngImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        return image.CountColours(MinimumColours) >= MinimumColours;
    }
}
