using System.Diagnostics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using XColor = Microsoft.Xna.Framework.Color;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// The window, as a thin shell around the engine: each update feeds the mouse and keyboard (or an
/// input script) into the world and steps it by the frame time (always exactly 1/60 s in a
/// scripted run, so a script replays the same frames); each draw renders it. The world's loop, not
/// MonoGame's, decides what happens in a frame.
/// </summary>
public sealed class DesktopHost : Game
{
    /// <summary>One sixtieth of a second; 166,667 ticks rounds the way MonoGame's own default does.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    private readonly GraphicsDeviceManager graphics;
    private readonly LaunchOptions options;
    private readonly Action<World> configure;
    private readonly Stopwatch clock;
    private readonly InputScriptPlayer? scriptPlayer;
    private readonly List<ScreenshotRequest> timedShots;
    private readonly List<string> pendingShots = [];
    private int lastWheel;
    private bool exitAfterDraw;
    private bool firstFrameDrawn;
    private long steppedFrames;
    private int windowedWidth;
    private int windowedHeight;
    private WindowGeometry? geometry;
    private (int X, int Y, int Width, int Height) windowedPlace;
    private int fullScreenWait;
    private bool placedByHost;
    private DesktopPlatform? platform;
    private World? world;
    private WorldDrawer? drawer;
    private UiDrawer? uiDrawer;
    private MouseButtonWatch? buttonWatch;
    private AtlasTextures? textures;
    private FontLibrary? fonts;
    private SceneLoadWatch? loadWatch;
    private ScreenshotWriter? screenshots;
    private MonoGameAudioBackend? audioDevice;

    /// <summary>
    /// A window for the options; <paramref name="configure"/> registers the game's scenes and services on the new
    /// world before the first scene starts.
    /// </summary>
    public DesktopHost(LaunchOptions options, Logger log, Action<World> configure, Stopwatch clock, InputScript? script = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        this.options = options;
        Log = log;
        this.configure = configure;
        this.clock = clock;
        timedShots = [.. options.Screenshots];
        timedShots.Sort(static (a, b) => a.Seconds.CompareTo(b.Seconds));
        if (script is not null)
            scriptPlayer = new InputScriptPlayer(script, pendingShots.Add, () => exitAfterDraw = true);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            SynchronizeWithVerticalRetrace = true,
            // Borderless fullscreen; changing this later misbehaves, so it is set once here.
            HardwareModeSwitch = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = FrameTime;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Lawnguard";
    }

    /// <summary>The program's log, shared with the world.</summary>
    public Logger Log { get; }

    /// <summary>What the program should exit with: non-zero when the start-up failed.</summary>
    public int ExitCode { get; private set; }

    /// <summary>The scene started when none is asked for and the build has no scene 0 yet.</summary>
    public string FallbackScene { get; init; } = "Dev";

    /// <summary>The running world, once the window's content is loaded.</summary>
    public World? World => world;

    /// <summary>What draws the world, once the window's content is loaded.</summary>
    public WorldDrawer? Drawer => drawer;

    /// <summary>Draws after the world and the interface, in screen space.</summary>
    public event Action<WorldDrawer, World>? AfterWorldDrawn;

    /// <summary>Hooks key, button, focus and resize events of the window before MonoGame's own start-up.</summary>
    protected override void Initialize()
    {
        Window.ClientSizeChanged += OnClientSizeChanged;
        // Keys come as events rather than a polled state, so a tap shorter than a frame still counts.
        Window.KeyDown += (_, e) => OnKey(e.Key, true);
        Window.KeyUp += (_, e) => OnKey(e.Key, false);
        if (scriptPlayer is null)
            buttonWatch = MouseButtonWatch.TryStart(OnMouseButton);
        Activated += (_, _) => platform?.SetFocus(true);
        Deactivated += (_, _) =>
        {
            // Keys and buttons let go while another window had focus would otherwise stay down.
            if (scriptPlayer is null)
                world?.Input.ReleaseAll();
            platform?.SetFocus(false);
        };
        base.Initialize();
    }

