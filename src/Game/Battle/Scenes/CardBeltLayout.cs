using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.SeedCards;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// The card belt at the left of the screen: its panel (hidden until the belt is switched on),
/// "MiniGameMenu" that carries the cards, and the belt itself on the controller's object with the
/// four pools of the lawn's mode.
/// </summary>
public static class CardBeltLayout
{
    public const string CanvasName = "CardBelt";
    public const int CanvasOrder = 20;
    public const string PanelSprite = "Modes/belt_panel";

    public static RandomSendCards Place(World world, ModeLawn lawn, string[][] pools, float period)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(lawn);
        ArgumentNullException.ThrowIfNull(pools);
        var canvas = UiBuild.Canvas(CanvasName, CanvasOrder, world).GameObject;
        var panel = UiBuild.Image(canvas, "CardPanel", SpriteCatalog.Of(world).Get(PanelSprite), Placement.Center(-725f, 0f, 210f, 1080f));
        panel.RaycastTarget = false;
        panel.GameObject.SetActive(false);
        UiBuild.Element(canvas, RandomSendCards.MenuName, Placement.Fill());

        var belt = lawn.Controller.GameObject.AddComponent<RandomSendCards>();
        belt.Enabled = false;
        belt.cardPanel = panel.GameObject;
        belt.sendCardPeriod = period;
        belt.cards1 = Pool(world, pools[0]);
        belt.cards3 = Pool(world, pools[1]);
        belt.cards5 = Pool(world, pools[2]);
        belt.cards7 = Pool(world, pools[3]);
        return belt;
    }

    private static GameObject?[] Pool(World world, string[] plants)
    {
        var cards = new GameObject?[plants.Length];
        for (var i = 0; i < plants.Length; i++)
        {
            var name = CardCatalogue.CardTemplateName(plants[i]);
            cards[i] = world.Templates.Contains(name) ? world.Templates.Get(name) : null;
        }
        return cards;
    }
}
