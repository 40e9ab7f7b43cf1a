namespace Lawnguard.Engine.Audio;

/// <summary>
/// The copies of clips a sound device holds: one per clip however many voices play it, with a count
/// of those voices, so that the copies no voice uses can be let go (<see cref="ReleaseIdle"/>) and
/// made again by the next voice. Used on one thread, the game's.
/// </summary>
/// <typeparam name="TCopy">What the device keeps of a clip (its buffer of samples).</typeparam>
public sealed class DeviceCopies<TCopy>
    where TCopy : class, IDisposable
{
    private readonly Dictionary<AudioClip, Held> held = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioClip> idle = [];

    /// <summary>Clips with a copy on the device.</summary>
    public int Count => held.Count;

    /// <summary>Voices playing or keeping the clip's copy.</summary>
    public int VoicesOf(AudioClip clip) => held.TryGetValue(clip, out var entry) ? entry.Voices : 0;

    /// <summary>
    /// The clip's copy for one more voice, made by <paramref name="make"/> when there is none; null (and
    /// nothing counted) when it cannot be made. Each copy taken is given back with <see cref="Return"/>.
    /// </summary>
    public TCopy? Take(AudioClip clip, Func<AudioClip, TCopy?> make)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentNullException.ThrowIfNull(make);
        if (!held.TryGetValue(clip, out var entry))
        {
            var copy = make(clip);
            if (copy is null)
                return null;
            entry = new Held(copy);
            held[clip] = entry;
        }
        entry.Voices++;
        return entry.Copy;
    }

    /// <summary>A voice of the clip has ended; its copy stays until <see cref="ReleaseIdle"/>.</summary>
    public void Return(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (held.TryGetValue(clip, out var entry) && entry.Voices > 0)
            entry.Voices--;
    }

    /// <summary>Frees every copy no voice uses; how many went.</summary>
    public int ReleaseIdle()
    {
        idle.Clear();
        foreach (var (clip, entry) in held)
        {
            if (entry.Voices == 0)
                idle.Add(clip);
        }
        foreach (var clip in idle)
        {
            held.Remove(clip, out var entry);
            entry!.Copy.Dispose();
        }
        return idle.Count;
    }

    private sealed class Held(TCopy copy)
    {
        public readonly TCopy Copy = copy;
        public int Voices;
    }
}
