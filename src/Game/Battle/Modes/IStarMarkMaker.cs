namespace Lawnguard.Game.Battle.Modes;

/// <summary>
/// What the seeing-stars lawn's object "SeeingStarControl" answers at set-up: it lays out its star
/// marks. Delivered as a message, so the controller needs no reference to the mode's own class.
/// </summary>
public interface IStarMarkMaker
{
    void CreateStarMark();
}
