using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// One line of an input script. Points are window pixels from the top left, or world units for
/// <see cref="ScriptAction.ClickWorld"/>; <see cref="Text"/> is an object name or a file path.
/// </summary>
public sealed record ScriptEvent(int Line, double Time, ScriptAction Action)
{
    /// <summary>Where it happens (a drag's start).</summary>
    public Vector2 Point { get; init; }

    /// <summary>Where a drag ends.</summary>
    public Vector2 EndPoint { get; init; }

    /// <summary>How long a drag takes, in seconds.</summary>
    public double Duration { get; init; }

    /// <summary>The key of a key event.</summary>
    public Keys Key { get; init; }

    /// <summary>The object name of a click on an object, or the file of a screenshot.</summary>
    public string Text { get; init; } = "";
}
