using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Maze.Player;

/// <summary>
/// The button that switches between the direction pad and the joystick (its picture shows the one a
/// press switches to), and sizes both for the screen, again when the window changes shape: wide screens get larger controls.
/// </summary>
public sealed class SwitchControl : Behaviour
{
    public static readonly Vector2 ControlPosition = new(30f, 30f);

    public GameObject? DPad;
    public GameObject? Joystick;
    public float JoystickSize = 10f;
    public Sprite? DPadSprite;
    public Sprite? JoystickSprite;

    private readonly ScreenShapeWatch shape = new();

    protected override void Awake()
    {
        FitToShape();
        Show(Settings.ControlOrNull?.IsJoystick == true);
    }

    // A window that changes shape mid-maze gets the controls of its new shape.
    protected override void Update() => FitToShape();

    /// <summary>Sizes and places the controls for the screen, on the first call and after each change of shape.</summary>
    private void FitToShape()
    {
        if (!shape.Changed(World.Platform))
            return;
        FitJoystickSize();
        setControlSize();
    }

    private void FitJoystickSize()
    {
        var platform = World.Platform;
        var heightOverWidth = platform.ScreenWidth == 0 ? 1f : (float)platform.ScreenHeight / platform.ScreenWidth;
        JoystickSize = IsTablet() || heightOverWidth > 0.67f ? 10f : 15f;
    }

    public void ClickButton()
    {
        var toJoystick = DPad is not null && DPad.ActiveSelf;
        Show(toJoystick);
        var settings = Settings.ControlOrNull;
        if (settings is not null)
            settings.IsJoystick = toJoystick;
    }

    public void setControlSize()
    {
        var scale = JoystickSize / 10f;
        foreach (var control in new[] { DPad, Joystick })
        {
            var rect = control?.RectTransform;
            if (rect is null)
                continue;
            rect.Pivot = Vector2.Zero;
            rect.AnchoredPosition = ControlPosition;
            rect.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    public bool IsTablet() => DeviceShape.IsTablet(World.Platform);

    private void Show(bool joystick)
    {
        DPad?.SetActive(!joystick);
        Joystick?.SetActive(joystick);
        var image = GetComponent<Image>();
        if (image is not null)
            image.Sprite = joystick ? DPadSprite : JoystickSprite;
    }
}
