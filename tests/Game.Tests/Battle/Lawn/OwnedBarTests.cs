/*
 * Checks that health bars disappear with the zombie or plant that owns them, across several ways
 * of dying. LawnKit supplies the lawn and spawns the owners; DrawnBars counts what the renderer
 * registry would draw. BarApart makes a bar with no parent, so that destroying the owner's object
 * tree alone would leave it behind.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Lawn;

/// <summary>A health bar goes with its owner, whatever way the owner goes.</summary>
public sealed class OwnedBarTests : IDisposable
{
    /// <summary>
    /// A fresh kit for each test case, since xUnit constructs the class anew per case and disposes
    /// it afterwards.
    /// </summary>
    private readonly LawnKit lawn = new();

    public OwnedBarTests() => lawn.AddSettings();

    public void Dispose() => lawn.Dispose();

    /// <summary>Bars the frame would draw: the renderers of objects named "hpBar" in the world's registry.</summary>
    private int DrawnBars() => RendererRegistry.Of(lawn.World).Sorted().Count(r => r.GameObject.Name == "hpBar" && r.IsActiveAndEnabled);

    /// <summary>A bar made as an object of its own, as a template may lay it out, standing in for the built-in child.</summary>
    private static GameObject BarApart(World world, out GameObject value)
    {
        // The bar gets no parent on purpose. The "value" child is the part that scales with
        // health, and both must be assigned to the owner's fields in place of its built-in pair.
        var bar = new GameObject("hpBar", world);
        bar.AddComponent<SpriteRenderer>().SetSprite(Game.Battle.Zombies.Templates.ZombieTemplates.BarBackSprite);
        value = new GameObject("value", world);
        value.Transform.SetParent(bar.Transform, false);
        return bar;
    }

    [Theory]
    [InlineData("hit")]
    [InlineData("burnt")]
    [InlineData("eaten")]
    [InlineData("mown")]
    public void A_zombie_bar_goes_the_moment_it_dies_and_never_outlives_it(string way)
    {
        var zombie = lawn.Spawn("DayZombie1", 2, 3f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        // A light hit first, so that the zombie is alive with one visible bar before it is killed.
        healthy.Damage(30);
        lawn.Frames(1);
        Assert.Equal(1, DrawnBars());

        switch (way)
        {
            // The four ways reach death through different calls, and each has to take the bar
            // away: plain damage, burning, being eaten, and the mower's damage value.
            case "hit": healthy.Damage(1000); break;
            case "burnt": healthy.BoomDie(); break;
            case "eaten": healthy.Eat(); break;
            default: healthy.Damage(Game.Battle.Zombies.MoverAttack.MowDamage); break;
        }
        lawn.Frames(1);
        // A burnt body lies 1.5 s on the lawn: without its bar from the first frame.
        Assert.Equal(0, DrawnBars());
        // The extra 0.1 s takes the clock past the time a body stays, so even the slowest way has
        // removed the zombie by then.
        lawn.Seconds(ZombieHealthy.BodyStaySeconds + 0.1f);
        Assert.False(zombie.IsAlive());
        Assert.Equal(0, DrawnBars());
    }

    [Fact]
    public void A_bar_made_apart_from_its_zombie_is_destroyed_with_it()
    {
        var zombie = lawn.Spawn("DayZombie1", 1, 3f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        // The built-in bar remains a child of the zombie but is no longer referenced by its health
        // component, so both kinds must be gone at the end.
        healthy.hpBar = BarApart(lawn.World, out var value);
        healthy.hpBarValue = value;
        healthy.Damage(50);
        lawn.Seconds(0.5f);
        healthy.BoomDie();
        // BoomDie leaves the body lying for a while, so the separate bar is checked after that
        // stay has run out.
        lawn.Seconds(ZombieHealthy.BodyStaySeconds + 0.1f);

        Assert.False(zombie.IsAlive());
        Assert.False(healthy.hpBar.IsAlive());
        Assert.Equal(0, DrawnBars());
    }

    [Theory]
    [InlineData("eaten")]
    [InlineData("sold")]
    public void A_plant_bar_goes_with_the_plant_whether_it_is_eaten_or_sold_and_made_apart_or_not(string way)
    {
        var plant = lawn.Plant(2, 3, hp: 60);
        var apart = lawn.Plant(3, 3, hp: 60);
        var apartHealth = apart.GetComponent<PlantHealthy>()!;
        var ownBar = apartHealth.hpBar!;
        apartHealth.hpBar = BarApart(lawn.World, out var value);
        apartHealth.hpBarValue = value;
        // The replaced built-in bar is switched off, or the apart plant would show two bars and
        // the count below would be 3.
        ownBar.SetActive(false);
        foreach (var p in new[] { plant, apart })
            p.GetComponent<PlantHealthy>()!.Damage(20);
        // Damage of 20 leaves 40 of 60 hp, so both plants live and show one bar each.
        lawn.Frames(1);
        Assert.Equal(2, DrawnBars());

        foreach (var p in new[] { plant, apart })
        {
            // Selling goes through PlantGrow and dying through PlantHealthy, two separate removal
            // paths that both have to clean up the bar.
            if (way == "sold")
                p.GetComponent<PlantGrow>()!.Sell();
            else
                p.GetComponent<PlantHealthy>()!.Damage(100);
        }
        lawn.Frames(2);

        Assert.False(plant.IsAlive());
        Assert.False(apart.IsAlive());
        Assert.False(apartHealth.hpBar.IsAlive());
        Assert.Equal(0, DrawnBars());
    }

    [Fact]
    public void A_zombie_walking_headless_keeps_its_bar_until_the_last_hit()
    {
        var zombie = lawn.Spawn("DayZombie1", 2, 3f);
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        // Leaves exactly lostHeadHp - 5, just under the limit for losing the head but above zero.
        // With hp 200 and a limit of 50, for example, the damage is 155 and 45 remain.
        healthy.Damage(healthy.hp - healthy.lostHeadHp + 5);
        lawn.Frames(2);
        Assert.False(healthy.hasHead);
        Assert.Equal(1, DrawnBars());
        Assert.Equal(healthy.lostHeadHp - 5, healthy.hp);
        var share = (float)healthy.hp / healthy.maxHp;
        Assert.Equal(share, healthy.hpBarValue!.Transform.LocalScale.X, 4);
        // The value piece shifts left as it shrinks to keep its left end in place: at a share of
        // 0.2 it moves by -0.2.
        Assert.Equal(-0.25f * (1f - share), healthy.hpBarValue.Transform.LocalPosition.X, 4);
    }
}
