/*
 * Checks plants that go onto another plant: upgrades, which replace the plant below, and coffee
 * beans, which wake a sleeping cap. Placement is tested by asking canGrowInMap, and the effects by
 * planting and letting simulated time pass. An upgrade takes over the map entry, or innerPlant
 * when a shell covers the cell. A bean leaves the map entry to the cap and keeps its own reference
 * in sleepPlant.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// A day lawn, because the bean tests need caps that start asleep; the night case builds its
    /// own.
    /// </summary>
    private readonly PlantLawn lawn = new(day: true);

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// A null plant leaves the cell empty. The refused cases include near relatives, such as a pea
    /// pod under the gatling, and an upgrade used as the base of another.
    /// </summary>
    [Theory]
    [InlineData(PlantNames.GatlingPod, null, false)]
    [InlineData(PlantNames.GatlingPod, PlantNames.DoublePod, true)]
    [InlineData(PlantNames.GatlingPod, PlantNames.PeaPod, false)]
    [InlineData(PlantNames.TwinSunbloom, PlantNames.Sunbloom, true)]
    [InlineData(PlantNames.TwinSunbloom, PlantNames.SunCap, false)]
    [InlineData(PlantNames.GloomCap, PlantNames.FumeCap, true)]
    [InlineData(PlantNames.GloomCap, PlantNames.PuffCap, false)]
    [InlineData(PlantNames.SpikeRock, PlantNames.Spikeweed, true)]
    [InlineData(PlantNames.SpikeRock, PlantNames.GatlingPod, false)]
    public void An_upgrade_goes_only_onto_its_own_plant(string upgrade, string? under, bool accepted)
    {
        if (under is not null)
            lawn.Plant(under, 2, 3);

        Assert.Equal(accepted, lawn.Preview(upgrade).canGrowInMap(2, 3));
    }

    [Theory]
    [InlineData(PlantNames.DoublePod, true)]
    [InlineData(PlantNames.PeaPod, false)]
    public void An_upgrade_on_a_shell_looks_at_the_plant_inside(string inner, bool accepted)
    {
        lawn.Plant(inner, 2, 3);
        // The shell now holds the map entry, so the answer has to come from its innerPlant.
        lawn.Plant(PlantNames.TrunkShell, 2, 3);

        Assert.Equal(accepted, lawn.Preview(PlantNames.GatlingPod).canGrowInMap(2, 3));
    }

    [Fact]
    public void An_upgrade_replaces_its_plant_at_once_with_its_own_hit_points_and_no_refund()
    {
        var pod = lawn.Plant(PlantNames.DoublePod, 1, 1);
        // The old plant is hurt first, so full hit points on the gatling show that the damage was
        // not carried over.
        pod.GetComponent<PlantHealthy>()!.Damage(200);
        lawn.Model.sun = 0;

        var gatling = lawn.Plant(PlantNames.GatlingPod, 1, 1);
        lawn.Kit.Frames(1);

        Assert.False(pod.IsAlive());
        Assert.Same(gatling, lawn.Model.map[1, 1]);
        Assert.Equal(UpgradeTemplates.Hp, gatling.GetComponent<PlantHealthy>()!.hp);
        Assert.Equal(0, lawn.Model.sun);
        Assert.Equal(4, gatling.GetComponent<PlantShoot>()!.bullets.Count);
        Assert.True(gatling.GetComponent<PlantShoot>()!.Enabled);
        // Nothing was planted on this cell before; only the sun count of the new plant matters
        // here.
        Assert.Equal(2, lawn.Plant(PlantNames.TwinSunbloom, 3, 0).GetComponent<PlantSun>()!.sunCount);
    }

    [Fact]
    public void An_upgrade_inside_a_shell_takes_the_inner_plants_place_and_the_shell_keeps_the_cell()
    {
        var pod = lawn.Plant(PlantNames.DoublePod, 1, 1);
        var shell = lawn.Plant(PlantNames.TrunkShell, 1, 1);

        var gatling = lawn.Plant(PlantNames.GatlingPod, 1, 1);
        lawn.Kit.Frames(1);

        Assert.False(pod.IsAlive());
        // Unlike on an open cell, the map entry must not change, or the shell would lose its cell
        // to the gatling.
        Assert.Same(shell, lawn.Model.map[1, 1]);
        Assert.Same(gatling, shell.GetComponent<TreeTrunkGrow>()!.innerPlant);
    }

    [Fact]
    public void A_coffee_bean_goes_only_on_a_cap_that_can_sleep_by_day()
    {
        Assert.False(lawn.Preview(PlantNames.CoffeeBean).canGrowInMap(2, 2));
        lawn.Plant(PlantNames.PeaPod, 2, 2);
        Assert.False(lawn.Preview(PlantNames.CoffeeBean).canGrowInMap(2, 2));
        lawn.Plant(PlantNames.PuffCap, 3, 2);
        Assert.True(lawn.Preview(PlantNames.CoffeeBean).canGrowInMap(3, 2));
        lawn.Plant(PlantNames.TrunkShell, 3, 2);
        Assert.True(lawn.Preview(PlantNames.CoffeeBean).canGrowInMap(3, 2));

        // A sun cap that grew up has no sleep left to wake.
        var sunCap = lawn.Plant(PlantNames.SunCap, 4, 2);
        // Starting the timer at its limit and waking the cap lets it grow up within two frames
        // instead of waiting out GrowTime.
        sunCap.GetComponent<SunShroom>()!.growTimer = SunPlantTemplates.GrowTime;
        sunCap.GetComponent<PlantSleep>()!.WakeUp(5f);
        lawn.Kit.Frames(2);
        Assert.Null(sunCap.GetComponent<PlantSleep>());
        Assert.False(lawn.Preview(PlantNames.CoffeeBean).canGrowInMap(4, 2));
    }

    [Fact]
    public void Night_lawns_refuse_coffee_beans_their_caps_are_awake()
    {
        using var night = new PlantLawn(day: false);
        night.Plant(PlantNames.FumeCap, 2, 2);
        // The Preview helper used elsewhere belongs to the day lawn, so the bean is created from
        // the night world's own template. Its position is irrelevant, as the cell is passed to
        // canGrowInMap.
        var bean = night.World.Instantiate(night.World.Templates.Get(PlantNames.CoffeeBean)!, Vector3.Zero, Quaternion.Identity);

        Assert.False(bean.GetComponent<PlantGrow>()!.canGrowInMap(2, 2));
    }

    [Fact]
    public void A_coffee_bean_wakes_its_cap_after_its_sip_for_its_time_then_leaves_and_the_cap_sleeps_again()
    {
        var cap = lawn.Plant(PlantNames.FumeCap, 2, 2);
        var fume = cap.GetComponent<BigNightShroom>()!;
        lawn.Kit.Frames(2);
        // Sleep shows as the cap's behaviour being switched off, so Enabled is what the rest of
        // the test follows.
        Assert.False(fume.Enabled);

        var bean = lawn.Plant(PlantNames.CoffeeBean, 2, 2);
        Assert.Same(cap, lawn.Model.map[2, 2]);
        Assert.Same(cap, bean.GetComponent<CoffeeBeanGrow>()!.sleepPlant);
        // The checks straddle the end of the sip: 0.1 seconds before it the cap still sleeps, and
        // 0.2 seconds later, 0.1 past it, the cap is awake.
        lawn.Kit.Seconds(UpgradeTemplates.BeanSipTime - 0.1f);
        Assert.False(fume.Enabled);
        lawn.Kit.Seconds(0.2f);
        Assert.True(fume.Enabled);

        // The cap has been awake for about 0.1 seconds, so this stops 0.1 short of the end of its
        // time. The next 0.3 seconds pass that end by 0.2, when the bean must already be leaving.
        lawn.Kit.Seconds(UpgradeTemplates.BeanAwakeTime - 0.2f);
        Assert.True(fume.Enabled);
        Assert.True(bean.IsAlive());
        lawn.Kit.Seconds(0.3f);
        Assert.False(fume.Enabled);
        Assert.Equal(PlantLooks.Leave, bean.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!.CurrentStateName);
        lawn.Kit.Seconds(UpgradeTemplates.BeanLeaveTime);
        Assert.False(bean.IsAlive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bean_whose_cap_is_eaten_or_grows_up_before_the_wake_up_leaves_once(bool growsUp)
    {
        var cap = lawn.Plant(PlantNames.SunCap, 2, 2);
        var bean = lawn.Plant(PlantNames.CoffeeBean, 2, 2);
        var sip = PlantSounds.Of(lawn.World).Sip!;
        lawn.Kit.Frames(2);

        // A cap that grows up only loses its PlantSleep, and the bean is checked once its sip is
        // over. A cap that dies must send the bean off by the next frame.
        if (growsUp)
        {
            lawn.World.Destroy(cap.GetComponent<PlantSleep>()!);
            lawn.Kit.Seconds(UpgradeTemplates.BeanSipTime);
        }
        else
        {
            cap.GetComponent<PlantHealthy>()!.Damage(1000);
            lawn.Kit.Frames(1);
        }
        var body = bean.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!;
        Assert.Equal(PlantLooks.Leave, body.CurrentStateName);
        lawn.Kit.Seconds(0.2f);
        Assert.Equal(PlantLooks.Leave, body.CurrentStateName);
        // The state's own time would be below 0.2 if the leave animation had been started again
        // during the wait, which the state name alone cannot show.
        Assert.True(body.StateTime >= 0.2f, "the leave started over");
        // Sources are matched by clip reference and must be alive and playing, so a second sip
        // sound would make Single fail.
        var sips = Lawnguard.Game.Services.Audio.AudioManager.GetInstance().soundSources.FindAll(s => s.IsAlive() && ReferenceEquals(s.Clip, sip) && s.IsPlaying);
        Assert.Single(sips);
        lawn.Kit.Seconds(UpgradeTemplates.BeanLeaveTime);
        Assert.False(bean.IsAlive());
        // Catches errors that were logged without failing an assertion, for instance from a bean
        // still using its lost cap.
        Assert.False(lawn.Kit.Host.LogContains("Error"));
    }
}
