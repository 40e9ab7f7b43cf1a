/*
 * Passes battle set-up's world on to SunTemplates, which registers both sun templates under their
 * names there.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Economy.Templates;

namespace Lawnguard.Game.Battle.Economy;

/// <summary>Registers the sun templates.</summary>
public static class EconomySetup
{
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        SunTemplates.Register(world);
    }
}
