/*
 * Checks how sun-making plants time their suns, how each sun hops out, and how a sun cap passes
 * from little suns to normal ones. Watch lets the lawn run and records suns of one name, while
 * Note picks up those made by a direct ProduceSun call. Both add to the same Appeared list, so
 * counts carry on across calls and across names. Spans are built from ProduceCd and GrowTime, so
 * they follow those constants.
 */
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Game.Battle.Economy.Templates;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Services.Actions;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class SunPlantTests : IDisposable
{
    /// <summary>
    /// Timers run out only on a frame, so the tolerances below are given as a few of these.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void A_sunbloom_makes_its_first_sun_a_quarter_cool_down_after_placing_then_one_every_cool_down()
    {
        var bloom = lawn.Plant(PlantNames.Sunbloom, 2, 0);
        var placedAt = lawn.World.Time.Time;

        // The suns are due at 0.25 and 1.25 cool-downs, and the extra 0.2 s lets the second appear
        // without reaching a third.
        lawn.Watch(SunTemplates.SunName, SunPlantTemplates.ProduceCd * 1.25f + 0.2f);

        var times = lawn.Appeared.ConvertAll(a => a.Time - placedAt);
        Assert.Equal(2, times.Count);
        Assert.InRange(times[0], SunPlantTemplates.ProduceCd * 0.25f, (SunPlantTemplates.ProduceCd * 0.25f) + (3 * Frame));
        Assert.InRange(times[1] - times[0], SunPlantTemplates.ProduceCd, SunPlantTemplates.ProduceCd + (3 * Frame));
        var sun = lawn.Appeared[1].Obj;
        Assert.Equal(PlantSun.SunOrder, sun.GetComponentInChildren<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(PlantNames.SunbloomTag, bloom.Tag);
    }

    [Fact]
    public void A_switched_off_sunbloom_makes_nothing_and_its_countdown_waits()
    {
        var bloom = lawn.Plant(PlantNames.Sunbloom, 2, 0).GetComponent<PlantSun>()!;
        lawn.Watch(SunTemplates.SunName, 3f);
        // Whatever remains after 3 s must still be there, to the exact value, after 10 s switched
        // off.
        var left = bloom.timer;
        bloom.Enabled = false;

        lawn.Watch(SunTemplates.SunName, 10f);
        Assert.Empty(lawn.Appeared);
        Assert.Equal(left, bloom.timer);

        bloom.Enabled = true;
        // Only the saved remainder is needed, so the countdown resumes and does not start over.
        lawn.Watch(SunTemplates.SunName, left + (3 * Frame));
        Assert.Single(lawn.Appeared);
    }

    [Fact]
    public void A_sun_plant_making_two_suns_gives_each_its_own_hop_within_the_drawn_ranges()
    {
        var bloom = lawn.Plant(PlantNames.Sunbloom, 1, 1).GetComponent<PlantSun>()!;
        bloom.sunCount = 2;

        // Called directly, so both suns come at once without waiting for the timer.
        bloom.ProduceSun();
        lawn.Note(SunTemplates.SunName);

        Assert.Equal(2, lawn.Appeared.Count);
        var hops = lawn.Appeared.ConvertAll(a => a.Obj.GetComponent<JumpBy>()!);
        Assert.NotEqual(hops[0].offset, hops[1].offset);
        Assert.All(hops, h =>
        {
            Assert.InRange(h.offset.X, -0.8f, 0.8f);
            Assert.InRange(h.offset.Y, -0.4f, 0.8f);
            Assert.Equal(0f, h.offset.Z);
            Assert.InRange(h.height, 0.3f, 0.6f);
            Assert.InRange(h.time, 0.4f, 0.6f);
            Assert.True(h.Enabled);
        });
        Assert.All(lawn.Appeared, a => Assert.Equal(bloom.Transform.Position, a.Obj.GetComponent<JumpBy>()!.startPosition));

        // A count of zero makes no sun, so the total stays at two.
        bloom.sunCount = 0;
        bloom.ProduceSun();
        lawn.Note(SunTemplates.SunName);
        Assert.Equal(2, lawn.Appeared.Count);
    }

    [Fact]
    public void A_sun_cap_at_night_makes_little_suns_until_it_has_worked_its_grow_time_then_normal_ones()
    {
        var cap = lawn.Plant(PlantNames.SunCap, 3, 2);
        var shroom = cap.GetComponent<SunShroom>()!;
        lawn.Watch(SunTemplates.LittleSunName, SunPlantTemplates.ProduceCd * 0.25f + 0.1f);
        Assert.Single(lawn.Appeared);
        Assert.False(shroom.isGrown);

        // Together with the first watch this comes to GrowTime + 0.1 s, just past the moment of
        // growing.
        lawn.Watch(SunTemplates.LittleSunName, SunPlantTemplates.GrowTime - (SunPlantTemplates.ProduceCd * 0.25f));

        Assert.True(shroom.isGrown);
        Assert.Same(shroom.normalSun, shroom.currentSun);
        Assert.Null(cap.GetComponent<PlantSleep>());
        Assert.Equal(PlantLooks.Grown, cap.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!.CurrentStateName);
        // Little suns are already in the list, so the normal sun is counted on top of them.
        var little = lawn.Appeared.Count;
        lawn.Watch(SunTemplates.SunName, SunPlantTemplates.ProduceCd + 0.1f);
        Assert.Equal(little + 1, lawn.Appeared.Count);
        Assert.Equal(SunTemplates.SunName, lawn.Appeared[^1].Obj.Name);
    }

    [Fact]
    public void A_sun_cap_by_day_sleeps_and_grows_only_while_kept_awake_then_stays_awake()
    {
        // Set before planting, as the cap has to be asleep from its placing on.
        lawn.Model.inDay = true;
        var cap = lawn.Plant(PlantNames.SunCap, 0, 4);
        var shroom = cap.GetComponent<SunShroom>()!;
        lawn.Watch(SunTemplates.LittleSunName, 30f);
        Assert.Empty(lawn.Appeared);
        Assert.False(shroom.Enabled);
        // On for the instant of placing only.
        Assert.InRange(shroom.growTimer, 0f, Frame * 1.01f);

        cap.GetComponent<PlantSleep>()!.WakeUp(SunPlantTemplates.GrowTime + 5f);
        // Runs 5 s beyond the end of the wake-up. A cap that is still enabled then stays awake
        // because it has grown, not because the wake-up lasts.
        lawn.Watch(SunTemplates.LittleSunName, SunPlantTemplates.GrowTime + 10f);

        Assert.True(shroom.isGrown);
        Assert.True(shroom.Enabled);
        Assert.Null(cap.GetComponent<PlantSleep>());
        Assert.NotEmpty(lawn.Appeared);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void A_sun_caps_hop_draws_its_x_and_its_y_both_from_minus_to_plus_eight_tenths(int seed)
    {
        var cap = lawn.Plant(PlantNames.SunCap, 3, 2).GetComponent<SunShroom>()!;
        // Swapped in after planting, so that the cap's next draws start at the head of the seeded
        // sequence.
        lawn.World.SetService(new RandomSource(seed));
        // A second source with the same seed repeats the sequence. The draws must be made in the
        // order x, y, height, or the values would no longer match those of ProduceSun.
        var draws = new RandomSource(seed);
        var x = draws.Range(-0.8f, 0.8f);
        var y = draws.Range(-0.8f, 0.8f);
        var height = draws.Range(0.3f, 0.6f);

        cap.ProduceSun();
        lawn.Note(SunTemplates.LittleSunName);

        var hop = lawn.Appeared[0].Obj.GetComponent<JumpBy>()!;
        Assert.Equal(new System.Numerics.Vector3(x, y, 0f), hop.offset);
        Assert.Equal(height, hop.height);
    }
}
