using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies.Templates;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>Registers the zombie, mower and shared plant-part templates in a world.</summary>
public static class ZombieSetup
{
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        PlantTemplateBuilder.Register(world);
        ZombieTemplates.Register(world);
        ProjectileTemplates.Register(world);
        LawnMowers.Register(world);
    }
}
