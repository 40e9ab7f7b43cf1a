/*
 * Gathers the plants' audio clips into one object per world. Of asks the world for an existing
 * instance; if there is none, it builds one from the world's AudioLibrary and stores it as a
 * service, so later calls get the same clips without new lookups. Template builders then copy
 * single clips from it into the components they set up.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>The plants' clips of the content folder, looked up once per world (a missing one is logged and stays silent).</summary>
public sealed class PlantSounds
{
    /// <summary>
    /// These names are the keys passed to AudioLibrary.Get. A new sound needs a name here, a
    /// property below and a lookup in the constructor joining the two.
    /// </summary>
    public const string ShootName = "plants_shoot";
    public const string PuffName = "plants_puff";
    public const string SpikeName = "plants_spike";
    public const string StarName = "plants_star";
    public const string SunName = "plants_sun";
    public const string BlastName = "plants_blast";
    public const string BigBlastName = "plants_bigblast";
    public const string FireName = "plants_fire";
    public const string FrostName = "plants_frost";
    public const string MineName = "plants_mine";
    public const string ArmName = "plants_arm";
    public const string ChompName = "plants_chomp";
    public const string ChewName = "plants_chew";
    public const string PearName = "plants_pear";
    public const string SpikeHitName = "plants_spikehit";
    public const string CreakName = "plants_creak";
    public const string SipName = "plants_sip";

    /// <summary>
    /// Private, so that instances come from Of and are stored in the world. Every clip is looked up
    /// here at once, and the properties have no setter, so the set stays fixed afterwards.
    /// </summary>
    private PlantSounds(AudioLibrary library)
    {
        Shoot = library.Get(ShootName);
        Puff = library.Get(PuffName);
        Spike = library.Get(SpikeName);
        Star = library.Get(StarName);
        Sun = library.Get(SunName);
        Blast = library.Get(BlastName);
        BigBlast = library.Get(BigBlastName);
        Fire = library.Get(FireName);
        Frost = library.Get(FrostName);
        Mine = library.Get(MineName);
        Arm = library.Get(ArmName);
        Chomp = library.Get(ChompName);
        Chew = library.Get(ChewName);
        Pear = library.Get(PearName);
        SpikeHit = library.Get(SpikeHitName);
        Creak = library.Get(CreakName);
        Sip = library.Get(SipName);
    }

    /// <summary>
    /// Nullable like the rest, so code that reads a clip has to allow for null. This one serves the
    /// pods and the split corn alike.
    /// </summary>
    public AudioClip? Shoot { get; }

    public AudioClip? Puff { get; }

    public AudioClip? Spike { get; }

    public AudioClip? Star { get; }

    public AudioClip? Sun { get; }

    public AudioClip? Blast { get; }

    public AudioClip? BigBlast { get; }

    public AudioClip? Fire { get; }

    public AudioClip? Frost { get; }

    public AudioClip? Mine { get; }

    public AudioClip? Arm { get; }

    public AudioClip? Chomp { get; }

    public AudioClip? Chew { get; }

    public AudioClip? Pear { get; }

    public AudioClip? SpikeHit { get; }

    public AudioClip? Creak { get; }

    public AudioClip? Sip { get; }

    /// <summary>
    /// Creates the instance on the first call for a world, so callers need no set-up step; a null
    /// world throws.
    /// </summary>
    public static PlantSounds Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var sounds = world.GetService<PlantSounds>();
        if (sounds is null)
        {
            sounds = new PlantSounds(AudioLibrary.Of(world));
            // Stored under the type PlantSounds, inferred from the variable, which is the type
            // GetService asks for above. Without this step each call would build a new set.
            world.SetService(sounds);
        }
        return sounds;
    }
}
