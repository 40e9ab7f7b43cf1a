using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>The plants' clips of the content folder, looked up once per world (a missing one is logged and stays silent).</summary>
public sealed class PlantSounds
{
    public const string ShootName = "plants_shoot";
    public const string PuffName = "plants_puff";
    public const string SpikeName = "plants_spike";
    public const string StarName = "plants_star";
    public const string SunName = "plants_sun";

    private PlantSounds(AudioLibrary library)
    {
        Shoot = library.Get(ShootName);
        Puff = library.Get(PuffName);
        Spike = library.Get(SpikeName);
        Star = library.Get(StarName);
        Sun = library.Get(SunName);
    }

    public AudioClip? Shoot { get; }

    public AudioClip? Puff { get; }

    public AudioClip? Spike { get; }

    public AudioClip? Star { get; }

    public AudioClip? Sun { get; }

    public static PlantSounds Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var sounds = world.GetService<PlantSounds>();
        if (sounds is null)
        {
            sounds = new PlantSounds(AudioLibrary.Of(world));
            world.SetService(sounds);
        }
        return sounds;
    }
}
