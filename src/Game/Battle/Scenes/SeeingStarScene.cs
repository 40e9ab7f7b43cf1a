using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.SeedCards.Scenes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// "MiniSeeingStar": a day lawn with star marks laid in the level's pattern; the card choice picks
/// the Starfruit by itself, and a Starfruit on every mark wins.
/// </summary>
public sealed class SeeingStarScene : ModeScene
{
    public override bool Day => true;

    public override GameMode Mode => ModeTable.SeeingStar;

    public override IReadOnlyList<int> StagesOf(int level) => [StageTables.SeeingStarStage(level)];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var lawn = ModeLayout.Lawn(world, Day, Mode.TitleEntry, countsOnBar: true);
        lawn.Controller.initSun = 500;
        lawn.Controller.readyTime = 60f;
        SeedCardsLayout.Place(world, lawn.Controller, lawn.Hud, lawn.Menu);
        var control = new GameObject(SeeingStarControl.ObjectName, world).AddComponent<SeeingStarControl>();
        control.SeeingStarMark = world.Templates.Get(ModePiecesSetup.StarMarkTemplate);
    }
}
