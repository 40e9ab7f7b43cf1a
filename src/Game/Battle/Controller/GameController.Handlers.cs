using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Controller;

public sealed partial class GameController
{
    // The names a missing mode item is logged by.
    private const string SlotMachineHandleName = "HandleForSlotMachine";
    private const string CardBeltName = "RandomSendCards";

    private void SetPlanting(bool on) => SetHandler(ControllerPart.Planting, on);

    private void SetShovel(bool on) => SetHandler(ControllerPart.Shovel, on);

    /// <summary>Switches every behaviour of this object that is <paramref name="part"/>; false when there is none.</summary>
    private bool SetHandler(ControllerPart part, bool on)
    {
        var found = false;
        for (var i = 0; i < GameObject.ComponentCount; i++)
        {
            if (GameObject.GetComponentAt(i) is Behaviour behaviour and IControllerPart switched && switched.Part == part)
            {
                behaviour.Enabled = on;
                found = true;
            }
        }
        return found;
    }
}
