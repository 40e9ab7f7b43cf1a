using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Templates;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>Registers the plant templates, by the names the card catalogue uses, and their own projectiles.</summary>
public static class PlantsSetup
{
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        PlantProjectiles.Register(world);
        ShooterTemplates.Register(world);
        SunPlantTemplates.Register(world);
        DefenceTemplates.Register(world);
    }
}
