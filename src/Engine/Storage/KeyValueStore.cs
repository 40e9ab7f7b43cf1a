using System.Text;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// Integers by key (default 0), kept in "prefs.txt" of the data folder. Changes are batched: the world
/// calls <see cref="Flush"/> at the end of each frame, which writes the file atomically when something
/// changed, so the file is at most one frame behind. <see cref="Save"/> writes at once.
/// Reading is lenient: bad lines are skipped and logged; a file that cannot be read at all (not UTF-8
/// text, too large, not a regular file, or not one good line in it) is kept aside as "prefs.txt.bad-N",
/// and the store falls back to the backup of the last save, which is written back, else to defaults.
/// </summary>
public sealed class KeyValueStore
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "prefs.txt";

    /// <summary>A store this large is not ours: it is set aside unread.</summary>
    internal const int MaxFileBytes = 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly Logger logger;
    private bool mainIsBad;

    /// <summary>
    /// A store on the file of <paramref name="folder"/>, read at once (falling back to its backup, else to defaults).
    /// </summary>
    public KeyValueStore(DataFolder folder, Logger logger)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(logger);
        this.logger = logger;
        FilePath = Path.Combine(folder.Path, FileName);
        Writer = folder.Writer();
        Load();
    }

    /// <summary>The full path of the store's file.</summary>
    public string FilePath { get; }

    /// <summary>True when a change has not been written yet.</summary>
    public bool HasUnsavedChanges { get; private set; }

    internal AtomicFile Writer { get; }

    /// <summary>The value of a key, or <paramref name="defaultValue"/> when it has none.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var value) ? value : defaultValue;
    }

    /// <summary>Sets a key (not empty); the file follows at the next flush.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        HasUnsavedChanges = true;
    }

    /// <summary>Whether the key has a value.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    /// <summary>Removes a key; the file follows at the next flush.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.Remove(key))
            HasUnsavedChanges = true;
    }

    /// <summary>Removes every key; the file follows at the next flush.</summary>
    public void DeleteAll()
    {
        if (values.Count == 0)
            return;
        values.Clear();
        HasUnsavedChanges = true;
    }

    /// <summary>End of frame: writes the file when something changed. Costs nothing otherwise.</summary>
    public void Flush()
    {
        if (HasUnsavedChanges)
            Save();
    }

    /// <summary>
    /// Writes the file now. A failed write is reported to the folder's failures (logged once per
    /// cause) and retried at the next change, so a full disk does not log once a frame.
    /// </summary>
    public bool Save()
    {
        HasUnsavedChanges = false;
        var saved = Writer.WriteAllText(FilePath, KeyValueText.Format(values), replaceBackup: !mainIsBad);
        if (saved)
            mainIsBad = false;
        return saved;
    }

    private void Load()
    {
        var backup = AtomicFile.BackupPathOf(FilePath);
        KeepAsideWhenNotAFile(backup);
        if (TryReadText(FilePath, out var entry, out var text) && TryParse(text!))
            return;
        if (entry.Exists)
            SetAside(entry);
        if (TryReadText(backup, out _, out var saved))
        {
            logger.Warning(FileName + ": using the backup of the last save");
            KeyValueText.Parse(saved!, values, logger, FileName, out _);
            // written back at the end of the frame, so the store is whole again without waiting for a change
            HasUnsavedChanges = true;
        }
    }

    // A folder or device where the backup goes would make every later save fail.
    private void KeepAsideWhenNotAFile(string path)
    {
        var entry = Writer.Files.Inspect(path);
        if (entry.Kind is EntryKind.Folder or EntryKind.Special && Writer.MoveAside(path, out var keptAs))
            logger.Warning(Path.GetFileName(path) + " (" + entry.Describe() + ") kept as " + Path.GetFileName(keptAs));
    }

    private bool TryParse(string text)
    {
        var good = KeyValueText.Parse(text, values, logger, FileName, out var bad);
        // Text in which not one line is a key and a value is no store of ours: it is kept, not overwritten.
        return good > 0 || bad == 0;
    }

    private bool TryReadText(string path, out FileEntry entry, out string? text)
    {
        text = null;
        if (!Writer.TryReadFile(path, MaxFileBytes, out entry, out var bytes))
            return false;
        try
        {
            text = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            logger.Error(Path.GetFileName(path) + " is not UTF-8 text");
            return false;
        }
        if (text.Contains('\0', StringComparison.Ordinal))
        {
            logger.Error(Path.GetFileName(path) + " is not text");
            text = null;
            return false;
        }
        return true;
    }

    private void SetAside(FileEntry entry)
    {
        try
        {
            // Nothing of it is used, so it can move: the backup holds the last save meanwhile.
            var aside = AsideNames.Keep(Writer.Files, FilePath, copy: false);
            logger.Error(FileName + " (" + entry.Describe() + ") could not be read; kept as " + Path.GetFileName(aside));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Exception(exception, "Could not set " + FileName + " aside");
            // the bad file stays, and must never become the backup
            mainIsBad = true;
        }
    }
}
