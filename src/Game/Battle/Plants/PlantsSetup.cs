using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Plants.Templates;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>Registers the plants' shared parts, their projectiles and the plant templates, by the names the card catalogue uses.</summary>
public static class PlantsSetup
{
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        PlantTemplateBuilder.Register(world);
        ProjectileTemplates.Register(world);
        PlantProjectiles.Register(world);
        ShooterTemplates.Register(world);
        SunPlantTemplates.Register(world);
        DefenceTemplates.Register(world);
        BlastTemplates.Register(world);
        BombTemplates.Register(world);
        EaterTemplates.Register(world);
        AreaTemplates.Register(world);
        UpgradeTemplates.Register(world);
        Bowling.BowlingTemplates.Register(world);
    }
}
