/*
 * Keeps the trunk shell's two halves drawn around the plant inside and fades them together. Awake
 * finds the halves by child name, and the setters skip a half that was not found. TreeTrunkGrow
 * calls SetOrderByRow when the shell takes its cell.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// The shell's two halves: the front one row-order + 1, the back one row-order − 1, so a plant with
/// order offset 0 inside the shell is drawn between them.
/// </summary>
public class TreeTrunkSpriteDisplay : Behaviour, SpriteDisplay
{
    public int frontOrderOffset = 1;
    public int backOrderOffset = -1;
    public SpriteRenderer? frontRenderer;
    public SpriteRenderer? backRenderer;

    protected override void Awake()
    {
        frontRenderer = Transform.Find("front")?.GameObject.GetComponent<SpriteRenderer>();
        backRenderer = Transform.Find("back")?.GameObject.GetComponent<SpriteRenderer>();
    }

    public void SetAlpha(float alpha)
    {
        // White leaves the sprites' own colours as they are, but replaces any tint set earlier.
        var c = new Color(1f, 1f, 1f, alpha);
        if (frontRenderer is not null)
            frontRenderer.Color = c;
        if (backRenderer is not null)
            backRenderer.Color = c;
    }

    /// <summary>
    /// Ignores the offset fields: an order of 500 gives front 500 and back 499, while a row order
    /// of 500 gives 501 and 499.
    /// </summary>
    public void SetOrder(int order)
    {
        if (frontRenderer is not null)
            frontRenderer.SortingOrder = order;
        if (backRenderer is not null)
            backRenderer.SortingOrder = order - 1;
    }

    public void SetOrderByRow(int row)
    {
        var rowOrder = RowOrder.Of(row);
        if (frontRenderer is not null)
            frontRenderer.SortingOrder = frontOrderOffset + rowOrder;
        if (backRenderer is not null)
            backRenderer.SortingOrder = backOrderOffset + rowOrder;
    }
}
