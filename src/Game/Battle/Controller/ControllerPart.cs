namespace Lawnguard.Game.Battle.Controller;

/// <summary>The behaviours on the controller's object that the battle switches on and off as it goes.</summary>
public enum ControllerPart
{
    /// <summary>The planting handler: on after the card choice, off at a loss.</summary>
    Planting,

    /// <summary>The shovel handler: on after the card choice where the lawn has a shovel, off at a loss.</summary>
    Shovel,

    /// <summary>The slot machine's handle: on 2 s into the slot-machine timeline.</summary>
    SlotMachine,

    /// <summary>The card belt: on 2 s into the timeline of the other lawns without a card choice.</summary>
    CardBelt,
}
