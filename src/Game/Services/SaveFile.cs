using System.Globalization;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Serialization;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.Services;

/// <summary>
/// The completion record's file. Writes go through a temporary file that replaces the old one, so a
/// crash never leaves half a file. A file that cannot be used as it stands is kept beside it as
/// "QOV.data.bad-N", the record starts from what could be kept (the backup of the last save, else the
/// values that survived in the bad file), and a good file is written at once.
/// </summary>
internal sealed class SaveFile
{
    public const string FileName = "/QOV.data";

    public const int Levels = 40;

    private readonly Logger log;
    private readonly AtomicFile writer;

    public SaveFile(DataFolder folder, Logger log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        this.log = log;
        writer = new AtomicFile(log);
        Path = folder.TryResolve(FileName, out var full) ? full : System.IO.Path.Combine(folder.Path, "QOV.data");
    }

    public string Path { get; }

    public bool Exists => File.Exists(Path);

    public bool Write(int[] levelCompleted)
    {
        var record = new SaveData { levelCompleted = levelCompleted }.ToRecord();
        return writer.WriteAllBytes(Path, NrbfWriter.Write(record));
    }

    /// <summary>
    /// The stored record. <paramref name="repaired"/> is true when the file was set aside and the
    /// caller must write a good one.
    /// </summary>
    public int[] Read(out bool repaired)
    {
        repaired = false;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Exception(exception, "Could not read QOV.data");
            bytes = [];
        }

        var reader = new NrbfReader(log) { MaxInputBytes = 64 * 1024 };
        var result = reader.Read(bytes, SaveData.Schema);
        if (result.Success)
        {
            var stored = result.Value[SaveData.LevelsMember].AsInt32Array();
            if (stored.Length == Levels)
                return stored;
            log.Error("QOV.data holds " + stored.Length.ToString(CultureInfo.InvariantCulture) + " levels instead of 40");
            repaired = true;
            SetAside();
            return Fit(stored, stored.Length);
        }

        log.Error("QOV.data could not be read: " + result.Error);
        repaired = true;
        SetAside();
        if (TryReadBackup(reader, out var backup))
        {
            log.Warning("QOV.data: using the backup of the last save");
            return backup;
        }
        var kept = SaveDataSalvage.Salvage(bytes, out var count);
        if (count > 0)
            log.Warning("QOV.data: kept " + count.ToString(CultureInfo.InvariantCulture) + " levels of the damaged file");
        return Fit(kept, count);
    }

    /// <summary>Exactly 40 entries: the first of <paramref name="values"/>, then zeros.</summary>
    internal static int[] Fit(int[] values, int count)
    {
        var fitted = new int[Levels];
        Array.Copy(values, fitted, Math.Min(Math.Min(count, values.Length), Levels));
        return fitted;
    }

    private bool TryReadBackup(NrbfReader reader, out int[] values)
    {
        values = [];
        var backup = AtomicFile.BackupPathOf(Path);
        if (!File.Exists(backup))
            return false;
        try
        {
            var result = reader.Read(File.ReadAllBytes(backup), SaveData.Schema);
            if (!result.Success)
                return false;
            var stored = result.Value[SaveData.LevelsMember].AsInt32Array();
            values = Fit(stored, stored.Length);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Exception(exception, "Could not read the backup of QOV.data");
            return false;
        }
    }

    private void SetAside()
    {
        if (writer.SetAside(Path) is { } aside)
            log.Warning("QOV.data kept as " + System.IO.Path.GetFileName(aside));
    }
}
