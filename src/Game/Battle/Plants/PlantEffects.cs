using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>The one-off plants' sounds and pictures: a clip played once, a blast picture shown for a while, lettered by language.</summary>
internal static class PlantEffects
{
    public static void Play(AudioClip? clip)
    {
        if (clip is not null)
            AudioManager.GetInstance().PlayOneShot(clip);
    }

    /// <summary>The effect lettered in Chinese for the three Chinese languages, in English for the rest.</summary>
    public static GameObject? Lettered(GameObject? chinese, GameObject? english) =>
        Settings.ControlOrNull is { } settings && Languages.IsChineseGroup(settings.AssignLanguage) ? chinese : english;

    /// <summary>
    /// A copy of <paramref name="effect"/> at <paramref name="position"/>, gone after <paramref name="seconds"/>;
    /// drawn at <paramref name="order"/> when given, else at its template's order.
    /// </summary>
    public static GameObject? Show(GameObject? effect, Vector3 position, float seconds, int? order = null)
    {
        if (effect is null)
            return null;
        var world = World.Current;
        var copy = world.Instantiate(effect, position, Quaternion.Identity);
        if (order is int o && copy.GetComponentInChildren<SpriteRenderer>() is { } renderer)
            renderer.SortingOrder = o;
        world.Destroy(copy, seconds);
        return copy;
    }
}
