/*
 * Covers the two nuts of the bowling lawn: the bouncing one (BulletBowling) and the exploding one
 * (BombBowling), both moved by the shared Bowling component. Nut places one as the player would,
 * and Still puts a zombie that does not walk in its way. The tests steer a nut by writing its
 * Transform.Position and Bowling.pos, the point it heads for, then run frames and read positions,
 * health and leftover objects. Rows are 1 unit high and column 0 starts the nuts at x -1.5.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Platform;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Bowling;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Modes;

/// <summary>The bowling lawn's nuts: where they may be placed, how they roll, glance and explode.</summary>
public sealed class BowlingTests : IDisposable
{
    private readonly LawnKit lawn = new("MiniBowling");

    /// <summary>
    /// Some tests depend on where the screen ends, which needs a camera.
    /// </summary>
    public BowlingTests() => lawn.AddCamera(1.1f);

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Instantiating alone leaves the nut unplaced; the grow call is what plants it at the row and
    /// column and sets it rolling.
    /// </summary>
    private GameObject Nut(string template, int row, int col)
    {
        var nut = lawn.World.Instantiate(lawn.World.Templates.Get(template)!, StageMap.GetPlantPos(row, col), Quaternion.Identity);
        nut.GetComponent<PlantGrow>()!.grow(row, col);
        return nut;
    }

    private GameObject Still(int row, float x, string template = "DayZombie1")
    {
        var zombie = lawn.Spawn(template, row, x);
        // The walk state switches the move back on; a speed of 0 keeps the zombie where the test put it.
        zombie.GetComponent<ZombieMove>()!.speed = 0f;
        return zombie;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(8, false)]
    public void Nuts_go_only_into_the_three_columns_before_the_line(int col, bool allowed)
    {
        // The nut is not placed here: canGrowInMap is asked about a cell without changing the
        // lawn.
        var nut = lawn.World.Instantiate(lawn.World.Templates.Get(BowlingTemplates.TreeNut)!, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(allowed, nut.GetComponent<PlantGrow>()!.canGrowInMap(2, col));
    }

    [Fact]
    public void Placed_nuts_take_no_cell_so_one_cell_takes_any_number_and_they_roll_right()
    {
        var first = Nut(BowlingTemplates.TreeNut, 1, 0);
        // The map entry stays null after placing, which is what lets the second nut use the same
        // cell.
        Assert.Null(lawn.Model.map[1, 0]);
        Assert.True(first.GetComponent<PlantGrow>()!.canGrowInMap(1, 0));
        var second = Nut(BowlingTemplates.BombNut, 1, 0);
        Assert.True(first.GetComponent<BulletBowling>()!.Enabled);
        // The pattern is false both when the component is missing and when it is present but
        // disabled, so either setup passes.
        Assert.False(first.GetComponent<BombBowling>() is { Enabled: true });
        Assert.True(second.GetComponent<BombBowling>()!.Enabled);
        var start = first.Transform.Position;
        lawn.Seconds(1f);
        // 3.5 units a second along the row, the picture one clockwise turn per unit.
        Assert.Equal(start.X + 3.5f, first.Transform.Position.X, 0.06f);
        Assert.Equal(start.Y, first.Transform.Position.Y, 0.001f);
        var picture = first.Transform.Find("plant")!;
        var turned = Engine.Core.Euler.ToEuler(picture.Rotation).Z - PlantRoll.Degrees(picture.Position.X);
        // The two angles may differ by whole turns, so the remainder is compared: a difference of
        // 359.8 becomes -0.2 and passes.
        Assert.Equal(0f, MathF.IEEERemainder(turned, 360f), 0.5f);
    }

    /// <summary>
    /// The angle is -360 times the part of x after the point, with the sign of x kept: 3.6 gives
    /// -216 and -0.25 gives +90. A whole x gives 0.
    /// </summary>
    [Theory]
    [InlineData(1.25f, -90f)]
    [InlineData(3.6f, -216f)]
    [InlineData(-0.25f, 90f)]
    [InlineData(2f, 0f)]
    public void The_picture_turns_once_per_unit_from_each_whole_x(float x, float degrees) =>
        Assert.Equal(degrees, PlantRoll.Degrees(x), 0.01f);

    [Fact]
    public void A_bouncing_nut_hurts_each_zombie_once_though_it_glances_off_it_again()
    {
        var zombie = Still(2, 0.4f, "DayPanheadZombie");
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        // Health is read before the nut exists, so the later comparison measures the nut's damage
        // alone.
        var hp = healthy.hp;
        var nut = Nut(BowlingTemplates.TreeNut, 2, 0);
        var bowling = nut.GetComponent<BulletBowling>()!;
        // A glance that leads back into the same zombie: it stays in the row window for a while.
        nut.GetComponent<Bowling>()!.pos = new Vector3(100f, nut.Transform.Position.Y, 0f);
        // Counts the frames in which the nut has this zombie as its target, not the hits that cost
        // health.
        var hits = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            lawn.Frames(1);
            if (bowling.targetZombie == zombie)
                hits++;
            // Each glance changes the heading, so it is set level again every frame to keep the
            // nut crossing the same zombie.
            nut.GetComponent<Bowling>()!.pos = new Vector3(100f, StageMap.GetPlantPos(2, 0).Y, 0f);
        }
        // Without repeated contact the single-damage check below would prove nothing.
        Assert.True(hits > 1, "the nut met the zombie in one frame only");
        Assert.Equal(hp - BowlingTemplates.TreeNutAtk, healthy.hp);
        // The nut remembers whom it has hurt, and repeated contact must not add the zombie again.
        Assert.Single(bowling.atteckTargets);
        Assert.True(lawn.Host.LogContains("target:2"));
    }

    [Fact]
    public void A_long_frame_never_lets_a_nut_roll_through_a_zombie()
    {
        var zombie = Still(3, 1.2f, "DayPanheadZombie");
        var hp = zombie.GetComponent<ZombieHealthy>()!.hp;
        var nut = Nut(BowlingTemplates.TreeNut, 3, 0);
        // Set after the nut is placed, so the long frames apply to the rolling alone.
        lawn.Host.FrameTime = 0.3f;
        // 1.05 units a frame: from -1.5 to -0.45, 0.6 and 1.65, past the zombie without ever standing in reach of it.
        lawn.Frames(3);
        // Confirms that the nut really ended beyond the zombie; the health check then shows that
        // the path between two frames was tested, not just the end points.
        Assert.True(nut.Transform.Position.X > 1.2f);
        Assert.Equal(hp - BowlingTemplates.TreeNutAtk, zombie.GetComponent<ZombieHealthy>()!.hp);
    }

    /// <summary>
    /// The turning point lies between 2.6 and 2.62 on both sides. Beyond it the nut runs at 45
    /// degrees: a slope of -1 from above, +1 from below.
    /// </summary>
    [Theory]
    [InlineData(2.6f, 0f)]
    [InlineData(2.62f, -1f)]
    [InlineData(-2.6f, 0f)]
    [InlineData(-2.62f, 1f)]
    public void Beyond_an_edge_a_nut_heads_back_onto_the_lawn(float y, float heading)
    {
        var nut = Nut(BowlingTemplates.TreeNut, 0, 0);
        nut.Transform.Position = new Vector3(-1f, y, 0f);
        // The aim is at the nut's own height, so any slope measured afterwards comes from the edge
        // rule.
        nut.GetComponent<Bowling>()!.pos = new Vector3(9f, y, 0f);
        lawn.Frames(1);
        var p = nut.Transform.Position;
        // The nut started at x -1, so adding 1 gives the distance covered.
        var dx = p.X + 1f;
        Assert.True(dx > 0f);
        Assert.Equal(heading, (p.Y - y) / dx, 0.01f);
    }

    /// <summary>
    /// Below -1 the answer is up whatever the draw, above 0 it is down. From -1 to 0, both ends
    /// included, a draw under 0.5 means up, so 0.49 and 0.5 part ways.
    /// </summary>
    [Theory]
    [InlineData(-1.01f, 0.9f, true)]
    [InlineData(-1f, 0.49f, true)]
    [InlineData(-1f, 0.5f, false)]
    [InlineData(0f, 0.2f, true)]
    [InlineData(0f, 0.7f, false)]
    [InlineData(0.01f, 0.1f, false)]
    public void A_glance_turns_up_below_the_middle_band_down_above_it_and_by_a_toss_inside(float y, float draw, bool up) =>
        Assert.Equal(up, BulletBowling.GlancesUp(y, draw));

    [Fact]
    public void A_bouncing_nut_that_leaves_the_screen_is_gone_even_off_the_rows()
    {
        var nut = Nut(BowlingTemplates.TreeNut, 0, 0);
        // Row -1, just above the top row, a step before the screen's right edge.
        nut.Transform.Position = new Vector3(6.4f, 2.45f, 0f);
        // Aiming level and far to the right carries the nut straight across the screen edge.
        nut.GetComponent<Bowling>()!.pos = new Vector3(20f, 2.45f, 0f);
        lawn.Frames(2);
        Assert.False(nut.IsAlive());
    }

    [Fact]
    public void A_bomb_nut_explodes_a_moment_after_it_meets_a_zombie_and_burns_every_row_within_its_reach()
    {
        var nut = Nut(BowlingTemplates.BombNut, 2, 0);
        // Held still at (-1.5, -0.4), so that the burn radius can be measured from it.
        nut.GetComponent<Bowling>()!.Enabled = false;
        var met = Still(2, -1.35f);
        var edge = Still(1, -1.5f);
        var beyond = Still(3, -1.5f);
        lawn.Frames(1);
        // Contact does not explode the nut at once; this gap also gives the test time to move the
        // other two zombies.
        Assert.True(nut.IsAlive());
        // Straight above and below the nut, after their first frame has settled them: one exactly at the burn radius, one just past it.
        edge.Transform.Position = new Vector3(-1.5f, 0.8f, 0f);
        beyond.Transform.Position = new Vector3(-1.5f, -1.61f, 0f);
        Assert.True(lawn.Host.RunUntil(() => !nut.IsAlive(), 1f));
        Assert.True(met.GetComponent<ZombieHealthy>()!.IsDead);
        Assert.True(edge.GetComponent<ZombieHealthy>()!.IsDead);
        Assert.False(beyond.GetComponent<ZombieHealthy>()!.IsDead);
        // The explosion leaves a word picture behind, found by its English name under the default
        // language.
        Assert.NotNull(lawn.World.Find(BowlingTemplates.BoomEnglish));
    }

    [Fact]
    public void A_bomb_nut_that_leaves_the_screen_still_explodes_out_of_sight_in_the_players_script()
    {
        // The language must be set before the explosion, which chooses the word picture.
        lawn.Host.SetLanguage(DeviceLanguage.ChineseTraditional);
        var nut = Nut(BowlingTemplates.BombNut, 4, 2);
        // A step before the right edge of the screen (x 6.43), with nothing in the row.
        nut.Transform.Position = new Vector3(6.42f, StageMap.GetPlantPos(4, 0).Y, 0f);
        // About 0.8 units from the nut, within the burn radius of 1.2; the other, at x 9, is well
        // outside it.
        var near = Still(4, 7.2f);
        var far = Still(4, 9f);
        lawn.Frames(2);
        // Unlike the bouncing nut, this one survives leaving the screen and is removed when its
        // explosion is due.
        Assert.True(nut.IsAlive());
        Assert.True(lawn.Host.RunUntil(() => !nut.IsAlive(), 1f));
        Assert.True(near.GetComponent<ZombieHealthy>()!.IsDead);
        Assert.False(far.GetComponent<ZombieHealthy>()!.IsDead);
        Assert.NotNull(lawn.World.Find(BowlingTemplates.BoomChinese));
        Assert.Null(lawn.World.Find(BowlingTemplates.BoomEnglish));
    }
}
