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

    public UiValueEvent<bool> OnValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, false);
    }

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

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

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

    protected internal override void Awake() => group?.Register(this);

    protected internal override void OnDestroy() => group?.Unregister(this);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        OnValueChanged = OnValueChanged.Copy();
    }

    private void ShowCheckmark() => checkmark?.SetHidden(!isOn);
}
