/*
 * Checks the sorting orders and alpha that a two-part shell gives its front and back halves, so
 * that something can be drawn between them. Shell builds the object that each test works on, in a
 * world disposed of after the test.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Plants;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class TreeTrunkSpriteDisplayTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The row's base is (row + 1) * 1000, with the front one above and the back one below: row 4
    /// gives 5001 and 4999.
    /// </summary>
    [Theory]
    [InlineData(0, 1001, 999)]
    [InlineData(4, 5001, 4999)]
    public void The_halves_sit_either_side_of_the_row_order(int row, int front, int back)
    {
        var display = Shell();

        display.SetOrderByRow(row);

        Assert.Equal(front, display.frontRenderer!.SortingOrder);
        Assert.Equal(back, display.backRenderer!.SortingOrder);
    }

    [Fact]
    public void A_set_order_puts_the_back_half_one_below_and_alpha_goes_to_both()
    {
        var display = Shell();

        // Here the given order goes to the front half itself, so the halves are one apart, not two
        // as with a row.
        display.SetOrder(15000);
        display.SetAlpha(0.6f);

        Assert.Equal(15000, display.frontRenderer!.SortingOrder);
        Assert.Equal(14999, display.backRenderer!.SortingOrder);
        Assert.Equal(new Color(1f, 1f, 1f, 0.6f), display.frontRenderer.Color);
        Assert.Equal(new Color(1f, 1f, 1f, 0.6f), display.backRenderer.Color);
    }

    /// <summary>
    /// The renderers are never assigned here: the component finds them itself, from the children
    /// named front and back.
    /// </summary>
    private TreeTrunkSpriteDisplay Shell()
    {
        var root = new GameObject("shell", world);
        foreach (var half in new[] { "front", "back" })
        {
            var child = new GameObject(half, world);
            child.Transform.SetParent(root.Transform, false);
            child.AddComponent<SpriteRenderer>();
        }
        return root.AddComponent<TreeTrunkSpriteDisplay>();
    }
}
