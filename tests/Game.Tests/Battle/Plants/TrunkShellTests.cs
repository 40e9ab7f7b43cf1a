/*
 * Checks a shell plant that shares a cell with another plant: the map entry holds the shell, and
 * the shell's innerPlant holds the plant under it. The tests plant in both orders, let simulated
 * time pass through lawn.Kit, then compare the map, innerPlant and the biting zombie's target.
 * Where placement matters, canGrowInMap is asked on a preview. When the shell dies or is sold, the
 * map entry must go back to the inner plant; when the inner plant ends first, the shell must keep
 * it.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class TrunkShellTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no plants, sun or time
    /// carry over between cases.
    /// </summary>
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private GameObject Biter(GameObject plant, int row) => lawn.StillZombie(plant, row, 0.5f);

    [Fact]
    public void A_shell_over_a_plant_takes_the_cell_and_the_biters_turn_to_it_then_back_when_it_dies()
    {
        var pod = lawn.Plant(PlantNames.PeaPod, 2, 3);
        var biter = Biter(pod, 2);
        lawn.Kit.Seconds(1.1f);
        var attack = biter.GetComponent<ZombieAttack>()!;
        Assert.Same(pod, attack.target);
        // Read after the first 1.1 seconds, so bites taken before the shell arrives do not upset
        // the later comparison.
        var podHp = pod.GetComponent<PlantHealthy>()!.hp;

        var shell = lawn.Plant(PlantNames.TrunkShell, 2, 3);
        Assert.Same(shell, lawn.Model.map[2, 3]);
        Assert.Same(pod, shell.GetComponent<TreeTrunkGrow>()!.innerPlant);
        // The biter has let go of the pod by the time Plant returns; it finds the shell during the
        // seconds that follow.
        Assert.Null(attack.target);
        lawn.Kit.Seconds(2f);
        Assert.Same(shell, attack.target);
        Assert.Equal(podHp, pod.GetComponent<PlantHealthy>()!.hp);
        Assert.True(pod.GetComponent<PlantShoot>()!.Enabled);

        // One point more than the shell's full hit points kills it however much the biter has
        // already taken.
        shell.GetComponent<PlantHealthy>()!.Damage(UpgradeTemplates.ShellHp + 1);
        lawn.Kit.Frames(2);
        Assert.False(shell.IsAlive());
        Assert.Same(pod, lawn.Model.map[2, 3]);
        lawn.Kit.Seconds(1.1f);
        Assert.Same(pod, attack.target);
        Assert.True(pod.GetComponent<PlantHealthy>()!.hp < podHp);
    }

    [Fact]
    public void The_halves_are_drawn_round_the_plant_inside()
    {
        var pod = lawn.Plant(PlantNames.PeaPod, 2, 3);
        var shell = lawn.Plant(PlantNames.TrunkShell, 2, 3);
        // The expected orders are consecutive, 2999, 3000 and 3001, so changing the plant's order
        // alone would put it level with or outside one of the halves.
        int Order(GameObject o, string child) => o.Transform.Find(child)!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder;

        Assert.Equal(3001, Order(shell, "front"));
        Assert.Equal(3000, Order(pod, "plant"));
        Assert.Equal(2999, Order(shell, "back"));
    }

    [Fact]
    public void An_empty_shell_holds_its_cell_and_takes_a_plant_put_on_it_and_a_tall_one_makes_it_unjumpable()
    {
        var shell = lawn.Plant(PlantNames.TrunkShell, 1, 1);
        Assert.Null(shell.GetComponent<TreeTrunkGrow>()!.innerPlant);
        Assert.Same(shell, lawn.Model.map[1, 1]);
        // Even an empty shell refuses a second shell, while an ordinary plant is accepted because
        // innerPlant is null.
        Assert.False(lawn.Preview(PlantNames.TrunkShell).canGrowInMap(1, 1));
        Assert.True(lawn.Preview(PlantNames.PeaPod).canGrowInMap(1, 1));

        var nut = lawn.Plant(PlantNames.TallNut, 1, 1);

        Assert.Same(shell, lawn.Model.map[1, 1]);
        Assert.Same(nut, shell.GetComponent<TreeTrunkGrow>()!.innerPlant);
        Assert.Equal(PlantNames.UnableJumpTag, shell.Tag);
        Assert.False(lawn.Preview(PlantNames.PeaPod).canGrowInMap(1, 1));
        // A shell alone on another cell lacks the tag, which shows that the first shell got it
        // from the nut.
        Assert.NotEqual(PlantNames.UnableJumpTag, lawn.Plant(PlantNames.TrunkShell, 3, 1).Tag);
    }

    [Fact]
    public void A_shell_over_a_tall_plant_is_tall_too()
    {
        // The nut stands first here, so the tag must also be passed on when the shell is what
        // arrives second.
        lawn.Plant(PlantNames.TallNut, 0, 4);
        Assert.Equal(PlantNames.UnableJumpTag, lawn.Plant(PlantNames.TrunkShell, 0, 4).Tag);
    }

    [Theory]
    [InlineData(PlantNames.TomatoBomb, 1.1f)]
    [InlineData(PlantNames.PearDrop, 1.5f)]
    public void A_plant_inside_that_ends_itself_leaves_the_cell_to_the_shell(string plant, float seconds)
    {
        var inner = lawn.Plant(plant, 2, 5);
        var shell = lawn.Plant(PlantNames.TrunkShell, 2, 5);
        lawn.StillZombie(inner, 2, 0.3f);

        lawn.Kit.Seconds(seconds);

        // The inner plant's end must empty innerPlant without clearing the map entry, which
        // belongs to the shell. The accepted pea pod shows that the shell can be filled again.
        Assert.False(inner.IsAlive());
        Assert.Same(shell, lawn.Model.map[2, 5]);
        Assert.True(lawn.Preview(PlantNames.PeaPod).canGrowInMap(2, 5));
    }

    [Fact]
    public void A_pumpkin_inside_leaves_its_crater_inside_and_the_shell_keeps_the_cell_when_it_ends()
    {
        lawn.Plant(PlantNames.PumpkinBlast, 2, 5);
        var shell = lawn.Plant(PlantNames.TrunkShell, 2, 5);
        lawn.Kit.Seconds(BombTemplates.FuseTime + 0.1f);
        // The crater takes the pumpkin's place as innerPlant, so the shell still counts as full
        // and refuses a plant until the crater ends.
        var crater = shell.GetComponent<TreeTrunkGrow>()!.innerPlant;
        Assert.Equal(PlantNames.Crater, crater!.Name);
        Assert.False(lawn.Preview(PlantNames.PeaPod).canGrowInMap(2, 5));

        lawn.Kit.Seconds(BombTemplates.CraterTime);

        Assert.False(crater.IsAlive());
        Assert.Same(shell, lawn.Model.map[2, 5]);
    }

    [Fact]
    public void Selling_a_shell_gives_the_cell_back_to_the_plant_inside()
    {
        var pod = lawn.Plant(PlantNames.PeaPod, 4, 0);
        var shell = lawn.Plant(PlantNames.TrunkShell, 4, 0);
        var grow = shell.GetComponent<TreeTrunkGrow>()!;
        grow.price = 125;
        // With sun at zero, the total after the sale is the refund itself: 75 for a price of 125.
        lawn.Model.sun = 0;

        grow.Sell();
        lawn.Kit.Frames(1);

        Assert.Equal(75, lawn.Model.sun);
        Assert.False(shell.IsAlive());
        Assert.Same(pod, lawn.Model.map[4, 0]);
        var empty = lawn.Plant(PlantNames.TrunkShell, 4, 1).GetComponent<TreeTrunkGrow>()!;
        empty.Sell();
        // No frame runs after this sale, so Sell itself has to clear the map entry.
        Assert.Null(lawn.Model.map[4, 1]);
    }

    [Fact]
    public void A_shell_is_refused_on_a_star_mark_or_a_crater()
    {
        // A bare object with only the tag is written straight into the map, so the refusal cannot
        // depend on plant components.
        var mark = new GameObject("StarMark", lawn.World) { Tag = PlantGrow.StarMarkTag };
        lawn.Model.map[1, 2] = mark;
        lawn.Plant(PlantNames.PumpkinBlast, 3, 3);
        lawn.Kit.Seconds(BombTemplates.FuseTime + 0.1f);

        Assert.False(lawn.Preview(PlantNames.TrunkShell).canGrowInMap(1, 2));
        Assert.False(lawn.Preview(PlantNames.TrunkShell).canGrowInMap(3, 3));
        Assert.True(lawn.Preview(PlantNames.TrunkShell).canGrowInMap(0, 0));
    }

    /// <summary>
    /// The fractions are the hit points left over 4000: 1000 damage leaves 3000, or 0.75, and still
    /// looks idle, while 2500 left already shows the first crack.
    /// </summary>
    [Theory]
    [InlineData(1000, 3000f / 4000f, PlantLooks.Idle)]
    [InlineData(1500, 2500f / 4000f, PlantLooks.Crack1)]
    [InlineData(3000, 1000f / 4000f, PlantLooks.Crack2)]
    public void The_shells_own_bar_and_halves_follow_its_hit_points(int damage, float left, string look)
    {
        var shell = lawn.Plant(PlantNames.TrunkShell, 2, 2);
        var healthy = shell.GetComponent<TreeTrunkHealthy>()!;
        Assert.Equal(0, healthy.maxHp);

        healthy.Damage(damage);
        lawn.Kit.Frames(2);

        Assert.Equal(left, healthy.hpBarValueP!.Transform.LocalScale.X, 4);
        // The bar shifts towards negative X as it shrinks: with 0.75 left the offset is 0.25 *
        // -0.25 = -0.0625.
        Assert.Equal((1f - left) * -0.25f, healthy.hpBarValueP.Transform.LocalPosition.X, 5);
        Assert.False(healthy.hpBarP!.ActiveSelf);
        foreach (var half in new[] { "front", "back" })
        {
            // Both halves have their own Animator, so the hit points must reach the two of them or
            // they would show different damage.
            var body = shell.Transform.Find(half)!.GameObject.GetComponent<Animator>()!;
            Assert.Equal(UpgradeTemplates.ShellHp - damage, body.GetInteger("hp"));
            Assert.Equal(look, body.CurrentStateName);
        }
    }

    [Fact]
    public void A_shell_with_no_starting_hit_points_takes_bites_without_dividing()
    {
        var shell = lawn.Plant(PlantNames.TrunkShell, 2, 2);
        var healthy = shell.GetComponent<TreeTrunkHealthy>()!;
        // A float division by zero does not throw but gives infinity, so the bar's scale is
        // checked: it must stay at one while the hit points still drop.
        healthy.trunkMaxHp = 0;

        healthy.Damage(10);

        Assert.Equal(Vector3.One, healthy.hpBarValueP!.Transform.LocalScale);
        Assert.Equal(UpgradeTemplates.ShellHp - 10, healthy.hp);
    }
}
