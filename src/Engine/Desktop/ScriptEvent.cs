using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// One line of an input script. Points are window pixels from the top left, or world units for
/// <see cref="ScriptAction.ClickWorld"/>; <see cref="Text"/> is an object name or a file path.
/// </summary>
public sealed record ScriptEvent(int Line, double Time, ScriptAction Action)
{
    public Vector2 Point { get; init; }

    public Vector2 EndPoint { get; init; }

    public double Duration { get; init; }

    public Keys Key { get; init; }

    public string Text { get; init; } = "";
}
