using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// The lawn every battle-mode scene is built on: the battle scene's pieces with the mode music and
/// the lawn's own day or night picture, and the mode's texts: the opening message box, the mode's
/// title and level beside the progress bar, and the count the bar shows in the counting modes.
/// </summary>
public static class ModeLayout
{
    /// <summary>
    /// Everything a mode's lawn could draw, for a level whose own set cannot be worked out: the pieces
    /// of every battle, the lawn of its light, every zombie of both looks (mode lawns mix them), every
    /// plant and card, and the modes' own art.
    /// </summary>
    public static IReadOnlyList<string> Assets(bool day) =>
        [.. BattleAssets.Always, day ? "lawn_day" : "lawn_night", "zombiesday", "zombiesnight", "plants", "cards", ModeAssets.Art];

    public const string Music = "modes_music";
    public const string CanvasName = "ModeHud";
    public const int CanvasOrder = 25;

    public static readonly Color MessageColor = new(0.42f, 0.2f, 0.06f, 1f);
    public static readonly Color LabelColor = new(1f, 0.96f, 0.82f, 1f);

    /// <summary>
    /// The lawn of a mode: <paramref name="day"/> picks the picture the level plays on, the wording
    /// entry <paramref name="titleEntry"/> names the mode beside the bar. A slot machine given rides
    /// on the HUD.
    /// </summary>
    public static ModeLawn Lawn(World world, bool day, int titleEntry, GameObject? slotMachine = null, bool countsOnBar = false)
    {
        ArgumentNullException.ThrowIfNull(world);
        BattleLayout.EnsureServices(world);
        BattleLayout.Camera(world);
        BattleLayout.Background(world).SetSprite(day ? GameController.DayBackground : GameController.NightBackground);
        var hud = BattleLayout.Hud(world, slotMachine);
        var controller = BattleLayout.Controller(world, hud);
        controller.bgmMusicMiniGame = AudioLibrary.Of(world).Get(Music);
        controller.sunInterval = 10f;
        BattleLayout.Mowers(world);
        var menu = BattleLayout.Menus(world, miniGame: true);
        var canvas = UiBuild.Canvas(CanvasName, CanvasOrder, world).GameObject;
        controller.MessageBox = MessageBox(world, canvas);
        var titleGap = countsOnBar ? CountWidth + 12f : 0f;
        controller.miniGameLabel = Title(world, canvas, titleEntry, titleGap);
        var fit = canvas.AddComponent<ModeHudFit>();
        fit.Title = controller.miniGameLabel.RectTransform;
        fit.TitleGap = titleGap;
        if (countsOnBar)
            ProgressText(world, controller.miniGameLabel);
        return new ModeLawn(controller, hud, menu, canvas);
    }

    /// <summary>
    /// The lawn of a belt mode: night, no card choice, and no sun counter (every card of the belt is
    /// free, so there is nothing to spend sun on).
    /// </summary>
    public static ModeLawn BeltLawn(World world, int titleEntry)
    {
        var lawn = Lawn(world, day: false, titleEntry);
        lawn.Controller.initSun = 0;
        lawn.Controller.readyTime = 10f;
        lawn.Controller.isShowSunLabel = false;
        SeedCards.Scenes.SeedCardsLayout.Place(world, lawn.Controller, lawn.Hud, lawn.Menu, chooseCards: false);
        return lawn;
    }

    /// <summary>Reference pixels of the screen canvas per world unit of the battle camera, for this screen's shape.</summary>
    public static float PixelsPerUnit(World world) => 1080f / (2f * CameraFit.CameraSize(CameraFit.IsTall(world)));

    /// <summary>The bar's place on the screen canvas: it rides on the camera, so it is fixed on the screen.</summary>
    public static Vector2 BarPosition(World world)
    {
        var ppu = PixelsPerUnit(world);
        return new Vector2(BarX * ppu, CameraFit.BottomY(CameraFit.IsTall(world)) * ppu);
    }

