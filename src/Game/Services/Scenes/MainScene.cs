/*
 * Assembles the start screen in code. Build places the shared services, then the camera with its
 * AudioControl, the canvas with its background, and the StartControl. Each page builder then
 * receives that control, wires its buttons and fields to it, and returns a root object that is
 * stored back on the control.
 */
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Scenes;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>
/// The start screen: a sunny lawn behind five pages (start, levels, mini-games, a mode's levels, box
/// pushing), the options overlay and the rating prompt, all run by <see cref="StartControl"/>.
/// </summary>
public sealed class MainScene : SceneDefinition
{
    public const string SceneName = "MainScene";

    public override string Name => SceneName;

    public override IReadOnlyList<string> Assets => ["menus", "ui"];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        ServiceObjects.Place(world);
        var kit = new MenuKit(world);
        var sounds = AudioLibrary.Of(world);

        var camera = new GameObject("Main Camera", world) { Tag = "MainCamera" };
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 5.4f;
        var audioControl = camera.AddComponent<AudioControl>();

        var canvas = UiBuild.Canvas("MainCanvas", 0, world).GameObject;
        // Added to the canvas before the pages so that it lies behind them, and closed to raycasts
        // because it is only a picture.
        var background = UiBuild.Image(canvas, "Background", kit.Sprite("Menus/start_bg"), Placement.Center(0f, 0f, 2560f, 1440f));
        background.RaycastTarget = false;

        var control = new GameObject("StartControl", world).AddComponent<StartControl>();
        // The clips must be set before the pages are built: BoxPushPage copies clickStartSound
        // into its tiles while building, and a later assignment here would not reach them.
        control.clickStartSound = sounds.Get("clickStart");
        control.clickButtonSound = sounds.Get("click");
        control.mainSceneMusic = sounds.Get("menuMusic");

        control.CanvasStart = StartPage.Build(kit, canvas, control);
        control.CanvasLevel = LevelPage.Build(kit, canvas, control);
        control.CanvasMiniGame = MiniGamePage.Build(kit, canvas, control);
        control.CanvasMiniGameLevel = ModeLevelPage.Build(kit, canvas, control);
        control.CanvasBoxPushLevel = BoxPushPage.Build(kit, canvas, control);
        // The options overlay also needs the AudioControl made with the camera above, so the
        // camera has to come first.
        control.CanvasOption = OptionsOverlay.Build(kit, canvas, control, audioControl);
        control.CanvasRate = RatePrompt.Build(kit, canvas, control);
    }
}
