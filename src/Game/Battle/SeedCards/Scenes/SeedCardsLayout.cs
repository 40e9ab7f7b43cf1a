using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Economy;
using Lawnguard.Game.Battle.Economy.Templates;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Battle.SeedCards.Templates;
using Lawnguard.Game.Battle.Zombies.Templates;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Wording;


namespace Lawnguard.Game.Battle.SeedCards.Scenes;

/// <summary>
/// What the player's hands need in a battle scene: the card catalogue, the card bar at the left, the
/// card choice (hidden until the controller opens it), the planting and shovel handlers on the
/// controller, the shovel in its box, the sun counter and the new-card panel of a won level.
/// </summary>
public static class SeedCardsLayout
{
    public const int BarCanvasOrder = 20;
    public const int DialogCanvasOrder = 30;
    public const int ShovelOrder = 16000;

    public const string SeedLift = "seed_lift";
    public const string SeedCancel = "seed_cancel";
    public const string PlantGrowSound = "plant_grow";
    public const string ShovelLift = "shovel_lift";
    public const string ShovelCancel = "shovel_cancel";

    public const string ShovelBoxSprite = "Cards/shovel_box";
    public const string ShovelSprite = "Cards/shovel";
    public const string CounterSprite = "Sun/counter";

    /// <summary>
    /// How far the centres of the counter's and the box's pictures hang below their objects' points:
    /// both are pivoted near their top so they stay whole under the screen's top edge, and the
    /// counter's plate ends above where the lawn begins (y 2.3 on wide screens), so it never floats
    /// over it, not even while the camera looks at the street for the card choice.
    /// </summary>
    public const float CounterDrop = 0.181f;

    public const float CounterHalfHeight = 0.35f;

    public const float ShovelBoxDrop = 0.175f;

    public static readonly Color CounterTextColor = new(0.3f, 0.2f, 0.05f, 1f);
    public static readonly Color LabelColor = new(0.36f, 0.22f, 0.08f, 1f);
    public static readonly Color LimitOutline = new(0.33f, 0.18f, 0.04f, 1f);

