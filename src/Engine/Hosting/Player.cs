using System.Numerics;
using Lawnguard.Engine.Core;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Engine.Hosting;

/// <summary>
/// Reads like a player's actions over a headless host:
/// <c>player.Click("Start").Wait(1).Press(Keys.Escape).Wait(0.5f)</c>. Every step runs frames.
/// </summary>
public sealed class Player(HeadlessHost host)
{
    /// <summary>The host the steps run on.</summary>
    public HeadlessHost Host { get; } = host;

    /// <summary>Lets at least that many seconds of frames pass.</summary>
    public Player Wait(float seconds)
    {
        Host.RunSeconds(seconds);
        return this;
    }

    /// <summary>Lets that many frames pass.</summary>
    public Player Frames(int frames)
    {
        Host.RunFrames(frames);
        return this;
    }

    /// <summary>
    /// Runs frames until the condition holds; throws <see cref="TimeoutException"/> when it still fails after the
    /// limit.
    /// </summary>
    public Player Until(Func<bool> condition, float maxSeconds = 60f)
    {
        if (!Host.RunUntil(condition, maxSeconds))
            throw new TimeoutException("The condition did not hold within " + maxSeconds + " s.");
        return this;
    }

    /// <summary>Clicks a screen point (pixels from the bottom left).</summary>
    public Player Click(Vector2 screen)
    {
        Host.Click(screen);
        return this;
    }

    /// <summary>Clicks the screen point (x, y).</summary>
    public Player Click(float x, float y) => Click(new Vector2(x, y));

    /// <summary>Clicks over the world point (x, y) through the main camera.</summary>
    public Player ClickWorld(float x, float y)
    {
        Host.ClickWorld(new Vector3(x, y, 0f));
        return this;
    }

    /// <summary>Clicks the screen point under the centre of the first active object of that name.</summary>
    public Player Click(string objectName)
    {
        Host.Click(ScreenPointOf(objectName));
        return this;
    }

    /// <summary>
    /// Presses at <paramref name="from"/>, moves to <paramref name="to"/> over that many frames, and releases there.
    /// </summary>
    public Player Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.Press(from);
        Host.Step();
        for (var i = 1; i <= frames; i++)
        {
            Host.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Host.Step();
        }
        Host.Release(to);
        Host.Step();
        return this;
    }

    /// <summary>Taps a key (down one frame, up the next).</summary>
    public Player Key(Keys key)
    {
        Host.TapKey(key);
        return this;
    }

    /// <summary>Holds a key for that many seconds, then lets it go.</summary>
    public Player Hold(Keys key, float seconds)
    {
        Host.PressKey(key);
        Host.RunSeconds(seconds);
        Host.ReleaseKey(key);
        Host.Step();
        return this;
    }

    /// <summary>
    /// Where the first active object of that name shows on screen: its interface rectangle's centre, or its position
    /// through the main camera.
    /// </summary>
    public Vector2 ScreenPointOf(string objectName)
    {
        var obj = Host.World.Find(objectName) ?? throw new InvalidOperationException("No active object named " + objectName);
        var locator = Host.World.GetService<IScreenLocator>();
        if (locator is not null && locator.TryGetScreenCenter(obj, out var point))
            return point;
        return Host.WorldToScreen(obj.Transform.Position);
    }
}
