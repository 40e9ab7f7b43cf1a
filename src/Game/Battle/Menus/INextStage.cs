namespace Lawnguard.Game.Battle.Menus;

/// <summary>What "next" asks of the battle controller on the object "GameController".</summary>
public interface INextStage
{
    void GoToNextStage();
}
