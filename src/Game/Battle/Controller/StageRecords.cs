using Lawnguard.Engine.Serialization;

namespace Lawnguard.Game.Battle.Controller;

/// <summary>
/// The stored layout of a stage: a <c>SaveWave</c> holding an array of <c>Wave</c>, each holding an
/// array of <c>Wave+Data</c> whose kind is a <c>ZombieType</c> enum record. Shared by the tool that
/// writes the stage files and the game that reads them, so both name the same library.
/// </summary>
public static class StageRecords
{
    public const string Library = "Lawnguard.Records";

    public static readonly NrbfTypeName SaveWaveType = new("SaveWave", Library);
    public static readonly NrbfTypeName WaveType = new("Wave", Library);
    public static readonly NrbfTypeName WaveDataType = new("Wave+Data", Library);
    public static readonly NrbfTypeName ZombieTypeType = new("ZombieType", Library);

    public static readonly NrbfClassSchema WaveDataSchema = new(
        WaveDataType,
        NrbfMemberSchema.Enum("zombieType", ZombieTypeType),
        NrbfMemberSchema.UInt32("count"));

    public static readonly NrbfClassSchema WaveSchema = new(
        WaveType,
        NrbfMemberSchema.Boolean("isLargeWave"),
        NrbfMemberSchema.Single("percentage"),
        NrbfMemberSchema.ObjectArray("zombieData", WaveDataSchema));

    public static readonly NrbfClassSchema SaveWaveSchema = new(
        SaveWaveType,
        NrbfMemberSchema.ObjectArray("waves", WaveSchema));

    public static NrbfObject ToRecord(SaveWave stage)
    {
        ArgumentNullException.ThrowIfNull(stage);
        var waves = new NrbfObject?[stage.waves.Length];
        for (var i = 0; i < waves.Length; i++)
        {
            var wave = stage.waves[i];
            var groups = wave.zombieData ?? [];
            var data = new NrbfObject?[groups.Length];
            for (var j = 0; j < data.Length; j++)
            {
                data[j] = new NrbfObject(
                    WaveDataType,
                    new NrbfMember("zombieType", NrbfValue.Enum(ZombieTypeType, (int)groups[j].zombieType)),
                    new NrbfMember("count", NrbfValue.Of(groups[j].count)));
            }
            waves[i] = new NrbfObject(
                WaveType,
                new NrbfMember("isLargeWave", NrbfValue.Of(wave.isLargeWave)),
                new NrbfMember("percentage", NrbfValue.Of(wave.percentage)),
                new NrbfMember("zombieData", NrbfValue.Array(WaveDataType, data)));
        }
        return new NrbfObject(SaveWaveType, new NrbfMember("waves", NrbfValue.Array(WaveType, waves)));
    }

    /// <summary>
    /// The stage of a record the reader accepted. Waves and groups are value records, so an absent
    /// element cannot come from a real stage: such a record is refused (null, with the reason).
    /// Kinds outside the enumeration are kept as they are; spawning refuses them.
    /// </summary>
    public static SaveWave? FromRecord(NrbfObject record, out string? error)
    {
        ArgumentNullException.ThrowIfNull(record);
        var waveRecords = record["waves"].AsArray();
        var waves = new Wave[waveRecords.Count];
        for (var i = 0; i < waves.Length; i++)
        {
            var waveRecord = waveRecords[i];
            if (waveRecord == null)
            {
                error = "wave " + i + " is absent";
                return null;
            }
            var dataRecords = waveRecord["zombieData"].AsArray();
            var data = new Wave.Data[dataRecords.Count];
            for (var j = 0; j < data.Length; j++)
            {
                var dataRecord = dataRecords[j];
                if (dataRecord == null)
                {
                    error = "group " + j + " of wave " + i + " is absent";
                    return null;
                }
                data[j].zombieType = (ZombieType)dataRecord["zombieType"].AsEnum();
                data[j].count = dataRecord["count"].AsUInt32();
            }
            waves[i].isLargeWave = waveRecord["isLargeWave"].AsBoolean();
            waves[i].percentage = waveRecord["percentage"].AsSingle();
            waves[i].zombieData = data;
        }
        error = null;
        return new SaveWave { waves = waves };
    }
}
