using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Feeds an input script into a world's input as real time passes. Call <see cref="Update"/> once a
/// frame before the world steps; screenshots and quitting go back to the host through callbacks.
/// </summary>
public sealed class InputScriptPlayer
{
    private readonly IReadOnlyList<ScriptEvent> events;
    private readonly Action<string> screenshot;
    private readonly Action quit;
    private int next;
    private ScriptEvent? drag;

    /// <summary>
    /// Plays <paramref name="script"/>; <paramref name="screenshot"/> takes a path to save the next drawn frame to
    /// and <paramref name="quit"/> ends the program.
    /// </summary>
    public InputScriptPlayer(InputScript script, Action<string> screenshot, Action quit)
    {
        ArgumentNullException.ThrowIfNull(script);
        events = script.Events;
        this.screenshot = screenshot;
        this.quit = quit;
    }

    /// <summary>True once every event ran and no drag is under way.</summary>
    public bool Finished => next >= events.Count && drag is null;

    /// <summary>
    /// Applies the events due by <paramref name="now"/> (seconds since start) to the world's input, and moves a drag
    /// along.
    /// </summary>
    public void Update(double now, World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var input = world.Input;
        var height = world.Platform.ScreenHeight;
        if (drag is not null)
            AdvanceDrag(now, input, height);
        while (next < events.Count && events[next].Time <= now)
        {
            var e = events[next++];
            Apply(e, now, world, input, height);
        }
    }

    private void Apply(ScriptEvent e, double now, World world, InputState input, int height)
    {
        switch (e.Action)
        {
            case ScriptAction.Click:
                Tap(input, FromTopLeft(e.Point, height));
                break;
            case ScriptAction.ClickWorld:
                var camera = Camera.MainOf(world);
                if (camera is null)
                {
                    world.Log.Error("Input script line " + e.Line + ": no main camera for click-world");
                    break;
                }
                var p = camera.WorldToScreenPoint(new Vector3(e.Point, 0f));
                Tap(input, new Vector2(p.X, p.Y));
                break;
            case ScriptAction.ClickObject:
                if (TryLocate(world, e.Text, out var centre))
                    Tap(input, centre);
                else
                    world.Log.Error("Input script line " + e.Line + ": no active object named " + e.Text);
                break;
            case ScriptAction.Press:
                input.SetPointer(FromTopLeft(e.Point, height));
                input.SetButton(PointerButton.Primary, true);
                break;
            case ScriptAction.Release:
                input.SetPointer(FromTopLeft(e.Point, height));
                input.SetButton(PointerButton.Primary, false);
                break;
            case ScriptAction.Move:
                input.SetPointer(FromTopLeft(e.Point, height));
                break;
            case ScriptAction.Drag:
                if (drag is not null)
                    FinishDrag(input, height);
                drag = e;
                input.SetPointer(FromTopLeft(e.Point, height));
                input.SetButton(PointerButton.Primary, true);
                AdvanceDrag(now, input, height);
                break;
            case ScriptAction.Key:
                // Down and up before the next snapshot still reads as one press.
                input.SetKey(e.Key, true);
                input.SetKey(e.Key, false);
                break;
            case ScriptAction.Screenshot:
                screenshot(e.Text);
                break;
            case ScriptAction.Quit:
                quit();
                break;
        }
    }

    private void AdvanceDrag(double now, InputState input, int height)
    {
        var d = drag!;
        var end = d.Time + d.Duration;
        // The press frame keeps the start point, so the drag begins where the press was.
        if (now <= d.Time)
            return;
        if (now >= end)
        {
            FinishDrag(input, height);
            return;
        }
        var t = (float)((now - d.Time) / d.Duration);
        input.SetPointer(FromTopLeft(Vector2.Lerp(d.Point, d.EndPoint, t), height));
    }

    private void FinishDrag(InputState input, int height)
    {
        input.SetPointer(FromTopLeft(drag!.EndPoint, height));
        input.SetButton(PointerButton.Primary, false);
        drag = null;
    }

    private static void Tap(InputState input, Vector2 screen)
    {
        input.SetPointer(screen);
        input.SetButton(PointerButton.Primary, true);
        input.SetButton(PointerButton.Primary, false);
    }

    /// <summary>Window pixels from the top left to the engine's screen pixels from the bottom left.</summary>
    public static Vector2 FromTopLeft(Vector2 window, int screenHeight) => new(window.X, screenHeight - window.Y);

    private static bool TryLocate(World world, string name, out Vector2 centre)
    {
        centre = default;
        var obj = world.Find(name);
        if (obj is null)
            return false;
        var locator = world.GetService<IScreenLocator>();
        if (locator is not null && locator.TryGetScreenCenter(obj, out centre))
            return true;
        var camera = Camera.MainOf(world);
        if (camera is null)
            return false;
        var p = camera.WorldToScreenPoint(obj.Transform.Position);
        centre = new Vector2(p.X, p.Y);
        return true;
    }
}
