using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Services.Actions;

namespace Lawnguard.Game.Battle.Economy.Templates;

/// <summary>
/// The collectable suns: "Sun" (25, the sky's and the sun plants') and "LittleSun" (15, a young sun
/// cap's). Each fades while it waits and flies to the sun counter when tapped.
/// </summary>
public static class SunTemplates
{
    public const string SunName = "Sun";
    public const string LittleSunName = "LittleSun";
    public const string SunSprite = "Sun/sun";
    public const string LittleSunSprite = "Sun/little_sun";
    public const string CollectSound = "sun_collect";

    /// <summary>Where a collected sun flies until a battle scene sets its own counter's place.</summary>
    public static readonly Vector3 CounterPosition = new(1.1f - 4f, 2.82f, 0f);

    /// <summary>Seconds an untouched sun stays; it fades over the same time.</summary>
    public const float Lifetime = 12f;

    /// <summary>Above every plant and zombie on the lawn; the suns that plants make take this order too.</summary>
    public const int SunOrder = 10000;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(SunName, () => Build(world, SunName, 25, SunSprite, 0.4f));
        world.Templates.Register(LittleSunName, () => Build(world, LittleSunName, 15, LittleSunSprite, 0.28f));
    }

    /// <summary>
    /// A sun of scale 1 (its flight shrinks it by 0.9, so a smaller sun gets a smaller picture rather
    /// than a smaller scale); it never turns, as it flies along its own axes.
    /// </summary>
    public static GameObject Build(World world, string name, int value, string sprite, float radius)
    {
        ArgumentNullException.ThrowIfNull(world);
        var root = new GameObject(name, world);
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.SetSprite(sprite);
        renderer.SortingOrder = SunOrder;
        root.AddComponent<CircleCollider2D>().Radius = radius;
        // The fade comes first, so that it is set up before the sun starts it.
        root.AddComponent<FadeOut>().time = Lifetime;
        var sun = root.AddComponent<Sun>();
        sun.value = value;
        sun.disappearTime = Lifetime;
        sun.disappearPos = CounterPosition;
        sun.sound = AudioLibrary.Of(world).Get(CollectSound);
        return root;
    }
}
