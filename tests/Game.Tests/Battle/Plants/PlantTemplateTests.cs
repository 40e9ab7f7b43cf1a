/*
 * Checks the plant templates the game registers: health, animation states, sprites, shadow, soil
 * and health bar, and that seed cards and projectiles lead to the right templates. One table of
 * names, health and looks feeds both the per-plant test and the card test. Nothing is placed here;
 * templates are read directly or copied once, so the checks see them as they are before grow.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.SeedCards;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class PlantTemplateTests : IDisposable
{
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Each row is the plant's name, its full health and its complete list of animation states.
    /// Adding a state to a template without listing it here fails the count check, and each name
    /// also needs a card whose plant is that template.
    /// </summary>
    public static TheoryData<string, int, string[]> Kinds => new()
    {
        { PlantNames.PeaPod, 300, [PlantLooks.Idle] },
        { PlantNames.DoublePod, 300, [PlantLooks.Idle] },
        { PlantNames.FrostPod, 300, [PlantLooks.Idle] },
        { PlantNames.PuffCap, 300, [PlantLooks.Idle, PlantLooks.Attack, PlantLooks.Sleep] },
        { PlantNames.Cactus, 300, [PlantLooks.Idle] },
        { PlantNames.SplitCorn, 300, [PlantLooks.Idle] },
        { PlantNames.Starfruit, 300, [PlantLooks.Idle] },
        { PlantNames.Torchwood, 300, [PlantLooks.Idle] },
        { PlantNames.Sunbloom, 300, [PlantLooks.Idle] },
        { PlantNames.SunCap, 300, [PlantLooks.Idle, PlantLooks.Sleep, PlantLooks.Grown] },
        { PlantNames.StoneNut, 4000, [PlantLooks.Idle, PlantLooks.Crack1, PlantLooks.Crack2] },
        { PlantNames.TallNut, 8000, [PlantLooks.Idle, PlantLooks.Crack1, PlantLooks.Crack2] },
        { PlantNames.GarlicBulb, 400, [PlantLooks.Idle] },
        { PlantNames.ToxicCap, 300, [PlantLooks.Idle, PlantLooks.Sleep] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_plant_has_its_roster_health_its_looks_a_shadow_a_soil_puff_and_a_hidden_bar(string name, int hp, string[] looks)
    {
        var copy = lawn.World.Instantiate(lawn.World.Templates.Get(name)!, Vector3.Zero, Quaternion.Identity);

        var healthy = copy.GetComponent<PlantHealthy>()!;
        Assert.Equal(hp, healthy.hp);
        Assert.Equal(hp, healthy.maxHp);
        // The bar and the shadow exist from the start but stay switched off on a copy that has not
        // been placed.
        Assert.False(healthy.hpBar!.ActiveSelf);
        Assert.NotNull(healthy.hpBarValue!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.NotNull(copy.GetComponent<PlantGrow>()!.soil);
        var shadow = copy.Transform.Find("shadow")!.GameObject;
        Assert.False(shadow.ActiveSelf);
        Assert.NotNull(shadow.GetComponent<SpriteRenderer>()!.Sprite);
        var body = copy.Transform.Find("plant")!.GameObject;
        Assert.NotNull(body.GetComponent<SpriteRenderer>()!.Sprite);
        var states = body.GetComponent<Animator>()!.Controller!.States;
        // Equal counts together with one match per look mean the controller has exactly the listed
        // states, with none extra and none doubled.
        Assert.Equal(looks.Length, states.Count);
        foreach (var look in looks)
        {
            var state = Assert.Single(states, s => s.Name == look);
            Assert.NotNull(state.Clip);
            // Frames are sprite names, so each is looked up in the catalogue; the name is passed
            // as the message to show which one is missing.
            Assert.All(state.Clip!.Frames, f => Assert.True(SpriteCatalog.Of(lawn.World).TryGet(f, out _), f));
        }
        // Catches lookups that only wrote a "not found" line to the log while the template was
        // being built or copied.
        Assert.DoesNotContain(lawn.World.Log.Captured, e => e.Text.Contains("not found", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_card_of_these_plants_now_places_its_plant()
    {
        // Only the name is needed here; health and looks are dropped.
        foreach (var (name, _, _) in EnumerateKinds())
        {
            var card = lawn.World.Templates.Get(CardCatalogue.CardTemplateName(name))!.GetComponent<Card>()!;
            // The card must hold the very template object, not a copy of it, so that both stay one
            // and the same plant.
            Assert.Same(lawn.World.Templates.Get(name), card.plant);
        }
    }

    [Theory]
    [InlineData(PlantNames.Spike, PlantNames.SpikeTag)]
    [InlineData(PlantNames.Spore, PlantNames.SporeTag)]
    public void The_plants_own_projectiles_are_row_projectiles_that_a_torch_leaves_alone(string name, string tag)
    {
        var template = lawn.World.Templates.Get(name)!;

        Assert.Equal(tag, template.Tag);
        // A torch picks peas and frozen peas by tag, so a projectile with neither tag passes it
        // unchanged.
        Assert.NotEqual(Lawnguard.Game.Battle.Plants.Torchwood.PeaTag, template.Tag);
        Assert.NotEqual(Lawnguard.Game.Battle.Plants.Torchwood.SnowTag, template.Tag);
        Assert.True(template.GetComponent<Lawnguard.Game.Battle.Plants.Projectiles.Bullet>()!.atk > 0);
        Assert.NotNull(template.GetComponentInChildren<SpriteRenderer>()!.Sprite);
    }

    /// <summary>
    /// Turns the untyped theory rows back into tuples. The casts follow the column order of Kinds,
    /// so a change of columns there must be made here too.
    /// </summary>
    private static IEnumerable<(string, int, string[])> EnumerateKinds()
    {
        foreach (var row in Kinds)
            yield return ((string)row[0], (int)row[1], (string[])row[2]);
    }
}
