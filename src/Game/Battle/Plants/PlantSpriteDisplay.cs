/*
 * Awake looks up the children named "shadow" and "plant" once and keeps their renderers; the
 * setters then write to whichever was found and skip a missing one. The sorting setters touch the
 * body alone, so the shadow keeps the order it already has.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>Drawing order by row and transparency of a plant's body and shadow.</summary>
public class PlantSpriteDisplay : Behaviour, SpriteDisplay
{
    public int orderOffset;
    public SpriteRenderer? shadow;
    public SpriteRenderer? plantRenderer;

    protected override void Awake()
    {
        shadow = Transform.Find("shadow")?.GameObject.GetComponent<SpriteRenderer>();
        plantRenderer = Transform.Find("plant")?.GameObject.GetComponent<SpriteRenderer>();
    }

    public void SetAlpha(float alpha)
    {
        // Replaces the whole colour, so a tint set on either renderer before this call is lost.
        var c = new Color(1f, 1f, 1f, alpha);
        if (shadow is not null)
            shadow.Color = c;
        if (plantRenderer is not null)
            plantRenderer.Color = c;
    }

    public void SetOrder(int order)
    {
        if (plantRenderer is not null)
            plantRenderer.SortingOrder = order;
    }

    public void SetOrderByRow(int row)
    {
        if (plantRenderer is not null)
            plantRenderer.SortingOrder = RowOrder.Of(row, orderOffset);
    }
}
