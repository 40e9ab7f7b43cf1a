using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Battle.SeedCards.Scenes;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// "Game", the lawn of the 40 main levels: camera on the lawn, the background the controller picks,
/// the controller with the zombie roster, the mowers, the HUD that follows the camera, and the menus.
/// </summary>
public sealed class GameScene : SceneDefinition
{
    public const string SceneName = ModeRules.MainLawnScene;

    public override string Name => SceneName;

    public override IReadOnlyList<string> Assets => BattleLayout.Atlases;

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        BattleLayout.EnsureServices(world);
        BattleLayout.Camera(world);
        BattleLayout.Background(world);
        var hud = BattleLayout.Hud(world);
        var controller = BattleLayout.Controller(world, hud);
        controller.sunInterval = 10f;
        BattleLayout.Mowers(world);
        var menu = BattleLayout.Menus(world, miniGame: false);
        SeedCardsLayout.Place(world, controller, hud, menu);
    }
}
