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
    public HeadlessHost(float frameTime = 1f / 60f, Action<World>? setup = null)
    {
        FrameTime = frameTime;
        Platform = new HeadlessPlatform();
        var log = new Logger { Capture = true };
        World = new World(Platform, log);
        setup?.Invoke(World);
    }

    public World World { get; }

    public HeadlessPlatform Platform { get; }

    public Logger Log => World.Log;

    /// <summary>Real seconds each frame takes.</summary>
    public float FrameTime { get; set; }

    public InputState Input => World.Input;

    public void Step() => World.Step(FrameTime);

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

    public void LoadScene(string name) => World.Scenes.LoadSceneNow(name);

    public void SetScreenSize(int width, int height)
    {
        Platform.ScreenWidth = width;
        Platform.ScreenHeight = height;
    }

    public void SetLanguage(DeviceLanguage language) => Platform.Language = language;

    public void MovePointer(Vector2 screen) => Input.SetPointer(screen);

    public void Press(Vector2 screen)
    {
        Input.SetPointer(screen);
        Input.SetButton(PointerButton.Primary, true);
    }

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

    public Vector2 WorldToScreen(Vector3 world)
    {
        var camera = Camera.MainOf(World) ?? throw new InvalidOperationException("No main camera in the scene.");
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void PressWorld(Vector3 world) => Press(WorldToScreen(world));

    public void ReleaseWorld(Vector3 world) => Release(WorldToScreen(world));

    public void ClickWorld(Vector3 world) => Click(WorldToScreen(world));

    public void PressKey(Keys key) => Input.SetKey(key, true);

    public void ReleaseKey(Keys key) => Input.SetKey(key, false);

    public void TapKey(Keys key)
    {
        PressKey(key);
        Step();
        ReleaseKey(key);
        Step();
    }

    public bool LogContains(string text) => Log.Contains(text);

    public void Dispose() => World.Dispose();
}
