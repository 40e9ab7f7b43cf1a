/*
 * Holds the table of authored zombie values; ZombieAnimators reads the hp, head and armour figures
 * of a kind to build its looks and transitions.
 */
namespace Lawnguard.Game.Battle.Zombies.Templates;

/// <summary>The seven kinds, in the order of the wave data's kinds, each with a day and a night template.</summary>
public static class ZombieRoster
{
    public const int BiteDamage = 100;
    public const float BiteInterval = 1f;

    /// <summary>
    /// ArmourAbove must run from high to low, since look s gives way to s + 1 at entry s. The
    /// bucket's last limit, 270, equals BucketheadZombieHealthy.BareHp, which keeps look and hit
    /// sound in step.
    /// </summary>
    public static IReadOnlyList<ZombieKind> Kinds { get; } =
    [
        new("Zombie1", "DayZombie1", "NightZombie1", 270, 90, 0.20f, ZombieVariant.Plain, []),
        new("Zombie2", "DayZombie2", "NightZombie2", 270, 90, 0.23f, ZombieVariant.Plain, []),
        new("FlagZombie", "DaySciZombie", "NightSciZombie", 270, 90, 0.30f, ZombieVariant.Plain, []),
        new("ConeheadZombie", "DayMonsterZombie", "NightMonsterZombie", 640, 90, 0.20f, ZombieVariant.Cone, [455, 270]),
        new("BucketheadZombie", "DayPanheadZombie", "NightPanheadZombie", 1370, 90, 0.20f, ZombieVariant.Bucket, [820, 270]),
        new("NewspaperZombie", "DayMummyZombie", "NightMummyZombie", 420, 90, 0.20f, ZombieVariant.Newspaper, []) { SecondSpeed = 0.5f },
        new("PoleVaultingZombie", "DayJumpZombie", "NightJumpZombie", 500, 90, 0.45f, ZombieVariant.PoleVaulter, []) { SecondSpeed = 0.20f },
    ];
}
