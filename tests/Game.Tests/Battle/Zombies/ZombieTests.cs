/*
 * Runs zombies through a small lawn world and checks walking, biting, damage, death, slowing and
 * freezing, row changes and the special paper, bucket and pole zombies. LawnKit supplies the
 * world, plants, spawned zombies and simulated time; each test then reads the components of the
 * zombie and the row lists and plant map in lawn.Model. Asserts made right after a call check what
 * happens inside that call, while those after Frames or Seconds check what needs time. Many times
 * are taken just before and just after an expected moment, so changing a speed or an interval
 * means recalculating them.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Zombies;

public sealed class ZombieTests : IDisposable
{
    private readonly LawnKit lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Row 0 serves for every row here, because only the X of the cell is used.
    /// </summary>
    private static float PlantX(int col) => StageMap.GetPlantPos(0, col).X;

    /// <summary>
    /// SearchPlant is called straight after the spawn with no frame run, so the zombie has not yet
    /// walked away from the tested offset. The offset is zombie X minus plant X, and the reach goes
    /// from 0 to 0.8.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]      // level with the plant
    [InlineData(0.8f, true)]    // exactly the reach
    [InlineData(0.81f, false)]
    [InlineData(-0.01f, false)] // the plant is to the right: never bitten
    public void Bite_reach_includes_both_ends(float zombieMinusPlantX, bool bites)
    {
        var plant = lawn.Plant(2, 4);
        var zombie = lawn.Spawn("DayZombie1", 2, PlantX(4) + zombieMinusPlantX);

        Assert.Equal(bites ? plant : null, zombie.GetComponent<ZombieAttack>()!.SearchPlant());
    }

    [Fact]
    public void Two_plants_at_the_same_distance_the_lower_column_is_bitten_and_marks_without_health_are_skipped()
    {
        var low = lawn.Plant(1, 3);
        var high = lawn.Plant(1, 5);
        // Only the position changes: the map still lists this plant in column 5. With both
        // distances equal at 0.3, the column decides which plant is chosen.
        high.Transform.Position = low.Transform.Position;
        var zombie = lawn.Spawn("DayZombie1", 1, low.Transform.Position.X + 0.3f);
        Assert.Same(low, zombie.GetComponent<ZombieAttack>()!.SearchPlant());

        var mark = new GameObject("mark") { Tag = "StarMark" };
        mark.Transform.Position = zombie.Transform.Position;
        // The mark replaces the lower plant in the map, although that plant still stands in the
        // world. It is now the first thing found in the row, and the search has to pass over it
        // and go on to column 5 rather than end with no target.
        lawn.Model.map[1, 3] = mark;
        Assert.Same(high, zombie.GetComponent<ZombieAttack>()!.SearchPlant());
    }

    [Fact]
    public void A_zombie_walks_left_stops_to_bite_every_second_and_walks_on_when_the_plant_is_gone()
    {
        var plant = lawn.Plant(0, 2, hp: 250);
        // One unit to the right leaves 0.2 to walk before the reach of 0.8, about one second at
        // the walking speed of 0.2 a second.
        var zombie = lawn.Spawn("DayZombie1", 0, PlantX(2) + 1f);
        var move = zombie.GetComponent<ZombieMove>()!;
        var start = zombie.Transform.Position.X;

        lawn.Seconds(1f);
        Assert.Equal(start - 0.2f, zombie.Transform.Position.X, 0.005f);

        // Movement being switched off is the sign that biting has begun, so the bite times below
        // are counted from this frame.
        Assert.True(lawn.Host.RunUntil(() => !move.Enabled, 10f));
        var animator = zombie.GetComponentInChildren<Animator>()!;
        Assert.True(animator.GetBool("isAttacking"));
        var healthy = plant.GetComponent<PlantHealthy>()!;
        // The first bite comes a full second after stopping, not on contact: nothing is lost at
        // 0.95 s and 100 is gone at 1.05 s. Two more seconds bring the time to 3.05 s and the
        // third bite.
        lawn.Seconds(0.95f);
        Assert.Equal(250, healthy.hp);
        lawn.Seconds(0.1f);
        Assert.Equal(150, healthy.hp);
        lawn.Seconds(2f);
        // 250 → 150 → 50 → -50: dead below zero after the third bite.
        Assert.False(plant.IsAlive());
        // The dead plant must also leave the map, because that is where zombies look for something
        // to bite.
        Assert.Null(lawn.Model.map[0, 2]);
        lawn.Frames(2);
        Assert.True(move.Enabled);
        Assert.False(animator.GetBool("isAttacking"));
    }

    /// <summary>
    /// The full 270 hp go in one hit, which crosses the head line at 90 and the death line at 0
    /// together, so a single Damage call has to handle both.
    /// </summary>
    [Fact]
    public void A_hit_from_above_the_head_line_to_zero_drops_the_head_and_kills_in_one_call()
    {
        var zombie = lawn.Spawn("DayZombie1", 3, 3f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;

        healthy.Damage(270);

        Assert.False(healthy.hasHead);
        Assert.True(healthy.IsDead);
        // No frame has run since the hit, so leaving the row list and switching off the move and
        // attack parts must happen within Damage itself.
        Assert.DoesNotContain(zombie, lawn.Model.zombieLists[3]);
        Assert.False(zombie.GetComponent<ZombieMove>()!.Enabled);
        Assert.False(zombie.GetComponent<ZombieAttack>()!.Enabled);
        Assert.NotNull(lawn.World.Find("ZombieHead"));
        // The body stays for 1.5 s after death: still there at 1.4 s, gone at 1.6 s.
        lawn.Seconds(1.4f);
        Assert.True(zombie.IsAlive());
        lawn.Seconds(0.2f);
        Assert.False(zombie.IsAlive());
    }

    /// <summary>
    /// From 270 hp, a hit of 180 leaves 90 and takes the head, while 179 leaves 91 and does not.
    /// </summary>
    [Theory]
    [InlineData(180, true, false)]  // 90 left: exactly the head line
    [InlineData(179, false, false)]
    [InlineData(270, true, true)]   // exactly 0: dead
    [InlineData(0, false, false)]   // a hit of 0 changes nothing but still counts as a hit
    public void Head_line_and_death_line_are_both_inclusive(int damage, bool headLost, bool dies)
    {
        var healthy = lawn.Spawn("DayZombie1", 2, 3f).GetComponent<ZombieHealthy>()!;

        healthy.Damage(damage);

        Assert.Equal(!headLost, healthy.hasHead);
        Assert.Equal(dies, healthy.IsDead);
        Assert.Equal(270 - damage, healthy.hp);
    }

    [Fact]
    public void Damage_and_burning_after_death_are_ignored()
    {
        var zombie = lawn.Spawn("DayZombie1", 2, 3f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        healthy.Damage(300);
        // Health is not clamped at zero: 270 - 300 gives -30. A second hit that was wrongly
        // counted would show as -80.
        Assert.Equal(-30, healthy.hp);

        healthy.Damage(50);
        healthy.BoomDie();

        Assert.Equal(-30, healthy.hp);
        Assert.False(zombie.GetComponentInChildren<Animator>()!.GetBool("boomDie"));
    }

    /// <summary>
    /// Burning kills without touching hp, so 270 hp and IsDead are true together. Code that needs
    /// to know whether a zombie is dead must ask IsDead and not compare hp with zero.
    /// </summary>
    [Fact]
    public void A_burnt_zombie_keeps_its_hp_leaves_its_row_and_takes_no_more_damage()
    {
        var zombie = lawn.Spawn("DayZombie1", 2, 3f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;

        healthy.BoomDie();
        healthy.Damage(100);

        Assert.Equal(270, healthy.hp);
        Assert.True(healthy.IsDead);
        Assert.Empty(lawn.Model.zombieLists[2]);
        lawn.Frames(2);
        Assert.Equal("burnt", zombie.GetComponentInChildren<Animator>()!.CurrentStateName);
    }

    /// <summary>
    /// The value part is scaled by the share of health left and moved by -0.25 times the share
    /// lost. For 54 damage, 216 / 270 = 0.8 is left and 0.2 is lost, which gives x = -0.05.
    /// </summary>
    [Theory]
    [InlineData(135, 0.5f, -0.125f)]
    [InlineData(54, 0.8f, -0.05f)]
    [InlineData(243, 0.1f, -0.225f)]
    public void Hp_bar_follows_the_health_and_stays_hidden_without_the_option(int damage, float left, float x)
    {
        var zombie = lawn.Spawn("DayZombie1", 2, 3f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        // Moves the head line out of the way: 243 damage leaves 27, which is under the usual 90,
        // and would otherwise take the head off as well.
        healthy.lostHeadHp = 0;
        Assert.False(healthy.hpBar!.ActiveSelf);

        healthy.Damage(damage);

        // No settings object in this world: the option reads as off, the value part still shrinks,
        // its left end kept in place: off by a quarter unit times what is gone, not what is left.
        Assert.False(healthy.hpBar.ActiveSelf);
        Assert.Equal(left, healthy.hpBarValue!.Transform.LocalScale.X, 3);
        Assert.Equal(x, healthy.hpBarValue.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// A share of health cannot be worked out from a maximum of 0, so the bar's value part has to
    /// keep its full scale of 1 instead of getting a NaN or infinite one.
    /// </summary>
    [Fact]
    public void A_zero_maximum_never_divides()
    {
        var zombie = lawn.Spawn("DayZombie1", 2, 3f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        healthy.maxHp = 0;

        healthy.Damage(10);

        Assert.Equal(Vector3.One, healthy.hpBarValue!.Transform.LocalScale);
    }

    [Fact]
    public void Eaten_leaves_the_row_and_goes_in_the_same_frame()
    {
        var zombie = lawn.Spawn("DayZombie1", 4, 3f);

        zombie.GetComponent<ZombieHealthy>()!.Eat();

        Assert.Empty(lawn.Model.zombieLists[4]);
        // Eat takes the zombie off its row at once, but the object itself lasts until the frame is
        // processed, so code later in the same frame can still reach it.
        Assert.True(zombie.IsAlive());
        lawn.Frames(1);
        Assert.False(zombie.IsAlive());
    }

    /// <summary>
    /// Slow and freeze run on separate timers, and the freeze wins while both last. The first slow
    /// covers 0 to 3 s; the freeze is applied at 0 and again at 0.5 s, so it ends at 1.5 s: still
    /// frozen at 1.2 s, back to the slow factor at 1.6 s.
    /// </summary>
    [Fact]
    public void Slow_and_freeze_overlap_and_restart_when_applied_again()
    {
        var zombie = lawn.Spawn("DayZombie1", 1, 4f);
        var state = zombie.GetComponent<AbnormalState>()!;
        var animator = zombie.GetComponentInChildren<Animator>()!;

        state.SpeedDown(3f, 0.5f);
        Assert.Equal(0.5f, state.ratio);
        state.FreezeUp(1f);
        Assert.Equal(0f, state.ratio);
        Assert.Equal(0f, animator.Speed);
        var x = zombie.Transform.Position.X;
        lawn.Seconds(0.5f);
        Assert.Equal(x, zombie.Transform.Position.X);
        Assert.NotNull(lawn.World.Find("ZombieIceTrap"));

        state.FreezeUp(1f);                 // restarts the freeze: still frozen at 1.2 s
        lawn.Seconds(0.7f);
        Assert.Equal(0f, state.ratio);
        lawn.Seconds(0.4f);                 // the freeze ends before the slow: slowed again
        Assert.Equal(0.5f, state.ratio);
        Assert.Equal(0.5f, animator.Speed);

        // Applied at 1.6 s, this slow runs until 4.6 s. The factor still holds at 4.5 s, well past
        // the 3 s at which the first slow would have ended, and is back to 1 at 4.7 s.
        state.SpeedDown(3f, 0.25f);         // the newer slow's factor and time
        Assert.Equal(0.25f, state.ratio);
        lawn.Seconds(2.9f);
        Assert.Equal(0.25f, state.ratio);
        lawn.Seconds(0.2f);
        Assert.Equal(1f, state.ratio);
        Assert.Equal(1f, animator.Speed);
        Assert.Null(lawn.World.Find("ZombieIceTrap"));
    }

    [Fact]
    public void A_frozen_zombie_that_eats_still_bites_every_second()
    {
        var plant = lawn.Plant(2, 3, hp: 1000);
        var zombie = lawn.Spawn("DayZombie1", 2, PlantX(3) + 0.1f);
        // Lets the zombie begin eating first, so the freeze lands on a bite cycle that is already
        // running.
        lawn.Frames(2);
        zombie.GetComponent<AbnormalState>()!.FreezeUp(10f);

        // Bites fall at about 1, 2 and 3 s, all inside the 10 s freeze, and take 3 × 100 from
        // 1000. The freeze stops walking and animation but not the bite timer.
        lawn.Seconds(3.05f);

        Assert.Equal(700, plant.GetComponent<PlantHealthy>()!.hp);
    }

    [Fact]
    public void Row_change_moves_lists_and_order_clears_the_target_and_never_leaves_the_lawn()
    {
        var plant = lawn.Plant(1, 3);
        var zombie = lawn.Spawn("DayZombie1", 1, PlantX(3) + 0.1f);
        lawn.Frames(2);
        var move = zombie.GetComponent<ZombieMove>()!;
        var attack = zombie.GetComponent<ZombieAttack>()!;
        Assert.Same(plant, attack.target);
        var y = zombie.Transform.Position.Y;

        // Down means a higher row index and a lower Y: row 1 becomes 2 and Y drops by 1. The row,
        // the lists, the target and the drawing order change within the call, while the body needs
        // time to reach its new height.
        move.ChangeRow(up: false);

        Assert.Equal(2, move.row);
        Assert.Empty(lawn.Model.zombieLists[1]);
        Assert.Equal([zombie], lawn.Model.zombieLists[2]);
        Assert.Null(attack.target);
        Assert.Equal(3002, zombie.GetComponent<ZombieSpriteDisplay>()!.zombieRenderer!.SortingOrder);
        lawn.Seconds(0.6f);
        Assert.Equal(y - 1f, zombie.Transform.Position.Y, 0.005f);
        // The plant stands in row 1, so nothing in row 2 holds the zombie and it has to be walking
        // again.
        Assert.True(move.Enabled);

        // At the edge rows the call must do nothing. The single entry in row 4 shows that a
        // refused move neither drops the zombie from its list nor adds it twice.
        var top = lawn.Spawn("DayZombie1", 0, 4f).GetComponent<ZombieMove>()!;
        top.ChangeRow(up: true);
        Assert.Equal(0, top.row);
        var bottom = lawn.Spawn("DayZombie1", 4, 4f).GetComponent<ZombieMove>()!;
        bottom.ChangeRow(up: false);
        Assert.Equal(4, bottom.row);
        Assert.Single(lawn.Model.zombieLists[4]);
    }

    /// <summary>
    /// Switching a part back on must not revive a dead zombie, so move and attack cannot rely on
    /// Enabled alone. The wait of 1.2 s is longer than one bite interval and shorter than the 1.5 s
    /// the body lasts, so a bite or a step would show.
    /// </summary>
    [Fact]
    public void A_zombie_that_dies_while_eating_bites_no_more_whatever_is_switched_on_later()
    {
        var plant = lawn.Plant(2, 3, hp: 1000);
        var zombie = lawn.Spawn("DayZombie1", 2, PlantX(3) + 0.1f);
        lawn.Frames(2);
        var attack = zombie.GetComponent<ZombieAttack>()!;
        var move = zombie.GetComponent<ZombieMove>()!;

        zombie.GetComponent<ZombieHealthy>()!.Damage(300);
        attack.Enabled = true;   // as a late animation hook would
        move.Enabled = true;
        var x = zombie.Transform.Position.X;
        lawn.Seconds(1.2f);

        Assert.Equal(1000, plant.GetComponent<PlantHealthy>()!.hp);
        Assert.Equal(x, zombie.Transform.Position.X);
    }

    /// <summary>
    /// The hooks are called directly on the animator of a dead zombie, as if a state change arrived
    /// late. Position, speed and bite interval are recorded after the kill, so whatever dying
    /// itself changes does not count against the hooks.
    /// </summary>
    [Theory]
    [InlineData("DayJumpZombie")]
    [InlineData("DayMummyZombie")]
    public void Animation_hooks_that_fire_after_death_change_nothing(string template)
    {
        var zombie = lawn.Spawn(template, 2, 4f);
        var animator = zombie.GetComponentInChildren<Animator>()!;
        var move = zombie.GetComponent<ZombieMove>()!;
        var attack = zombie.GetComponent<ZombieAttack>()!;
        zombie.GetComponent<ZombieHealthy>()!.Damage(10000);
        var x = zombie.Transform.Position.X;
        var speed = move.speed;
        var cd = attack.cd;

        new JumpAction().OnStateEnter(animator);
        new JumpAction().OnStateExit(animator);
        new LostPaperAction().OnStateEnter(animator);
        new LostPaperAction().OnStateExit(animator);
        lawn.Seconds(1f);

        Assert.False(attack.Enabled);
        Assert.False(move.Enabled);
        Assert.Equal(x, zombie.Transform.Position.X);
        Assert.Equal(speed, move.speed);
        Assert.Equal(cd, attack.cd);
    }

    /// <summary>
    /// The hp before the hit decides: 280 drops to 270 through this very hit and still rings, so
    /// the comparison must come before the subtraction.
    /// </summary>
    [Theory]
    [InlineData(280, false)]  // above 270: the bucket still rings
    [InlineData(270, true)]   // exactly 270 before the hit: plain from this hit on
    public void The_bucket_switches_to_the_plain_hit_sound_once_it_is_down_to_270(int hpBefore, bool plain)
    {
        var healthy = (BucketheadZombieHealthy)lawn.Spawn("DayPanheadZombie", 2, 3f).GetComponent<ZombieHealthy>()!;
        var metal = healthy.damageSound;
        healthy.hp = hpBefore;

        healthy.Damage(10);

        Assert.Equal(plain ? healthy.normalSound : metal, healthy.damageSound);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_paper_is_torn_when_the_seeded_roll_falls_below_the_rate(int seed)
    {
        var healthy = (PaperZombieHealthy)lawn.Spawn("DayMummyZombie", 2, 3f).GetComponent<ZombieHealthy>()!;
        // The seeded source is put in after the spawn, so the roll in Damage is the first draw
        // from it and matches the first draw of the second source. Another draw from this service
        // ahead of the paper roll would break the match.
        lawn.World.SetService(new RandomSource(seed));
        var expected = new RandomSource(seed).Range(0, 100) < 20;

        healthy.Damage(10);

        Assert.Equal(expected, healthy.paperLost);
        Assert.Equal(expected, healthy.animator!.GetBool("lostPaper"));
    }

    /// <summary>
    /// The roll is compared with a strict less-than: no roll from 0 upwards is below 0, and a roll
    /// that stays under 100 is below 100. Repeating the hit 20 times gives a wrong comparison at
    /// rate 0 more chances to show.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void A_paper_rate_of_0_never_tears_and_100_tears_on_the_first_hit(int rate, bool torn)
    {
        var healthy = (PaperZombieHealthy)lawn.Spawn("DayMummyZombie", 2, 3f).GetComponent<ZombieHealthy>()!;
        healthy.lostPaperRate = rate;

        for (var i = 0; i < 20; i++)
            healthy.Damage(1);

        Assert.Equal(torn, healthy.paperLost);
    }

    [Fact]
    public void A_torn_paper_stops_the_zombie_then_it_rages_faster()
    {
        var zombie = lawn.Spawn("DayMummyZombie", 2, 4f);
        var healthy = (PaperZombieHealthy)zombie.GetComponent<ZombieHealthy>()!;
        var move = (PaperZombieMove)zombie.GetComponent<ZombieMove>()!;
        var attack = (PaperZombieAttack)zombie.GetComponent<ZombieAttack>()!;
        healthy.lostPaperRate = 100;
        attack.angryCd = 0.5f;
        lawn.Frames(1);

        healthy.Damage(10);
        lawn.Frames(2);
        Assert.Equal("tear", healthy.animator!.CurrentStateName);
        // Speed is 0 only while the tear state lasts, about a second; afterwards the zombie gets
        // its faster speed, and cd takes the value set in angryCd.
        Assert.Equal(0f, move.speed);

        lawn.Seconds(1.1f);
        Assert.Equal(0.5f, move.speed);
        Assert.Equal(0.5f, attack.cd);
    }

    /// <summary>
    /// The attack part is off while the zombie runs, which is why it reaches the plant without
    /// biting. It covers 0.45 in the first second, from 1.3 to 0.85 away, then jumps and drops to
    /// the walking speed of 0.2.
    /// </summary>
    [Fact]
    public void The_pole_vaulter_runs_without_biting_jumps_the_first_plant_and_walks_on()
    {
        var plant = lawn.Plant(2, 3);
        var zombie = lawn.Spawn("DayJumpZombie", 2, PlantX(3) + 1.3f);
        var move = (PoleZombieMove)zombie.GetComponent<ZombieMove>()!;
        var attack = zombie.GetComponent<ZombieAttack>()!;
        Assert.False(attack.Enabled);
        var start = zombie.Transform.Position.X;
        lawn.Seconds(1f);
        Assert.Equal(start - 0.45f, zombie.Transform.Position.X, 0.005f);

        Assert.True(lawn.Host.RunUntil(() => move.jumped, 5f));
        Assert.Equal(0.2f, move.speed);
        lawn.Frames(2);
        // The root is put past the plant at once, while the child that carries the picture starts
        // more than 0.5 to the right and slides back to 0 during the jump. Anything that reads the
        // root's position therefore sees the landing place early.
        Assert.True(zombie.Transform.Position.X < plant.Transform.Position.X - 0.1f);
        Assert.False(attack.Enabled);
        var body = zombie.Transform.Find("zombie")!;
        Assert.True(body.LocalPosition.X > 0.5f);  // the body glides over from where it was
        lawn.Seconds(1.1f);                      // the jump ends: it may bite again
        Assert.True(attack.Enabled);
        Assert.Equal(0f, body.LocalPosition.X, 0.01f);
        // The plant is now to the right of the zombie, outside the bite reach, so switching the
        // attack back on does not turn it on the plant it cleared.
        Assert.Null(attack.SearchPlant());
        var x = zombie.Transform.Position.X;
        lawn.Seconds(1f);
        Assert.Equal(x - 0.2f, zombie.Transform.Position.X, 0.005f);
        Assert.Equal(300, plant.GetComponent<PlantHealthy>()!.hp);
    }

    [Fact]
    public void The_pole_vaulter_gives_up_before_a_plant_it_cannot_jump_and_eats_it()
    {
        var plant = lawn.Plant(2, 3, name: "TallTestPlant", tag: PoleZombieMove.UnableJumpTag);
        var zombie = lawn.Spawn("DayJumpZombie", 2, PlantX(3) + 0.9f);
        var move = (PoleZombieMove)zombie.GetComponent<ZombieMove>()!;

        // The jumped flag becomes true here although no jump takes place: it also marks a pole
        // that was given up, and the zombie stays on the right side of the plant.
        Assert.True(lawn.Host.RunUntil(() => move.jumped, 5f));
        Assert.True(zombie.GetComponent<ZombieAttack>()!.Enabled);
        // The frame at which RunUntil stops may fall before or after the animator has taken up the
        // flag, so either the flag or the state it leads to is accepted.
        Assert.True(zombie.GetComponentInChildren<Animator>()!.GetBool("giveUp") || zombie.GetComponentInChildren<Animator>()!.CurrentStateName == "giveUp");
        lawn.Seconds(1.2f);

        Assert.True(plant.GetComponent<PlantHealthy>()!.hp < 300);
        Assert.True(zombie.Transform.Position.X > plant.Transform.Position.X);
    }

    /// <summary>
    /// Losing the head gives the walking speed and turns biting on, just as the end of a jump does,
    /// yet jumped stays false. The flag therefore does not tell whether the zombie still runs.
    /// </summary>
    [Fact]
    public void The_pole_vaulter_loses_its_pole_with_its_head()
    {
        var zombie = lawn.Spawn("DayJumpZombie", 2, 4f);
        var move = (PoleZombieMove)zombie.GetComponent<ZombieMove>()!;

        zombie.GetComponent<ZombieHealthy>()!.Damage(410);

        Assert.Equal(0.2f, move.speed);
        Assert.True(zombie.GetComponent<ZombieAttack>()!.Enabled);
        Assert.False(move.jumped);
    }

    [Fact]
    public void After_its_jump_a_slowed_pole_vaulter_walks_at_its_walk_speed_times_the_factor_and_bites_the_next_plant()
    {
        var first = lawn.Plant(2, 5);
        var second = lawn.Plant(2, 2);
        var zombie = lawn.Spawn("DayJumpZombie", 2, PlantX(5) + 0.9f);
        var move = (PoleZombieMove)zombie.GetComponent<ZombieMove>()!;
        Assert.True(lawn.Host.RunUntil(() => move.jumped, 5f));
        lawn.Seconds(1.2f);
        // The slow lasts 60 s so that it covers the measured second and the whole walk of up to 40
        // s to the next plant.
        zombie.GetComponent<AbnormalState>()!.SpeedDown(60f, 0.5f);
        var x = zombie.Transform.Position.X;

        lawn.Seconds(1f);

        // Half the walk speed (0.2), not half the run speed (0.45).
        Assert.Equal(x - 0.1f, zombie.Transform.Position.X, 0.005f);
        Assert.True(lawn.Host.RunUntil(() => second.GetComponent<PlantHealthy>()!.hp < 300, 40f));
        Assert.True(zombie.Transform.Position.X > PlantX(2));
        Assert.True(move.jumped);
        Assert.Equal(300, first.GetComponent<PlantHealthy>()!.hp);
    }

    /// <summary>
    /// The factor applies to whichever speed is current: before the jump that is 0.45, and 0.45 ×
    /// 0.5 = 0.225 in one second.
    /// </summary>
    [Fact]
    public void A_slowed_pole_vaulter_runs_at_its_run_speed_times_the_factor()
    {
        var zombie = lawn.Spawn("DayJumpZombie", 2, 4f);
        zombie.GetComponent<AbnormalState>()!.SpeedDown(5f, 0.5f);
        var start = zombie.Transform.Position.X;

        lawn.Seconds(1f);

        Assert.Equal(start - 0.225f, zombie.Transform.Position.X, 0.005f);
    }

    /// <summary>
    /// Walks the roster, so a new kind is covered as soon as it is listed there. Health and speed
    /// are compared with the roster's own figures, and the spawned object must keep the exact
    /// template name.
    /// </summary>
    [Fact]
    public void Every_template_is_registered_tagged_and_carries_the_five_parts()
    {
        foreach (var kind in Lawnguard.Game.Battle.Zombies.Templates.ZombieRoster.Kinds)
        {
            foreach (var name in new[] { kind.DayTemplate, kind.NightTemplate })
            {
                var zombie = lawn.Spawn(name, 0, 4f);
                Assert.Equal(name, zombie.Name);
                Assert.Equal("Zombie", zombie.Tag);
                Assert.Equal(kind.Hp, zombie.GetComponent<ZombieHealthy>()!.hp);
                Assert.Equal(kind.Speed, zombie.GetComponent<ZombieMove>()!.speed);
                Assert.NotNull(zombie.GetComponent<ZombieAttack>());
                Assert.NotNull(zombie.GetComponent<AbnormalState>());
                Assert.NotNull(zombie.GetComponent<ZombieSpriteDisplay>()!.zombieRenderer);
                Assert.NotNull(zombie.Transform.Find("shadow"));
            }
        }
    }
}
