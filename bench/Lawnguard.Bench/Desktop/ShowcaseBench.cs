/*
 * Opens a real window and times the "Dev" scene in it, then prints one result line. Measure is the
 * way in: Run blocks while the framework calls LoadContent once and Draw repeatedly, and Draw
 * itself ends the loop with Exit after the last measured frame. The totals live in plain fields,
 * so Measure can still read them once the loop is over.
 */
using System.Diagnostics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Platform;
using Lawnguard.Game;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace Lawnguard.Bench.Desktop;

/// <summary>
/// The development scene's whole frame as the desktop host runs it (world step, world drawing,
/// interface drawing with texts), for the draw calls and the bytes allocated per frame once warm.
/// Needs a display: run under xvfb-run.
/// </summary>
internal sealed class ShowcaseBench : Microsoft.Xna.Framework.Game
{
    private const int Warmup = 120;
    private const int Frames = 300;

    private readonly List<double> samples = [];
    private World? world;
    private WorldDrawer? drawer;
    private UiDrawer? ui;
    private AtlasTextures? textures;
    private FontLibrary? fonts;
    private int frame;
    private long bytes;
    private Microsoft.Xna.Framework.Graphics.GraphicsMetrics metrics;

    private ShowcaseBench()
    {
        // The manager registers itself with the game, so the reference can be dropped. With
        // vertical sync and the fixed time step both off, frames follow one another without
        // waiting for the display or a clock.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
    }

    public static void Measure()
    {
        // Only Linux is tested for a display, and the test comes before the game object exists,
        // because creating the window would need one.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("skipped: no display (run it under xvfb-run -a)");
            return;
        }
        using var bench = new ShowcaseBench();
        bench.Run();
        bench.samples.Sort();
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"dev scene frame: median {bench.samples[Frames / 2],7:F3} ms, {bench.metrics.DrawCount} draw calls, {bench.metrics.TextureCount} textures, {bench.metrics.SpriteCount} sprites, {bench.bytes / (double)Frames:F1} B/frame"));
    }

    /// <summary>
    /// The drawers and textures need GraphicsDevice, which does not exist yet in the constructor.
    /// </summary>
    protected override void LoadContent()
    {
        var content = ContentFolder.TryLocate() ?? throw new DirectoryNotFoundException("content/ not found");
        var log = new Logger();
        textures = new AtlasTextures(GraphicsDevice, Path.Combine(content, "sprites"), log);
        fonts = new FontLibrary(log);
        fonts.LoadFolder(Path.Combine(content, "fonts"));
        drawer = new WorldDrawer(GraphicsDevice, textures, fonts);
        ui = new UiDrawer(GraphicsDevice, drawer);
        world = new World(new HeadlessPlatform { ScreenWidth = 1280, ScreenHeight = 720 }, log);
        GameSetup.Configure(world);
        world.Scenes.LoadSceneNow("Dev");
    }

    protected override void Draw(GameTime gameTime)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var before = GraphicsDevice.Metrics;
        var start = Stopwatch.GetTimestamp();
        // The world advances by a constant 1/60 s whatever gameTime says, so each run simulates
        // the same 7 seconds (420 frames) on fast and slow machines alike.
        world!.Step(1f / 60f);
        drawer!.Draw(world);
        ui!.Draw(world);
        var elapsed = Stopwatch.GetTimestamp() - start;
        if (frame >= Warmup)
        {
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            samples.Add(elapsed * 1000.0 / Stopwatch.Frequency);
            // Overwritten each time: the printed draw calls, textures and sprites are those of the
            // last frame, not averages.
            metrics = GraphicsDevice.Metrics - before;
        }
        if (++frame == Warmup + Frames)
            Exit();
        base.Draw(gameTime);
    }

    protected override void UnloadContent()
    {
        // The null checks cover a LoadContent that threw part way, for example when the content
        // folder was missing.
        world?.Dispose();
        drawer?.Dispose();
        textures?.Dispose();
        fonts?.Dispose();
    }
}
