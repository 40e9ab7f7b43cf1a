using System.Text.Json;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Audio;

/// <summary>
/// The sound clips a world can play, by name: read from audio/index.json in the content folder
/// ({"clips":[{"name","file","loop"}]}), or from every *.wav there when there is no index.
/// Headers are checked when the folder is read; a bad file is logged and left out.
/// </summary>
public sealed class AudioLibrary
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private readonly Logger? log;

    /// <summary>An empty library; missing names are logged to <paramref name="log"/> when given.</summary>
    public AudioLibrary(Logger? log = null) => this.log = log;

    /// <summary>Every clip name known.</summary>
    public IReadOnlyCollection<string> ClipNames => clips.Keys;

    /// <summary>How many clips it holds.</summary>
    public int Count => clips.Count;

    /// <summary>The world's library, loaded from the content folder on first use.</summary>
    public static AudioLibrary Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var library = world.GetService<AudioLibrary>();
        if (library is null)
        {
            library = new AudioLibrary(world.Log);
            var folder = ContentFolder.TryLocate();
            if (folder is not null)
                library.LoadFolder(Path.Combine(folder, "audio"));
            world.SetService(library);
        }
        return library;
    }

    /// <summary>Adds (or replaces) a clip under its name.</summary>
    public void Add(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips[clip.Name] = clip;
    }

    /// <summary>The clip of a name, if there is one; nothing is logged.</summary>
    public bool TryGet(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out AudioClip? clip) =>
        clips.TryGetValue(name, out clip);

    /// <summary>The clip, or null with one log line per missing name.</summary>
    public AudioClip? Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (clips.TryGetValue(name, out var clip))
            return clip;
        if (reportedMissing.Add(name))
            log?.Warning("Sound clip " + name + " not found");
        return null;
    }

    /// <summary>Reads a folder of WAV files, through its index.json when there is one.</summary>
    public void LoadFolder(string audioFolder)
    {
        ArgumentNullException.ThrowIfNull(audioFolder);
        if (!Directory.Exists(audioFolder))
            return;
        var root = Path.GetFullPath(audioFolder);
        var index = Path.Combine(root, "index.json");
        if (File.Exists(index) && LoadIndex(root, index))
            return;
        var files = Directory.GetFiles(root, "*.wav");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
            LoadFile(Path.GetFileNameWithoutExtension(file), file, false);
    }

    /// <summary>Adds one WAV file under a name; false (and a log line) when the file is refused.</summary>
    public bool LoadFile(string name, string path, bool loop)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(path);
        string error;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (WavReader.TryRead(stream, out var format, out error))
            {
                clips[name] = new AudioClip(name, format, path, loop);
                return true;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = ex.Message;
        }
        log?.Error("Sound file " + Path.GetFileName(path) + " skipped: " + error);
        return false;
    }

    private bool LoadIndex(string root, string index)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(index));
            foreach (var entry in doc.RootElement.GetProperty("clips").EnumerateArray())
            {
                var name = entry.GetProperty("name").GetString();
                var file = entry.GetProperty("file").GetString();
                var loop = entry.TryGetProperty("loop", out var l) && l.ValueKind == JsonValueKind.True;
                if (string.IsNullOrEmpty(name) || string.IsNullOrEmpty(file))
                {
                    log?.Error("Sound index entry without a name or file skipped");
                    continue;
                }
                var path = Path.GetFullPath(Path.Combine(root, file));
                if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                {
                    log?.Error("Sound index entry " + name + " points outside the audio folder");
                    continue;
                }
                LoadFile(name, path, loop);
            }
            return true;
        }
        catch (Exception ex) when (ex is JsonException or IOException or InvalidOperationException or KeyNotFoundException)
        {
            log?.Error("Sound index could not be read, using the WAV files: " + ex.Message);
            return false;
        }
    }
}
