/*
 * Checks the timing of shooters that fire in steps: the double pod's two-pea burst and the puff
 * cap's wind-up before a spore. A still zombie gives the plant a target, then Watch runs the lawn
 * and adds each new projectile of the given name to Appeared with its time. Appeared keeps growing
 * over successive Watch calls, so counts cover the whole test.
 */
using Lawnguard.Engine.Animation;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Plants.Templates;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class BurstTests : IDisposable
{
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void A_burst_ends_when_its_object_is_switched_off_and_does_not_resume_when_it_is_back()
    {
        var pod = lawn.Plant(PlantNames.DoublePod, 2, 1);
        pod.GetComponent<PlantShoot>()!.interval = 0.2f;
        lawn.StillZombie(pod, 2, 5f);
        lawn.Watch(ProjectileTemplates.Pea, 1f / 60f);
        Assert.Single(lawn.Appeared);

        pod.SetActive(false);
        // The 0.1 s off and 0.3 s back on exceed the 0.2 s interval, so a burst that had merely
        // been paused or left running would show its second pea by the end.
        lawn.Watch(ProjectileTemplates.Pea, 0.1f);
        pod.SetActive(true);
        lawn.Watch(ProjectileTemplates.Pea, 0.3f);

        Assert.Single(lawn.Appeared);
    }

    [Fact]
    public void A_burst_due_while_the_last_is_still_going_runs_beside_it()
    {
        var pod = lawn.Plant(PlantNames.DoublePod, 1, 1);
        var shoot = pod.GetComponent<PlantShoot>()!;
        shoot.interval = 0.5f;
        // A cool-down shorter than the interval is what makes bursts overlap.
        shoot.cd = 0.3f;
        lawn.StillZombie(pod, 1, 5f);

        // Bursts start at 0, 0.3 and 0.6 s; their second peas follow each 0.5 s later.
        lawn.Watch(ProjectileTemplates.Pea, 0.85f);

        var times = lawn.Appeared.ConvertAll(a => a.Time - lawn.Appeared[0].Time);
        // The third burst's second pea is due at 0.6 + 0.5 = 1.1 s, beyond the 0.85 s watched,
        // which leaves five.
        Assert.Equal(5, times.Count);
        float[] expected = [0f, 0.3f, 0.5f, 0.6f, 0.8f];
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], times[i], 0.04f);
    }

    [Fact]
    public void A_burst_with_no_interval_puts_its_second_pea_on_the_next_frame()
    {
        var pod = lawn.Plant(PlantNames.DoublePod, 0, 1);
        pod.GetComponent<PlantShoot>()!.interval = 0f;
        lawn.StillZombie(pod, 0, 5f);

        // Watching a single frame at a time proves that even a zero interval does not put both
        // peas on one frame.
        lawn.Watch(ProjectileTemplates.Pea, 1f / 60f);
        Assert.Single(lawn.Appeared);
        lawn.Watch(ProjectileTemplates.Pea, 1f / 60f);
        Assert.Equal(2, lawn.Appeared.Count);
        Assert.Equal(1f / 60f, lawn.Appeared[1].Time - lawn.Appeared[0].Time, 0.001f);
    }

    [Fact]
    public void A_puff_cap_switched_off_while_winding_up_fires_nothing_when_it_is_back()
    {
        var cap = lawn.Plant(PlantNames.PuffCap, 2, 2);
        lawn.StillZombie(cap, 2, 1f);
        var animator = cap.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!;
        lawn.Watch(PlantNames.Spore, 2f / 60f);
        // The attack has begun but no spore is out yet, so switching off now lands inside the
        // wind-up.
        Assert.True(animator.GetBool("isAttack"));

        cap.SetActive(false);
        lawn.Watch(PlantNames.Spore, 0.1f);
        cap.SetActive(true);
        lawn.Watch(PlantNames.Spore, 0.5f);

        Assert.Empty(lawn.Appeared);
    }

    [Fact]
    public void A_puff_cap_fires_one_spore_a_round_and_rounds_follow_its_cool_down()
    {
        var cap = lawn.Plant(PlantNames.PuffCap, 3, 2);
        lawn.StillZombie(cap, 3, 1f);

        lawn.Watch(PlantNames.Spore, ShooterTemplates.Cd + 0.5f);

        var times = lawn.Appeared.ConvertAll(a => a.Time);
        Assert.Equal(2, times.Count);
        // A round may come up to two and a half frames late, about 0.042 s, but not before the
        // cool-down is over.
        Assert.InRange(times[1] - times[0], ShooterTemplates.Cd, ShooterTemplates.Cd + (2.5f / 60f));
    }
}
