namespace Lawnguard.Game.Battle.Zombies.Templates;

/// <summary>Which components and animation a zombie kind uses beyond the common ones.</summary>
public enum ZombieVariant
{
    Plain,
    Cone,
    Bucket,
    Newspaper,
    PoleVaulter,
}
