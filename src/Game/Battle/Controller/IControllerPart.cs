namespace Lawnguard.Game.Battle.Controller;

/// <summary>
/// A behaviour on the object "GameController" that the battle switches on and off: the planting and
/// shovel handlers, and a mode's item giver. Lawns without one of them simply have none to switch.
/// </summary>
public interface IControllerPart
{
    ControllerPart Part { get; }
}
