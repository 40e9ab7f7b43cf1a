using System.Globalization;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Serialization;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// The box-pushing progress file: the data folder's path with "/game.data" after it. Writes go through
/// a temporary file moved into place. Reads take the fixed record only, no array over 750 entries; a
/// file that cannot be used as it stands is logged and replaced at once by a good one, written before
/// the bad one is kept aside as "game.data.bad-N": the record starts from what the file still held
/// (a short record's entries), else from the backup of the last save, else afresh.
/// </summary>
public sealed class ChallengeFile
{
    public const string FileName = "/game.data";

    /// <summary>Ours is about 6 KiB; anything past this is not read.</summary>
    public const int MaxBytes = 64 * 1024;

    private readonly Logger log;
    private readonly AtomicFile writer;

    public ChallengeFile(DataFolder folder, Logger log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        this.log = log;
        writer = folder.Writer();
        Path = folder.Path + FileName;
    }

    public string Path { get; }

    public bool Write(ChallengeData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return writer.WriteAllBytes(Path, NrbfWriter.Write(data.ToRecord()));
    }

    /// <summary>
    /// The stored record, or null when there is no file. <paramref name="repaired"/> is true when the
    /// file could not be used and a good one has taken its place.
    /// </summary>
    public ChallengeData? Read(out bool repaired)
    {
        repaired = false;
        string? problem;
        ChallengeData? data = null;
        if (writer.TryReadFile(Path, MaxBytes, out var entry, out var bytes))
            data = Decode(bytes, out problem);
        else if (!entry.Exists)
            return null;
        else
            problem = entry.Describe();
        if (data is not null && problem is null)
            return data;

        log.Error("game.data could not be used: " + problem);
        repaired = true;
        if (data is null && writer.TryReadFile(AtomicFile.BackupPathOf(Path), MaxBytes, out _, out var backup) && Decode(backup, out _) is { } saved)
        {
            log.Warning("game.data: using the backup of the last save");
            data = saved;
        }
        data ??= ChallengeData.Fresh();
        // A readable file is copied aside and stays until its replacement moves over it.
        if (writer.ReplaceDamaged(Path, NrbfWriter.Write(data.ToRecord()), entry.Kind == EntryKind.File, out var keptAs))
            log.Warning("game.data kept as " + System.IO.Path.GetFileName(keptAs));
        else
            log.Error("game.data could not be replaced; it is left as it is and tried again at the next save");
        return data;
    }

    /// <summary>
    /// The record in the bytes, each array made 750 long (a short one keeps its entries); null when the
    /// bytes are not the record. <paramref name="problem"/> says what had to be mended, if anything.
    /// </summary>
    public ChallengeData? Decode(byte[] bytes, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var reader = new NrbfReader(log) { MaxInputBytes = MaxBytes, MaxArrayElements = 2 * ChallengeData.Slots };
        var result = reader.Read(bytes, ChallengeData.Schema);
        if (!result.Success)
        {
            problem = result.Error;
            return null;
        }

        var record = result.Value;
        var best = record[ChallengeData.BestStepsMember].AsInt32Array();
        var stars = record[ChallengeData.StarsMember].AsInt32Array();
        if (best.Length > ChallengeData.Slots || stars.Length > ChallengeData.Slots)
        {
            problem = "an array of more than " + ChallengeData.Slots.ToString(CultureInfo.InvariantCulture) + " entries";
            return null;
        }

        problem = best.Length == ChallengeData.Slots && stars.Length == ChallengeData.Slots
            ? null
            : "arrays of " + best.Length.ToString(CultureInfo.InvariantCulture) + " and " + stars.Length.ToString(CultureInfo.InvariantCulture) + " entries";
        return new ChallengeData
        {
            levelBestSteps2 = Fit(best, 0),
            levelStars2 = Fit(stars, StarRating.None),
            coins = record[ChallengeData.CoinsMember].AsInt32(),
            israte = record[ChallengeData.RateMember].AsInt32(),
        };
    }

    private static int[] Fit(int[] values, int filler)
    {
        if (values.Length == ChallengeData.Slots)
            return values;
        var fitted = new int[ChallengeData.Slots];
        Array.Fill(fitted, filler);
        Array.Copy(values, fitted, values.Length);
        return fitted;
    }
}
