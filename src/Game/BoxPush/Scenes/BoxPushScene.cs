/*
 * Assembles the box-pushing scene in one pass. Build places the shared services, then the camera,
 * lawn, progress bar and worker, then the level controller with its templates and sounds, and last
 * the UI_Level that watches it. BoxPushHud and BoxPushPanels come at the end because they bind
 * buttons to the controller and UI_Level and fill in the fields of both.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Battle.Scenes;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.BoxPush.Scenes;

/// <summary>
/// "MiniBoxPush": the day lawn with the board on it, the worker, the level controller with the pieces
/// and sounds, the progress bar and start tip that follow the camera, the HUD with the pad, and the
/// panels.
/// </summary>
public sealed class BoxPushScene : SceneDefinition
{
    public const string SceneName = "MiniBoxPush";
    public const int BuildIndex = 30;

    /// <summary>The camera looks at the middle of the lawn, where every board is centred.</summary>
    public static readonly Vector3 CameraPosition = new(1.6f, 0f, -10f);

    /// <summary>
    /// Far below the pieces and the worker, whose orders run from 100 to 900 in BoxPushTemplates,
    /// while HudOrder lies far above them.
    /// </summary>
    public const int BackgroundOrder = -1000;
    public const int HudOrder = 6000;

    public override string Name => SceneName;

    public override IReadOnlyList<string> Assets => [BoxPushArt.Lawn, "battlehud", "ui", "menus", BoxPushArt.Atlas];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        ServiceObjects.EnsurePlaced(world);
        Camera(world);
        Background(world);
        var bar = Hud(world);
        var worker = BoxPushTemplates.Worker(world);
        // Starts 11.6 units left of the camera's middle, clear of the board that is centred there.
        worker.GameObject.Transform.Position = new Vector3(-10f, 0f, 0f);
        var level = Controller(world);
        var hud = new GameObject("UI_Level", world).AddComponent<UI_Level>();
        // UI_Level.Update looks up the ProgressBar component on this object, so it needs the bar
        // itself, not the HUD root.
        hud.progressBar = bar;
        BoxPushHud.Build(world, level, hud);
        BoxPushPanels.Build(world, level, hud);
    }

    private static void Camera(World world)
    {
        var obj = new GameObject("Main Camera", world) { Tag = "MainCamera" };
        obj.Transform.Position = CameraPosition;
        var camera = obj.AddComponent<Engine.Drawing.Camera>();
        camera.OrthographicSize = CameraFit.CameraSize(false);
        camera.BackgroundColor = new Color(0.2f, 0.35f, 0.15f);
        obj.AddComponent<AudioControl>();
    }

    private static void Background(World world)
    {
        var renderer = new GameObject("Background", world).AddComponent<SpriteRenderer>();
        renderer.SetSprite(BoxPushArt.Lawn);
        renderer.SortingOrder = BackgroundOrder;
    }

    /// <summary>The root that follows the camera, with the progress bar (a crate at its head) and the tips.</summary>
    private static GameObject Hud(World world)
    {
        // The layers stack by sorting order: full at 6000, empty at 6001, frame at 6002, the crate
        // at 6004 and the tips at 6050.
        var root = new GameObject("HUD", world);
        var bar = BattleLayout.Child(root, "ProgressBar", new Vector3(3.45f, -2.8f, 0f));
        var full = BattleLayout.Child(bar, "full", Vector3.Zero);
        BattleLayout.Renderer(full, BattleHudArt.BarFull, HudOrder);
        // Hangs from full and so moves with it, while the frame and the head hang from the bar.
        var empty = BattleLayout.Child(full, "empty", new Vector3(-ProgressBar.EmptyX, 0f, 0f));
        BattleLayout.Renderer(empty, BattleHudArt.BarEmpty, HudOrder + 1);
        BattleLayout.Renderer(BattleLayout.Child(bar, "frame", Vector3.Zero), BattleHudArt.BarFrame, HudOrder + 2);
        BattleLayout.Renderer(BattleLayout.Child(bar, "head", new Vector3(ProgressBar.EmptyX, 0.03f, 0f)), BoxPushArt.BarCrate, HudOrder + 4);
        // Added once the parts are in place, so that the component has them all from its start.
        bar.AddComponent<ProgressBar>();
        var tips = BattleLayout.Child(root, LevelControl.GameTipsName, new Vector3(0f, 0.3f, 0f));
        // The renderer gets no picture here, only an order above the whole bar; the tip pictures
        // go to the GameTips component.
        tips.AddComponent<SpriteRenderer>().SortingOrder = HudOrder + 50;
        BattleHudArt.FillTips(world, tips.AddComponent<GameTips>());
        root.AddComponent<FollowWithCameraBoxPush>().ProgressBar = bar;
        return bar;
    }

    private static LevelControl Controller(World world)
    {
        var level = new GameObject(LevelControl.ObjectName, world).AddComponent<LevelControl>();
        // Each lookup finds only what BoxPushTemplates.Register has entered under the same name.
        // These are templates for the controller, so no piece of the board is placed here.
        level.Box = BoxPushTemplates.Get(world, BoxPushTemplates.BoxName);
        level.Wall = BoxPushTemplates.Get(world, BoxPushTemplates.WallName);
        level.InvisibleWall = BoxPushTemplates.Get(world, BoxPushTemplates.InvisibleWallName);
        level.Target = BoxPushTemplates.Get(world, BoxPushTemplates.TargetName);
        level.readySound = BoxPushTemplates.Clip(world, BoxPushSounds.Ready);
        level.bgmLevelMusic = BoxPushTemplates.Clip(world, BoxPushSounds.Music);
        level.undoSound = BoxPushTemplates.Clip(world, BoxPushSounds.Undo);
        return level;
    }
}