    /// <summary>
    /// Reads content, makes the platform, the world and its drawing, sound and services, then starts the first scene
    /// (exit code 2 for an unknown one).
    /// </summary>
    protected override void LoadContent()
    {
        var content = ContentFolder.TryLocate();
        if (content is null)
            Log.Warning("The content folder was not found: nothing is drawn from it");
        textures = new AtlasTextures(GraphicsDevice, content is null ? null : Path.Combine(content, "sprites"), Log);
        fonts = new FontLibrary(Log);
        if (content is not null)
            fonts.LoadFolder(Path.Combine(content, "fonts"));
        drawer = new WorldDrawer(GraphicsDevice, textures, fonts);
        uiDrawer = new UiDrawer(GraphicsDevice, drawer);
        platform = new DesktopPlatform(Log, () => exitAfterDraw = true, options.Language) { Dpi = DisplayDpi.Read() };
        geometry = WindowGeometry.TryOpen(Window.Handle);
        FollowWindow();
        Log.Info("Display at " + platform.Dpi.ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " dpi");
        world = new World(platform, Log);
        world.SetService(options);
        if (options.Seed is { } seed)
            world.SetService(new Mathematics.RandomSource(seed));
        world.SetService(drawer);
        world.Scenes.AssetPreparer = new DesktopAssetPreparer(world, textures);
        // A replayed script must meet the same frames however fast this machine decodes.
        world.Scenes.HoldWhileLoading = scriptPlayer is not null;
        var audio = Audio.AudioSystem.Of(world);
        var device = MonoGameAudioBackend.TryOpen(Log);
        if (device is not null)
            audio.Backend = device;
        audioDevice = device;
        audio.Muted = options.Mute;
        configure(world);
        loadWatch = new SceneLoadWatch(Log);
        world.Scenes.LoadRequested += name => loadWatch.LoadStarted(name, clock.Elapsed.TotalMilliseconds);
        world.Scenes.SceneLoaded += (name, _) => loadWatch.SceneSwitched(name, clock.Elapsed.TotalMilliseconds);
        var scene = options.Scene ?? world.Scenes.NameOf(0) ?? FallbackScene;
        if (!world.Scenes.IsRegistered(scene))
        {
            Log.Error("Scene " + scene + " is not in the build");
            ExitCode = 2;
            Exit();
            return;
        }
        Log.Info("Starting scene " + scene);
        world.Scenes.LoadSceneNow(scene);
    }

    /// <summary>
    /// Feeds this frame's input (or the script's) into the world, steps it by the frame's time and takes the window
    /// keys.
    /// </summary>
    protected override void Update(GameTime gameTime)
    {
        ArgumentNullException.ThrowIfNull(gameTime);
        if (world is null)
            return;
        // A scripted run replays: a screenshot asked for must show the frame it was asked at, so no
        // second step runs before it is drawn (MonoGame catches up with several steps a draw when slow).
        if (scriptPlayer is not null && pendingShots.Count > 0)
            return;
        var now = Now;
        // The window can change size between frames (fullscreen, a dragged edge, a window manager that
        // sizes new windows its own way): the back buffer, the viewport and the layout follow it.
        FollowWindow();
        if (scriptPlayer is null)
            FeedInput(world.Input);
        else
            scriptPlayer.Update(now, world);
        // A frame held for a load's assets steps no game: the script's clock waits with the game.
        var held = world.Scenes.IsHoldingWorld;
        world.Step(scriptPlayer is null ? (float)gameTime.ElapsedGameTime.TotalSeconds : FrameSeconds);
        if (!held)
            steppedFrames++;
        HandleWindowKeys(world.Input);
        while (timedShots.Count > 0 && timedShots[0].Seconds <= now)
        {
            pendingShots.Add(timedShots[0].Path);
            timedShots.RemoveAt(0);
        }
        if (options.ExitAfter is { } limit && now >= limit)
            exitAfterDraw = true;
        base.Update(gameTime);
    }

