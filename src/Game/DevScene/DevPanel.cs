/*
 * Builds the controls under one canvas and wires them straight to two behaviours: the button calls
 * the clicker, while the toggle and the slider change the walker. Both behaviours must exist
 * before Build runs, because the handlers hold on to them and the slider starts from the walker's
 * current speed.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.DevScene;

/// <summary>The showcase's interface: a panel with a button, a toggle, a slider and rich text.</summary>
internal static class DevPanel
{
    public static void Build(World world, SpriteCatalog catalog, DevClicker clicker, DevWalker walker)
    {
        var canvas = UiBuild.Canvas("Dev Canvas", 0, world);
        var panel = UiBuild.Panel(canvas.GameObject, "Dev Panel", new Placement(Anchors.BottomLeft, Anchors.BottomRight, Anchors.Bottom, new Vector2(0f, 16f), new Vector2(-40f, 200f)), catalog.Get("Ui/panel_wood"));

        // Click is passed directly because DevClicker.Update ignores presses while the pointer is
        // over the interface.
        var button = UiBuild.Button(panel.GameObject, "Sound Button", catalog.Get("Ui/button_wide_normal"),
            Placement.At(Anchors.Left, 40f, 0f, 340f, 112f), "Play a sound", clicker.Click, 40f, Color.White);
        button.SwapSprites(catalog.Get("Ui/button_wide_hover"), catalog.Get("Ui/button_wide_pressed"));

        var toggle = UiBuild.Toggle(panel.GameObject, "Walk Toggle", Placement.At(Anchors.Left, 420f, 0f, 340f, 72f),
            catalog.Get("Ui/toggle_off"), catalog.Get("Ui/toggle_on"), true);
        // The switch pictures are wide: give the box their shape and let the "on" picture cover it.
        var box = toggle.Transform.Find("Background")!.GameObject.RectTransform!;
        box.SizeDelta = new Vector2(136f, 72f);
        // Both lookups go by child name and assume success; a renamed child would fail here with a
        // null reference.
        var mark = box.Transform.Find("Checkmark")!.GameObject.RectTransform!;
        mark.OffsetMin = Vector2.Zero;
        mark.OffsetMax = Vector2.Zero;
        UiBuild.Text(toggle.GameObject, "Label", "Walking", Placement.Stretch(Anchors.BottomLeft, Anchors.TopRight, 156f), 36f, TextAnchor.MiddleLeft);
        // Only the movement is switched; the zombie's Animator is not touched.
        toggle.OnValueChanged.AddListener(on => walker.Enabled = on);

        UiBuild.Text(panel.GameObject, "Speed Label", "Speed", Placement.At(Anchors.Left, 790f, 40f, 260f, 50f), 32f, TextAnchor.MiddleLeft);
        // The range stops at 0 because DevWalker wraps at its left edge only: a negative speed
        // would send the zombie off to the right for good.
        var slider = UiBuild.Slider(panel.GameObject, "Speed Slider", Placement.At(Anchors.Left, 790f, -20f, 260f, 32f),
            catalog.Get("Ui/slider_track"), catalog.Get("Ui/slider_fill"), catalog.Get("Ui/slider_knob"), 0f, 1.5f, walker.Speed);
        slider.OnValueChanged.AddListener(v => walker.Speed = v);

        UiBuild.Text(panel.GameObject, "Rich Text",
            "Rich text: <color=#ffd24a>gold</color>, <color=#9be870>green</color> and <color=#ff8080>red</color> runs, wrapped in its box.",
            Placement.At(Anchors.Right, -60f, 0f, 290f, 150f), 30f, TextAnchor.MiddleLeft);
    }
}
