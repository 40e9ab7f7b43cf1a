using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Lawn;

/// <summary>Small builders for the pieces every lawn template has: sprite children and a health bar.</summary>
public static class TemplateParts
{
    /// <summary>The bar's value part is this long at full health; its left end stays put as it shrinks.</summary>
    public const float BarLength = 0.5f;

    /// <summary>A child object with a sprite renderer showing <paramref name="sprite"/> (missing sprites are logged).</summary>
    public static GameObject SpriteChild(GameObject parent, string name, string? sprite, Vector3 localPosition, int order)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var child = new GameObject(name, parent.World);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = localPosition;
        var renderer = child.AddComponent<SpriteRenderer>();
        if (sprite is not null)
            renderer.Sprite = SpriteCatalog.Of(parent.World).Get(sprite);
        renderer.SortingOrder = order;
        return child;
    }

    /// <summary>A health bar above the figure: a back plate and its value part, the pair hidden by the health component.</summary>
    public static (GameObject Bar, GameObject Value) HealthBar(GameObject parent, string backSprite, string fillSprite, float height)
    {
        var bar = SpriteChild(parent, "hpBar", backSprite, new Vector3(0f, height, 0f), 20000);
        var value = SpriteChild(bar, "value", fillSprite, Vector3.Zero, 20001);
        return (bar, value);
    }
}