    /// <summary>The length of every step of a scripted run, whatever the machine's speed.</summary>
    private static readonly float FrameSeconds = (float)FrameTime.TotalSeconds;

    /// <summary>
    /// The run's clock: real seconds since the program started, or in a scripted run the game time of
    /// the frame about to be stepped, so the same script meets the same frames on every machine.
    /// </summary>
    private double Now => scriptPlayer is null ? clock.Elapsed.TotalSeconds : steppedFrames * FrameTime.TotalSeconds;

    /// <summary>
    /// Draws the world, then the interface, then the due screenshots; exits afterwards when asked to.
    /// </summary>
    protected override void Draw(GameTime gameTime)
    {
        if (world is null || drawer is null)
            return;
        drawer.Draw(world);
        uiDrawer?.Draw(world);
        AfterWorldDrawn?.Invoke(drawer, world);
        if (pendingShots.Count > 0)
        {
            screenshots ??= new ScreenshotWriter(Log);
            foreach (var path in pendingShots)
                screenshots.Save(GraphicsDevice, path);
            pendingShots.Clear();
        }
        if (loadWatch?.FrameDrawn(clock.Elapsed.TotalMilliseconds) == true)
            LoadSettled();
        if (!firstFrameDrawn)
        {
            firstFrameDrawn = true;
            Log.Info("First frame drawn after " + clock.ElapsedMilliseconds + " ms");
        }
        base.Draw(gameTime);
        if (exitAfterDraw)
            Exit();
    }

    /// <summary>Ends the world and frees its textures, fonts and button watch.</summary>
    protected override void UnloadContent()
    {
        buttonWatch?.Dispose();
        world?.Dispose();
        drawer?.Dispose();
        textures?.Dispose();
        fonts?.Dispose();
        base.UnloadContent();
    }

    /// <summary>
    /// A load has settled: the scene before is gone and the new one has built itself and started its
    /// sounds. What the last scene played and this one does not leaves the sound device, and one
    /// collection (a few milliseconds on this small heap) frees both scenes' garbage now, rather than
    /// letting the heap grow into the next load.
    /// </summary>
    private void LoadSettled()
    {
        if (textures is not null)
            Log.Info("Atlases held: " + string.Join(",", SortedNames(textures.Names)));
        audioDevice?.ReleaseIdle();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static List<string> SortedNames(IReadOnlyCollection<string> names)
    {
        var sorted = new List<string>(names);
        sorted.Sort(StringComparer.Ordinal);
        return sorted;
    }

    /// <summary>A press between two polls still reaches the input as a press at its own point.</summary>
    private void OnMouseButton(int button, bool down, int x, int y)
    {
        if (world is null || !down)
            return;
        world.Input.SetPointer(new System.Numerics.Vector2(x, GraphicsDevice.PresentationParameters.BackBufferHeight - y));
        world.Input.SetButton((PointerButton)button, true);
    }

    private void OnKey(Keys key, bool down)
    {
        if (world is not null && scriptPlayer is null)
            world.Input.SetKey(key, down);
    }

    private void FeedInput(InputState input)
    {
        var height = GraphicsDevice.PresentationParameters.BackBufferHeight;
        var mouse = Mouse.GetState(Window);
        input.SetPointer(new System.Numerics.Vector2(mouse.X, height - mouse.Y));
        input.SetButton(PointerButton.Primary, mouse.LeftButton == ButtonState.Pressed);
        input.SetButton(PointerButton.Secondary, mouse.RightButton == ButtonState.Pressed);
        input.SetButton((PointerButton)2, mouse.MiddleButton == ButtonState.Pressed);
        var wheel = mouse.ScrollWheelValue;
        if (wheel != lastWheel)
        {
            input.AddScroll((wheel - lastWheel) / 120f);
            lastWheel = wheel;
        }
    }

    /// <summary>F11 or Alt+Enter, read from the world's input so scripts can press them too.</summary>
    private void HandleWindowKeys(InputState input)
    {
        var altEnter = input.GetKeyDownUnblocked(Keys.Enter) && (input.GetKeyUnblocked(Keys.LeftAlt) || input.GetKeyUnblocked(Keys.RightAlt));
        if (input.GetKeyDownUnblocked(Keys.F11) || altEnter)
            ToggleFullScreen();
    }

    private void ToggleFullScreen()
    {
        if (!graphics.IsFullScreen)
        {
            var pp = GraphicsDevice.PresentationParameters;
            windowedWidth = pp.BackBufferWidth;
            windowedHeight = pp.BackBufferHeight;
            windowedPlace = geometry is not null && geometry.TryGet(out var x, out var y, out var w, out var h)
                ? (x, y, w, h)
                : (0, 0, windowedWidth, windowedHeight);
            var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
            graphics.ApplyChanges();
            fullScreenWait = FullScreenGrace;
        }
        else
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = windowedWidth;
            graphics.PreferredBackBufferHeight = windowedHeight;
            graphics.ApplyChanges();
            fullScreenWait = 0;
            if (placedByHost)
            {
                placedByHost = false;
                geometry?.TryPlace(windowedPlace.X, windowedPlace.Y, windowedPlace.Width, windowedPlace.Height);
            }
        }
        FollowWindow();
        Log.Info(graphics.IsFullScreen ? "Fullscreen" : "Windowed");
    }

