/*
 * Builds the chosen sound groups and brings the audio folder and its index in line with them.
 * Write picks groups from AudioGroups, lets each fill its own SoundBook in parallel, checks clip
 * names across groups, then writes the WAV files and last the index. A null list means a full run
 * that starts from no entries; a list of names keeps the indexed entries of the groups not named.
 */
using Lawnguard.Forge.Audio.Synth;
using Lawnguard.Forge.Indexing;

namespace Lawnguard.Forge.Audio;

/// <summary>
/// Makes sound groups into content/audio/&lt;group&gt;/&lt;clip&gt;.wav and keeps content/audio/index.json
/// listing every clip of every group, sorted by name.
/// </summary>
internal static class AudioForge
{
    public const string IndexFile = "index.json";

    /// <summary>With no names every group is made and the folder holds nothing else afterwards.</summary>
    public static void Write(string audioDir, IReadOnlyList<string>? groupNames, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(log);
        // Null and an empty list differ: null rebuilds everything, while an empty list makes no
        // group and only writes the index again.
        var everyGroup = groupNames is null;
        var groups = new List<IAudioGroup>();
        if (groupNames is null)
        {
            groups.AddRange(AudioGroups.All);
        }
        else
        {
            foreach (var name in groupNames)
            {
                // An unknown name throws here, before the folder is touched.
                groups.Add(AudioGroups.Find(name));
            }
        }

        Directory.CreateDirectory(audioDir);
        var indexPath = Path.Combine(audioDir, IndexFile);
        var entries = new List<AudioEntry>();
        if (everyGroup)
        {
            // A full run drops old group folders first, so a group that has left the list leaves
            // no clips behind.
            foreach (var dir in Directory.GetDirectories(audioDir))
            {
                Directory.Delete(dir, recursive: true);
            }
        }
        else if (File.Exists(indexPath))
        {
            // A partial run starts from the saved index; without one, only the groups made now are
            // listed.
            entries.AddRange(IndexJson.Deserialize<AudioIndex>(indexPath).Clips);
        }

        foreach (var group in groups)
        {
            // The name also forms the index prefix, so it is checked before any clip is made.
            if (!Art.ArtForge.IsGroupName(group.Name))
            {
                throw new InvalidOperationException($"a sound group's name is lower-case letters and digits (it names a folder): {group.Name}");
            }
        }

        // Each task writes only its own slot, so no lock is needed and the books keep the order of
        // the groups however the tasks finish.
        var books = new SoundBook[groups.Count];
        Parallel.For(0, groups.Count, i =>
        {
            books[i] = new SoundBook(groups[i].Name);
            groups[i].Make(books[i]);
        });

        foreach (var book in books)
        {
            // The slash keeps one group's name from matching a longer one: "sun/" does not match
            // "sunset/x.wav".
            var prefix = book.Group + "/";
            entries.RemoveAll(e => e.File.StartsWith(prefix, StringComparison.Ordinal));
        }

        // Every name is checked before anything is deleted or written.
        var owners = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            // Entries here belong to groups that are not being remade; the first holder of a name
            // is kept for the message below.
            owners.TryAdd(entry.Name, entry.File);
        }

        foreach (var book in books)
        {
            foreach (var name in book.Clips.Keys)
            {
                // Clip names must be unique across groups, not just within one. Naming the same
                // group twice also ends here, because its second book repeats the names of the
                // first.
                if (!owners.TryAdd(name, book.Group + "/" + name + ".wav"))
                {
                    throw new InvalidOperationException($"sound name {name} is used by both {owners[name]} and the {book.Group} group");
                }
            }
        }

        foreach (var book in books)
        {
            var prefix = book.Group + "/";
            var dir = Path.Combine(audioDir, book.Group);
            if (Directory.Exists(dir))
            {
                // Emptying the folder removes clips the group no longer makes.
                Directory.Delete(dir, recursive: true);
            }

            Directory.CreateDirectory(dir);
            double seconds = 0;
            foreach (var (name, track) in book.Clips)
            {
                File.WriteAllBytes(Path.Combine(dir, name + ".wav"), WavWriter.Encode(track.ToPcm16(), Track.SampleRate));
                entries.Add(new AudioEntry(name, prefix + name + ".wav", track.Loop));
                seconds += track.Seconds;
            }

            log.WriteLine($"  sound {book.Group}: {book.Clips.Count} clips, {seconds:0.0} s");
        }

        // Ordinal order does not depend on the machine's culture or on which groups were remade.
        entries.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        // The index goes last, once the clips it lists are on disk.
        File.WriteAllBytes(indexPath, IndexJson.Serialize(new AudioIndex(entries)));
    }
}
