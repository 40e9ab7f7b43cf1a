using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Maze.Rules;

/// <summary>
/// What the maze keeps for the whole run rather than on one object: the game state, the scare flag,
/// the eaten fruits, the ghosts eaten in the current fright. One per world, so headless runs side by
/// side never share it.
/// </summary>
public sealed class MazeShared
{
    public const int FruitCount = 8;

    public GameState gameState = GameState.Init;
    public bool scared;
    public int killstreak;
    public readonly bool[] fruits = new bool[FruitCount];

    /// <summary>The running world's state, made on first use.</summary>
    public static MazeShared Current => Of(World.Current);

    public static MazeShared Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var shared = world.GetService<MazeShared>();
        if (shared is null)
        {
            shared = new MazeShared();
            world.SetService(shared);
        }
        return shared;
    }

    /// <summary>Whether the fruit of a level (1 to 8) has been eaten; false for any other level.</summary>
    public bool FruitEaten(int level) => level is >= 1 and <= FruitCount && fruits[level - 1];
}