    /// <summary>The progress bar's x on the HUD and how far its frame reaches either side of it.</summary>
    public const float BarX = 3.45f;

    public const float BarHalfWidth = 0.78f;

    /// <summary>"MessageBox": a wooden panel with one line of text in the middle of the screen, hidden until a message shows.</summary>
    private static GameObject MessageBox(World world, GameObject canvas)
    {
        var box = UiBuild.Panel(canvas, "MessageBox", Placement.Center(0f, 120f, 1240f, 210f), SpriteCatalog.Of(world).Get("Ui/panel_wood")).GameObject;
        UiBuild.Text(box, "Text", SeeingStarMessage(world), Placement.Fill(40f), 50f, TextAnchor.MiddleCenter, MessageColor);
        box.SetActive(false);
        return box;
    }

    /// <summary>
    /// The seeing-stars box keeps its own text; the other modes write theirs over it. A scene that comes
    /// first builds before its settings object wakes, so the platform's language stands in then.
    /// </summary>
    private static string SeeingStarMessage(World world) =>
        Languages.Choose(Settings.ControlOrNull?.AssignLanguage ?? world.Platform.Language, "在每颗星星上种下杨桃！", "在每顆星星上種下楊桃！", "Plant a Starfruit on every star!");

    /// <summary>The plates of the count and of the title beside the bar, in reference pixels.</summary>
    public const float CountWidth = 200f;

    public const float TitleWidth = 360f;

    public const string PlateSprite = "Modes/count_plate";

    /// <summary>Where the bar's frame begins on the left, in reference pixels of the screen canvas.</summary>
    private static float BarLeft(World world) => BarPosition(world).X - (BarHalfWidth * PixelsPerUnit(world));

    /// <summary>The mode's title and level on a dark plate, ending <paramref name="gap"/> left of the bar; shown with the bar.</summary>
    private static GameObject Title(World world, GameObject canvas, int titleEntry, float gap)
    {
        var plate = UiBuild.Image(canvas, "MiniGameLabel", SpriteCatalog.Of(world).Get(PlateSprite), TitlePlacement(world, gap));
        plate.RaycastTarget = false;
        var text = UiBuild.Text(plate.GameObject, "Title", "", Placement.Fill(), 32f, TextAnchor.MiddleCenter, LabelColor);
        var label = text.GameObject.AddComponent<LevelText>();
        label.descriptionCN = WordTable.Get(titleEntry, TextLanguage.SimplifiedChinese);
        label.descriptionTW = WordTable.Get(titleEntry, TextLanguage.TraditionalChinese);
        label.descriptionEN = WordTable.Get(titleEntry, TextLanguage.English);
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }

    /// <summary>
    /// "progressBarText": the count against the goal on a dark plate just left of the bar, between it
    /// and the title; a child of the title, so that it shows and hides with it.
    /// </summary>
    private static void ProgressText(World world, GameObject title)
    {
        // From the title's centre, which the count keeps on every shape.
        var titleCentre = BarLeft(world) - 12f - CountWidth - 12f - (TitleWidth / 2f);
        var plateCentre = BarLeft(world) - 12f - (CountWidth / 2f);
        var plate = UiBuild.Image(title, "CountPlate", SpriteCatalog.Of(world).Get(PlateSprite), Placement.Center(plateCentre - titleCentre, 0f, CountWidth, 52f));
        plate.RaycastTarget = false;
        UiBuild.Text(plate.GameObject, GameController.ProgressTextName, "", Placement.Fill(), 30f, TextAnchor.MiddleCenter, Color.White);
    }

    /// <summary>The title's plate for the screen as it is now, ending <paramref name="gap"/> left of the bar.</summary>
    public static Placement TitlePlacement(World world, float gap)
    {
        var right = BarLeft(world) - 12f - gap;
        return Placement.Center(right - (TitleWidth / 2f), BarPosition(world).Y, TitleWidth, 52f);
    }
}
