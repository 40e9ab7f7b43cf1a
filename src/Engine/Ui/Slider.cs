using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, growing left to right. A press
/// on it jumps to the pointer and a drag follows it; only those tell <see cref="OnValueChanged"/>.
/// Setting <see cref="Value"/> from code tells no one. The fill rectangle's right anchor and the
/// handle's anchors follow the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private RectTransform? fillRect;
    private RectTransform? handleRect;

    /// <summary>Told the new value when a press or drag changes it.</summary>
    public UiValueEvent<float> OnValueChanged { get; private set; } = new();

    /// <summary>The value at the left end; the value is clamped to the range.</summary>
    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, false);
        }
    }

    /// <summary>The value at the right end.</summary>
    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, false);
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, false);
        }
    }

    /// <summary>
    /// The value, clamped to the range (and rounded with <see cref="WholeNumbers"/>); setting it tells no one.
    /// </summary>
    public float Value
    {
        get => value;
        set => Set(value, false);
    }

    /// <summary>The value as a share of the range, 0 at the left, 1 at the right.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(maxValue - minValue) < 1e-6f ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Set(minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f)), false);
    }

    /// <summary>The fill element: its right anchor follows the value.</summary>
    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The knob: its anchors sit at the value.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>
    /// Sets the value without telling <see cref="OnValueChanged"/>, as setting <see cref="Value"/> does.
    /// </summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    /// <summary>Jumps to the pointer on a primary press while interactable.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == PointerButton.Primary && IsInteractable())
            FollowPointer(eventData.Position);
    }

    /// <summary>Follows the pointer while a primary drag lasts.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Primary && IsInteractable())
            FollowPointer(eventData.Position);
    }

    /// <summary>Puts the fill and knob where the value says.</summary>
    protected internal override void OnEnable() => UpdateVisuals();

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        OnValueChanged = OnValueChanged.Copy();
    }

    private void FollowPointer(Vector2 screen)
    {
        var track = (handleRect?.Parent ?? fillRect?.Parent) as RectTransform ?? GameObject.RectTransform;
        if (track is null || !UiSystem.Of(World).TryGetScreenRect(track, out var rect) || rect.Width <= 0f)
            return;
        var share = Math.Clamp((screen.X - rect.X) / rect.Width, 0f, 1f);
        Set(minValue + ((maxValue - minValue) * share), true);
    }

    private void Set(float newValue, bool notify)
    {
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        var v = float.IsNaN(newValue) ? lo : Math.Clamp(newValue, lo, hi);
        if (wholeNumbers)
            v = MathF.Round(v);
        if (v == value)
        {
            UpdateVisuals();
            return;
        }
        value = v;
        UpdateVisuals();
        if (notify)
            OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        var share = NormalizedValue;
        if (fillRect is not null)
        {
            fillRect.AnchorMin = new Vector2(0f, fillRect.AnchorMin.Y);
            fillRect.AnchorMax = new Vector2(share, fillRect.AnchorMax.Y);
        }
        if (handleRect is not null)
        {
            handleRect.AnchorMin = new Vector2(share, handleRect.AnchorMin.Y);
            handleRect.AnchorMax = new Vector2(share, handleRect.AnchorMax.Y);
        }
    }
}
