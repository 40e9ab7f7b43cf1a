/*
 * Checks how a spawned zombie's Animator gets its InDay flag: taken from the battle controller on
 * the main lawn, left as the template has it in a mode scene. Both tests spawn the template of the
 * opposite look, so a flag that was written and one that was left alone give different results.
 * The settings have to be filled in before Load, and frames must run after the spawn before the
 * look is read.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Zombies;

public sealed class ZombieLookTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void On_the_main_lawn_a_zombie_learns_once_whether_it_is_day(int level, bool day)
    {
        using var battle = new BattleHarness();
        battle.Settings.Level = level;
        var controller = battle.Load();
        battle.Host.RunFrames(2);
        Assert.Equal(day, controller.inDay);

        // The other look's template, so the parameter is not just its default.
        var template = battle.World.Templates.Get(day ? "NightZombie1" : "DayZombie1")!;
        var zombie = battle.World.Instantiate(template, new Vector3(7f, 0f, 0f), Quaternion.Identity);
        battle.Host.RunFrames(2);

        var look = zombie.GetComponentInChildren<Lawnguard.Game.Battle.Zombies.ZombieSpriteComtrol>()!;
        Assert.True(look.isSet);
        // The component ends up switched off as well as marked set, which is what makes the look a
        // one-time decision.
        Assert.False(look.Enabled);
        Assert.Equal(day, zombie.GetComponentInChildren<Animator>()!.GetBool("InDay"));
    }

    [Fact]
    public void In_a_mode_scene_a_zombie_keeps_its_templates_look()
    {
        using var battle = new BattleHarness();
        battle.Settings.miniGame = "InvisibleZombie";
        battle.World.Scenes.Register(20, "MiniInvisible", () => new TestBattleScene("MiniInvisible"));
        var controller = battle.Load("MiniInvisible");
        battle.Host.RunFrames(2);

        var template = battle.World.Templates.Get(controller.inDay ? "NightZombie1" : "DayZombie1")!;
        var zombie = battle.World.Instantiate(template, new Vector3(7f, 0f, 0f), Quaternion.Identity);
        battle.Host.RunFrames(3);

        var look = zombie.GetComponentInChildren<Lawnguard.Game.Battle.Zombies.ZombieSpriteComtrol>()!;
        Assert.False(look.isSet);
        // With inDay true the night template is spawned and its flag must still read false, hence
        // the negation.
        Assert.Equal(!controller.inDay, zombie.GetComponentInChildren<Animator>()!.GetBool("InDay"));
    }
}
