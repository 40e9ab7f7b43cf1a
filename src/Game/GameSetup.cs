using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Scenes;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game;

/// <summary>Registers the game's scenes (with their build indices) and templates in a world.</summary>
public static class GameSetup
{
    public static void Configure(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // Scenes, by build index; the splash is 0.
        Services.ServicesSetup.Register(world);
        world.Scenes.Register(900, DevScene.DevShowcase.SceneName, static () => new DevScene.DevShowcase());
        // Templates register here too, each subsystem through its own Register method.
        Battle.Zombies.ZombieSetup.Register(world);
        Battle.Plants.PlantsSetup.Register(world);
        Battle.Hud.HudSetup.Register(world);
        Battle.Scenes.BattleScenes.Register(world);
        Battle.SeedCards.SeedCardsSetup.Register(world);
        BoxPush.BoxPushSetup.Register(world);
        Battle.Economy.EconomySetup.Register(world);
        Battle.ModePieces.ModePiecesSetup.Register(world);
        Maze.Scenes.MazeSetup.Register(world);
    }
}
