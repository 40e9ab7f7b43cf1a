using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>
/// Tint, transparency and drawing order of a zombie's body and shadow. In the invisible mode the
/// body stays transparent whatever colour it is given, while its animation keeps running.
/// </summary>
public class ZombieSpriteDisplay : Behaviour, SpriteDisplay
{
    public int orderOffset = 2;
    public SpriteRenderer? shadowRenderer;
    public SpriteRenderer? zombieRenderer;

    private bool revealed;

    protected override void Awake()
    {
        shadowRenderer = Transform.Find("shadow")?.GameObject.GetComponent<SpriteRenderer>();
        zombieRenderer = Transform.Find("zombie")?.GameObject.GetComponent<SpriteRenderer>();
    }

    public void SetAlpha(float alpha)
    {
        if (zombieRenderer is null)
            return;
        var c = zombieRenderer.Color;
        var a = Hidden ? 0f : alpha;
        zombieRenderer.Color = new Color(c.R, c.G, c.B, a);
        if (shadowRenderer is not null)
            shadowRenderer.Color = new Color(c.R, c.G, c.B, a);
    }

    public void SetOrder(int order)
    {
        if (zombieRenderer is not null)
            zombieRenderer.SortingOrder = order;
    }

    public void SetOrderByRow(int row)
    {
        if (zombieRenderer is not null)
            zombieRenderer.SortingOrder = RowOrder.Of(row, orderOffset);
    }

    public void SetColor(float r, float g, float b)
    {
        if (zombieRenderer is null)
            return;
        if (Hidden)
        {
            zombieRenderer.Color = new Color(r, g, b, 0f);
            return;
        }
        zombieRenderer.Color = new Color(r, g, b, zombieRenderer.Color.A);
        Log.Info("Set Color");
    }

    /// <summary>Makes a hidden body visible for good (a burnt zombie in the invisible mode).</summary>
    public void Reveal()
    {
        revealed = true;
        if (zombieRenderer is not null)
            zombieRenderer.Color = Color.White;
    }

    private bool Hidden => !revealed && ModeRules.Of(World).IsInvisible;
}
