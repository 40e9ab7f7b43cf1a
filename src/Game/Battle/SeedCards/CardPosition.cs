using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>Puts the card bar at the left edge for the screen's shape: narrower screens get narrower cards.</summary>
public sealed class CardPosition : Behaviour
{
    /// <summary>Width per height at or below which the narrow cards are used.</summary>
    public const float NarrowRatio = 1.41f;

    public Transform? CardsTransform;

    protected override void Start()
    {
        if (CardsTransform is null)
            return;
        var x = BarX(IsNarrow(World));
        // An interface bar is placed by the layout, from its anchored position about the canvas centre.
        if (CardsTransform is RectTransform rect)
            rect.AnchoredPosition = new Vector2(x, 0f);
        CardsTransform.LocalPosition = new Vector3(x, 0f, 0f);
    }

    public static bool IsNarrow(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return DeviceShape.Aspect(world.Platform) <= NarrowRatio;
    }

    public static float BarX(bool narrow) => narrow ? -640f : -720f;

    public static float CardWidth(bool narrow) => narrow ? 160f : 180f;

    public const float CardHeight = 108f;
}
