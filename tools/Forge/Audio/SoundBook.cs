using Lawnguard.Forge.Audio.Synth;

namespace Lawnguard.Forge.Audio;

/// <summary>The clips of one sound group, refusing a name used twice.</summary>
internal sealed class SoundBook
{
    private readonly SortedDictionary<string, Track> clips = new(StringComparer.Ordinal);

    public SoundBook(string group) => Group = group;

    public string Group { get; }

    public IReadOnlyDictionary<string, Track> Clips => clips;

    /// <summary>The clip name is what the game asks for; it is global across groups.</summary>
    public void Add(string name, Track track)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(track);
        foreach (var c in name)
        {
            // The name is also the file's name: keep it to characters every file system takes.
            if (!char.IsAsciiLetterOrDigit(c) && c != '_' && c != '-')
            {
                throw new InvalidOperationException($"sound name {name} in {Group}: use letters, digits, '_' and '-' only");
            }
        }

        if (!clips.TryAdd(name, track))
        {
            throw new InvalidOperationException($"sound name used twice in {Group}: {name}");
        }
    }
}
