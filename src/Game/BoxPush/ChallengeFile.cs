using System.Globalization;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Serialization;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// The box-pushing progress file: the data folder's path with "/game.data" after it. Writes go through
/// a temporary file moved into place. Reads take the fixed record only, no array over 750 entries; a
/// file that cannot be used as it stands is logged and kept beside it as "game.data.bad-N", the record
/// starts from the backup of the last save or from what the file still held, and a good file is
/// written at once.
/// </summary>
public sealed class ChallengeFile
{
    public const string FileName = "/game.data";

    private readonly Logger log;
    private readonly AtomicFile writer;

    public ChallengeFile(DataFolder folder, Logger log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        this.log = log;
        writer = new AtomicFile(log);
        Path = folder.Path + FileName;
    }

    public string Path { get; }

    public bool Exists => File.Exists(Path);

    public bool Write(ChallengeData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return writer.WriteAllBytes(Path, NrbfWriter.Write(data.ToRecord()));
    }

    /// <summary>
    /// The stored record, or null when there is no file. <paramref name="repaired"/> is true when the
    /// file was set aside and the caller must write a good one.
    /// </summary>
    public ChallengeData? Read(out bool repaired)
    {
        repaired = false;
        if (!Exists)
            return null;
        var bytes = ReadBytes(Path);
        var data = Decode(bytes, out var problem);
        if (data is not null && problem is null)
            return data;

        log.Error("game.data could not be used: " + problem);
        repaired = true;
        SetAside();
        if (data is not null)
            return data;
        if (File.Exists(AtomicFile.BackupPathOf(Path)) && Decode(ReadBytes(AtomicFile.BackupPathOf(Path)), out _) is { } backup)
        {
            log.Warning("game.data: using the backup of the last save");
            return backup;
        }
        return ChallengeData.Fresh();
    }

    /// <summary>
    /// The record in the bytes, each array made 750 long (a short one keeps its entries); null when the
    /// bytes are not the record. <paramref name="problem"/> says what had to be mended, if anything.
    /// </summary>
    public ChallengeData? Decode(byte[] bytes, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var reader = new NrbfReader(log) { MaxInputBytes = 64 * 1024, MaxArrayElements = 2 * ChallengeData.Slots };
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

    private byte[] ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Exception(exception, "Could not read " + System.IO.Path.GetFileName(path));
            return [];
        }
    }

    private void SetAside()
    {
        if (writer.SetAside(Path) is { } aside)
            log.Warning("game.data kept as " + System.IO.Path.GetFileName(aside));
    }
}
