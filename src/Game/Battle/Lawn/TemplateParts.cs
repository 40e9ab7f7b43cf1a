using System.Numerics;
using Lawnguard.Engine.Animation;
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

    /// <summary>A sprite child playing <paramref name="clip"/> once from its first frame ("&lt;clip&gt;_00"), for pictures that come and go.</summary>
    public static GameObject ClipChild(GameObject parent, string name, string clip, Vector3 localPosition, int order)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var child = SpriteChild(parent, name, clip + "_00", localPosition, order);
        child.AddComponent<Animator>().Controller = AnimatorController.Create(clip)
            .State(OnceState, SpriteCatalog.Of(parent.World).GetClip(clip)).Loop(false)
            .Build();
        return child;
    }

    /// <summary>The one state of a <see cref="ClipChild"/>'s animator.</summary>
    public const string OnceState = "play";

    /// <summary>A health bar above the figure: a back plate and its value part, the pair hidden by the health component.</summary>
    public static (GameObject Bar, GameObject Value) HealthBar(GameObject parent, string backSprite, string fillSprite, float height)
    {
        var bar = SpriteChild(parent, "hpBar", backSprite, new Vector3(0f, height, 0f), 20000);
        var value = SpriteChild(bar, "value", fillSprite, Vector3.Zero, 20001);
        return (bar, value);
    }
}
