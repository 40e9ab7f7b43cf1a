namespace Lawnguard.Game.Battle.Modes;

/// <summary>
/// Delivered instead of <see cref="IStartWork"/> in bowling scenes, to the placed nut and its
/// children: the nut starts rolling along <paramref name="row"/> and never enters the grid.
/// </summary>
public interface IBowlingStart
{
    void StartBowling(int row, bool isRollingNut);
}
