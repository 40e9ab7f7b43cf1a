using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The plants that swallow zombies: Snapjaw (bites a zombie up to <see cref="JawReach"/> ahead and
/// chews it for <see cref="ChewTime"/> seconds) and Pear Drop (drops on the nearest zombie of its row
/// within <see cref="PearReach"/> either side).
/// </summary>
public static class EaterTemplates
{
    public const int Hp = 300;

    /// <summary>A cell and a half: more than the reach a biting zombie stands at (0.8).</summary>
    public const float JawReach = 1.3f;

    public const float ChewTime = 42f;

    /// <summary>Either side of the pear: it jumps before a zombie can start biting it.</summary>
    public const float PearReach = 1.2f;

    /// <summary>From the jump to the landing on the zombie.</summary>
    public const float PearFall = 0.6f;

    /// <summary>From the landing to the pear's end: it lies squashed, fading.</summary>
    public const float PearFade = 0.7f;

    /// <summary>In front of the zombies of its row, so it lands on top of one.</summary>
    public const int PearOrderOffset = 3;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var sounds = PlantSounds.Of(world);
        world.Templates.Register(PlantNames.Snapjaw, () =>
        {
            var name = PlantNames.Snapjaw;
            var root = PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.Snapjaw(name, catalog, new EatAction()));
            root.AddComponent<SearchZombie>();
            var flower = root.AddComponent<PiranhaFlower>();
            flower.eatRange = JawReach;
            flower.cd = ChewTime;
            flower.chompSound = sounds.Chomp;
            flower.chewSound = sounds.Chew;
            return root;
        });
        world.Templates.Register(PlantNames.PearDrop, () =>
        {
            var name = PlantNames.PearDrop;
            var root = PlantTemplateBuilder.Build(world, name, Hp, PlantLooks.FirstFrame(name, PlantLooks.Idle), PlantLooks.Pear(name, catalog), PearOrderOffset);
            root.AddComponent<SearchZombie>();
            var pear = root.AddComponent<Pear>();
            pear.range = PearReach;
            pear.actionTime = PearFall;
            pear.destroyTime = PearFade;
            pear.findZombie = sounds.Pear;
            return root;
        });
    }
}
