using System.IO.Compression;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Saves the back buffer as a PNG. Its buffers (the pixels, the PNG's rows, the compressed data) are
/// kept from shot to shot, so a scripted run taking many pictures does not allocate their size each time.
/// </summary>
public sealed class ScreenshotWriter(Logger log)
{
    private XColor[] pixels = [];
    private byte[] rows = [];
    private readonly MemoryStream compressed = new();

    /// <summary>Saves what the device last drew; a failure is logged, never thrown.</summary>
    public void Save(GraphicsDevice device, string path)
    {
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(path);
        var pp = device.PresentationParameters;
        var w = pp.BackBufferWidth;
        var h = pp.BackBufferHeight;
        if (pixels.Length != w * h)
        {
            pixels = new XColor[w * h];
            rows = new byte[((w * 4) + 1) * h];
        }
        device.GetBackBufferData(pixels);
        var stride = (w * 4) + 1;
        for (var y = 0; y < h; y++)
        {
            var o = y * stride;
            rows[o++] = 0; // no row filter: fast to write, and the check reads it back
            for (var x = 0; x < w; x++)
            {
                var p = pixels[(y * w) + x];
                rows[o++] = p.R;
                rows[o++] = p.G;
                rows[o++] = p.B;
                rows[o++] = 255;
            }
        }
        try
        {
            WriteBeside(path, w, h);
            log.Info("Screenshot " + path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error("Screenshot " + path + " could not be saved: " + ex.Message);
        }
    }

    /// <summary>Writes beside the file and then moves it into place, so a crash never leaves half a picture.</summary>
    private void WriteBeside(string path, int w, int h) =>
        PngImage.WriteBeside(path, file => PngEncoder.WriteRows(file, w, h, rows, CompressionLevel.Fastest, compressed));
}
