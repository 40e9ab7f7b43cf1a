/*
 * Loads a list of atlas textures, draws them in a row every frame until a time limit, and sums up
 * the timings in one line. LoadContent fills the textures Draw shows, Draw records the gaps
 * between frames, and Update ends the loop. Times come from the caller's clock, so they count from
 * its start. Report reads what Run has gathered, so it is called afterwards.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Lawnguard.Floor;

/// <summary>A 1280 x 720 window at 60 frames a second with vsync, as the game's window is.</summary>
internal sealed class FloorWindow : Game
{
    private readonly GraphicsDeviceManager graphics;
    private readonly Stopwatch clock;
    private readonly string spritesFolder;
    private readonly List<string> atlasNames;
    private readonly double seconds;
    private readonly List<Texture2D> textures = [];
    private readonly List<double> frameMs = [];
    private SpriteBatch? batch;
    private double firstFrameMs = -1;
    private double loadMs;
    private double lastDrawMs;

    public FloorWindow(Stopwatch clock, string spritesFolder, List<string> atlasNames, double seconds)
    {
        this.clock = clock;
        this.spritesFolder = spritesFolder;
        this.atlasNames = atlasNames;
        this.seconds = seconds;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = true;
        // Ticks are 100 ns, so this is 16.6667 ms, a sixtieth of a second.
        TargetElapsedTime = TimeSpan.FromTicks(166_667);
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        var start = clock.Elapsed.TotalMilliseconds;
        foreach (var name in atlasNames)
        {
            using var stream = File.OpenRead(Path.Combine(spritesFolder, name + ".png"));
            // The AlphaBlend state used in Draw expects premultiplied colour.
            textures.Add(Texture2D.FromStream(GraphicsDevice, stream, DefaultColorProcessors.PremultiplyAlpha));
        }
        loadMs = clock.Elapsed.TotalMilliseconds - start;
    }

    protected override void Update(GameTime gameTime)
    {
        // The limit includes start-up: with 3 s and a first frame after 1 s, about 2 s of drawing
        // remain.
        if (clock.Elapsed.TotalSeconds >= seconds)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend);
        var x = 0;
        foreach (var texture in textures)
        {
            batch.Draw(texture, new Rectangle(x, 0, 64, 64), Color.White);
            x += 66;
        }
        batch.End();
        base.Draw(gameTime);
        var now = clock.Elapsed.TotalMilliseconds;
        // Negative means nothing has been drawn yet. The first frame has no predecessor, so n
        // frames give n - 1 intervals.
        if (firstFrameMs < 0)
            firstFrameMs = now;
        else
            frameMs.Add(now - lastDrawMs);
        lastDrawMs = now;
    }

    public string Report()
    {
        using var self = Process.GetCurrentProcess();
        var sorted = frameMs.Order().ToList();
        var inv = CultureInfo.InvariantCulture;
        // Picks by rank and clamps to the last entry: of 150 intervals, 0.5 reads index 75, 0.99
        // index 148, and 1 gives 150, cut to 149.
        string At(double share) => sorted.Count == 0 ? "-" : sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)].ToString("0.0", inv);
        return "floor: first frame after " + firstFrameMs.ToString("0", inv) + " ms (atlases " + atlasNames.Count.ToString(inv)
            + " loaded in " + loadMs.ToString("0", inv) + " ms), frames " + sorted.Count.ToString(inv) + ": median " + At(0.5)
            + " ms, 99th " + At(0.99) + " ms, longest " + At(1) + " ms, peak memory "
            + (self.PeakWorkingSet64 / (1024.0 * 1024.0)).ToString("0", inv) + " MiB";
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Textures made from streams have no content manager to release them, so it happens
            // here, before the base class tears down.
            foreach (var texture in textures)
                texture.Dispose();
            batch?.Dispose();
        }
        base.Dispose(disposing);
    }
}
