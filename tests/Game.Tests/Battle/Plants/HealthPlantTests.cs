/*
 * Checks plants whose behaviour hangs on losing hit points: walls that show cracks, garlic that
 * sends a biter to another row, and the toxic cap that burns a zombie as it dies. Most tests call
 * Damage directly instead of waiting for bites, so the amount is exact and the reaction can be
 * checked at once or a frame later. A zombie's row is kept both in its ZombieMove and in the
 * model's zombieLists, and the two have to agree. Random draws come from the world's RandomSource,
 * which the garlic tests replace with a seeded one.
 */
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class HealthPlantTests : IDisposable
{
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private static Animator Body(GameObject plant) => plant.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!;

    /// <summary>
    /// The damages fit looks that change at two thirds and one third of full health, with 4000 for
    /// the stone nut and 8000 for the tall one. For the stone nut, 4000 - 1333 = 2667 is just above
    /// 2666.67 and stays whole, while 2666 is just below and cracks.
    /// </summary>
    [Theory]
    [InlineData(PlantNames.StoneNut, 1333, PlantLooks.Idle)]
    [InlineData(PlantNames.StoneNut, 1334, PlantLooks.Crack1)]
    [InlineData(PlantNames.StoneNut, 2666, PlantLooks.Crack1)]
    [InlineData(PlantNames.StoneNut, 2667, PlantLooks.Crack2)]
    [InlineData(PlantNames.TallNut, 2666, PlantLooks.Idle)]
    [InlineData(PlantNames.TallNut, 2667, PlantLooks.Crack1)]
    [InlineData(PlantNames.TallNut, 6000, PlantLooks.Crack2)]
    public void A_wall_shows_the_crack_look_of_its_remaining_hit_points(string wall, int damage, string look)
    {
        var nut = lawn.Plant(wall, 2, 3);
        var healthy = nut.GetComponent<CrackPlantHealthy>()!;

        healthy.Damage(damage);
        lawn.Kit.Frames(2);

        // The animator's "hp" integer carries the hit points that drive the look, and two frames
        // let it change state.
        Assert.Equal(healthy.maxHp - damage, Body(nut).GetInteger("hp"));
        Assert.Equal(look, Body(nut).CurrentStateName);
        // WallLook must give the same answer from the numbers alone, so the rule and the
        // animator's transitions cannot drift apart.
        Assert.Equal(look, PlantLooks.WallLook(healthy.hp, healthy.maxHp));
    }

    [Fact]
    public void A_wall_dies_only_below_zero_and_the_tall_one_cannot_be_jumped()
    {
        var nut = lawn.Plant(PlantNames.StoneNut, 1, 1);
        var healthy = nut.GetComponent<CrackPlantHealthy>()!;
        // Brings the nut to exactly 0, which still counts as alive; the single point further down
        // takes it to -1 and kills it.
        healthy.Damage(DefenceTemplates.StoneNutHp);
        lawn.Kit.Frames(1);
        Assert.True(nut.IsAlive());
        Assert.Same(nut, lawn.Model.map[1, 1]);

        healthy.Damage(1);
        lawn.Kit.Frames(1);
        Assert.False(nut.IsAlive());
        Assert.Null(lawn.Model.map[1, 1]);
        Assert.Equal(PlantNames.UnableJumpTag, lawn.Plant(PlantNames.TallNut, 0, 0).Tag);
    }

    /// <summary>
    /// From row 0 the only neighbour is row 1, and from row 4 it is row 3, so there is nothing to
    /// choose.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 3)]
    public void A_garlic_at_the_edge_of_the_lawn_always_sends_its_biter_inwards(int row, int expected)
    {
        var garlic = lawn.Plant(PlantNames.GarlicBulb, row, 4);
        var zombie = lawn.StillZombie(garlic, row, 0.5f);
        for (var seed = 0; seed < 4; seed++)
        {
            lawn.World.SetService(new RandomSource(seed));
            // The previous pass moved the zombie, so its row and both lists are set back by hand.
            // On the first pass it is not in the expected list and Remove simply does nothing.
            zombie.GetComponent<ZombieMove>()!.row = row;
            lawn.Model.zombieLists[expected].Remove(zombie);
            if (!lawn.Model.zombieLists[row].Contains(zombie))
                lawn.Model.zombieLists[row].Add(zombie);

            garlic.GetComponent<GarlicHealthy>()!.Damage(10);

            Assert.Equal(expected, zombie.GetComponent<ZombieMove>()!.row);
            Assert.Contains(zombie, lawn.Model.zombieLists[expected]);
            // No draw is taken at the edges: the next number is still the seed's first.
            Assert.Equal(new RandomSource(seed).Range(0f, 1f), lawn.World.GetService<RandomSource>()!.Range(0f, 1f));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_garlic_in_a_middle_row_sends_its_biter_up_when_the_draw_is_below_a_half(int seed)
    {
        var garlic = lawn.Plant(PlantNames.GarlicBulb, 2, 4);
        var zombie = lawn.StillZombie(garlic, 2, 0.8f);
        lawn.World.SetService(new RandomSource(seed));
        // A second source with the same seed foretells the garlic's draw. This holds only while
        // the garlic's is the first number taken from the world's source.
        var up = new RandomSource(seed).Range(0f, 1f) < 0.5f;

        garlic.GetComponent<GarlicHealthy>()!.Damage(10);

        // Up means the lower row number: from row 2 the zombie goes to 1, otherwise to 3.
        Assert.Equal(up ? 1 : 3, zombie.GetComponent<ZombieMove>()!.row);
    }

    [Fact]
    public void A_garlic_pushes_away_only_a_zombie_at_most_its_reach_ahead_and_still_does_it_as_it_dies()
    {
        var garlic = lawn.Plant(PlantNames.GarlicBulb, 0, 4);
        // One zombie is 0.05 beyond the reach and the other just behind, so the first hit finds
        // nobody to push.
        var far = lawn.StillZombie(garlic, 0, GarlicHealthy.Reach + 0.05f);
        var behind = lawn.StillZombie(garlic, 0, -0.1f);
        garlic.GetComponent<GarlicHealthy>()!.Damage(10);
        Assert.Equal(0, far.GetComponent<ZombieMove>()!.row);
        Assert.Equal(0, behind.GetComponent<ZombieMove>()!.row);

        var biter = lawn.StillZombie(garlic, 0, 0.3f);
        // More damage than the garlic has left: the push must happen as part of this hit, before
        // the plant is gone.
        garlic.GetComponent<GarlicHealthy>()!.Damage(DefenceTemplates.GarlicHp + 100);
        lawn.Kit.Frames(1);

        Assert.False(garlic.IsAlive());
        Assert.Equal(1, biter.GetComponent<ZombieMove>()!.row);
    }

    [Fact]
    public void A_zombie_that_walks_into_a_garlic_takes_a_bite_and_turns_to_the_next_row()
    {
        var garlic = lawn.Plant(PlantNames.GarlicBulb, 0, 3);
        // Here a real zombie walks up from 1.2 units away and bites, so the push is tested through
        // the zombie's own attack.
        var zombie = lawn.Kit.Spawn("DayZombie1", 0, garlic.Transform.Position.X + 1.2f);

        Assert.True(lawn.Kit.Host.RunUntil(() => zombie.GetComponent<ZombieMove>()!.row == 1, 10f));

        var healthy = garlic.GetComponent<GarlicHealthy>()!;
        // Hurt but alive means that the zombie turned after biting, not because it had eaten the
        // garlic and walked on.
        Assert.True(healthy.hp < DefenceTemplates.GarlicHp);
        Assert.True(garlic.IsAlive());
    }

    [Fact]
    public void A_dying_toxic_cap_burns_the_nearest_zombie_just_ahead_of_it_and_no_other()
    {
        var cap = lawn.Plant(PlantNames.ToxicCap, 3, 4);
        var near = lawn.StillZombie(cap, 3, 0.4f, hp: 300);
        // Also ahead of the cap but farther than the first, so it shows that a single zombie is
        // burnt.
        var next = lawn.StillZombie(cap, 3, 0.7f, hp: 300);
        var behind = lawn.StillZombie(cap, 3, -0.2f, hp: 300);
        var otherRow = lawn.StillZombie(cap, 2, 0.4f, hp: 300);

        // One point more than its health, since a plant at exactly 0 is still alive.
        cap.GetComponent<ToxicShroomHealthy>()!.Damage(DefenceTemplates.Hp + 1);
        lawn.Kit.Frames(1);

        Assert.False(cap.IsAlive());
        Assert.Null(lawn.Model.map[3, 4]);
        Assert.True(near.GetComponent<ZombieHealthy>()!.IsDead);
        // The "burnt" look tells this death apart from one by ordinary damage.
        Assert.Equal("burnt", near.Transform.Find("zombie")!.GameObject.GetComponent<Animator>()!.CurrentStateName);
        Assert.DoesNotContain(near, lawn.Model.zombieLists[3]);
        Assert.False(next.GetComponent<ZombieHealthy>()!.IsDead);
        Assert.False(behind.GetComponent<ZombieHealthy>()!.IsDead);
        Assert.False(otherRow.GetComponent<ZombieHealthy>()!.IsDead);
    }

    [Fact]
    public void A_toxic_cap_with_nothing_in_reach_dies_alone_and_one_sold_kills_nothing()
    {
        var lonely = lawn.Plant(PlantNames.ToxicCap, 1, 2);
        var far = lawn.StillZombie(lonely, 1, ToxicShroomHealthy.Reach + 0.05f, hp: 300);
        lonely.GetComponent<ToxicShroomHealthy>()!.Die();
        // Dying twice in a row must be harmless, as nothing here waits for the object to be
        // removed in between.
        lonely.GetComponent<ToxicShroomHealthy>()!.Die();
        Assert.False(far.GetComponent<ZombieHealthy>()!.IsDead);

        var sold = lawn.Plant(PlantNames.ToxicCap, 4, 2);
        var near = lawn.StillZombie(sold, 4, 0.3f, hp: 300);
        // Selling removes the plant without the burn, even with a zombie at 0.3, which would be in
        // reach of a dying cap.
        sold.GetComponent<PlantGrow>()!.Sell();
        lawn.Kit.Frames(1);

        Assert.False(sold.IsAlive());
        Assert.False(near.GetComponent<ZombieHealthy>()!.IsDead);
    }

    /// <summary>
    /// The second value is the sleep state expected at the end, the opposite of woken; the zombie
    /// burns only when the cap is awake.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_toxic_cap_asleep_on_a_day_lawn_burns_nothing_until_a_bean_wakes_it(bool woken, bool asleep)
    {
        using var day = new PlantLawn(day: true);
        var cap = day.Plant(PlantNames.ToxicCap, 2, 3);
        // Gives the cap a few frames to fall asleep, so that WakeUp has a sleep to end.
        day.Kit.Frames(3);
        var sleep = cap.GetComponent<PlantSleep>()!;
        if (woken)
            sleep.WakeUp(30f);
        var near = day.StillZombie(cap, 2, 0.4f, hp: 300);

        cap.GetComponent<ToxicShroomHealthy>()!.Damage(DefenceTemplates.Hp + 1);
        day.Kit.Frames(1);

        Assert.False(cap.IsAlive());
        Assert.Equal(asleep, sleep.IsAsleep);
        // The cap dies in both cases; only whether it was asleep decides if the zombie goes with
        // it.
        Assert.Equal(!asleep, near.GetComponent<ZombieHealthy>()!.IsDead);
    }
}
