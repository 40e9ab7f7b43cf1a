namespace Lawnguard.Game.Battle.Zombies.Templates;

/// <summary>
/// One zombie kind's authored values. <see cref="ArmourAbove"/> lists the hp above which each armour
/// look holds (full, dented); at or below the last the zombie looks bare.
/// </summary>
public sealed record ZombieKind(
    string Art,
    string DayTemplate,
    string NightTemplate,
    int Hp,
    int LostHeadHp,
    float Speed,
    ZombieVariant Variant,
    int[] ArmourAbove)
{
    /// <summary>Pace after the vault, or angry pace for the newspaper kind.</summary>
    public float SecondSpeed { get; init; }
}
