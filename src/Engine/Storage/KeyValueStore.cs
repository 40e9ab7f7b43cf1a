using System.Text;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// Integers by key (default 0), kept in "prefs.txt" of the data folder. Changes are batched: the world
/// calls <see cref="Flush"/> at the end of each frame, which writes the file atomically when something
/// changed, so the file is at most one frame behind. <see cref="Save"/> writes at once.
/// Reading is lenient: bad lines are skipped and logged; a file that cannot be read at all (not UTF-8
/// text, too large, or not one good line in it) is kept aside as "prefs.txt.bad-N", and the store falls
/// back to the backup of the last save, else to defaults.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.txt";

    /// <summary>A store this large is not ours: it is set aside unread.</summary>
    internal const int MaxFileBytes = 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly Logger logger;

    public KeyValueStore(DataFolder folder, Logger logger)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(logger);
        this.logger = logger;
        FilePath = Path.Combine(folder.Path, FileName);
        Writer = new AtomicFile(logger);
        Load();
    }

    public string FilePath { get; }

    /// <summary>True when a change has not been written yet.</summary>
    public bool HasUnsavedChanges { get; private set; }

    internal AtomicFile Writer { get; }

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var value) ? value : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        HasUnsavedChanges = true;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.Remove(key))
            HasUnsavedChanges = true;
    }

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
    /// Writes the file now. A failed write is logged and not retried until the next change, so a
    /// full disk does not log once a frame.
    /// </summary>
    public bool Save()
    {
        HasUnsavedChanges = false;
        return Writer.WriteAllText(FilePath, KeyValueText.Format(values));
    }

    private void Load()
    {
        if (File.Exists(FilePath))
        {
            if (TryReadText(FilePath, out var text) && TryParse(text!))
                return;
            SetAside();
        }
        var backup = AtomicFile.BackupPathOf(FilePath);
        if (File.Exists(backup) && TryReadText(backup, out var saved))
        {
            logger.Warning(FileName + ": using the backup of the last save");
            KeyValueText.Parse(saved!, values, logger, FileName, out _);
        }
    }

    private bool TryParse(string text)
    {
        var good = KeyValueText.Parse(text, values, logger, FileName, out var bad);
        // Text in which not one line is a key and a value is no store of ours: it is kept, not overwritten.
        return good > 0 || bad == 0;
    }

    private bool TryReadText(string path, out string? text)
    {
        text = null;
        try
        {
            var info = new FileInfo(path);
            if (info.Length > MaxFileBytes)
            {
                logger.Error(Path.GetFileName(path) + " is too large to be ours (" + info.Length + " bytes)");
                return false;
            }
            text = StrictUtf8.GetString(File.ReadAllBytes(path));
            if (text.Contains('\0', StringComparison.Ordinal))
            {
                logger.Error(Path.GetFileName(path) + " is not text");
                text = null;
                return false;
            }
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            logger.Exception(exception, "Could not read " + Path.GetFileName(path));
            return false;
        }
    }

    private void SetAside()
    {
        if (new AtomicFile(logger).SetAside(FilePath) is { } aside)
            logger.Error(FileName + " could not be read; kept as " + Path.GetFileName(aside));
    }
}
