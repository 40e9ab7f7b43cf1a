using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.SeedCards.Scenes;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// "MiniLastStand": a night lawn, a large starting sum and cards that never recharge; before each
/// round the player plants in peace and starts it with the button above the lawn, where the count
/// of rounds completed shows while a round runs.
/// </summary>
public sealed class LastStandScene : ModeScene
{
    public const string ButtonName = "ButtonStartLastStand";
    public const string RoundTextName = "TextLastStand";

    public static readonly Color ButtonTextColor = new(1f, 0.97f, 0.86f, 1f);

    public override bool Day => false;

    public override GameMode Mode => ModeTable.LastStand;

    /// <summary>The stage of every round of the level.</summary>
    public override IReadOnlyList<int> StagesOf(int level)
    {
        var stages = new int[StageTables.LastStandRounds(level)];
        for (var round = 0; round < stages.Length; round++)
            stages[round] = StageTables.LastStandStage(level, round);
        return stages;
    }

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var lawn = ModeLayout.Lawn(world, Day, Mode.TitleEntry);
        var controller = lawn.Controller;
        controller.readyTime = 5f;
        SeedCardsLayout.Place(world, controller, lawn.Hud, lawn.Menu);

        // Both stand in the strip above the top row, where the button leaves every cell free to plant.
        var place = Placement.At(Anchors.Top, 80f, -64f, 320f, 112f);
        var sprites = SpriteCatalog.Of(world);
        var button = UiBuild.Button(lawn.Canvas, ButtonName, sprites.Get("Modes/start_normal"), place, "", fontSize: 44f, textColor: ButtonTextColor);
        HoverSprite.Attach(button, sprites, "Modes/start_");
        // The text sits right of the flag painted at the button's left end.
        button.GameObject.Transform.Find("Text")!.LocalPosition = new System.Numerics.Vector3(28f, 4f, 0f);
        button.OnClick.AddListener(() =>
        {
            controller.clickButtonStartLastStand();
            button.GameObject.SetActive(false);
        });
        button.GameObject.SetActive(false);
        controller.ButtonStartLastStand = button.GameObject;

        var text = UiBuild.Text(lawn.Canvas, RoundTextName, "", place, 44f, TextAnchor.MiddleCenter, ModeLayout.LabelColor);
        text.GameObject.SetActive(false);
        controller.TextLastStand = text.GameObject;
    }
}
