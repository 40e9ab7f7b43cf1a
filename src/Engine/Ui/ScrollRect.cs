using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Moves <see cref="Content"/> inside <see cref="Viewport"/> (its own rectangle when unset) by
/// dragging and by the mouse wheel, never past the content's edges: content smaller than the view
/// stays at its top left. What lies outside the viewport is clipped.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 contentStart;
    private Vector2 pointerStart;
    private bool dragging;

    private RectTransform? viewport;

    /// <summary>The element that moves: a child of the viewport, usually taller or wider than it.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible area; it gets a <see cref="RectMask"/> when it has none, so the list is clipped to it.</summary>
    public RectTransform? Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            if (value is not null && value.GameObject.GetComponent<RectMask>() is null)
                value.GameObject.AddComponent<RectMask>();
        }
    }

    /// <summary>Whether drags move the content sideways.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether drags and the wheel move the content up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>How far one wheel notch moves the content, in its parent's units (reference pixels on a screen canvas).</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Whether a drag is moving the content now.</summary>
    public bool IsDragging => dragging;

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>Starts moving the content with a primary-button drag, measured from where the press began.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Primary || Content is null)
            return;
        dragging = true;
        contentStart = Content.AnchoredPosition;
        // From the press, so the content stays under the pointer once the drag threshold is crossed.
        pointerStart = eventData.PressPosition;
    }

    /// <summary>Keeps the content under the pointer, within its edges.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content is null || !TryGetUnits(out var perUnit))
            return;
        var moved = (eventData.Position - pointerStart) / perUnit;
        var target = contentStart;
        if (Horizontal)
            target.X += moved.X;
        if (Vertical)
            target.Y += moved.Y;
        MoveTo(target);
    }

    /// <summary>Ends the drag; the content stays where it is (no inertia).</summary>
    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    /// <summary>
    /// Moves the content by <see cref="ScrollSensitivity"/> per notch: a turn away shows what is above.
    /// </summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null || eventData.ScrollDelta == 0f)
            return;
        var step = eventData.ScrollDelta * ScrollSensitivity;
        var target = Content.AnchoredPosition;
        // The wheel away from the player shows what is above (or, for a sideways list, to the left).
        if (Vertical)
            target.Y -= step;
        else if (Horizontal)
            target.X += step;
        else
            return;
        MoveTo(target);
    }

    /// <summary>Drops a drag under way.</summary>
    protected internal override void OnDisable() => dragging = false;

    /// <summary>Content that shrank or moved by code is pulled back inside the view.</summary>
    protected internal override void LateUpdate()
    {
        if (Content is not null && !dragging)
            MoveTo(Content.AnchoredPosition);
    }

    /// <summary>Puts the content at an anchored position, pulled back inside the view.</summary>
    public void MoveTo(Vector2 anchoredPosition)
    {
        if (Content is null)
            return;
        Content.AnchoredPosition = anchoredPosition + ClampOffset(anchoredPosition);
    }

    private Vector2 ClampOffset(Vector2 anchored)
    {
        var ui = UiSystem.Of(World);
        var view = Viewport ?? GameObject.RectTransform;
        if (Content is null || view is null
            || !ui.TryGetLayout(Content, out var content, out var perUnit, out var laidOutAt)
            || !ui.TryGetScreenRect(view, out var viewRect))
            return Vector2.Zero;
        // Where the content would be on screen at the asked position.
        var shift = (anchored - laidOutAt) * perUnit;
        var rect = new Rect(content.X + shift.X, content.Y + shift.Y, content.Width, content.Height);
        var offset = Vector2.Zero;
        if (Horizontal)
            offset.X = AxisOffset(rect.X, rect.XMax, viewRect.X, viewRect.XMax, alignMax: false);
        if (Vertical)
            offset.Y = AxisOffset(rect.Y, rect.YMax, viewRect.Y, viewRect.YMax, alignMax: true);
        return new Vector2(perUnit.X == 0f ? 0f : offset.X / perUnit.X, perUnit.Y == 0f ? 0f : offset.Y / perUnit.Y);
    }

    private static float AxisOffset(float min, float max, float viewMin, float viewMax, bool alignMax)
    {
        if (max - min <= viewMax - viewMin)
            return alignMax ? viewMax - max : viewMin - min;
        if (min > viewMin)
            return viewMin - min;
        if (max < viewMax)
            return viewMax - max;
        return 0f;
    }

    private bool TryGetUnits(out Vector2 perUnit)
    {
        perUnit = Vector2.One;
        if (Content is null || !UiSystem.Of(World).TryGetLayout(Content, out _, out perUnit, out _))
            return false;
        return perUnit.X != 0f && perUnit.Y != 0f;
    }

    private float GetNormalized(int axis)
    {
        var ui = UiSystem.Of(World);
        var view = Viewport ?? GameObject.RectTransform;
        if (Content is null || view is null || !ui.TryGetLayout(Content, out var content, out _, out _) || !ui.TryGetScreenRect(view, out var viewRect))
            return 0f;
        var (min, size, viewMin, viewSize) = axis == 0
            ? (content.X, content.Width, viewRect.X, viewRect.Width)
            : (content.Y, content.Height, viewRect.Y, viewRect.Height);
        var range = size - viewSize;
        return range <= 0f ? (axis == 0 ? 0f : 1f) : Math.Clamp((viewMin - min) / range, 0f, 1f);
    }

    private void SetNormalized(int axis, float share)
    {
        var ui = UiSystem.Of(World);
        var view = Viewport ?? GameObject.RectTransform;
        if (Content is null || view is null || !ui.TryGetLayout(Content, out var content, out var perUnit, out var laidOutAt) || !ui.TryGetScreenRect(view, out var viewRect))
            return;
        share = Math.Clamp(share, 0f, 1f);
        var target = laidOutAt;
        if (axis == 0)
        {
            var wanted = viewRect.X - (share * (content.Width - viewRect.Width));
            target.X += (wanted - content.X) / perUnit.X;
        }
        else
        {
            var wanted = viewRect.Y - (share * (content.Height - viewRect.Height));
            target.Y += (wanted - content.Y) / perUnit.Y;
        }
        MoveTo(target);
    }
}
