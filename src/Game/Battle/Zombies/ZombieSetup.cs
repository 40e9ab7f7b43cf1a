using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies.Templates;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>Registers the zombie and mower templates in a world.</summary>
public static class ZombieSetup
{
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        ZombieTemplates.Register(world);
        LawnMowers.Register(world);
    }
}
