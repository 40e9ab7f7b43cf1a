using System.Globalization;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Serialization;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.Services;

/// <summary>
/// The completion record's file, "QOV.data", and its backup "QOV.data.bak" (the file before the last
/// save). At start the record is the best both can give, level by level: a level won in the file, in
/// what survives of a damaged file, or in the backup is won. A file that cannot be used as it stands
/// is replaced at once by a good one, written through a temporary file before the bad one is kept
/// aside as "QOV.data.bad-N", so at every moment the file or its backup holds the progress. The
/// backup is never replaced by a file that holds less than it does.
/// </summary>
internal sealed class SaveFile
{
    public const string FileName = "/QOV.data";

    public const int Levels = 40;

    /// <summary>Ours is a few hundred bytes; anything past this is not read.</summary>
    public const int MaxBytes = 64 * 1024;

    private readonly Logger log;
    private readonly AtomicFile writer;
    private SaveCopyState onDiskState = SaveCopyState.Missing;
    private int[] onDisk = new int[Levels];
    private int[] inBackup = new int[Levels];

    public SaveFile(DataFolder folder, Logger log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        this.log = log;
        writer = folder.Writer();
        Path = folder.TryResolve(FileName, out var full) ? full : System.IO.Path.Combine(folder.Path, "QOV.data");
    }

    public string Path { get; }

    public string BackupPath => AtomicFile.BackupPathOf(Path);

    public string ShortName => System.IO.Path.GetFileName(Path);

    /// <summary>The record to start from, the file made whole when it was missing, short or damaged.</summary>
    public int[] Load()
    {
        var main = ReadCopy(Path);
        var backup = ReadCopy(BackupPath);
        inBackup = backup.Levels;
        // a folder or device where the backup goes would make every later save fail
        if (writer.Files.Inspect(BackupPath).Kind is EntryKind.Folder or EntryKind.Special && writer.MoveAside(BackupPath, out var keptAs))
            log.Warning(backup.Name + " (" + backup.Found + ") kept as " + System.IO.Path.GetFileName(keptAs));
        onDiskState = main.State;
        // a copy: the caller's array changes in memory before it reaches the disk
        onDisk = (int[])main.Levels.Clone();
        var merged = Merge(main, backup);
        switch (main.State)
        {
            case SaveCopyState.Whole when SaveCopy.Covers(main.Levels, merged):
                // as stored, the same array: nothing to mend
                return main.Levels;
            case SaveCopyState.Missing:
                if (backup.State != SaveCopyState.Missing)
                    log.Warning(ShortName + " is missing; a new one holds the levels won in " + backup.Name + ": " + SaveCopy.WonList(merged));
                Install(merged, replaceBackup: false);
                return merged;
            case SaveCopyState.Whole:
                log.Warning(ShortName + " lacks levels won in " + backup.Name + "; written again with levels " + SaveCopy.WonList(merged));
                Install(merged, replaceBackup: false);
                return merged;
            default:
                log.Error(ShortName + " could not be used (" + main.Found + "); kept levels " + SaveCopy.WonList(merged)
                    + ": " + SaveCopy.WonList(main.Levels) + " from what survived of it, " + SaveCopy.WonList(backup.Levels) + " from " + backup.Name
                    + " (" + backup.Found + ")");
                Repair(merged, main);
                return merged;
        }
    }

    /// <summary>Writes the record; a failure is reported to the data folder's failures and tried again at the next save.</summary>
    public bool Write(int[] levelCompleted)
    {
        ArgumentNullException.ThrowIfNull(levelCompleted);
        if (onDiskState is SaveCopyState.Damaged or SaveCopyState.Refused)
            return Repair(levelCompleted, null);
        // the file about to become the backup must hold at least what the backup holds
        var rotate = onDiskState == SaveCopyState.Whole && SaveCopy.Covers(onDisk, inBackup);
        return Install(levelCompleted, rotate);
    }

    internal static byte[] Bytes(int[] levelCompleted) =>
        NrbfWriter.Write(new SaveData { levelCompleted = levelCompleted }.ToRecord());

    /// <summary>Exactly 40 entries: the first of <paramref name="values"/>, then zeros.</summary>
    internal static int[] Fit(int[] values, int count)
    {
        var fitted = new int[Levels];
        Array.Copy(values, fitted, Math.Min(Math.Min(count, values.Length), Levels));
        return fitted;
    }

    private static int[] Merge(SaveCopy main, SaveCopy backup)
    {
        var merged = main.State == SaveCopyState.Whole ? (int[])main.Levels.Clone() : new int[Levels];
        foreach (var copy in new[] { main, backup })
        {
            for (var i = 0; i < Levels; i++)
            {
                if (copy.Levels[i] == 1)
                    merged[i] = 1;
            }
        }
        return merged;
    }

    private bool Install(int[] levels, bool replaceBackup)
    {
        if (!writer.WriteAllBytes(Path, Bytes(levels), replaceBackup))
            return false;
        if (replaceBackup && onDiskState == SaveCopyState.Whole)
            inBackup = onDisk;
        onDisk = (int[])levels.Clone();
        onDiskState = SaveCopyState.Whole;
        return true;
    }

    private bool Repair(int[] levels, SaveCopy? found)
    {
        var entry = writer.Files.Inspect(Path);
        // A readable file stays in place until its replacement moves over it: what survived of it
        // may be progress the backup lacks. Nothing else (a folder, a device) holds any.
        var copyAside = entry.Kind == EntryKind.File && entry.Length <= MaxBytes;
        if (!writer.ReplaceDamaged(Path, Bytes(levels), copyAside, out var keptAs))
        {
            log.Error(ShortName + " could not be replaced; it is left as it is and tried again at the next save");
            return false;
        }
        log.Warning(ShortName + (found is null ? "" : " (" + found.Found + ")") + " kept as " + System.IO.Path.GetFileName(keptAs));
        onDisk = (int[])levels.Clone();
        onDiskState = SaveCopyState.Whole;
        return true;
    }

    private SaveCopy ReadCopy(string path)
    {
        var name = System.IO.Path.GetFileName(path);
        if (!writer.TryReadFile(path, MaxBytes, out var entry, out var bytes))
        {
            return entry.Exists
                ? new SaveCopy(name, SaveCopyState.Refused, new int[Levels], entry.Describe())
                : new SaveCopy(name, SaveCopyState.Missing, new int[Levels], "missing");
        }
        var result = new NrbfReader(log) { MaxInputBytes = MaxBytes }.Read(bytes, SaveData.Schema);
        if (result.Success)
        {
            var stored = result.Value[SaveData.LevelsMember].AsInt32Array();
            var count = stored.Length.ToString(CultureInfo.InvariantCulture);
            if (stored.Length == Levels)
                return new SaveCopy(name, SaveCopyState.Whole, stored, "levels " + SaveCopy.WonList(stored));
            return new SaveCopy(name, SaveCopyState.Damaged, Fit(stored, stored.Length),
                (stored.Length == 1 ? "1 level" : count + " levels") + " instead of 40");
        }
        var kept = SaveDataSalvage.Salvage(bytes, out var salvaged);
        return new SaveCopy(name, salvaged > 0 ? SaveCopyState.Damaged : SaveCopyState.Refused, kept,
            entry.Describe() + ", " + result.Error + (salvaged > 0 ? ", " + salvaged.ToString(CultureInfo.InvariantCulture) + " levels survived" : ""));
    }
}