    /// <summary>All of it; <paramref name="chooseCards"/> false for the scenes that skip the choice.</summary>
    public static void Place(World world, GameController controller, BattleHudObjects hud, Menu? menu, bool chooseCards = true)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentNullException.ThrowIfNull(hud);
        Catalogue(world);
        Handlers(world, controller.GameObject, hud.ShovelBg);
        ShovelBox(world, hud.ShovelBg);
        SunCounter(world, hud.SunLabel);
        SunTarget(world);
        var fit = CardBar(world).GameObject.GetComponentInParent<SeedCardsFit>()!;
        if (chooseCards)
        {
            controller.cardDialog = Dialog(world);
            controller.isSkipSelectCard = false;
            fit.DialogPanel = controller.cardDialog.Transform.Find("Panel") as RectTransform;
        }
        if (menu?.MsgWinWithCard is { } panel)
            NewCardPanel(world, panel);
    }

    /// <summary>"AllPlantCards": the 30 card templates in unlock order.</summary>
    public static AllPlantCards Catalogue(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var obj = new GameObject("AllPlantCards", world);
        var catalogue = obj.AddComponent<AllPlantCards>();
        var cards = new GameObject?[CardCatalogue.Entries.Count];
        for (var i = 0; i < cards.Length; i++)
            cards[i] = world.Templates.Get(CardCatalogue.Entries[i].TemplateName);
        catalogue.allCards = cards;
        return catalogue;
    }

    /// <summary>Planting and shovel handlers, off until the controller switches them on after the choice.</summary>
    public static void Handlers(World world, GameObject controller, GameObject? shovelBg)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(controller);
        var audio = AudioLibrary.Of(world);
        var plant = controller.AddComponent<HandlerForPlant>();
        plant.seedLift = audio.Get(SeedLift);
        plant.seedCancel = audio.Get(SeedCancel);
        plant.plantGrow = audio.Get(PlantGrowSound);
        plant.Enabled = false;
        var shovel = controller.AddComponent<HandlerForShovel>();
        shovel.shovelLift = audio.Get(ShovelLift);
        shovel.shovelCancel = audio.Get(ShovelCancel);
        shovel.shovelBg = shovelBg;
        shovel.Enabled = false;
    }

    /// <summary>The box picture with its collider, and the shovel resting in it.</summary>
    public static void ShovelBox(World world, GameObject box)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(box);
        var renderer = box.AddComponent<SpriteRenderer>();
        renderer.SetSprite(ShovelBoxSprite);
        renderer.SortingOrder = BattleHudArt.HudOrder + 10;
        var collider = box.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(0.72f, 0.6f);
        collider.Offset = new Vector2(0f, -ShovelBoxDrop);
        var picture = new GameObject("shovel", world);
        picture.Transform.SetParent(box.Transform, false);
        var shovelRenderer = picture.AddComponent<SpriteRenderer>();
        shovelRenderer.SetSprite(ShovelSprite);
        shovelRenderer.SortingOrder = ShovelOrder;
        box.AddComponent<Shovel>().shovel = picture;
    }

    /// <summary>The counter's picture with the number drawn over it.</summary>
    public static void SunCounter(World world, GameObject label)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(label);
        var renderer = label.AddComponent<SpriteRenderer>();
        renderer.SetSprite(CounterSprite);
        renderer.SortingOrder = BattleHudArt.HudOrder + 10;
        var text = new GameObject("Text", world);
        text.Transform.SetParent(label.Transform, false);
        text.Transform.LocalPosition = new Vector3(0f, -0.15f - CounterDrop, 0f);
        var mesh = text.AddComponent<TextMesh>();
        mesh.Font = "display";
        mesh.FontSize = 26f;
        mesh.PixelsPerUnit = 100f;
        mesh.Color = CounterTextColor;
        label.AddComponent<SunLabel>();
    }

    /// <summary>
    /// Collected suns fly to the counter where it stands while the battle runs: the HUD rides on the
    /// camera, which is back at its lawn position then, at the top row's height for this screen, and
    /// they land on the middle of its picture.
    /// </summary>
    public static Vector3 SunTarget(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // The counter's x on the HUD, where the HUD's fit puts it for this shape.
        var target = new Vector3(CameraFit.LawnView.X + HudColumn.CounterX(world), CameraFit.TopY(CameraFit.IsTall(world)) - CounterDrop, 0f);
        foreach (var name in new[] { SunTemplates.SunName, SunTemplates.LittleSunName })
        {
            var sun = world.Templates.Get(name)?.GetComponent<Sun>();
            if (sun is not null)
                sun.disappearPos = target;
        }
        return target;
    }

    /// <summary>
    /// "Cards": the bar the picked cards stand on, one under another from the top. Ten cards of 108
    /// are a screen's height, so the bar's area is scaled (<see cref="BarScale"/>) to fit under the
    /// sun counter and to keep clear of the lawn mowers, and held against the screen's left edge.
    /// </summary>
    public static RectTransform CardBar(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvas = UiBuild.Canvas("CardBar", BarCanvasOrder, world);
        var area = UiBuild.Element(canvas.GameObject, "CardBarArea", Placement.Fill());
        FitCardBar(world, area);
        var bar = UiBuild.Element(area.GameObject, SeedCardNames.CardsBar, Placement.Center(CardPosition.BarX(false), 0f, CardTemplates.Width, 1080f));
        canvas.GameObject.AddComponent<CardPosition>().CardsTransform = bar;
        var fit = canvas.GameObject.AddComponent<SeedCardsFit>();
        fit.Area = area;
        fit.CardsBar = bar;
        return bar;
    }

    /// <summary>Scales and places the bar's area for the screen as it is now (see <see cref="CardBar"/>).</summary>
    public static void FitCardBar(World world, RectTransform area)
    {
        ArgumentNullException.ThrowIfNull(area);
        var narrow = CardPosition.IsNarrow(world);
        var scale = BarScale(world);
        // The area turns about its centre, which the bar's x is counted from, so only the anchor moves to the left edge.
        var centreX = HudColumn.Margin - (scale * CardLeftFromCentre(narrow));
        var centreY = 540f - BarTopClearance(world) - (540f * scale);
        new Placement(Anchors.Left, Anchors.Left, new Vector2(0.5f, 0.5f), new Vector2(centreX, centreY), new Vector2(1920f, 1080f)).ApplyTo(area);
        area.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>The card bar's scale for the screen: as large as the room left of the mowers allows, up to the one that fits ten cards.</summary>
    public static float BarScale(World world) =>
        HudColumn.CardScale(world, LawnMowers.LeftReach, CardPosition.CardWidth(CardPosition.IsNarrow(world)));

    /// <summary>A card's left edge from the centre of its unscaled area, which the bar's x is counted from.</summary>
    public static float CardLeftFromCentre(bool narrow) => CardPosition.BarX(narrow) - (CardPosition.CardWidth(narrow) / 2f);

    /// <summary>Canvas units from the screen's top to the first card: the sun counter and a margin.</summary>
    public static float BarTopClearance(World world)
    {
        var tall = CameraFit.IsTall(world);
        var counterBottom = CameraFit.TopY(tall) - CounterDrop - CounterHalfHeight;
        return ((CameraFit.CameraSize(tall) - counterBottom) * HudColumn.UnitsPerWorld(world)) + HudColumn.Margin;
    }

    /// <summary>The right edge of the cards in canvas units from the screen's centre.</summary>
    public static float BarRight(World world)
    {
        var narrow = CardPosition.IsNarrow(world);
        var scale = BarScale(world);
        return (-540f * DeviceShape.Aspect(world.Platform)) + HudColumn.Margin + (scale * CardPosition.CardWidth(narrow));
    }

    /// <summary>"NewCardSelectDialog": the offer in a scrolling list, the pick limit, submit and reset. Hidden.</summary>
    public static GameObject Dialog(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var sprites = SpriteCatalog.Of(world);
        var canvas = UiBuild.Canvas(SeedCardNames.SelectDialog, DialogCanvasOrder, world);
        var root = canvas.GameObject;
        var place = DialogPlacement(world);
        var panel = UiBuild.Panel(root, "Panel", place, sprites.Get("Ui/panel_wood")).GameObject;

        var title = UiBuild.Text(panel, "MaxmumText", "", Placement.At(Anchors.Top, 0f, -56f, 960f, 56f), 44f, TextAnchor.MiddleCenter, LabelColor);
        title.Font = WordingLabel.EnglishFont;
        // The limit is the yellow run: a dark edge makes it read on the parchment.
        title.RunOutline = LimitOutline;
        title.RunOutlineWidth = 2.5f;
        var limit = title.GameObject.AddComponent<MaxmumText>();
        limit.descriptionCN = "选择你的植物，最多";
        limit.descriptionTW = "選擇你的植物，最多";
        limit.descriptionEN = "Choose your plants, up to";

        var list = UiBuild.Element(panel, "List", Placement.At(Anchors.Top, 0f, -116f, place.Size.X - ListInset, NewCardSelect.ViewHeight));
        var hitArea = list.GameObject.AddComponent<Image>();
        hitArea.Color = new Color(0f, 0f, 0f, 0.18f);
        var viewport = UiBuild.Element(list.GameObject, "Viewport", Placement.Fill());
        viewport.GameObject.AddComponent<RectMask>();
        var container = UiBuild.Element(viewport.GameObject, SeedCardNames.CardContainer, Placement.Fill());
        var scroll = list.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = container;
        scroll.Horizontal = false;
        scroll.Vertical = true;

        var wide = sprites.Get("Ui/button_wide_normal");
        var submit = UiBuild.Button(panel, "ButtonSubmit", wide, Placement.At(Anchors.Bottom, 230f, 30f, 360f, 96f), Say(world, "开始战斗", "開始戰鬥", "Let's go!"), fontSize: 44f);
        submit.GameObject.AddComponent<CardDialogButton>();
        var reset = UiBuild.Button(panel, "ButtonReset", wide, Placement.At(Anchors.Bottom, -230f, 30f, 360f, 96f), Say(world, "重新选择", "重新選擇", "Reset"), fontSize: 44f);
        reset.GameObject.AddComponent<CardDialogButton>().reset = true;

        root.AddComponent<NewCardSelect>();
        root.SetActive(false);
        return root;
    }

    /// <summary>The dialog's panel between the card bar and the pause button, for the screen as it is now.</summary>
    public static Placement DialogPlacement(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var (x, width) = DialogPlace(DeviceShape.Aspect(world.Platform), BarRight(world));
        return Placement.Center(x, 50f, width, 980f);
    }

    /// <summary>Moves and sizes the dialog's panel, and the list in it, for the screen as it is now.</summary>
    public static void FitDialog(World world, RectTransform panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var place = DialogPlacement(world);
        place.ApplyTo(panel);
        if (panel.Find("List") is RectTransform list)
            list.SizeDelta = new Vector2(place.Size.X - ListInset, list.SizeDelta.Y);
    }

    /// <summary>How much narrower than the panel its list of cards is.</summary>
    public const float ListInset = 120f;

    public const float DialogWidth = 1080f;

    /// <summary>How far in from the right edge the HUD's pause button reaches, with a little air.</summary>
    public const float PauseButtonReach = 230f;

    /// <summary>
    /// The dialog's centre and width: between the card bar (which shows the picks beside it; its
    /// right edge <paramref name="barRight"/> from the centre) and the pause button of the top right
    /// corner, never right of 130 on wide screens, narrower only where the two leave less room. The
    /// canvas is 1080 units high, so half its width is 540 times the screen's width per height.
    /// </summary>
    public static (float X, float Width) DialogPlace(float aspect, float barRight)
    {
        var left = barRight + 10f;
        var right = (540f * aspect) - PauseButtonReach;
        return (MathF.Min(130f, (left + right) / 2f), MathF.Min(DialogWidth, right - left));
    }

    /// <summary>The card that the next level adds, on the won-with-a-card panel.</summary>
    public static GetCardInfo NewCardPanel(World world, GameObject panel)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(panel);
        var info = panel.AddComponent<GetCardInfo>();
        info.CardImage = UiBuild.Image(panel, "CardImage", null, Placement.At(Anchors.Top, -235f, -200f, CardTemplates.Width, CardTemplates.Height));
        info.CardImage.RaycastTarget = false;
        info.CardPrice = UiBuild.Text(info.CardImage.GameObject, "CardPrice", "", Placement.At(Anchors.BottomRight, -8f, 4f, 72f, 36f), 28f, TextAnchor.MiddleRight, CardTemplates.PriceColor);
        info.CardDescription = UiBuild.Text(panel, "CardDescription", "", Placement.At(Anchors.Top, 80f, -185f, 400f, 140f), 28f, TextAnchor.MiddleLeft, LabelColor);
        return info;
    }

    private static string Say(World world, string simplified, string traditional, string english) =>
        Languages.Choose(Settings.ControlOrNull?.AssignLanguage ?? world.Platform.Language, simplified, traditional, english);
}
