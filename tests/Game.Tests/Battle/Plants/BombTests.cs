/*
 * Plants one-shot bombs on a headless lawn, lets simulated time run past their fuse and checks
 * which zombies died, what is left in the cell and when. Each test plants first and then places
 * zombies at an offset from the bomb, because the fuse runs from planting. Waits are split around
 * a deadline: one stops just short of it, the next steps just over, so a timer that is early or
 * late fails. The spud mine differs, as it must arm before a nearby zombie sets it off, and the
 * last test uses a day lawn where caps sleep until a coffee bean is planted on them.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Platform;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class BombTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so plants, zombies and elapsed
    /// time do not carry over from one case to the next.
    /// </summary>
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Reads only IsDead, so death by plain damage counts as well; the frail zombie of the frost
    /// cap test passes through here too.
    /// </summary>
    private static bool Burnt(GameObject zombie) => zombie.GetComponent<ZombieHealthy>()!.IsDead;

    /// <summary>
    /// Counts a whole fuse from the moment of the call, so call it right after planting. The extra
    /// 0.1 s puts the blast in the past, and later waits have to allow for it.
    /// </summary>
    private void UntilBlast() => lawn.Kit.Seconds(BombTemplates.FuseTime + 0.1f);

    /// <summary>
    /// The cases fit a circle of radius 1.2 with rows one unit apart: one row off, 1 + 0.66² =
    /// 1.436 is under 1.2² = 1.44, while 1 + 0.67² = 1.449 is over. Two rows off is out of reach
    /// even at dx 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.19f, true)]
    [InlineData(0f, -1.19f, true)]
    [InlineData(0f, 1.21f, false)]
    [InlineData(1f, 0.66f, true)]
    [InlineData(1f, 0.67f, false)]
    [InlineData(-1f, 0f, true)]
    [InlineData(2f, 0f, false)]
    public void A_tomato_bomb_burns_the_zombies_within_its_radius_in_any_row(float rows, float dx, bool burnt)
    {
        var bomb = lawn.Plant(PlantNames.TomatoBomb, 2, 4);
        var row = 2 + (int)rows;
        var zombie = lawn.StillZombie(bomb, row, dx);

        // Stops 0.05 s before the fuse ends; the 0.1 s step further down then crosses it, so the
        // blast is pinned to within 0.05 s on either side.
        lawn.Kit.Seconds(BombTemplates.FuseTime - 0.05f);
        Assert.False(Burnt(zombie));
        Assert.True(bomb.IsAlive());
        lawn.Kit.Seconds(0.1f);

        Assert.Equal(burnt, Burnt(zombie));
        Assert.False(bomb.IsAlive());
        Assert.Null(lawn.Model.map[2, 4]);
    }

    /// <summary>
    /// Offsets of -3 and 4 from column 4 show there is no limit near the plant, while dx 0 in rows
    /// 1 and 3 is the closest a zombie of another row can stand.
    /// </summary>
    [Theory]
    [InlineData(2, -3f, true)]
    [InlineData(2, 4f, true)]
    [InlineData(1, 0f, false)]
    [InlineData(3, 0f, false)]
    public void A_fire_carrot_burns_its_whole_row_behind_it_too_and_no_other(int row, float dx, bool burnt)
    {
        var carrot = lawn.Plant(PlantNames.FireCarrot, 2, 4);
        var zombie = lawn.StillZombie(carrot, row, dx);

        UntilBlast();

        Assert.Equal(burnt, Burnt(zombie));
        Assert.False(carrot.IsAlive());
    }

    /// <summary>
    /// Burning a zombie takes it out of its row's list, so walking the live list would skip
    /// neighbours or throw. Three zombies in a row are enough to expose a skipped one.
    /// </summary>
    [Fact]
    public void A_blast_walks_a_copy_of_each_row_so_every_zombie_of_it_burns_and_gone_ones_are_passed_over()
    {
        var pumpkin = lawn.Plant(PlantNames.PumpkinBlast, 0, 0);
        var zombies = new List<GameObject>();
        for (var row = 0; row < 5; row++)
        {
            for (var i = 0; i < 3; i++)
                zombies.Add(lawn.StillZombie(pumpkin, row, 2f + i));
        }
        // A zombie object already gone, still in its row's list.
        var gone = lawn.StillZombie(pumpkin, 2, 1f);
        // Destroyed without dying first; the frame after it lets the removal take effect before
        // the blast meets the stale entry.
        lawn.World.Destroy(gone);
        lawn.Kit.Frames(1);

        UntilBlast();

        Assert.All(zombies, z => Assert.True(Burnt(z)));
        Assert.All(lawn.Model.zombieLists, list => Assert.DoesNotContain(list, z => zombies.Contains(z)));
        Assert.False(lawn.Kit.Host.LogContains("Error"));
    }

    [Fact]
    public void The_pumpkin_blast_leaves_a_crater_that_holds_its_cell_until_its_time_is_up()
    {
        var pumpkin = lawn.Plant(PlantNames.PumpkinBlast, 3, 6);
        UntilBlast();
        var crater = lawn.Model.map[3, 6];
        Assert.NotNull(crater);
        Assert.Equal(PlantNames.Crater, crater!.Name);
        Assert.NotNull(crater.GetComponent<Crater>());
        Assert.False(pumpkin.IsAlive());
        // This pod is never planted; it exists only to ask canGrowInMap about the cell, before and
        // after the crater goes.
        var peaPod = lawn.World.Instantiate(lawn.World.Templates.Get(PlantNames.PeaPod)!, Vector3.Zero, Quaternion.Identity);
        Assert.False(peaPod.GetComponent<PlantGrow>()!.canGrowInMap(3, 6));
        Assert.Equal(PlantNames.UnableSellTag, crater.Tag);

        // The crater is already about 0.1 s old here, so this wait ends about 0.2 s before its
        // time is up and the next one about 0.2 s after.
        lawn.Kit.Seconds(BombTemplates.CraterTime - 0.3f);
        Assert.Same(crater, lawn.Model.map[3, 6]);
        lawn.Kit.Seconds(0.4f);

        Assert.Null(lawn.Model.map[3, 6]);
        Assert.False(crater.IsAlive());
        Assert.True(peaPod.GetComponent<PlantGrow>()!.canGrowInMap(3, 6));
    }

    [Fact]
    public void A_frost_cap_hurts_and_freezes_every_zombie_and_the_slow_outlasts_the_freeze()
    {
        var cap = lawn.Plant(PlantNames.FrostCap, 0, 0);
        // One zombie in the cap's own row and one four rows down and seven units along show that
        // the frost is not limited by distance or row.
        var near = lawn.StillZombie(cap, 0, 1f, hp: 1000);
        var far = lawn.StillZombie(cap, 4, 7f, hp: 1000);
        var frail = lawn.StillZombie(cap, 2, 3f, hp: 10);

        UntilBlast();

        foreach (var zombie in new[] { near, far })
        {
            Assert.Equal(1000 - BombTemplates.FrostDamage, zombie.GetComponent<ZombieHealthy>()!.hp);
            Assert.Equal(0f, zombie.GetComponent<AbnormalState>()!.ratio);
        }
        Assert.True(Burnt(frail));
        // The frail zombie is killed by the damage and keeps ratio 1: the freeze is put only on
        // those that survive the hit.
        Assert.Equal(1f, frail.GetComponent<AbnormalState>()!.ratio);
        var state = near.GetComponent<AbnormalState>()!;
        // With the 0.1 s already past, the checks fall at FrozenTime - 0.1, FrozenTime + 0.2,
        // FrozenTime + ThawTime - 0.1 and 0.2 s after that sum. The slow therefore lasts ThawTime
        // counted from the end of the freeze, not from the blast.
        lawn.Kit.Seconds(BombTemplates.FrozenTime - 0.2f);
        Assert.Equal(0f, state.ratio);
        lawn.Kit.Seconds(0.3f);
        Assert.Equal(IceShroom.SlowRatio, state.ratio);
        lawn.Kit.Seconds(BombTemplates.ThawTime - 0.3f);
        Assert.Equal(IceShroom.SlowRatio, state.ratio);
        lawn.Kit.Seconds(0.3f);
        Assert.Equal(1f, state.ratio);
    }

    [Fact]
    public void An_unarmed_spud_mine_is_bitten_like_any_plant_and_does_not_go_off()
    {
        var mine = lawn.Plant(PlantNames.SpudMine, 1, 3);
        var biter = lawn.Kit.Spawn("DayZombie1", 1, mine.Transform.Position.X + 0.5f);
        // With speed 0 the biter stays half a unit ahead, within biting range, for the whole test.
        biter.GetComponent<ZombieMove>()!.speed = 0f;

        lawn.Kit.Seconds(2.5f);

        Assert.False(Burnt(biter));
        Assert.True(mine.GetComponent<PlantHealthy>()!.hp < BombTemplates.Hp);
        // The PotatoMine component stays disabled until the mine is armed, which is why a zombie
        // this close does not set it off.
        Assert.False(mine.GetComponent<PotatoMine>()!.Enabled);
        lawn.Kit.Seconds(4f);
        Assert.False(mine.IsAlive());
        Assert.False(Burnt(biter));
        Assert.Null(lawn.Model.map[1, 3]);
    }

    [Theory]
    [InlineData(0.85f, true)]
    [InlineData(-0.85f, true)]
    [InlineData(0.95f, false)]
    public void An_armed_spud_mine_burns_the_zombies_of_its_row_on_either_side_once(float dx, bool burnt)
    {
        var mine = lawn.Plant(PlantNames.SpudMine, 1, 3);
        var body = mine.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!;
        lawn.Kit.Seconds(BombTemplates.MineReadyTime - 0.2f);
        Assert.False(body.GetBool("isReady"));
        lawn.Kit.Seconds(0.3f);
        Assert.True(body.GetBool("isReady"));
        Assert.True(mine.GetComponent<PotatoMine>()!.Enabled);

        // Zombies are placed only after arming, so the mine has stood armed with nothing near and
        // must notice them within two frames. The one in row 2 is level with it and must still be
        // spared.
        var zombie = lawn.StillZombie(mine, 1, dx);
        var other = lawn.StillZombie(mine, 2, 0f);
        lawn.Kit.Frames(2);

        Assert.Equal(burnt, Burnt(zombie));
        Assert.False(Burnt(other));
        // Going off disables the component, so the mine cannot trigger a second time while its
        // body is still there.
        Assert.Equal(!burnt, mine.GetComponent<PotatoMine>()!.Enabled);
        if (!burnt)
            return;
        // The zombies burn at once, but the mine's object and its map cell last for MineBlastTime
        // after that.
        lawn.Kit.Seconds(BombTemplates.MineBlastTime - 0.2f);
        Assert.True(mine.IsAlive());
        lawn.Kit.Seconds(0.3f);
        Assert.False(mine.IsAlive());
        Assert.Null(lawn.Model.map[1, 3]);
    }

    [Theory]
    [InlineData(DeviceLanguage.English, BlastTemplates.TomatoBombEN)]
    [InlineData(DeviceLanguage.Chinese, BlastTemplates.TomatoBombCN)]
    [InlineData(DeviceLanguage.ChineseSimplified, BlastTemplates.TomatoBombCN)]
    [InlineData(DeviceLanguage.ChineseTraditional, BlastTemplates.TomatoBombCN)]
    [InlineData(DeviceLanguage.Other, BlastTemplates.TomatoBombEN)]
    public void The_tomato_bombs_blast_is_lettered_in_chinese_for_the_three_chinese_languages(DeviceLanguage language, string effect)
    {
        lawn.Kit.AddSettings().AssignLanguage = language;
        var bomb = lawn.Plant(PlantNames.TomatoBomb, 2, 2);
        // Read before the blast, since the bomb and its renderer are gone afterwards; the effect
        // must be drawn one step above it.
        var order = bomb.Transform.Find("plant")!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder;

        UntilBlast();

        var shown = lawn.World.Find(effect);
        Assert.NotNull(shown);
        Assert.Null(lawn.World.Find(effect == BlastTemplates.TomatoBombEN ? BlastTemplates.TomatoBombCN : BlastTemplates.TomatoBombEN));
        Assert.Equal(order + 1, shown!.GetComponentInChildren<SpriteRenderer>()!.SortingOrder);
        // The effect appeared up to 0.1 s ago, so waiting its full length from here goes past its
        // end.
        lawn.Kit.Seconds(TomatoBomb.EffectSeconds);
        Assert.Null(lawn.World.Find(effect));
    }

    [Theory]
    [InlineData(PlantNames.FrostCap)]
    [InlineData(PlantNames.PumpkinBlast)]
    public void A_bomb_cap_asleep_by_day_does_not_go_off_until_a_coffee_bean_wakes_it(string cap)
    {
        // A lawn of its own, by day; the night lawn in the field is not used here.
        using var day = new PlantLawn(day: true);
        var bomb = day.Plant(cap, 2, 3);
        var zombie = day.StillZombie(bomb, 2, 2f);

        // Three fuse lengths without a blast show that the fuse does not run during sleep.
        day.Kit.Seconds(BombTemplates.FuseTime * 3);
        Assert.True(bomb.IsAlive());
        Assert.False(Burnt(zombie));
        Assert.Equal(PlantLooks.Sleep, bomb.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!.CurrentStateName);

        day.Plant(PlantNames.CoffeeBean, 2, 3);
        // The fuse starts in full once the bean has been drunk, so both times add up, with 0.2 s
        // to spare.
        day.Kit.Seconds(UpgradeTemplates.BeanSipTime + BombTemplates.FuseTime + 0.2f);

        Assert.False(bomb.IsAlive());
        // The pumpkin kills, but the frost cap leaves this zombie alive and frozen, so its proof
        // is a ratio of 0.
        if (cap == PlantNames.PumpkinBlast)
            Assert.True(Burnt(zombie));
        else
            Assert.Equal(0f, zombie.GetComponent<AbnormalState>()!.ratio);
    }
}
