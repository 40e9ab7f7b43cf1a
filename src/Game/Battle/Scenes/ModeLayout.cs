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
    public static readonly IReadOnlyList<string> Atlases = [.. BattleLayout.Atlases, "modes", "plants", "cards", "sun"];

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
    public static ModeLawn Lawn(World world, bool day, int titleEntry, GameObject? slotMachine = null)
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
        controller.miniGameLabel = Title(world, canvas, titleEntry);
        ProgressText(world, canvas);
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
        UiBuild.Text(box, "Text", SeeingStarMessage(), Placement.Fill(40f), 50f, TextAnchor.MiddleCenter, MessageColor);
        box.SetActive(false);
        return box;
    }

    /// <summary>The seeing-stars box keeps its own text; the other modes write theirs over it.</summary>
    private static string SeeingStarMessage() =>
        Languages.Choose(Settings.control.AssignLanguage, "在每颗星星上种下杨桃！", "在每顆星星上種下楊桃！", "Plant a Starfruit on every star!");

    /// <summary>The mode's title and level, ending just left of the bar; shown with the bar.</summary>
    private static GameObject Title(World world, GameObject canvas, int titleEntry)
    {
        var ppu = PixelsPerUnit(world);
        var bar = BarPosition(world);
        var right = bar.X - (BarHalfWidth * ppu) - 12f;
        var text = UiBuild.Text(canvas, "MiniGameLabel", "", Placement.Center(right - 260f, bar.Y, 520f, 48f), 34f, TextAnchor.MiddleRight, LabelColor);
        var label = text.GameObject.AddComponent<LevelText>();
        var table = (CN: WordTable.Get(titleEntry, TextLanguage.SimplifiedChinese), TW: WordTable.Get(titleEntry, TextLanguage.TraditionalChinese), EN: WordTable.Get(titleEntry, TextLanguage.English));
        label.descriptionCN = table.CN;
        label.descriptionTW = table.TW;
        label.descriptionEN = table.EN;
        text.GameObject.SetActive(false);
        return text.GameObject;
    }

    /// <summary>"progressBarText": the count against the goal, over the middle of the bar.</summary>
    private static void ProgressText(World world, GameObject canvas)
    {
        var bar = BarPosition(world);
        UiBuild.Text(canvas, GameController.ProgressTextName, "", Placement.Center(bar.X, bar.Y + 1f, 300f, 40f), 28f, TextAnchor.MiddleCenter, Color.White);
    }
}