    /// <summary>
    /// Frames a window manager gets to carry out a fullscreen request before the host does it
    /// itself (a display without one never answers).
    /// </summary>
    private const int FullScreenGrace = 20;

    private void OnClientSizeChanged(object? sender, EventArgs e) => FollowWindow();

    /// <summary>
    /// Makes the back buffer, the viewport and the platform's screen size those of the window as it
    /// really is now. Drawing a back buffer of another size puts the picture in a corner of the
    /// window (or cuts it), which is what a fullscreen request nobody carries out would do.
    /// </summary>
    private void FollowWindow()
    {
        int width, height;
        if (geometry is not null && geometry.TryGet(out _, out _, out var w, out var h))
        {
            (width, height) = (w, h);
        }
        else
        {
            var bounds = Window.ClientBounds;
            (width, height) = (bounds.Width, bounds.Height);
        }
        if (width <= 0 || height <= 0)
            return;
        if (graphics.IsFullScreen && fullScreenWait > 0)
            (width, height) = AwaitFullScreen(width, height);
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth != width || pp.BackBufferHeight != height)
        {
            pp.BackBufferWidth = width;
            pp.BackBufferHeight = height;
            if (!graphics.IsFullScreen)
            {
                // A later change of mode starts from the window's own size, not a stale request.
                graphics.PreferredBackBufferWidth = width;
                graphics.PreferredBackBufferHeight = height;
            }
        }
        var viewport = GraphicsDevice.Viewport;
        if (viewport.X != 0 || viewport.Y != 0 || viewport.Width != width || viewport.Height != height)
            GraphicsDevice.Viewport = new Viewport(0, 0, width, height);
        platform?.SetScreenSize(width, height);
    }

    /// <summary>While fullscreen is young: done once the window covers the display, else placed by the host at the end of the grace.</summary>
    private (int Width, int Height) AwaitFullScreen(int width, int height)
    {
        var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
        if (width == mode.Width && height == mode.Height)
        {
            fullScreenWait = 0;
            return (width, height);
        }
        if (--fullScreenWait > 0 || geometry is null || !geometry.TryPlace(0, 0, mode.Width, mode.Height))
            return (width, height);
        placedByHost = true;
        Log.Info("Fullscreen placed by the game: nothing else sized the window");
        return geometry.TryGet(out _, out _, out var w, out var h) ? (w, h) : (width, height);
    }
}
