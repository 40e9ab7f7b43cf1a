namespace Lawnguard.Game.Battle.Lawn;

/// <summary>
/// What the battle controller on the object "GameController" tells the lawn's pieces: whether this
/// is a day battle, as its set-up chose.
/// </summary>
public interface IBattleDay
{
    bool InDay { get; }
}
