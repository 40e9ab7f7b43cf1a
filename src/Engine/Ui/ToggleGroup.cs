using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="AllowSwitchOff"/>).</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether tapping the toggle that is on turns it off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>Its toggles, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var t in toggles)
            {
                if (t.IsOn)
                    return t;
            }
            return null;
        }
    }

    /// <summary>Whether one of its toggles is on.</summary>
    public bool AnyTogglesOn() => ActiveToggle is not null;

    /// <summary>Turns every toggle off, telling their handlers only when <paramref name="notify"/>.</summary>
    public void SetAllTogglesOff(bool notify = false)
    {
        for (var i = 0; i < toggles.Count; i++)
            toggles[i].Set(false, notify);
    }

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    /// <summary>Turns the others off; a user's tap tells their handlers too.</summary>
    internal void TurnedOn(Toggle toggle, bool notify)
    {
        for (var i = 0; i < toggles.Count; i++)
        {
            if (toggles[i] != toggle)
                toggles[i].Set(false, notify);
        }
    }
}
