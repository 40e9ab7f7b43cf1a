using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>The value part of a plant's bar: scaled to what is left of the maximum, its left end kept in place.</summary>
internal static class PlantBar
{
    /// <summary>Shows <paramref name="left"/> of <paramref name="max"/>; a zero maximum leaves the bar as it is.</summary>
    public static void Show(GameObject? value, int left, int max)
    {
        if (value is null || max <= 0)
            return;
        var f = (float)left / max;
        value.Transform.LocalPosition = new Vector3((1f - f) * -0.25f, 0f, 0f);
        value.Transform.LocalScale = new Vector3(f, 1f, 1f);
    }
}
