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
    // Frames are measured once the case has run this long: the JIT's tiers have settled by then.
    private static readonly TimeSpan Warmup = TimeSpan.FromSeconds(2);
    private const int Frames = 120;

    private readonly GraphicsDeviceManager graphics;
    private readonly List<string> report = [];
    private World? world;
    private WorldDrawer? drawer;
    private AtlasTextures? textures;
    private Floor? floor;
    private Showcase? showcase;
    private int frame;
    private int measured;
    private long caseStart = Stopwatch.GetTimestamp();
    private int phase;
    private readonly List<double>[] samples = [[], []];
    private readonly long[] bytes = new long[2];
    private readonly GraphicsMetrics[] metrics = new GraphicsMetrics[2];

    /// <summary>Screen pixels a frame covers with sprites: the engine's (from its renderers) and the floor's.</summary>
    private readonly double[] drawnPixels = new double[2];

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
        drawnPixels[0] = EngineArea(world);
        drawnPixels[1] = floor.Area;
    }

    /// <summary>The area the world drawer covers: each sprite's source size times the scale it draws it at.</summary>
    private static double EngineArea(World world)
    {
        var camera = Camera.MainOf(world)!;
        var k = 720f / (2f * camera.OrthographicSize);
        var area = 0.0;
        foreach (var r in RendererRegistry.Of(world).Sorted())
        {
            if (r is not SpriteRenderer { Sprite: { } s } sprite)
                continue;
            var lossy = sprite.Transform.LossyScale;
            var pixelScale = k / s.PixelsPerUnit;
            area += s.Pixels.Width * MathF.Abs(lossy.X) * pixelScale * s.Pixels.Height * MathF.Abs(lossy.Y) * pixelScale;
        }
        return area;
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
        // Start measuring on an engine frame, so both sides get as many.
        if (measured > 0 || (engine && Stopwatch.GetElapsedTime(caseStart) >= Warmup))
        {
            measured++;
            var side = engine ? 0 : 1;
            samples[side].Add(elapsed * 1000.0 / Stopwatch.Frequency);
            bytes[side] += allocatedNow;
            metrics[side] = m;
        }
        frame++;
        if (measured == Frames * 2)
        {
            for (var side = 0; side < 2; side++)
            {
                samples[side].Sort();
                var label = Cases[phase] + (side == 0 ? " engine" : " floor ");
                var pixels = side == 0 ? drawnPixels[0] : drawnPixels[1];
                var low = samples[side][Frames / 10];
                var high = samples[side][Frames * 9 / 10];
                report.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                    $"{label,-19}: median {samples[side][Frames / 2],7:F3} ms/frame (10-90 %: {low:F3}-{high:F3}), {metrics[side].DrawCount,5} draw calls, {metrics[side].TextureCount,5} textures, {metrics[side].SpriteCount,5} sprites, {pixels / 1e6,5:F1} Mpx, {bytes[side] / (double)Frames,6:F1} B/frame"));
            }
            report.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{Cases[phase],-19}: engine / floor = {samples[0][Frames / 2] / samples[1][Frames / 2]:F2}"));
            frame = 0;
            measured = 0;
            caseStart = Stopwatch.GetTimestamp();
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

    /// <summary>
    /// The sprites the engine draws, at its positions, scales, origins and order, drawn with nothing
    /// but the sprite batch: the same pixels, without the engine's walk over the renderers.
    /// </summary>
    private sealed class Floor
    {
        private readonly Texture2D[] texture;
        private readonly XVector2[] position;
        private readonly XRectangle[] source;
        private readonly XVector2[] origin;
        private readonly XVector2[] scale;

        public Floor(World world, AtlasTextures textures)
        {
            var sorted = RendererRegistry.Of(world).Sorted();
            var camera = Camera.MainOf(world)!;
            var view = camera.WorldView;
            var k = 720f / (2f * camera.OrthographicSize);
            var count = sorted.Count;
            texture = new Texture2D[count];
            position = new XVector2[count];
            source = new XRectangle[count];
            origin = new XVector2[count];
            scale = new XVector2[count];
            for (var i = 0; i < count; i++)
            {
                var r = (SpriteRenderer)sorted[i];
                var s = r.Sprite!;
                texture[i] = textures.Get(s.Atlas)!;
                var p = DrawMath.WorldToViewport(view, k, r.Transform.Position);
                position[i] = new XVector2(p.X, p.Y);
                var (sx, sy, sw, sh) = DrawMath.SourceRect(s.Pixels, r.FillShare);
                source[i] = new XRectangle(sx, sy, sw, sh);
                var o = DrawMath.Origin(s, false, false);
                origin[i] = new XVector2(o.X, o.Y);
                // The engine's scale: the transform's, times screen pixels per world unit over the sprite's own pixels per unit.
                var lossy = r.Transform.LossyScale;
                scale[i] = new XVector2(MathF.Abs(lossy.X) * k / s.PixelsPerUnit, MathF.Abs(lossy.Y) * k / s.PixelsPerUnit);
            }
        }

        public int Count => texture.Length;

        public double Area
        {
            get
            {
                var area = 0.0;
                for (var i = 0; i < texture.Length; i++)
                    area += source[i].Width * scale[i].X * source[i].Height * scale[i].Y;
                return area;
            }
        }

        public void Draw(GraphicsDevice device, SpriteBatch batch)
        {
            device.Clear(XColor.Black);
            batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            for (var i = 0; i < texture.Length; i++)
                batch.Draw(texture[i], position[i], source[i], XColor.White, 0f, origin[i], scale[i], SpriteEffects.None, 0f);
            batch.End();
        }
    }
}
