using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>Registers the HUD's templates (the progress bar's flag).</summary>
public static class HudSetup
{
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        BattleHudArt.Register(world);
    }
}
