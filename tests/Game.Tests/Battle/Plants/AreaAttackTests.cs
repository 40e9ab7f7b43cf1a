/*
 * Tests the plants that strike an area instead of firing a plain shot, and the shy cap that stops
 * shooting when a zombie is near. Each test plants on a `PlantLawn`, places zombies by their
 * distance from the plant and lets time pass through `Watch` or the kit. It then reads hit points,
 * animator flags and the map. `StillZombie` gives a target of 100000 hit points, which survives
 * every attack here, so the damage can be counted in whole hits.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class AreaAttackTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no lawn is shared, and
    /// `Dispose` ends it after the case.
    /// </summary>
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static int Hp(GameObject zombie) => zombie.GetComponent<ZombieHealthy>()!.hp;

    /// <summary>
    /// The animator sits on the child named "plant", not on the plant's root object.
    /// </summary>
    private static Animator Body(GameObject plant) => plant.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!;

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(AreaTemplates.FumeReach - 0.01f, true)]
    [InlineData(AreaTemplates.FumeReach + 0.05f, false)]
    [InlineData(-0.3f, false)]
    public void A_fume_cap_attacks_for_a_zombie_ahead_within_its_reach_never_behind(float dx, bool attacks)
    {
        var cap = lawn.Plant(PlantNames.FumeCap, 2, 2);
        var zombie = lawn.StillZombie(cap, 2, dx);

        // Collects the fume clouds that appear within 0.2 s, enough for the first attack but not
        // for a second.
        lawn.Watch(ProjectileTemplates.FumeCloud, 0.2f);

        Assert.Equal(attacks ? 1 : 0, lawn.Appeared.Count);
        Assert.Equal(attacks, Body(cap).GetBool("isAttacking"));
        Assert.Equal(attacks ? 100000 - ProjectileTemplates.PeaDamage : 100000, Hp(zombie));
        if (!attacks)
            return;
        var cloud = lawn.Appeared[0].Obj;
        Assert.Equal(2, cloud.GetComponent<FumeShroomBullet>()!.row);
        Assert.Equal(3001, cloud.GetComponentInChildren<Engine.Drawing.SpriteRenderer>()!.SortingOrder);
        // The attack flag must fall again after the attack time, or the cap would stay in its
        // attack animation.
        lawn.Kit.Seconds(AreaTemplates.CloudAttackTime);
        Assert.False(Body(cap).GetBool("isAttacking"));
    }

    [Theory]
    [InlineData(-1.6f, true)]
    [InlineData(1.6f, true)]
    [InlineData(1.65f, false)]
    public void A_fume_cloud_hurts_its_row_half_its_length_either_side_once(float dx, bool hit)
    {
        // The cloud lies at x = 1 and the zombie at 1 + `dx`, so 1.6 either side is still hit and
        // 1.65 is not. The cloud's row is set by hand here, as no plant fired it.
        var cloud = lawn.Kit.Shoot(ProjectileTemplates.FumeCloud, 1f, row: 3);
        cloud.GetComponent<FumeShroomBullet>()!.row = 3;
        var zombie = lawn.Kit.Spawn("DayZombie1", 3, 1f + dx);
        var otherRow = lawn.Kit.Spawn("DayZombie1", 2, 1f);

        // The zombie overlaps the cloud for up to 30 frames but must lose the damage of one hit
        // only.
        lawn.Kit.Frames(30);

        Assert.Equal(hit ? 270 - ProjectileTemplates.PeaDamage : 270, Hp(zombie));
        Assert.Equal(270, Hp(otherRow));
    }

    [Fact]
    public void A_gloom_cap_hurts_every_zombie_round_it_in_any_row_and_clouds_come_back_from_the_pool()
    {
        var cap = lawn.Plant(PlantNames.GloomCap, 2, 4);
        // Three positions round the cap: another row, behind it in its own row, and 0.1 outside
        // the radius. The first two are hurt by the same cloud.
        var above = lawn.StillZombie(cap, 1, 0.5f);
        var behind = lawn.StillZombie(cap, 2, -1.2f);
        var far = lawn.StillZombie(cap, 2, ProjectileTemplates.GloomRadius + 0.1f);

        lawn.Watch(ProjectileTemplates.GloomCloud, 0.2f);
        Assert.Single(lawn.Appeared);
        Assert.Equal(100000 - ProjectileTemplates.PeaDamage, Hp(above));
        Assert.Equal(100000 - ProjectileTemplates.PeaDamage, Hp(behind));
        Assert.Equal(100000, Hp(far));
        Assert.Equal(3001, lawn.Appeared[0].Obj.Transform.Find(DemonShroom.PictureChild)!.GameObject.GetComponent<Engine.Drawing.SpriteRenderer>()!.SortingOrder);

        // The next attack reuses the cloud, which hurts again as a fresh one would.
        lawn.Watch(ProjectileTemplates.GloomCloud, ShooterTemplates.Cd + 0.1f);
        Assert.Equal(2, lawn.Appeared.Count);
        Assert.Same(lawn.Appeared[0].Obj, lawn.Appeared[1].Obj);
        Assert.Equal(100000 - (2 * ProjectileTemplates.PeaDamage), Hp(above));
    }

    [Fact]
    public void A_spike_with_one_hit_left_under_two_zombies_hits_both_and_is_gone()
    {
        var spike = lawn.Plant(PlantNames.Spikeweed, 1, 3);
        var spikes = spike.GetComponent<PlantSpike>()!;
        // One hit is left for two zombies. The strike is finished for both before the spike goes,
        // which takes the count from 1 to -1, so code that reads it must allow for values below
        // zero.
        spikes.attackCount = 1;
        var a = lawn.StillZombie(spike, 1, 0.1f);
        var b = lawn.StillZombie(spike, 1, -0.3f);

        lawn.Kit.Frames(3);

        Assert.Equal(100000 - AreaTemplates.SpikeDamage, Hp(a));
        Assert.Equal(100000 - AreaTemplates.SpikeDamage, Hp(b));
        Assert.Equal(-1, spikes.attackCount);
        // The cell has to be free again, or nothing could be planted there.
        Assert.Null(lawn.Model.map[1, 3]);
        Assert.False(spike.IsAlive());
    }

    [Theory]
    [InlineData(AreaTemplates.SpikeReach, true)]
    [InlineData(-AreaTemplates.SpikeReach, true)]
    [InlineData(AreaTemplates.SpikeReach + 0.05f, false)]
    public void Spikes_strike_zombies_over_them_or_just_past_them_every_cool_down(float dx, bool hit)
    {
        var spike = lawn.Plant(PlantNames.Spikeweed, 1, 3);
        var zombie = lawn.StillZombie(spike, 1, dx);

        // In 2.5 cool-downs the spikes strike three times: at once, after one and after two.
        lawn.Kit.Seconds(AreaTemplates.SpikeCd * 2.5f);

        Assert.Equal(hit ? 100000 - (3 * AreaTemplates.SpikeDamage) : 100000, Hp(zombie));
        // A zombie standing over spikes does not take them as something to eat.
        Assert.Null(zombie.GetComponent<ZombieAttack>()!.target);
    }

    [Fact]
    public void The_spikes_bar_shrinks_with_its_hits_left_and_shows_only_with_the_option()
    {
        var spike = lawn.Plant(PlantNames.SpikeRock, 1, 3).GetComponent<PlantSpike>()!;
        Assert.Equal(AreaTemplates.SpikeRockHits, spike.maxHp);
        // Each zombie struck costs the spikes one hit, so a single strike at three zombies leaves
        // 900 - 3 = 897.
        for (var i = 0; i < 3; i++)
            lawn.StillZombie(spike.GameObject, 1, 0f);
        lawn.Kit.Frames(3);

        // 897 of 900 hits left.
        Assert.False(spike.hpBar!.ActiveSelf);
        Assert.Equal(897f / 900f, spike.hpBarValue!.Transform.LocalScale.X, 4);
        // The bar is moved left by a quarter of the part lost, here about 0.0008, so that it
        // shrinks from one side.
        Assert.Equal((1f - (897f / 900f)) * -0.25f, spike.hpBarValue.Transform.LocalPosition.X, 5);

        lawn.Kit.AddSettings().ShowPlantHPBar = true;
        // With a maximum of 0 there is no ratio to take. The next strike still lowers the count to
        // 894, but the bar keeps the width it had at 897.
        spike.maxHp = 0;
        lawn.Kit.Seconds(AreaTemplates.SpikeCd + 0.05f);
        Assert.True(spike.hpBar.ActiveSelf);
        Assert.Equal(894, spike.attackCount);
        Assert.Equal(897f / 900f, spike.hpBarValue.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_shy_cap_hides_from_a_zombie_near_in_any_row_and_shoots_again_a_while_after_it_left()
    {
        var cap = lawn.Plant(PlantNames.ShyCap, 2, 2);
        var shoot = cap.GetComponent<PlantShoot>()!;
        var shy = cap.GetComponent<ShyShroom>()!;
        // A zombie far ahead in the cap's own row gives it something to shoot at without scaring
        // it.
        var far = lawn.StillZombie(cap, 2, 6f);
        lawn.Kit.Frames(2);
        Assert.True(shoot.Enabled);

        var near = lawn.StillZombie(cap, 3, 1f);
        lawn.Kit.Frames(2);
        Assert.True(shy.isScared);
        Assert.False(shoot.Enabled);
        Assert.True(Body(cap).GetBool("isCrying"));

        // Moved just outside the radius, the zombie starts the recovery. The cap is still scared
        // 0.2 s before the recovery time is over and shoots again 0.1 s after it.
        near.Transform.Position = cap.Transform.Position + new Vector3(AreaTemplates.ShyRadius + 0.2f, -1f, 0f);
        lawn.Kit.Seconds(AreaTemplates.ShyRecoverTime - 0.2f);
        Assert.False(shoot.Enabled);
        Assert.True(shy.isScared);
        lawn.Kit.Seconds(0.3f);
        Assert.False(shy.isScared);
        Assert.True(shoot.Enabled);
        Assert.False(Body(cap).GetBool("isCrying"));
        Assert.True(far.IsAlive());
    }

    [Fact]
    public void A_shy_cap_woken_while_scared_keeps_quiet()
    {
        // A separate lawn by day, where the shy cap sleeps and its shooting is off from the start.
        using var day = new PlantLawn(day: true);
        var cap = day.Plant(PlantNames.ShyCap, 2, 2);
        var shoot = cap.GetComponent<PlantShoot>()!;
        day.Kit.Frames(2);
        Assert.False(shoot.Enabled);
        day.StillZombie(cap, 2, 1f);

        // Waking would normally let the cap shoot. The zombie beside it was placed first, so the
        // scare has to win over the waking.
        cap.GetComponent<PlantSleep>()!.WakeUp(30f);
        day.Kit.Frames(2);

        Assert.True(cap.GetComponent<ShyShroom>()!.isScared);
        Assert.False(shoot.Enabled);
    }
}
