using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Zombies.Templates;

/// <summary>The zombie and mower clips of the content folder, looked up once per world (a missing one is logged and stays silent).</summary>
public sealed class ZombieSounds
{
    public const string GroanPrefix = "zombieGroan";
    public const string BiteName = "zombieBite";
    public const string SoftHitName = "zombieHitSoft";
    public const string MetalHitName = "zombieHitMetal";
    public const string HeadPopName = "zombieHeadPop";
    public const string PaperRipName = "zombiePaperRip";
    public const string RoarName = "zombieRoar";
    public const string MowerName = "mowerStart";

    private readonly AudioClip?[] groans;

    private ZombieSounds(AudioLibrary library)
    {
        groans = [library.Get(GroanPrefix + "1"), library.Get(GroanPrefix + "2"), library.Get(GroanPrefix + "3")];
        Bite = library.Get(BiteName);
        SoftHit = library.Get(SoftHitName);
        MetalHit = library.Get(MetalHitName);
        HeadPop = library.Get(HeadPopName);
        PaperRip = library.Get(PaperRipName);
        Roar = library.Get(RoarName);
        Mower = library.Get(MowerName);
    }

    public AudioClip? Bite { get; }

    public AudioClip? SoftHit { get; }

    public AudioClip? MetalHit { get; }

    public AudioClip? HeadPop { get; }

    public AudioClip? PaperRip { get; }

    public AudioClip? Roar { get; }

    public AudioClip? Mower { get; }

    public static ZombieSounds Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var sounds = world.GetService<ZombieSounds>();
        if (sounds is null)
        {
            sounds = new ZombieSounds(AudioLibrary.Of(world));
            world.SetService(sounds);
        }
        return sounds;
    }

    /// <summary>Each kind groans in one of three voices, fixed by its name so a kind always sounds alike.</summary>
    public AudioClip? Groan(string kind)
    {
        ArgumentNullException.ThrowIfNull(kind);
        return groans[(kind.Length + kind[^1]) % groans.Length];
    }
}
