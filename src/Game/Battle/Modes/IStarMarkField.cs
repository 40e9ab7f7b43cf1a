namespace Lawnguard.Game.Battle.Modes;

/// <summary>
/// The star-mark rules of the mode that lays star marks on the lawn, as a world service: planting a
/// star fruit on a mark counts it, and a star fruit that goes puts the mark back or clears the cell.
/// </summary>
public interface IStarMarkField
{
    void StarFruitPlanted();

    void CheckIfStarInTarget(int row, int col);
}
