using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Plants;

/// <summary>
/// A star fruit and the star marks of the mode that lays them: planting one on a mark counts it, and
/// one that goes, by a bite or by the shovel, leaves the cell to the mark field. Other plants and
/// other scenes clear their cell as usual.
/// </summary>
public sealed class StarMarkPlantTests : IDisposable
{
    private const string MarkScene = "MiniSeeingStar";

    private LawnKit? lawn;

    public void Dispose() => lawn?.Dispose();

    private (LawnKit Lawn, RecordingField Field) Lawn(string scene)
    {
        lawn = new LawnKit(scene);
        var field = new RecordingField();
        lawn.World.SetService<IStarMarkField>(field);
        return (lawn, field);
    }

    private static GameObject Plant(LawnKit lawn, string name, int row, int col)
    {
        var template = lawn.World.Templates.Get(name)!;
        return lawn.World.Instantiate(template, StageMap.GetPlantPos(row, col), Quaternion.Identity);
    }

    [Fact]
    public void A_star_fruit_planted_on_a_mark_counts_once_and_replaces_the_mark_in_the_grid()
    {
        var (kit, field) = Lawn(MarkScene);
        var mark = new GameObject("mark", kit.World) { Tag = PlantGrow.StarMarkTag };
        kit.Model.map[2, 4] = mark;
        var star = Plant(kit, PlantNames.Starfruit, 2, 4).GetComponent<PlantGrow>()!;

        Assert.True(star.canGrowInMap(2, 4));
        star.grow(2, 4);

        Assert.Equal(1, field.planted);
        Assert.Same(star.GameObject, kit.Model.map[2, 4]);

        // On an empty cell nothing is counted.
        Plant(kit, PlantNames.Starfruit, 3, 4).GetComponent<PlantGrow>()!.grow(3, 4);
        Assert.Equal(1, field.planted);
    }

    public static TheoryData<string, bool, bool> Removals => new()
    {
        // scene, removed by the shovel (else bitten to death), the mark field decides the cell
        { MarkScene, false, true },
        { MarkScene, true, true },
        { "TestLawn", false, false },
        { "TestLawn", true, false },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_star_fruit_that_goes_leaves_its_cell_to_the_mark_field_only_in_the_star_scene(string scene, bool shovel, bool byField)
    {
        var (kit, field) = Lawn(scene);
        kit.Model.sun = 0;
        var plant = Plant(kit, PlantNames.Starfruit, 1, 6);
        var grow = plant.GetComponent<PlantGrow>()!;
        grow.price = 125;
        grow.grow(1, 6);

        if (shovel)
            grow.SellStarFruit();
        else
            plant.GetComponent<PlantHealthy>()!.Damage(100000);

        var expected = byField ? new List<(int, int)> { (1, 6) } : [];
        Assert.Equal(expected, field.checkedCells);
        // The field was asked and this one leaves the cell alone, so only a direct clear empties it.
        Assert.Equal(byField, kit.Model.map[1, 6] == plant);
        Assert.Equal(shovel ? 75 : 0, kit.Model.sun);
        kit.Frames(1);
        Assert.False(plant.IsAlive());
    }

    [Fact]
    public void Another_plant_in_the_star_scene_clears_its_own_cell_when_it_dies()
    {
        var (kit, field) = Lawn(MarkScene);
        var plant = Plant(kit, PlantNames.PeaPod, 0, 0);
        plant.GetComponent<PlantGrow>()!.grow(0, 0);

        plant.GetComponent<PlantHealthy>()!.Damage(100000);

        Assert.Empty(field.checkedCells);
        Assert.Null(kit.Model.map[0, 0]);
    }

    private sealed class RecordingField : IStarMarkField
    {
        public int planted;
        public readonly List<(int, int)> checkedCells = [];

        public void StarFruitPlanted() => planted++;

        public void CheckIfStarInTarget(int row, int col) => checkedCells.Add((row, col));
    }
}
