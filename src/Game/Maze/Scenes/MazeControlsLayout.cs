using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Maze.Player;

namespace Lawnguard.Game.Maze.Scenes;

/// <summary>
/// The on-screen controls at the bottom left: the direction pad or the joystick, and above them the
/// switch between the two. They are sized and shown by the switch.
/// </summary>
public static class MazeControlsLayout
{
    public const int CanvasOrder = 40;
    public const float PadSize = 150f;
    public const float ButtonSize = 62f;

    public static SwitchControl Build(World world, PlayerController player)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(player);
        var catalog = SpriteCatalog.Of(world);
        var root = UiBuild.Canvas("MazeControls", CanvasOrder, world).GameObject;
        // First of the controls, so it has sized and placed them before the joystick takes its corner.
        var button = UiBuild.Button(root, "SwitchControl", catalog.Get("Maze/switch_joystick"), Placement.At(Anchors.BottomLeft, 30f, 320f, 80f, 80f));
        var switcher = button.GameObject.AddComponent<SwitchControl>();
        button.OnClick.AddListener(switcher.ClickButton);
        switcher.DPadSprite = catalog.Get("Maze/switch_dpad");
        switcher.JoystickSprite = catalog.Get("Maze/switch_joystick");

        var pad = UiBuild.Image(root, "DPad", catalog.Get("Maze/dpad_base"), Placement.At(Anchors.BottomLeft, 30f, 30f, PadSize, PadSize)).GameObject;
        PadButton(pad, "ButtonUp", catalog.Get("Maze/dpad_up"), Anchors.Top, player.pressUp);
        PadButton(pad, "ButtonDown", catalog.Get("Maze/dpad_down"), Anchors.Bottom, player.pressDown);
        PadButton(pad, "ButtonLeft", catalog.Get("Maze/dpad_left"), Anchors.Left, player.pressLeft);
        PadButton(pad, "ButtonRight", catalog.Get("Maze/dpad_right"), Anchors.Right, player.pressRight);
        switcher.DPad = pad;

        var stick = UiBuild.Image(root, "Joystick", catalog.Get("Maze/joystick_pad"), Placement.At(Anchors.BottomLeft, 30f, 30f, PadSize, PadSize)).GameObject;
        var handle = UiBuild.Image(stick, "Handle", catalog.Get("Maze/joystick_handle"), Placement.Center(0f, 0f, PadSize * 0.42f, PadSize * 0.42f));
        handle.RaycastTarget = false;
        var joystick = stick.AddComponent<SingleJoystick>();
        joystick.joystickStaysInFixedPosition = true;
        switcher.Joystick = stick;
        player.singleJoystick = joystick;
        return switcher;
    }

    /// <summary>A pad button pressed (not clicked): the request is made as the finger goes down.</summary>
    private static void PadButton(GameObject pad, string name, Sprite? sprite, Vector2 side, Action press)
    {
        var image = UiBuild.Image(pad, name, sprite, Placement.At(side, 0f, 0f, ButtonSize, ButtonSize));
        image.GameObject.AddComponent<PointerTrigger>().Down.AddListener(_ => press());
    }
}
