/*
 * Runs short battles on a test lawn and checks when, where and in what numbers shooting plants
 * fire. A test plants a shooter, sets still zombies at an offset from it, then calls Watch with a
 * projectile name and a span of seconds. What turned up is read back as Appeared (object and
 * time), Named or Bullets. Appeared adds up over successive Watch calls in a test, so later counts
 * include earlier shots. xUnit builds a new instance, and so a new lawn, for each test case.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class ShooterTests : IDisposable
{
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Theory]
    [InlineData(2f, true)]      // exactly at the end of the window
    [InlineData(0f, true)]      // level with the plant
    [InlineData(2.02f, false)]
    [InlineData(-0.1f, false)]  // behind it
    public void A_pod_sees_a_zombie_from_level_with_it_to_exactly_its_range_ahead(float dx, bool fires)
    {
        var pod = lawn.Plant(PlantNames.PeaPod, 2, 3);
        // Pins the range at 2 so that the cases fall around a known edge: 2 still fires, 2.02 does
        // not.
        pod.GetComponent<PlantShoot>()!.range = 2f;
        lawn.StillZombie(pod, 2, dx);

        lawn.Watch(ProjectileTemplates.Pea, 2f / 60f);

        Assert.Equal(fires, lawn.Named(ProjectileTemplates.Pea).Count > 0);
    }

    [Fact]
    public void A_placed_pod_shoots_its_row_once_per_cool_down_and_an_unplaced_copy_never()
    {
        // Instantiated straight from the template instead of through lawn.Plant, so it never gets
        // placed and its PlantShoot has to stay disabled.
        var preview = lawn.World.Instantiate(lawn.World.Templates.Get(PlantNames.PeaPod)!, Vector3.Zero, Quaternion.Identity);
        var pod = lawn.Plant(PlantNames.PeaPod, 1, 0);
        lawn.StillZombie(pod, 1, 6f);
        // Same distance but one row up: the one pea of the first frame must still belong to row 1.
        lawn.StillZombie(pod, 0, 6f);

        lawn.Watch(ProjectileTemplates.Pea, 1f / 60f);
        var first = Assert.Single(lawn.Appeared).Obj;
        Assert.Equal(1, first.GetComponent<Bullet>()!.row);
        Assert.Contains(first, lawn.Model.bulletLists[1]);
        // Rows are 1000 apart in sorting order and bullets sit one above their row's base: row 1
        // gives 2 * 1000 + 1.
        Assert.Equal(2001, first.GetComponentInChildren<SpriteRenderer>()!.SortingOrder);
        // Brings the total to 4.5 s, which takes in the shot at 4.2 s and stops before a fifth at
        // 5.6 s.
        lawn.Watch(ProjectileTemplates.Pea, 4.5f - (1f / 60f));

        var peas = lawn.Appeared;
        var times = peas.ConvertAll(p => p.Time);
        Assert.Equal(4, peas.Count);    // at 0, 1.4, 2.8 and 4.2 s
        // A cool-down can only end on a frame, so a gap may run over by a few hundredths (2.5
        // frames is about 0.04 s) but may not fall short.
        for (var i = 1; i < times.Count; i++)
            Assert.InRange(times[i] - times[i - 1], ShooterTemplates.Cd, ShooterTemplates.Cd + (2.5f / 60f));
        Assert.False(preview.GetComponent<PlantShoot>()!.Enabled);
    }

    [Fact]
    public void A_double_pod_puts_its_second_pea_one_interval_after_the_first_and_cools_down_from_the_burst_start()
    {
        var pod = lawn.Plant(PlantNames.DoublePod, 3, 1);
        Assert.Equal(PlantNames.RepeaterTag, pod.Tag);
        var shoot = pod.GetComponent<PlantShoot>()!;
        shoot.interval = 0.2f;
        lawn.StillZombie(pod, 3, 5f);

        // Long enough for the peas at 0, 0.2 and about 1.4 s. The second burst's own follow-up,
        // 0.2 s after the third pea, does not show within the span.
        lawn.Watch(ProjectileTemplates.Pea, 1.6f);

        var times = lawn.Appeared.ConvertAll(p => p.Time);
        Assert.Equal(3, times.Count);
        Assert.Equal(0.2f, times[1] - times[0], 0.02f);
        // Measured from the first pea of the burst. A cool-down counted from the second pea would
        // give about 1.6 s and miss the upper bound.
        Assert.InRange(times[2] - times[0], ShooterTemplates.Cd, ShooterTemplates.Cd + (2.5f / 60f));
    }

    [Fact]
    public void A_burst_already_started_goes_on_while_its_shooter_is_switched_off()
    {
        var pod = lawn.Plant(PlantNames.DoublePod, 0, 1);
        lawn.StillZombie(pod, 0, 5f);
        lawn.Watch(ProjectileTemplates.Pea, 1f / 60f);
        // The single frame before this has started the burst, so only its second pea is still to
        // come. The total of two below is one pea from before the switch and one from after it.
        pod.GetComponent<PlantShoot>()!.Enabled = false;

        lawn.Watch(ProjectileTemplates.Pea, 0.5f);

        Assert.Equal(2, lawn.Appeared.Count);
    }

    [Fact]
    public void A_frost_pod_slows_the_zombie_it_hits()
    {
        var pod = lawn.Plant(PlantNames.FrostPod, 4, 2);
        var zombie = lawn.StillZombie(pod, 4, 1.5f);

        // Gives the snow pea time to cross the 1.5 units and land, while ending before a second
        // shot.
        lawn.Watch(ProjectileTemplates.SnowPea, 0.6f);

        Assert.Single(lawn.Appeared);
        Assert.Equal(0.5f, zombie.GetComponent<AbnormalState>()!.ratio, 0.001f);
    }

    [Fact]
    public void A_puff_cap_winds_up_before_each_spore_and_sees_only_its_short_range()
    {
        var cap = lawn.Plant(PlantNames.PuffCap, 2, 2);
        var far = lawn.StillZombie(cap, 2, ShooterTemplates.PuffRange + 0.3f);
        lawn.Watch(PlantNames.Spore, 0.5f);
        Assert.Empty(lawn.Appeared);

        // Moves the zombie from 0.3 beyond the range to exactly on its edge, which counts as seen.
        far.Transform.Position = cap.Transform.Position + new Vector3(ShooterTemplates.PuffRange, 0f, 0f);
        var animator = cap.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!;
        // Two frames are enough to begin the attack but not to finish the 0.25 s wind-up, so the
        // look is on while no spore exists yet.
        lawn.Watch(PlantNames.Spore, 2f / 60f);
        Assert.True(animator.GetBool("isAttack"));
        Assert.Empty(lawn.Appeared);

        lawn.Watch(PlantNames.Spore, 0.25f);
        Assert.Single(lawn.Appeared);
        // The look outlasts the spore by 0.1 s. The three watches since the move add up to about
        // 0.43 s, past the 0.35 s at which it ends.
        lawn.Watch(PlantNames.Spore, 0.15f);
        Assert.False(animator.GetBool("isAttack"));
    }

    [Fact]
    public void A_puff_caps_attack_look_lasts_its_wind_up_and_the_interval_after_the_spore()
    {
        var cap = lawn.Plant(PlantNames.PuffCap, 2, 2);
        var animator = cap.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!;
        var shoot = cap.GetComponent<PlantShootAttack>()!;
        lawn.StillZombie(cap, 2, 1f);
        lawn.Kit.Frames(1);
        Assert.True(animator.GetBool("isAttack"));
        // Read after the frame that switched the look on, so the difference below covers the look
        // alone.
        var start = lawn.World.Time.Time;

        lawn.Kit.Host.RunUntil(() => !animator.GetBool("isAttack"), 2f);

        // 0.25 s of wind-up and 0.1 s after the spore: 0.35 s, not the wind-up alone nor the cool-down.
        Assert.Equal(shoot.attackInterval + shoot.interval, lawn.World.Time.Time - start, 0.03f);
    }

    /// <summary>
    /// A cactus reacts when the rows differ by at most one: row 2 fires at row 3 but not at row 4.
    /// It then makes three spikes at once, in the edge rows 0 and 4 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0, 2, false)]
    [InlineData(2, 1, true)]
    [InlineData(2, 3, true)]
    [InlineData(2, 4, false)]
    [InlineData(4, 3, true)]
    public void A_cactus_fires_for_its_own_row_and_its_neighbours_only(int cactusRow, int zombieRow, bool fires)
    {
        var cactus = lawn.Plant(PlantNames.Cactus, cactusRow, 1);
        lawn.StillZombie(cactus, zombieRow, 4f);

        lawn.Watch(PlantNames.Spike, 1f / 60f);

        Assert.Equal(fires ? 3 : 0, lawn.Appeared.Count);
    }

    [Fact]
    public void A_cactus_in_the_top_row_still_makes_three_spikes_and_the_outer_ones_glide_a_row_away()
    {
        var cactus = lawn.Plant(PlantNames.Cactus, 0, 1);
        lawn.StillZombie(cactus, 1, 5f);
        lawn.Watch(PlantNames.Spike, 1f / 60f);
        // Kept for the rest of the test, so that the same three objects can be followed after they
        // have moved. They come in the order up, straight, down.
        var spikes = lawn.Named(PlantNames.Spike);
        Assert.Equal(3, spikes.Count);
        var startY = PlantLawn.Pos(spikes[1]).Y;

        lawn.Watch(PlantNames.Spike, 0.3f);

        // The spike that went up is still listed here although it has already ended, hence three
        // values.
        Assert.Equal(new[] { -1, 0, 1 }, lawn.Bullets(PlantNames.Spike).ConvertAll(b => b.rowValue));
        // Leaves out the ended spike. The others are sorted by the row they fly in, rows 0 and 1,
        // and not by the row of the cactus.
        Assert.Equal(new[] { 1001, 2001 }, spikes.GetRange(1, 2).ConvertAll(s => s.GetComponentInChildren<SpriteRenderer>()!.SortingOrder));
        // The first glides up off the top of the view and ends there, having hit nothing: back in the
        // pool, it is the spike the next shot takes.
        Assert.True(spikes[0].IsAlive());
        Assert.False(spikes[0].ActiveSelf);
        Assert.All(lawn.Model.bulletLists, list => Assert.DoesNotContain(spikes[0], list));
        // Taking a spike changes the pool, so this follows the checks on the spike at rest.
        Assert.Same(spikes[0], ProjectilePool.Of(lawn.World).Take(lawn.World.Templates.Get(PlantNames.Spike)!, Vector3.Zero));
        Assert.Contains(spikes[1], lawn.Model.bulletLists[0]);
        Assert.Contains(spikes[2], lawn.Model.bulletLists[1]);
        Assert.Equal(startY, PlantLawn.Pos(spikes[1]).Y, 0.001f);
        // Rows are one unit apart and y falls as the row number grows, so one row down is startY -
        // 1.
        Assert.Equal(startY - 1f, PlantLawn.Pos(spikes[2]).Y, 0.05f);
    }

    /// <summary>
    /// A zombie level with the corn, at dx 0, counts for both directions, so one frame yields a pea
    /// each way.
    /// </summary>
    [Theory]
    [InlineData(3f, true, false)]
    [InlineData(-3f, false, true)]
    [InlineData(0f, true, true)]
    public void A_split_corn_shoots_each_way_a_zombie_is_and_both_in_one_frame(float dx, bool forward, bool backward)
    {
        var corn = lawn.Plant(PlantNames.SplitCorn, 1, 4);
        lawn.StillZombie(corn, 1, dx);

        lawn.Watch(ProjectileTemplates.Pea, 1f / 60f);

        var peas = lawn.Bullets(ProjectileTemplates.Pea);
        Assert.Equal(forward, peas.Exists(p => p.rightward));
        Assert.Equal(backward, peas.Exists(p => !p.rightward));
        Assert.All(peas, p => Assert.Equal(1, p.row));
    }

    [Fact]
    public void A_split_corn_with_zombies_on_both_sides_keeps_two_cool_downs()
    {
        var corn = lawn.Plant(PlantNames.SplitCorn, 3, 4);
        lawn.StillZombie(corn, 3, 2f);
        lawn.StillZombie(corn, 3, -2f);

        // Just over one cool-down of about 1.4 s: each side fires at the start and once more,
        // giving two peas to the right and two to the left.
        lawn.Watch(ProjectileTemplates.Pea, 1.5f);

        var peas = lawn.Bullets(ProjectileTemplates.Pea).ConvertAll(p => p.rightward);
        Assert.Equal(4, peas.Count);
        Assert.Equal(2, peas.FindAll(r => r).Count);
    }

    [Fact]
    public void A_starfruit_fires_five_stars_in_one_frame_when_a_zombie_of_another_row_is_within_its_radius()
    {
        var star = lawn.Plant(PlantNames.Starfruit, 2, 2);
        Assert.Equal(PlantGrow.StarFruitTag, star.Tag);
        var zombie = lawn.StillZombie(star, 0, ShooterTemplates.StarRadius + 1f);
        lawn.Watch(ProjectileTemplates.Star, 0.2f);
        Assert.Empty(lawn.Appeared);

        // The offset (1.5, 2) is 2.5 units away in a straight line, and the zombie is still two
        // rows up, so its row plays no part in the choice.
        zombie.Transform.Position = star.Transform.Position + new Vector3(1.5f, 2f, 0f);
        lawn.Watch(ProjectileTemplates.Star, 1f / 60f);

        var stars = lawn.Named(ProjectileTemplates.Star);
        Assert.Equal(Starfruit.DirectionCount, stars.Count);
        var directions = stars.ConvertAll(s => s.GetComponent<StartBullet>()!.direction);
        // Unit length means that the stars differ in heading only; the distinct count below then
        // shows that no two share one.
        Assert.All(directions, d => Assert.Equal(1f, d.Length(), 0.0001f));
        Assert.Equal(Starfruit.DirectionCount, directions.Distinct().Count());
        Assert.Contains(new Vector3(0f, 1f, 0f), directions);
        Assert.Contains(new Vector3(-1f, 0f, 0f), directions);
        // Unlike peas and spikes, stars are not entered in the per-row bullet lists.
        Assert.All(lawn.Model.bulletLists, list => Assert.Empty(list));
    }

    [Fact]
    public void A_torch_in_front_of_a_pod_turns_its_peas_into_fire_peas_that_hit_twice_as_hard()
    {
        var pod = lawn.Plant(PlantNames.PeaPod, 2, 0);
        lawn.Plant(PlantNames.Torchwood, 2, 2);
        // 1000 hp lets the zombie outlive the hit, so the damage can be read from what is left.
        var zombie = lawn.StillZombie(pod, 2, 4f, hp: 1000).GetComponent<ZombieHealthy>()!;

        // Shorter than the pod's 1.4 s cool-down, so only one pea is on its way and the loss comes
        // from a single hit.
        lawn.Watch(ProjectileTemplates.FirePea, 1.2f);

        Assert.Single(lawn.Appeared);
        Assert.Equal(1000 - (2 * ProjectileTemplates.PeaDamage), zombie.hp);
    }
}
