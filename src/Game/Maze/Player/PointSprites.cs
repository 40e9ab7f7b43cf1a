using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Maze.Player;

/// <summary>The popups of a frightened ghost eaten: 200, 400, 800 and 1600 points, in that order.</summary>
public sealed class PointSprites
{
    public GameObject?[] pointSprites = new GameObject?[4];
}
