/*
 * Checks the conversions between world positions and the lawn's grid of 5 rows and 9 columns. The
 * lawn spans x -2 to 5.2 and y 2.3 down to -2.6, with columns 0.8 wide and rows 1 high, row 0 at
 * the top. The cases sit on the edges, where the methods differ.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Tests.Battle.Lawn;

public sealed class StageMapTests
{
    /// <summary>
    /// Positions exactly on an edge count as inside. The z of 99 shows that depth is ignored.
    /// </summary>
    [Theory]
    [InlineData(-2f, 2.3f, true)]
    [InlineData(5.2f, -2.6f, true)]
    [InlineData(-2.01f, 0f, false)]
    [InlineData(0f, 2.31f, false)]
    [InlineData(5.21f, 0f, false)]
    [InlineData(0f, -2.61f, false)]
    public void IsInMap_includes_both_edges(float x, float y, bool inside) =>
        Assert.Equal(inside, StageMap.IsInMap(new Vector3(x, y, 99f)));

    /// <summary>
    /// The column is (x + 2) / 0.8 rounded down: 0 gives 2.5, so column 2, while 5.2 gives 9, one
    /// past the last column. GetRowCol does not clamp.
    /// </summary>
    [Theory]
    [InlineData(-2f, 2.3f, 0, 0)]
    [InlineData(5.1f, -2.6f, 4, 8)]
    [InlineData(0f, 0f, 2, 2)]
    [InlineData(5.2f, 0f, 2, 9)]
    public void GetRowCol_follows_the_formula(float x, float y, int row, int col)
    {
        StageMap.GetRowCol(new Vector3(x, y, 0f), out var r, out var c);
        Assert.Equal((row, col), (r, c));
    }

    /// <summary>
    /// This is stricter than IsInMap: x 5.2 would be column 9, so it is refused, and a true result
    /// guarantees usable indices.
    /// </summary>
    [Theory]
    [InlineData(5.2f, 0f, false)]
    [InlineData(5.2f, -2.6f, false)]
    [InlineData(5.19f, 0f, true)]
    [InlineData(-2f, -2.6f, true)]
    [InlineData(-2.1f, 0f, false)]
    public void TryGetCell_treats_the_right_edge_as_outside(float x, float y, bool found)
    {
        var ok = StageMap.TryGetCell(new Vector3(x, y, 0f), out var row, out var col);
        Assert.Equal(found, ok);
        if (ok)
            Assert.True(StageMap.IsCell(row, col));
    }

    [Theory]
    [InlineData(0, 0, -1.5f, 1.6f)]
    [InlineData(4, 8, 4.9f, -2.4f)]
    public void GetPlantPos_is_below_right_of_the_centre(int row, int col, float x, float y)
    {
        var p = StageMap.GetPlantPos(row, col);
        Assert.Equal(x, p.X, 5);
        Assert.Equal(y, p.Y, 5);
        Assert.Equal(0f, p.Z);
    }

    [Fact]
    public void GetZombiePos_draws_a_new_x_between_one_and_two_units_off_the_lawn()
    {
        using var world = new World();
        // A fixed seed makes the 50 draws repeatable.
        world.SetService(new RandomSource(7));
        var xs = new HashSet<float>();
        for (var i = 0; i < 50; i++)
        {
            var p = StageMap.GetZombiePos(2);
            Assert.Equal(-0.4f, p.Y, 5);
            Assert.InRange(p.X, 6.2f, 7.2f);
            xs.Add(p.X);
        }
        // Demands mostly different values while tolerating a few repeats.
        Assert.True(xs.Count > 40);
    }
}
