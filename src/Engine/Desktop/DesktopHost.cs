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
/// input script) into the world and steps it by the real frame time; each draw renders it. The
/// world's loop, not MonoGame's, decides what happens in a frame.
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
    private bool resizing;
    private int windowedWidth;
    private int windowedHeight;
    private DesktopPlatform? platform;
    private World? world;
    private WorldDrawer? drawer;
    private UiDrawer? uiDrawer;
    private MouseButtonWatch? buttonWatch;
    private AtlasTextures? textures;
    private FontLibrary? fonts;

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
        UpdateScreenSize();
        Log.Info("Display at " + platform.Dpi.ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " dpi");
        world = new World(platform, Log);
        world.SetService(options);
        if (options.Seed is { } seed)
            world.SetService(new Mathematics.RandomSource(seed));
        world.SetService(drawer);
        world.Scenes.AssetPreparer = new DesktopAssetPreparer(world, textures);
        var audio = Audio.AudioSystem.Of(world);
        var device = MonoGameAudioBackend.TryOpen(Log);
        if (device is not null)
            audio.Backend = device;
        audio.Muted = options.Mute;
        configure(world);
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
        var now = clock.Elapsed.TotalSeconds;
        // The back buffer can change size between frames (fullscreen, a dragged edge): lay out from it.
        UpdateScreenSize();
        if (scriptPlayer is null)
            FeedInput(world.Input);
        else
            scriptPlayer.Update(now, world);
        world.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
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
            foreach (var path in pendingShots)
                SaveScreenshot(path);
            pendingShots.Clear();
        }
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

    private void SaveScreenshot(string path)
    {
        var pp = GraphicsDevice.PresentationParameters;
        var w = pp.BackBufferWidth;
        var h = pp.BackBufferHeight;
        var pixels = new XColor[w * h];
        GraphicsDevice.GetBackBufferData(pixels);
        var rgba = new byte[w * h * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            rgba[i * 4] = p.R;
            rgba[(i * 4) + 1] = p.G;
            rgba[(i * 4) + 2] = p.B;
            rgba[(i * 4) + 3] = 255;
        }
        try
        {
            new PngImage(w, h, rgba).Save(path);
            Log.Info("Screenshot " + path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("Screenshot " + path + " could not be saved: " + ex.Message);
        }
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
        var altEnter = input.GetKeyDown(Keys.Enter) && (input.GetKey(Keys.LeftAlt) || input.GetKey(Keys.RightAlt));
        if (input.GetKeyDown(Keys.F11) || altEnter)
            ToggleFullScreen();
    }

    private void ToggleFullScreen()
    {
        if (!graphics.IsFullScreen)
        {
            windowedWidth = graphics.PreferredBackBufferWidth;
            windowedHeight = graphics.PreferredBackBufferHeight;
            var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }
        else
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = windowedWidth;
            graphics.PreferredBackBufferHeight = windowedHeight;
        }
        graphics.ApplyChanges();
        UpdateScreenSize();
        Log.Info(graphics.IsFullScreen ? "Fullscreen" : "Windowed");
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (resizing || graphics.IsFullScreen)
            return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        resizing = true;
        try
        {
            if (bounds.Width != graphics.PreferredBackBufferWidth || bounds.Height != graphics.PreferredBackBufferHeight)
            {
                graphics.PreferredBackBufferWidth = bounds.Width;
                graphics.PreferredBackBufferHeight = bounds.Height;
                graphics.ApplyChanges();
            }
            UpdateScreenSize();
        }
        finally
        {
            resizing = false;
        }
    }

    private void UpdateScreenSize()
    {
        var pp = GraphicsDevice.PresentationParameters;
        platform?.SetScreenSize(pp.BackBufferWidth, pp.BackBufferHeight);
    }
}
