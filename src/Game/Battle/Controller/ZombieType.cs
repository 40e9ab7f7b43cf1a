namespace Lawnguard.Game.Battle.Controller;

/// <summary>The zombie kinds, numbered as the stage files store them.</summary>
public enum ZombieType
{
    Zombie1 = 0,
    Zombie2 = 1,
    FlagZombie = 2,
    ConeheadZombie = 3,
    BucketheadZombie = 4,
    NewspaperZombie = 5,
    PoleVaultingZombie = 6,
}
