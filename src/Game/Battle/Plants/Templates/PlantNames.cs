namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>The template names of the plants, as the card catalogue names them, and of their own projectiles.</summary>
public static class PlantNames
{
    public const string PeaPod = "PeaPod";
    public const string DoublePod = "DoublePod";
    public const string FrostPod = "FrostPod";
    public const string PuffCap = "PuffCap";
    public const string Cactus = "Cactus";
    public const string SplitCorn = "SplitCorn";
    public const string Starfruit = "Starfruit";
    public const string Torchwood = "Torchwood";
    public const string Sunbloom = "Sunbloom";
    public const string SunCap = "SunCap";
    public const string StoneNut = "StoneNut";
    public const string TallNut = "TallNut";
    public const string GarlicBulb = "GarlicBulb";
    public const string ToxicCap = "ToxicCap";

    /// <summary>The cactus's projectile.</summary>
    public const string Spike = "Spike";

    /// <summary>The puff cap's projectile.</summary>
    public const string Spore = "Spore";

    public const string RepeaterTag = "Repeater";
    public const string UnableJumpTag = "UnableJump";
    public const string SunbloomTag = "Sunbloom";
    public const string SpikeTag = "SpikeBullet";
    public const string SporeTag = "SporeBullet";
}
