/*
 * Times the game's "Dev" scene frame by frame on a graphics device that the caller supplies. The
 * constructor joins a world on a headless platform to real drawers. The caller then calls Frame
 * until it returns true, asks Report for the result line, and disposes. Warm-up frames do the same
 * work but add nothing to the totals, so start-up costs stay out of the figures.
 */
using System.Diagnostics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Platform;
using Lawnguard.Game;
using Microsoft.Xna.Framework.Graphics;

namespace Lawnguard.Bench.Desktop;

/// <summary>
/// The development scene's whole frame as the desktop host runs it (world step, world drawing,
/// interface drawing with texts): draw calls and bytes allocated per frame once warm.
/// </summary>
internal sealed class Showcase : IDisposable
{
    private const int Warmup = 120;
    private const int Frames = 300;

    private readonly List<double> samples = [];
    private readonly World world;
    private readonly WorldDrawer drawer;
    private readonly UiDrawer ui;
    private readonly FontLibrary fonts;
    private int frame;
    private long bytes;
    private GraphicsMetrics metrics;

    public Showcase(GraphicsDevice device, AtlasTextures textures)
    {
        var content = ContentFolder.Path;
        var log = new Logger();
        fonts = new FontLibrary(log);
        fonts.LoadFolder(Path.Combine(content, "fonts"));
        drawer = new WorldDrawer(device, textures, fonts);
        ui = new UiDrawer(device, drawer);
        world = new World(new HeadlessPlatform { ScreenWidth = 1280, ScreenHeight = 720 }, log);
        GameSetup.Configure(world);
        world.Scenes.LoadSceneNow("Dev");
    }

    /// <summary>Runs one frame; true when the measurement is complete.</summary>
    public bool Frame(GraphicsDevice device)
    {
        // The timestamp is taken last here and read first after the work, so the other counter
        // reads fall outside the timed span.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var before = device.Metrics;
        var start = Stopwatch.GetTimestamp();
        world.Step(1f / 60f);
        drawer.Draw(world);
        ui.Draw(world);
        var elapsed = Stopwatch.GetTimestamp() - start;
        if (frame >= Warmup)
        {
            // Read before samples.Add, so growth of the list is not charged to the frame.
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            samples.Add(elapsed * 1000.0 / Stopwatch.Frequency);
            metrics = device.Metrics - before;
        }
        // True only on call 420 (120 warm-up + 300 measured).
        return ++frame == Warmup + Frames;
    }

    public string Report()
    {
        // Sorting puts the median of the 300 samples at index 150.
        samples.Sort();
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"dev scene frame    : median {samples[Frames / 2],7:F3} ms (step, world, interface), {metrics.DrawCount} draw calls, {metrics.TextureCount} textures, {metrics.SpriteCount} sprites, {bytes / (double)Frames:F1} B/frame");
    }

    public void Dispose()
    {
        // The textures came from the caller and are left to it.
        world.Dispose();
        drawer.Dispose();
        fonts.Dispose();
    }
}
