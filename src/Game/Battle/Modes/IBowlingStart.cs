namespace Lawnguard.Game.Battle.Modes;

/// <summary>
/// Delivered instead of <see cref="Plants.IStartWork"/> in bowling scenes, to the placed nut and its
/// children: the nut starts rolling along its row and never enters the grid.
/// </summary>
public interface IBowlingStart
{
    void StartBowling(int row, bool isRollingNut);
}
