using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.BoxPush.Scenes;

/// <summary>
/// The screen canvas over the board: the level's name with the box and move counts at the top left,
/// restart and menu at the top right, the direction pad at the bottom left, and the solve and undo
/// buttons at the bottom right, where the controller sizes and places the pad and the two buttons.
/// </summary>
internal static class BoxPushHud
{
    public const int CanvasOrder = 40;
    /// <summary>Small enough that the pad, at its largest, stays in the margin left of the lawn on a wide screen.</summary>
    public const float PadButton = 72f;

    private static readonly Color Cream = new(1f, 0.96f, 0.84f);

    public static GameObject Build(World world, LevelControl level, UI_Level hud)
    {
        var catalog = SpriteCatalog.Of(world);
        var canvas = UiBuild.Canvas("BoxPushHud", CanvasOrder, world).GameObject;

        var info = UiBuild.Panel(canvas, "LevelInfo", Placement.At(Anchors.TopLeft, 24f, -24f, 300f, 150f), catalog.Get("Menus/plate")).GameObject;
        hud.LevelTitleText = UiBuild.Text(info, "LevelTitle", string.Empty, Placement.At(Anchors.Top, 0f, -14f, 260f, 64f), 46f, TextAnchor.MiddleCenter, Cream);
        Icon(info, "BoxesIcon", catalog.Get(BoxPushArt.CrateIcon), new Vector2(50f, 48f));
        hud.CompletedCountText = Count(info, "CompletedCountText", new Vector2(86f, 48f));
        Icon(info, "StepsIcon", catalog.Get(BoxPushArt.StepsIcon), new Vector2(172f, 48f));
        hud.StepsText = Count(info, "StepsText", new Vector2(206f, 48f));

        RoundButton(canvas, catalog, "ButtonSettings", Placement.At(Anchors.TopRight, -30f, -24f, 120f, 130f), BoxPushArt.MenuIcon, hud.OpenSettings);
        RoundButton(canvas, catalog, "ButtonRestart", Placement.At(Anchors.TopRight, -170f, -24f, 120f, 130f), BoxPushArt.RestartIcon, level.RestartLevelCheck);

        level.ControlPad = Pad(canvas, catalog, level);
        var solve = RoundButton(canvas, catalog, "ButtonSolve", Placement.At(Anchors.BottomRight, -25f, 325f, 150f, 160f), BoxPushArt.SolveIcon, level.AutoSolving);
        solve.GameObject.AddComponent<SolveButton>();
        level.ButtonSolve = solve.GameObject;
        level.LockIcon = Badge(solve.GameObject, catalog, "LockIcon", BoxPushArt.LockIcon);
        level.SolveIcon = Badge(solve.GameObject, catalog, "SolveIcon", BoxPushArt.VideoIcon);
        var undo = RoundButton(canvas, catalog, "ButtonUndo", Placement.At(Anchors.BottomRight, -25f, 125f, 150f, 160f), BoxPushArt.UndoIcon, level.Undo);
        level.ButtonUndo = undo.GameObject;
        return canvas;
    }

    /// <summary>Four arrow buttons in a cross; each holds its direction while pressed, as the pad's flags.</summary>
    private static GameObject Pad(GameObject canvas, SpriteCatalog catalog, LevelControl level)
    {
        var pad = UiBuild.Element(canvas, "ControlPad", Placement.At(Anchors.BottomLeft, 50f, 50f, PadButton * 3f, PadButton * 3f)).GameObject;
        Arrow(pad, catalog, "ButtonUp", BoxPushArt.ArrowUp, new Vector2(1f, 2f), level.UpButtonPress, level.UpButtonRelease);
        Arrow(pad, catalog, "ButtonDown", BoxPushArt.ArrowDown, new Vector2(1f, 0f), level.DownButtonPress, level.DownButtonRelease);
        Arrow(pad, catalog, "ButtonLeft", BoxPushArt.ArrowLeft, new Vector2(0f, 1f), level.LeftButtonPress, level.LeftButtonRelease);
        Arrow(pad, catalog, "ButtonRight", BoxPushArt.ArrowRight, new Vector2(2f, 1f), level.RightButtonPress, level.RightButtonRelease);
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

    private static GameObject Badge(GameObject button, SpriteCatalog catalog, string name, string icon)
    {
        var badge = UiBuild.Image(button, name, catalog.Get(icon), Placement.At(Anchors.TopRight, 14f, 14f, 64f, 64f));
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
