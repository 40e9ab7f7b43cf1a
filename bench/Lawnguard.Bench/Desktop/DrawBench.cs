using System.Diagnostics;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Platform;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XRectangle = Microsoft.Xna.Framework.Rectangle;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Lawnguard.Bench.Desktop;

/// <summary>
/// 5,000 sprites from two atlases drawn by the engine's world drawer, beside a bare sprite-batch loop
/// drawing the same sprites in the same order (the floor), then the development scene's whole frame.
/// One window per process (a second MonoGame game in one process crashes SDL). Needs a display.
/// Figures: draw calls and texture binds from the device's metrics, CPU time to build and submit
/// the frame, bytes allocated per frame.
/// </summary>
internal sealed class DrawBench : Microsoft.Xna.Framework.Game
{
    private const int Sprites = 5000;
    private const int Warmup = 30;
    private const int Frames = 120;

    private readonly GraphicsDeviceManager graphics;
    private readonly List<string> report = [];
    private World? world;
    private WorldDrawer? drawer;
    private AtlasTextures? textures;
    private Floor? floor;
    private Showcase? showcase;
    private int frame;
    private int phase;
    private readonly List<double>[] samples = [[], []];
    private readonly long[] bytes = new long[2];
    private readonly GraphicsMetrics[] metrics = new GraphicsMetrics[2];

    private DrawBench()
    {
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
    }

    public static void Measure()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("skipped: no display (run it under xvfb-run -a)");
            return;
        }
        using var bench = new DrawBench();
        bench.Run();
        foreach (var line in bench.report)
            Console.WriteLine(line);
    }

    private static readonly string[] Cases = ["grouped", "interleaved"];

    protected override void LoadContent()
    {
        var content = ContentFolder.TryLocate() ?? throw new DirectoryNotFoundException("content/ not found");
        textures = new AtlasTextures(GraphicsDevice, Path.Combine(content, "sprites"), new Logger());
        drawer = new WorldDrawer(GraphicsDevice, textures, new FontLibrary(new Logger()));
        Build(Cases[0]);
    }

    /// <summary>
    /// "grouped": each atlas has its own band of sorting orders (as lawn tiles and characters do);
    /// "interleaved": orders shuffled across both atlases, the worst case for batching.
    /// </summary>
    private void Build(string name)
    {
        world?.Dispose();
        var platform = new HeadlessPlatform { ScreenWidth = 1280, ScreenHeight = 720 };
        world = new World(platform, new Logger());
        var catalog = SpriteCatalog.Of(world);
        var a = Pick(catalog, "dev");
        var b = Pick(catalog, "ui");
        var camera = new GameObject("Main Camera", world) { Tag = "MainCamera" };
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 3.6f;
        var random = new Random(7);
        for (var i = 0; i < Sprites; i++)
        {
            var first = i % 2 == 0;
            var pool = first ? a : b;
            var obj = new GameObject("s", world);
            obj.Transform.LocalPosition = new Vector3((float)(random.NextDouble() * 12.4 - 6.2), (float)(random.NextDouble() * 6.8 - 3.4), 0f);
            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = pool[random.Next(pool.Count)];
            r.SortingOrder = name == "grouped" ? (first ? 0 : 10) + random.Next(5) : random.Next(10);
        }
        floor = new Floor(world, textures!);
    }

    private static List<Sprite> Pick(SpriteCatalog catalog, string atlas)
    {
        var list = new List<Sprite>();
        foreach (var n in catalog.SpriteNames)
        {
            if (catalog.TryGet(n, out var s) && s.Atlas == atlas && s.Pixels.Width <= 200)
                list.Add(s);
        }
        return list;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (showcase is not null)
        {
            if (showcase.Frame(GraphicsDevice))
            {
                report.Add(showcase.Report());
                Exit();
            }
            base.Draw(gameTime);
            return;
        }
        // Engine and floor take turns frame by frame, so a busy machine slows both alike.
        var engine = frame % 2 == 0;
        var before = GraphicsDevice.Metrics;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        if (engine)
            drawer!.Draw(world!);
        else
            floor!.Draw(GraphicsDevice, drawer!.Batch);
        var elapsed = Stopwatch.GetTimestamp() - start;
        var allocatedNow = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var m = GraphicsDevice.Metrics - before;
        if (frame >= Warmup * 2)
        {
            var side = engine ? 0 : 1;
            samples[side].Add(elapsed * 1000.0 / Stopwatch.Frequency);
            bytes[side] += allocatedNow;
            metrics[side] = m;
        }
        frame++;
        if (frame == (Warmup + Frames) * 2)
        {
            for (var side = 0; side < 2; side++)
            {
                samples[side].Sort();
                var label = Cases[phase] + (side == 0 ? " engine" : " floor ");
                report.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                    $"{label,-19}: median {samples[side][Frames / 2],7:F3} ms/frame, {metrics[side].DrawCount,5} draw calls, {metrics[side].TextureCount,5} textures, {metrics[side].SpriteCount,5} sprites, {bytes[side] / (double)Frames,6:F1} B/frame"));
            }
            report.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{Cases[phase],-19}: engine / floor = {samples[0][Frames / 2] / samples[1][Frames / 2]:F2}"));
            frame = 0;
            samples[0].Clear();
            samples[1].Clear();
            bytes[0] = bytes[1] = 0;
            phase++;
            if (phase == Cases.Length)
            {
                showcase = new Showcase(GraphicsDevice, textures!);
                return;
            }
            Build(Cases[phase]);
        }
        base.Draw(gameTime);
    }

    protected override void UnloadContent()
    {
        world?.Dispose();
        showcase?.Dispose();
        drawer?.Dispose();
        textures?.Dispose();
    }

    /// <summary>The same sprites, positions and order, drawn with nothing but the sprite batch.</summary>
    private sealed class Floor
    {
        private readonly Texture2D[] texture;
        private readonly XVector2[] position;
        private readonly XRectangle[] source;
        private readonly XVector2[] origin;
        private readonly float scale;

        public Floor(World world, AtlasTextures textures)
        {
            var sorted = RendererRegistry.Of(world).Sorted();
            var camera = Camera.MainOf(world)!;
            var view = camera.WorldView;
            var k = 720f / (2f * camera.OrthographicSize);
            texture = new Texture2D[sorted.Count];
            position = new XVector2[sorted.Count];
            source = new XRectangle[sorted.Count];
            origin = new XVector2[sorted.Count];
            for (var i = 0; i < sorted.Count; i++)
            {
                var r = (SpriteRenderer)sorted[i];
                var s = r.Sprite!;
                texture[i] = textures.Get(s.Atlas)!;
                var p = DrawMath.WorldToViewport(view, k, r.Transform.Position);
                position[i] = new XVector2(p.X, p.Y);
                source[i] = new XRectangle((int)s.Pixels.X, (int)s.Pixels.Y, (int)s.Pixels.Width, (int)s.Pixels.Height);
                var o = DrawMath.Origin(s, false, false);
                origin[i] = new XVector2(o.X, o.Y);
            }
            scale = k / 160f;
        }

        public void Draw(GraphicsDevice device, SpriteBatch batch)
        {
            device.Clear(XColor.Black);
            batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            for (var i = 0; i < texture.Length; i++)
                batch.Draw(texture[i], position[i], source[i], XColor.White, 0f, origin[i], scale, SpriteEffects.None, 0f);
            batch.End();
        }
    }
}
