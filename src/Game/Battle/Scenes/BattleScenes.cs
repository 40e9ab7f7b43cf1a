using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>Registers the lawn scene of the main levels.</summary>
public static class BattleScenes
{
    public const int GameBuildIndex = 2;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(GameBuildIndex, GameScene.SceneName, static () => new GameScene());
    }
}
