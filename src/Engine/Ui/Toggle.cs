using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// An on/off control. A tap flips it and tells <see cref="OnValueChanged"/>; setting
/// <see cref="IsOn"/> from code tells no one. In a <see cref="ToggleGroup"/>, turning one on turns the
/// others off. <see cref="Checkmark"/> shows only while it is on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;
    private Graphic? checkmark;

    /// <summary>Told the new state when a tap (or a group's change after a tap) flips it.</summary>
    public UiValueEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>On or off; setting it tells no one (its group still turns the others off).</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, false);
    }

    /// <summary>The graphic shown only while on.</summary>
    public Graphic? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark?.SetHidden(false);
            checkmark = value;
            ShowCheckmark();
        }
    }

    /// <summary>The group that keeps one toggle of it on; a template's copy joins its template's group.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
                return;
            group?.Unregister(this);
            group = value;
            // Templates stay out of groups; their copies join when they are created.
            if (group is null || GameObject.IsTemplate)
                return;
            group.Register(this);
            if (isOn)
                group.TurnedOn(this, false);
        }
    }

    /// <summary>
    /// Sets the state without telling <see cref="OnValueChanged"/>, as setting <see cref="IsOn"/> does.
    /// </summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <summary>
    /// Flips it on a primary click while interactable; a group that allows no switch-off keeps the one that is on.
    /// </summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Primary || !IsInteractable())
            return;
        if (isOn && group is not null && !group.AllowSwitchOff)
            return;
        Set(!isOn, true);
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        ShowCheckmark();
        if (value)
            group?.TurnedOn(this, notify);
        if (notify)
            OnValueChanged.Invoke(value);
    }

    /// <summary>Joins its group once the object is live.</summary>
    protected internal override void Awake() => group?.Register(this);

    /// <summary>Leaves its group.</summary>
    protected internal override void OnDestroy() => group?.Unregister(this);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        OnValueChanged = OnValueChanged.Copy();
    }

    private void ShowCheckmark() => checkmark?.SetHidden(!isOn);
}
