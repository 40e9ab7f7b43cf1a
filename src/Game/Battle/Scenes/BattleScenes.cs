/*
 * Gives each lawn scene a build index and a name, and registers a factory that makes a new scene
 * object on each call.
 */
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>Registers the lawn scenes: the main levels' and the seven battle modes'.</summary>
public static class BattleScenes
{
    /// <summary>
    /// First of a consecutive run: the modes take the next seven indices, 3 to 9, so moving this
    /// moves them all.
    /// </summary>
    public const int GameBuildIndex = 2;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(GameBuildIndex, GameScene.SceneName, static () => new GameScene());
        Register(world, GameBuildIndex + 1, static () => new SlotMachineScene());
        Register(world, GameBuildIndex + 2, static () => new LastStandScene());
        Register(world, GameBuildIndex + 3, static () => new QuickZombieScene());
        Register(world, GameBuildIndex + 4, static () => new LittleZombieScene());
        Register(world, GameBuildIndex + 5, static () => new InvisibleScene());
        Register(world, GameBuildIndex + 6, static () => new SeeingStarScene());
        Register(world, GameBuildIndex + 7, static () => new BowlingScene());
    }

    private static void Register(World world, int buildIndex, Func<ModeScene> create)
    {
        // One scene is created just to read its name and then dropped, so mode constructors should
        // do no world setup.
        world.Scenes.Register(buildIndex, create().Name, create);
    }
}
