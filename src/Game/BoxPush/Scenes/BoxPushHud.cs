using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.BoxPush.Scenes;

/// <summary>
/// The screen canvas over the board: the level's name with the box and move counts in one strip at the
/// top left, restart and menu at the top right, the direction pad at the bottom left, and the solve and
/// undo buttons at the bottom right, where the controller sizes and places the pad and the two buttons.
/// Every piece keeps to the margins round the lawn's cells on 16:9, 16:10, 4:3 and wider windows: the
/// strip and the top buttons above the top row, the pad and the two buttons beside the outer columns.
/// </summary>
internal static class BoxPushHud
{
    public const int CanvasOrder = 40;
    /// <summary>
    /// The pad is two buttons wide (left and right side by side, up and down centred over them), so that
    /// at its 4:3 and 16:10 sizes it stays in the narrow margin left of the lawn.
    /// </summary>
    public const float PadButton = 64f;

    /// <summary>Solve and undo, as wide as the margin right of the lawn allows at their 4:3 and 16:10 sizes.</summary>
    public static readonly Vector2 SideButton = new(120f, 128f);

    /// <summary>Restart and menu, low enough to stay above the lawn's top row on a 16:9 or 16:10 window.</summary>
    public static readonly Vector2 TopButton = new(92f, 98f);

    private static readonly Color Cream = new(1f, 0.96f, 0.84f);

    public static GameObject Build(World world, LevelControl level, UI_Level hud)
    {
        var catalog = SpriteCatalog.Of(world);
        var canvas = UiBuild.Canvas("BoxPushHud", CanvasOrder, world).GameObject;

        var info = UiBuild.Panel(canvas, "LevelInfo", Placement.At(Anchors.TopLeft, 16f, -6f, 600f, 96f), catalog.Get("Menus/plate")).GameObject;
        hud.LevelTitleText = UiBuild.Text(info, "LevelTitle", string.Empty, Placement.At(Anchors.Left, 22f, 0f, 230f, 72f), 44f, TextAnchor.MiddleLeft, Cream);
        Icon(info, "BoxesIcon", catalog.Get(BoxPushArt.CrateIcon), new Vector2(282f, 48f));
        hud.CompletedCountText = Count(info, "CompletedCountText", new Vector2(314f, 48f));
        Icon(info, "StepsIcon", catalog.Get(BoxPushArt.StepsIcon), new Vector2(452f, 48f));
        hud.StepsText = Count(info, "StepsText", new Vector2(484f, 48f));

        RoundButton(canvas, catalog, "ButtonSettings", Placement.At(Anchors.TopRight, -24f, -6f, TopButton.X, TopButton.Y), BoxPushArt.MenuIcon, hud.OpenSettings);
        RoundButton(canvas, catalog, "ButtonRestart", Placement.At(Anchors.TopRight, -136f, -6f, TopButton.X, TopButton.Y), BoxPushArt.RestartIcon, level.RestartLevelCheck);

        level.ControlPad = Pad(canvas, catalog, level);
        var solve = RoundButton(canvas, catalog, "ButtonSolve", Placement.At(Anchors.BottomRight, -25f, 325f, SideButton.X, SideButton.Y), BoxPushArt.SolveIcon, level.AutoSolving);
        solve.GameObject.AddComponent<SolveButton>();
        level.ButtonSolve = solve.GameObject;
        // Apart, so that a locked level with a video ready shows both marks; both hang off the lawn's side.
        level.LockIcon = Badge(solve.GameObject, catalog, "LockIcon", BoxPushArt.LockIcon, Anchors.BottomRight, -10f);
        level.SolveIcon = Badge(solve.GameObject, catalog, "SolveIcon", BoxPushArt.VideoIcon, Anchors.TopRight, 10f);
        var undo = RoundButton(canvas, catalog, "ButtonUndo", Placement.At(Anchors.BottomRight, -25f, 125f, SideButton.X, SideButton.Y), BoxPushArt.UndoIcon, level.Undo);
        level.ButtonUndo = undo.GameObject;
        return canvas;
    }

    /// <summary>Four arrow buttons in a compact cross; each holds its direction while pressed, as the pad's flags.</summary>
    private static GameObject Pad(GameObject canvas, SpriteCatalog catalog, LevelControl level)
    {
        var pad = UiBuild.Element(canvas, "ControlPad", Placement.At(Anchors.BottomLeft, 50f, 50f, PadButton * 2f, PadButton * 3f)).GameObject;
        Arrow(pad, catalog, "ButtonUp", BoxPushArt.ArrowUp, new Vector2(0.5f, 2f), level.UpButtonPress, level.UpButtonRelease);
        Arrow(pad, catalog, "ButtonDown", BoxPushArt.ArrowDown, new Vector2(0.5f, 0f), level.DownButtonPress, level.DownButtonRelease);
        Arrow(pad, catalog, "ButtonLeft", BoxPushArt.ArrowLeft, new Vector2(0f, 1f), level.LeftButtonPress, level.LeftButtonRelease);
        Arrow(pad, catalog, "ButtonRight", BoxPushArt.ArrowRight, new Vector2(1f, 1f), level.RightButtonPress, level.RightButtonRelease);
        return pad;
    }

    private static void Arrow(GameObject pad, SpriteCatalog catalog, string name, string icon, Vector2 cell, Action press, Action release)
    {
        var button = UiBuild.Button(pad, name, catalog.Get("Ui/button_round_normal"),
            Placement.At(Anchors.BottomLeft, cell.X * PadButton, cell.Y * PadButton, PadButton, PadButton));
        HoverSprite.Attach(button, catalog, "Ui/button_round_");
        var image = UiBuild.Image(button.GameObject, "Icon", catalog.Get(icon), Placement.Center(0f, 3f, PadButton * 0.62f, PadButton * 0.62f));
        image.RaycastTarget = false;
        var trigger = button.GameObject.AddComponent<PointerTrigger>();
        trigger.Down.AddListener(_ => press());
        trigger.Up.AddListener(_ => release());
    }

    private static Button RoundButton(GameObject parent, SpriteCatalog catalog, string name, Placement place, string icon, Action onClick)
    {
        var button = UiBuild.Button(parent, name, catalog.Get("Ui/button_round_normal"), place, null, onClick);
        HoverSprite.Attach(button, catalog, "Ui/button_round_");
        var image = UiBuild.Image(button.GameObject, "Icon", catalog.Get(icon), Placement.Center(0f, 6f, place.Size.X * 0.62f, place.Size.X * 0.62f));
        image.RaycastTarget = false;
        return button;
    }

    private static GameObject Badge(GameObject button, SpriteCatalog catalog, string name, string icon, Vector2 corner, float y)
    {
        var badge = UiBuild.Image(button, name, catalog.Get(icon), Placement.At(corner, 12f, y, 56f, 56f));
        badge.RaycastTarget = false;
        return badge.GameObject;
    }

    private static void Icon(GameObject parent, string name, Sprite? sprite, Vector2 at)
    {
        var image = UiBuild.Image(parent, name, sprite, Placement.At(Anchors.BottomLeft, at.X - 24f, at.Y - 24f, 48f, 48f));
        image.RaycastTarget = false;
    }

    private static Text Count(GameObject parent, string name, Vector2 at)
    {
        var text = UiBuild.Text(parent, name, "0", Placement.At(Anchors.BottomLeft, at.X, at.Y - 30f, 90f, 60f), 40f, TextAnchor.MiddleLeft, Cream);
        text.RaycastTarget = false;
        return text;
    }
}
