/*
 * Loads a battle in the InvisibleZombie mode and follows one zombie from hidden to burnt. The body
 * stays at alpha 0 through a slow-down and a hit while its animator keeps running, and BoomDie
 * then makes it visible in the burnt state.
 */
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Zombies;

public sealed class InvisibleZombieTests
{
    [Fact]
    public void A_hidden_zombie_keeps_its_animation_running_and_shows_its_ashes_when_burnt()
    {
        using var battle = new BattleHarness();
        // Set before Load, so the mode is already in place while the scene starts.
        battle.Settings.miniGame = "InvisibleZombie";
        battle.World.Scenes.Register(20, "MiniInvisible", () => new TestBattleScene("MiniInvisible"));
        var controller = battle.Load("MiniInvisible");
        battle.Host.RunFrames(2);
        // FirstZombie returns the first entry it meets in any row, so the lawn is cleared to make
        // that the zombie spawned next.
        battle.Model.ClearLawn();

        Assert.True(controller.SpawnZombie(ZombieType.PoleVaultingZombie));
        var zombie = FirstZombie(battle.Model);
        var display = zombie.GetComponent<ZombieSpriteDisplay>()!;
        var animator = zombie.GetComponentInChildren<Animator>()!;
        battle.Host.RunFrames(2);

        Assert.True(animator.Enabled);
        Assert.Equal(0f, display.zombieRenderer!.Color.A);
        // Slowing down is tried because it may recolour the body, and a new colour must not bring
        // the alpha back.
        zombie.GetComponent<AbnormalState>()!.SpeedDown(1f, 0.5f);
        Assert.Equal(0f, display.zombieRenderer.Color.A);
        zombie.GetComponent<ZombieHealthy>()!.Damage(10);
        Assert.False(zombie.GetComponent<ZombieHealthy>()!.hpBar!.ActiveSelf);

        zombie.GetComponent<ZombieHealthy>()!.BoomDie();
        battle.Host.RunFrames(2);
        Assert.Equal(1f, display.zombieRenderer.Color.A);
        Assert.Equal("burnt", animator.CurrentStateName);
    }

    /// <summary>
    /// Scans rows from the lowest index and throws when all are empty, so a failed spawn is
    /// reported here and not as a null later.
    /// </summary>
    private static GameObject FirstZombie(GameModel model)
    {
        foreach (var row in model.zombieLists)
        {
            if (row.Count > 0)
                return row[0];
        }
        throw new InvalidOperationException("no zombie");
    }
}
