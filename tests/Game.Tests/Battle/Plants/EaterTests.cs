/*
 * Covers the two plants that swallow zombies whole: the snapjaw, which bites, chews and becomes
 * ready again, and the pear, which drops once and is used up. Tests start an attack with a zombie
 * in reach, change the scene while it is under way, then check who is gone when it lands. That
 * order matters because the snapjaw picks its victims as the jaws close, while the pear fixes its
 * target at the start. The animator state of the child named "plant" tells which phase a plant is
 * in.
 */
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class EaterTests : IDisposable
{
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// The animator sits on the child object "plant", not on the plant's root.
    /// </summary>
    private static Animator Body(GameObject plant) => plant.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!;

    /// <summary>The length of the snapjaw's bite, from "eat" until its state is left.</summary>
    private static float BiteSeconds(GameObject jaw) => Body(jaw).Controller!.States[Body(jaw).Controller!.FindState(PlantLooks.Bite)].Length;

    [Fact]
    public void A_snapjaw_bites_swallows_every_zombie_then_in_reach_and_chews_for_its_time()
    {
        var jaw = lawn.Plant(PlantNames.Snapjaw, 2, 2);
        // Just 0.05 inside the reach, so this also checks the far edge of the bite.
        var first = lawn.StillZombie(jaw, 2, EaterTemplates.JawReach - 0.05f);
        var flower = jaw.GetComponent<PiranhaFlower>()!;
        lawn.Kit.Frames(2);
        Assert.Equal(PlantLooks.Bite, Body(jaw).CurrentStateName);
        // A second zombie walks into reach during the bite, a third stands behind.
        var second = lawn.StillZombie(jaw, 2, 0.2f);
        // Placed after the bite has begun, 0.3 behind the jaw: the reach extends only forwards, so
        // this one survives.
        var behind = lawn.StillZombie(jaw, 2, -0.3f);

        lawn.Kit.Seconds(BiteSeconds(jaw) + 0.1f);

        Assert.False(first.IsAlive());
        Assert.False(second.IsAlive());
        Assert.True(behind.IsAlive());
        Assert.DoesNotContain(first, lawn.Model.zombieLists[2]);
        // isReady stays false for the whole chew, which is what lets the next zombie come close
        // unharmed.
        Assert.False(flower.isReady);
        Assert.Equal(PlantLooks.Chew, Body(jaw).CurrentStateName);

        // Chewing, it lets the next one walk up; then it is ready and bites again.
        var next = lawn.StillZombie(jaw, 2, 1f);
        lawn.Kit.Seconds(EaterTemplates.ChewTime - 2f);
        Assert.True(next.IsAlive());
        Assert.Equal(PlantLooks.Chew, Body(jaw).CurrentStateName);
        // Together with the 0.1 s or so already chewed, the two waits come to about ChewTime + 0.2
        // s, so the next bite has started but has not closed.
        lawn.Kit.Seconds(2.1f);
        Assert.Equal(PlantLooks.Bite, Body(jaw).CurrentStateName);
        Assert.True(next.IsAlive());
        // The bite is already under way, so one full bite length from here runs past its end and
        // into the chew.
        lawn.Kit.Seconds(BiteSeconds(jaw));
        Assert.False(next.IsAlive());
        Assert.Equal(PlantLooks.Chew, Body(jaw).CurrentStateName);
    }

    [Fact]
    public void A_bite_that_closes_on_nothing_bites_again_without_chewing()
    {
        var jaw = lawn.Plant(PlantNames.Snapjaw, 2, 2);
        var zombie = lawn.StillZombie(jaw, 2, 1f);
        lawn.Kit.Frames(2);
        // Three units is well out of reach, so the bite, already begun, closes on nothing.
        zombie.Transform.Position += new System.Numerics.Vector3(3f, 0f, 0f);

        lawn.Kit.Seconds(BiteSeconds(jaw) + 0.1f);

        var flower = jaw.GetComponent<PiranhaFlower>()!;
        Assert.True(zombie.IsAlive());
        Assert.True(flower.isReady);
        // No chew time was set, so nothing holds back the next bite once the zombie is put back in
        // reach.
        Assert.True(flower.timer <= 0f);
        Assert.Equal(PlantLooks.Idle, Body(jaw).CurrentStateName);
        zombie.Transform.Position -= new System.Numerics.Vector3(3f, 0f, 0f);
        lawn.Kit.Frames(2);
        Assert.Equal(PlantLooks.Bite, Body(jaw).CurrentStateName);
    }

    [Fact]
    public void The_chomp_sounds_when_the_jaws_meet_whether_or_not_the_bite_swallows()
    {
        var jaw = lawn.Plant(PlantNames.Snapjaw, 2, 2);
        var zombie = lawn.StillZombie(jaw, 2, 1f);
        var chomp = PlantSounds.Of(lawn.World).Chomp!;
        lawn.Kit.Frames(2);
        // With the zombie moved away nothing can be swallowed, so the sound must come from the
        // bite itself.
        zombie.Transform.Position += new System.Numerics.Vector3(3f, 0f, 0f);

        // The two waits end a little under 0.1 s before the chomp is due and a little over 0.05 s
        // after it.
        lawn.Kit.Seconds(PiranhaFlower.ChompDelay - 0.1f);
        Assert.False(AudioManager.GetInstance().IsPlaying(chomp));
        lawn.Kit.Seconds(0.15f);
        Assert.True(AudioManager.GetInstance().IsPlaying(chomp));
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void A_pear_drops_on_the_nearest_zombie_of_its_row_either_side_swallows_it_and_is_used_up(float dx)
    {
        var pear = lawn.Plant(PlantNames.PearDrop, 3, 4);
        // Added before the target and 1.15 units off against 1, so a pear that took the first
        // zombie in the list instead of the nearest would fail.
        var farther = lawn.StillZombie(pear, 3, dx * 1.15f);
        var target = lawn.StillZombie(pear, 3, dx);
        var x = target.Transform.Position.X;

        lawn.Kit.Frames(2);

        // The pear moves over its target's position within two frames, before it has swallowed
        // anything.
        Assert.Equal(x, pear.Transform.Position.X, 3);
        Assert.Equal(PlantLooks.Attack, Body(pear).CurrentStateName);
        Assert.Same(target, pear.GetComponent<Pear>()!.targetZombie);
        lawn.Kit.Seconds(EaterTemplates.PearFall);
        Assert.False(target.IsAlive());
        Assert.True(farther.IsAlive());
        // Though it has moved, the pear holds the cell it was planted in until it has faded.
        Assert.Same(pear, lawn.Model.map[3, 4]);
        lawn.Kit.Seconds(EaterTemplates.PearFade);
        Assert.False(pear.IsAlive());
        Assert.Null(lawn.Model.map[3, 4]);
    }

    [Fact]
    public void A_pear_whose_zombie_was_taken_away_swallows_nothing_and_still_ends_but_a_falling_body_is_swallowed()
    {
        var pear = lawn.Plant(PlantNames.PearDrop, 3, 4);
        var target = lawn.StillZombie(pear, 3, 0.5f);
        lawn.Kit.Frames(2);
        // The target vanishes in mid-fall; the pear must still run through its fall and fade
        // instead of waiting on a missing object.
        lawn.World.Destroy(target);
        lawn.Kit.Seconds(EaterTemplates.PearFall + EaterTemplates.PearFade + 0.1f);
        Assert.False(pear.IsAlive());

        var second = lawn.Plant(PlantNames.PearDrop, 1, 4);
        var dying = lawn.StillZombie(second, 1, 0.5f);
        lawn.Kit.Frames(2);
        // Dead, but its object is still on the lawn, so the pear that already chose it swallows
        // the body.
        dying.GetComponent<ZombieHealthy>()!.Die();
        lawn.Kit.Seconds(EaterTemplates.PearFall + 0.05f);
        Assert.False(dying.IsAlive());
    }
}
