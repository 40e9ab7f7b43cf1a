/*
 * Tests when a lawn mower starts, what it strikes and when it disappears. Mowers come from
 * LawnMowers.Place, zombies are held still at chosen distances, and the kit steps the frames.
 * Zombie health and the mower's isMoving and IsAlive show the outcome.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Battle.Zombies.Templates;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Zombies;

public sealed class LawnMowerTests : IDisposable
{
    private readonly LawnKit lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Movement is switched off so the zombie stays at the given x and the distance to the mower is
    /// exact.
    /// </summary>
    private GameObject Still(string template, int row, float x)
    {
        var zombie = lawn.Spawn(template, row, x);
        zombie.GetComponent<ZombieMove>()!.Enabled = false;
        return zombie;
    }

    [Fact]
    public void One_mower_per_row_waits_at_the_left_end()
    {
        var mowers = LawnMowers.Place(lawn.World);

        Assert.Equal([0, 1, 2, 3, 4], mowers.ConvertAll(m => m.row));
        Assert.All(mowers, m => Assert.Equal(LawnMowers.MowerX, m.Transform.Position.X));
        lawn.Frames(5);
        Assert.All(mowers, m => Assert.False(m.isMoving));
    }

    /// <summary>
    /// The reach runs from 0 to 0.2 with both ends included. A zombie at 0.21 is too far, and one
    /// at -0.05 is already behind the mower.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0f, true)]
    [InlineData(0.21f, false)]
    [InlineData(-0.05f, false)]
    public void A_zombie_within_reach_to_the_right_starts_the_mower(float ahead, bool starts)
    {
        var mower = LawnMowers.Place(lawn.World, 2)[0];
        // With the mower at x 0, the zombie's x is the distance ahead.
        mower.Transform.Position = mower.Transform.Position with { X = 0f };
        Still("DayZombie1", 2, ahead);

        lawn.Frames(1);

        Assert.Equal(starts, mower.isMoving);
        // The frame that starts the mower does not yet move it.
        Assert.Equal(0f, mower.Transform.Position.X);
    }

    [Fact]
    public void A_driving_mower_kills_its_row_including_a_zombie_that_changed_into_it_and_leaves_past_the_edge()
    {
        var mower = LawnMowers.Place(lawn.World, 3)[0];
        var first = Still("DayZombie1", 3, LawnMowers.MowerX + 0.1f);
        var later = Still("DayZombie1", 3, 2f);
        var changer = Still("DayZombie1", 2, 3f);
        // Goes from row 2 down to row 3, so it must be struck as a member of its new row.
        changer.GetComponent<ZombieMove>()!.ChangeRow(up: false);
        var tough = Still("DayPanheadZombie", 3, 4f);
        // One strike leaves 8100 - 8000 = 100, so this zombie would survive a single hit but not a
        // second one.
        tough.GetComponent<ZombieHealthy>()!.hp = 8100;
        var otherRow = Still("DayZombie1", 4, 1f);

        // The health components are collected before the run, because the zombies may be gone from
        // the scene by the time they are checked.
        var health = new[] { first, later, changer, tough, otherRow }.Select(z => z.GetComponent<ZombieHealthy>()!).ToArray();

        Assert.True(lawn.Host.RunUntil(() => !mower.IsAlive(), 5f));

        Assert.Equal(270 - MoverAttack.MowDamage, health[0].hp);   // struck once only
        Assert.True(health[1].IsDead);
        Assert.True(health[2].IsDead);
        Assert.Equal(100, health[3].hp);
        Assert.False(health[4].IsDead);
    }

    [Fact]
    public void A_long_frame_never_lets_a_zombie_slip_past_the_mower()
    {
        var mower = LawnMowers.Place(lawn.World, 1)[0];
        mower.isMoving = true;
        lawn.Host.FrameTime = 1f / 3f;   // 4 units per second: 1.33 units in one frame
        // The mower ends the frame about 0.53 beyond this zombie, so checking the end position
        // alone would miss it; the whole stretch driven has to count.
        var zombie = Still("DayZombie1", 1, LawnMowers.MowerX + 0.8f);

        lawn.Frames(1);

        Assert.True(zombie.GetComponent<ZombieHealthy>()!.IsDead);
    }

    [Fact]
    public void A_mower_exactly_at_the_edge_drives_one_more_frame()
    {
        var mower = LawnMowers.Place(lawn.World, 0)[0];
        mower.isMoving = true;
        // Speed 0 keeps the mower exactly on EndX, which shows that the edge itself does not
        // remove it. At speed 4 it moves about 0.067 per frame and is then past the edge.
        mower.speed = 0f;
        mower.Transform.Position = mower.Transform.Position with { X = MoverAttack.EndX };

        lawn.Frames(2);
        Assert.True(mower.IsAlive());

        mower.speed = 4f;
        lawn.Frames(2);
        Assert.False(mower.IsAlive());
    }
}
