/*
 * On start, writes the wording the shared settings return for index 0 into its object's Text, if
 * present.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Wording;

/// <summary>Shows the slot-machine mode's title.</summary>
public sealed class getTitleString : Behaviour
{
    protected override void Start()
    {
        var label = GetComponent<Text>();
        if (label is not null)
            label.Value = Settings.control.getWording(0);
    }
}
