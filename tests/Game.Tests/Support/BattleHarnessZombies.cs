/*
 * Lets a battle test control the zombies on the lawn. One extension swaps the controller's day and
 * night zombie templates for bare objects, and the other empties the model's rows when the test
 * wants the lawn clear. Call the swap before the controller spawns anything, since it changes
 * templates and not zombies already placed.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Tests.Support;

/// <summary>Zombie templates that stand still, so a test decides when the lawn is clear.</summary>
internal static class BattleHarnessZombies
{
    public static void UseStandingZombies(this GameController controller)
    {
        var world = controller.World;
        // The object gets a name and the Zombie tag but no movement component, which is why its
        // copies stay where they are put.
        GameObject Make(string name) => world.Templates.BuildDetached(() => new GameObject(name, world) { Tag = "Zombie" });
        controller.DayZombie1 = Make("DayZombie1");
        controller.DayZombie2 = Make("DayZombie2");
        controller.DaySciZombie = Make("DaySciZombie");
        controller.DayMonsterZombie = Make("DayMonsterZombie");
        controller.DayPanheadZombie = Make("DayPanheadZombie");
        controller.DayMummyZombie = Make("DayMummyZombie");
        controller.DayJumpZombie = Make("DayJumpZombie");
        controller.NightZombie1 = Make("NightZombie1");
        controller.NightZombie2 = Make("NightZombie2");
        controller.NightSciZombie = Make("NightSciZombie");
        controller.NightMonsterZombie = Make("NightMonsterZombie");
        controller.NightPanheadZombie = Make("NightPanheadZombie");
        controller.NightMummyZombie = Make("NightMummyZombie");
        controller.NightJumpZombie = Make("NightJumpZombie");
    }

    /// <summary>Clears the lawn as if every zombie had died.</summary>
    public static void ClearLawn(this GameModel model)
    {
        foreach (var row in model.zombieLists)
        {
            foreach (var zombie in row)
                zombie.World.Destroy(zombie);
            // The row is emptied only after its loop, because changing a list while enumerating it
            // throws. Entries left behind would still be counted by BattleHarness.ZombieCount.
            row.Clear();
        }
    }
}
