using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Maze.Extras;

/// <summary>A marker on the muncher's object; it does nothing.</summary>
public sealed class MuncherSettings : Behaviour
{
}
