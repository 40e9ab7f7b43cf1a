/*
 * Keeps the strings that tie a plant together across registries, art and tags. A plant's constant
 * is the key its factory is registered under in world.Templates, and PlantLooks and PlantPictures
 * build asset paths from the same text, so changing a value also moves where its clips and sprites
 * are looked for. Tags form a separate set, written to a root's Tag by the template that builds
 * it.
 */
namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>The template names of the plants, as the card catalogue names them, of the crater and of their own projectiles; and the tags they carry.</summary>
public static class PlantNames
{
    /// <summary>
    /// As an example of the derived paths, "PeaPod" gives the idle clip "Plants/PeaPod/idle" and
    /// the first frame "Plants/PeaPod/idle_00".
    /// </summary>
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
    public const string TomatoBomb = "TomatoBomb";
    public const string SpudMine = "SpudMine";
    public const string Snapjaw = "Snapjaw";
    public const string FumeCap = "FumeCap";
    public const string ShyCap = "ShyCap";
    public const string FrostCap = "FrostCap";
    public const string PumpkinBlast = "PumpkinBlast";
    public const string CoffeeBean = "CoffeeBean";
    public const string PearDrop = "PearDrop";
    public const string Spikeweed = "Spikeweed";
    public const string FireCarrot = "FireCarrot";
    public const string GloomCap = "GloomCap";
    public const string GatlingPod = "GatlingPod";
    public const string TwinSunbloom = "TwinSunbloom";
    public const string TrunkShell = "TrunkShell";
    public const string SpikeRock = "SpikeRock";

    /// <summary>The hole a pumpkin blast leaves.</summary>
    public const string Crater = "Crater";

    /// <summary>The cactus's projectile.</summary>
    public const string Spike = "Spike";

    /// <summary>The puff cap's projectile.</summary>
    public const string Spore = "Spore";

    /// <summary>
    /// Not the template name: the plant registered as "DoublePod" carries this tag, so a lookup by
    /// template and a test by tag need different constants.
    /// </summary>
    public const string RepeaterTag = "Repeater";
    public const string UnableJumpTag = "UnableJump";
    /// <summary>
    /// Same text as the template name, yet a constant of its own, so changing one leaves the other
    /// as it was.
    /// </summary>
    public const string SunbloomTag = "Sunbloom";
    public const string SpikeTag = "SpikeBullet";
    public const string SporeTag = "SporeBullet";
    public const string FumeCapTag = "FumeCap";
    public const string SpikeweedTag = "Spikeweed";

    /// <summary>What the shovel never digs up.</summary>
    public const string UnableSellTag = "UnableSell";
}
