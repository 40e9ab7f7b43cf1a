using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>Layout questions asked of an element directly.</summary>
public static class RectTransformExtensions
{
    /// <summary>Fills the first four entries: bottom left, top left, top right, bottom right, in world space.</summary>
    public static void GetWorldCorners(this RectTransform rect, Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(rect);
        UiSystem.Of(rect.GameObject.World).GetWorldCorners(rect, corners);
    }

    /// <summary>Its rectangle in its own local units, around its pivot.</summary>
    public static Rect GetLocalRect(this RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return UiSystem.Of(rect.GameObject.World).GetLocalRect(rect);
    }
}
