/*
 * Registers the fruit and popup templates, then the scene under its index and name, with a factory
 * that makes a new MiniMazeScene at each call.
 */
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Maze.Scenes;

/// <summary>Registers the maze scene and its templates.</summary>
public static class MazeSetup
{
    public const int BuildIndex = 10;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        MazeTemplates.Register(world);
        world.Scenes.Register(BuildIndex, MiniMazeScene.SceneName, static () => new MiniMazeScene());
    }
}
