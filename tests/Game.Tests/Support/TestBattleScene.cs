using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Battle.Scenes;

namespace Lawnguard.Game.Tests.Support;

/// <summary>A battle lawn under another scene name, for the rules that read the scene's name.</summary>
internal sealed class TestBattleScene(string name) : SceneDefinition
{
    public override string Name => name;

    public override void Build(World world)
    {
        BattleLayout.EnsureServices(world);
        BattleLayout.Camera(world);
        BattleLayout.Background(world);
        var hud = BattleLayout.Hud(world);
        BattleLayout.Controller(world, hud);
        BattleLayout.Menus(world, miniGame: true);
    }
}
