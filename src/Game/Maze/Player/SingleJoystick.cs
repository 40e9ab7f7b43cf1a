using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Maze.Player;

/// <summary>
/// The on-screen joystick: a pad with a handle that follows the finger, giving a direction of length
/// at most 1. When it may move, a finger that leaves the pad's circle drags the pad along, never off
/// the screen.
/// </summary>
public sealed class SingleJoystick : Behaviour, IPointerUpHandler, IDragHandler, IPointerDownHandler
{
    public bool joystickStaysInFixedPosition;
    public int joystickHandleDistance = 4;
    public Image? joystickBackground;
    public Image? joystickHandle;
    public Vector3 inputVector;
    public Vector3 rawInputVector;
    public Vector3[] padCorners = new Vector3[4];
    public Vector2 padAnchor;

    protected override void Awake() => SetUp(report: true);

    /// <summary>The set-up again, quietly.</summary>
    public void reset() => SetUp(report: false);

    private void SetUp(bool report)
    {
        var background = GetComponent<Image>();
        var handle = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        if (report && background is null)
            Log.Error("There is no joystick image attached to this script.");
        if (report && handle is null)
            Log.Error("There is no joystick handle image attached to this script.");
        if (background is null || handle is null)
            return;
        joystickBackground = background;
        joystickHandle = handle;
        Transform.SetAsLastSibling();
        var rect = GameObject.RectTransform!;
        rect.GetWorldCorners(padCorners);
        padAnchor = new Vector2(padCorners[3].X, padCorners[3].Y);
        // Pivot on the bottom-right corner, kept where it was on the screen.
        rect.Pivot = new Vector2(1f, 0f);
        Transform.Position = new Vector3(padAnchor, Transform.Position.Z);
    }

    public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (joystickBackground is null || joystickHandle is null)
            return;
        var rect = GameObject.RectTransform!;
        var ui = UiSystem.Of(World);
        if (!ui.ScreenPointToLocalPointInRectangle(rect, eventData.Position, eventData.PressEventCamera, out var local))
            return;
        var size = rect.GetLocalRect();
        if (size.Width == 0f || size.Height == 0f)
            return;
        // From the pad's bottom-right corner a point inside gives -1..0 across and 0..1 up; counted from
        // the pivot it stands on, so the reading is the same whichever pivot the pad has.
        var px = (local.X / size.Width) + rect.Pivot.X - 1f;
        var py = (local.Y / size.Height) + rect.Pivot.Y;
        rawInputVector = inputVector = new Vector3((px * 2f) + 1f, (py * 2f) - 1f, 0f);
        if (inputVector.Length() > 1f)
            inputVector = Vector3.Normalize(inputVector);
        joystickHandle.GameObject.RectTransform!.AnchoredPosition = new Vector2(
            inputVector.X * (size.Width / joystickHandleDistance),
            inputVector.Y * (size.Height / joystickHandleDistance));
        if (joystickStaysInFixedPosition || rawInputVector.Length() <= inputVector.Length())
            return;
        // Outside the circle the pad follows the finger, kept whole on the screen.
        rect.GetWorldCorners(padCorners);
        var width = padCorners[3].X - padCorners[0].X;
        var height = padCorners[1].Y - padCorners[0].Y;
        var p = Transform.Position;
        var x = Math.Clamp(p.X + eventData.Delta.X, width, Math.Max(width, World.Platform.ScreenWidth));
        var y = Math.Clamp(p.Y + eventData.Delta.Y, 0f, Math.Max(0f, World.Platform.ScreenHeight - height));
        Transform.Position = new Vector3(x, y, p.Z);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        inputVector = Vector3.Zero;
        if (joystickHandle is not null)
            joystickHandle.GameObject.RectTransform!.AnchoredPosition = Vector2.Zero;
    }

    public Vector3 GetInputDirection() => new(inputVector.X, inputVector.Y, 0f);
}
