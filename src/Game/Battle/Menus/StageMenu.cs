using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Menus;

/// <summary>A small panel with only restart and back.</summary>
public sealed class StageMenu : Behaviour
{
    public void RestartStage() => BattleMenus.Restart(World);

    public void BackToHome() => BattleMenus.BackToHome(World, miniGame: false);
}
