using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Input;
using Lawnguard.Engine.Platform;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Engine.Hosting;

/// <summary>
/// Runs a world with no window and no sound device, a fixed frame time per frame, and scripted
/// input. Every game test runs on it. The log is captured so tests can read it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>
    /// A host stepping <paramref name="frameTime"/> real seconds a frame on a 1920 × 1080 headless platform;
    /// <paramref name="setup"/> registers scenes and services on the new world.
    /// </summary>
    public HeadlessHost(float frameTime = 1f / 60f, Action<World>? setup = null)
    {
        FrameTime = frameTime;
        Platform = new HeadlessPlatform();
        var log = new Logger { Capture = true };
        World = new World(Platform, log);
        setup?.Invoke(World);
    }

    /// <summary>The world it steps.</summary>
    public World World { get; }

    /// <summary>The platform, to change the screen, language or focus.</summary>
    public HeadlessPlatform Platform { get; }

    /// <summary>The world's log, captured for tests to read.</summary>
    public Logger Log => World.Log;

    /// <summary>Real seconds each frame takes.</summary>
    public float FrameTime { get; set; }

    /// <summary>The world's input, written by the host's press and key calls.</summary>
    public InputState Input => World.Input;

    /// <summary>Steps one frame.</summary>
    public void Step() => World.Step(FrameTime);

    /// <summary>Steps that many frames.</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameTime);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds)
    {
        var frames = (int)Math.Ceiling((seconds / FrameTime) - 1e-4);
        RunFrames(Math.Max(frames, 0));
    }

    /// <summary>Runs frames until the condition holds; false when it still fails after the limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        var limit = (int)Math.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < limit; i++)
        {
            if (condition())
                return true;
            World.Step(FrameTime);
        }
        return condition();
    }

    /// <summary>Switches to the scene at once, without waiting for the end of a frame.</summary>
    public void LoadScene(string name) => World.Scenes.LoadSceneNow(name);

    /// <summary>Resizes the screen in pixels; the layout follows at the next frame.</summary>
    public void SetScreenSize(int width, int height)
    {
        Platform.ScreenWidth = width;
        Platform.ScreenHeight = height;
    }

    /// <summary>Sets the device language the game reads.</summary>
    public void SetLanguage(DeviceLanguage language) => Platform.Language = language;

    /// <summary>Moves the pointer to a screen point (pixels from the bottom left) without a button.</summary>
    public void MovePointer(Vector2 screen) => Input.SetPointer(screen);

    /// <summary>Moves the pointer there and holds the primary button down.</summary>
    public void Press(Vector2 screen)
    {
        Input.SetPointer(screen);
        Input.SetButton(PointerButton.Primary, true);
    }

    /// <summary>Moves the pointer there and lets the primary button go.</summary>
    public void Release(Vector2 screen)
    {
        Input.SetPointer(screen);
        Input.SetButton(PointerButton.Primary, false);
    }

    /// <summary>Presses for one frame and releases on the next, as a quick tap does.</summary>
    public void Click(Vector2 screen)
    {
        Press(screen);
        Step();
        Release(screen);
        Step();
    }

    /// <summary>
    /// The screen pixel under a world point, through the main camera; throws when the scene has none.
    /// </summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var camera = Camera.MainOf(World) ?? throw new InvalidOperationException("No main camera in the scene.");
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Holds the primary button down over a world point.</summary>
    public void PressWorld(Vector3 world) => Press(WorldToScreen(world));

    /// <summary>Lets the primary button go over a world point.</summary>
    public void ReleaseWorld(Vector3 world) => Release(WorldToScreen(world));

    /// <summary>Clicks over a world point (down one frame, up the next).</summary>
    public void ClickWorld(Vector3 world) => Click(WorldToScreen(world));

    /// <summary>Holds a key down from the next frame on.</summary>
    public void PressKey(Keys key) => Input.SetKey(key, true);

    /// <summary>Lets a key go from the next frame on.</summary>
    public void ReleaseKey(Keys key) => Input.SetKey(key, false);

    /// <summary>Presses a key for one frame and releases it on the next.</summary>
    public void TapKey(Keys key)
    {
        PressKey(key);
        Step();
        ReleaseKey(key);
        Step();
    }

    /// <summary>Whether any captured log line contains the text.</summary>
    public bool LogContains(string text) => Log.Contains(text);

    /// <summary>Ends the world.</summary>
    public void Dispose() => World.Dispose();
}
