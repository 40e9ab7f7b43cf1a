/*
 * Feeds StageLoader with stage bytes held in memory and checks what it reads and what it refuses.
 * WorldWith builds a world whose resource store knows a single stage, and Sample is written
 * through StageRecords and NrbfWriter to give valid bytes. Bad input must do two things: throw
 * StageLoadException and leave an error in the world's log.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Resources;
using Lawnguard.Engine.Serialization;
using Lawnguard.Game.Battle.Controller;

namespace Lawnguard.Game.Tests.Battle.Controller;

public sealed class StageLoaderTests
{
    /// <summary>
    /// Holds the edge values a stage may carry: a group of zero zombies, a wave with no groups, a
    /// kind outside the enumeration and the largest possible count.
    /// </summary>
    private static SaveWave Sample() => new()
    {
        waves =
        [
            new Wave { isLargeWave = false, percentage = 0.25f, zombieData = [Group(ZombieType.Zombie1, 3), Group(ZombieType.FlagZombie, 0)] },
            new Wave { isLargeWave = true, percentage = 0.5f, zombieData = [] },
            new Wave { isLargeWave = true, percentage = 1f, zombieData = [Group((ZombieType)9, 2), Group(ZombieType.PoleVaultingZombie, uint.MaxValue)] },
        ],
    };

    private static Wave.Data Group(ZombieType kind, uint count) => new() { zombieType = kind, count = count };

    private static World WorldWith(string name, byte[] bytes)
    {
        var world = new World();
        world.SetService(new ResourceStore(new MemoryResources().Add(name, bytes), world.Log));
        // Capture is switched on before any loading, since the tests look into the log afterwards.
        world.Log.Capture = true;
        return world;
    }

    [Fact]
    public void A_written_stage_reads_back_as_written()
    {
        using var world = WorldWith("Stage3", NrbfWriter.Write(StageRecords.ToRecord(Sample())));
        var waves = StageLoader.LoadWaves(world, "Stage3");

        Assert.Equal(3, waves.Length);
        Assert.False(waves[0].isLargeWave);
        Assert.Equal(0.25f, waves[0].percentage);
        // The expected groups are new objects, so this comparison relies on Wave.Data being equal
        // by value.
        Assert.Equal([Group(ZombieType.Zombie1, 3), Group(ZombieType.FlagZombie, 0)], waves[0].zombieData);
        Assert.True(waves[1].isLargeWave);
        Assert.Empty(waves[1].zombieData);
        // A kind outside the enumeration is read as it stands; spawning refuses it.
        Assert.Equal((ZombieType)9, waves[2].zombieData[0].zombieType);
        Assert.Equal(uint.MaxValue, waves[2].zombieData[1].count);
    }

    /// <summary>
    /// The first three cases are not complete records: nothing, stray bytes, and a valid stage cut
    /// after 40 bytes. The other three are written properly but hold the wrong thing: a different
    /// root type, the right type name from another library, and a null in place of a wave. The
    /// first column is shown if the log assertion fails.
    /// </summary>
    public static TheoryData<string, byte[]> BadStages => new()
    {
        { "empty", [] },
        { "garbage", [1, 2, 3, 4, 5] },
        { "truncated", NrbfWriter.Write(StageRecords.ToRecord(Sample()))[..40] },
        { "other root", NrbfWriter.Write(new NrbfObject(new NrbfTypeName("SaveData", StageRecords.Library), new NrbfMember("levelCompleted", NrbfValue.Of(new int[40])))) },
        { "other library", NrbfWriter.Write(new NrbfObject(new NrbfTypeName("SaveWave", "Elsewhere"), new NrbfMember("waves", NrbfValue.Array(StageRecords.WaveType, [])))) },
        { "absent wave", NrbfWriter.Write(new NrbfObject(StageRecords.SaveWaveType, new NrbfMember("waves", NrbfValue.Array(StageRecords.WaveType, [null])))) },
    };

    [Theory]
    [MemberData(nameof(BadStages))]
    public void A_malformed_stage_is_logged_and_refused(string why, byte[] bytes)
    {
        using var world = WorldWith("Stage4", bytes);
        var error = Assert.Throws<StageLoadException>(() => StageLoader.LoadWaves(world, "Stage4"));
        Assert.Contains("Stage4", error.Message, StringComparison.Ordinal);
        Assert.True(world.Log.ErrorCount > 0, why);
    }

    [Fact]
    public void A_missing_stage_is_logged_and_refused()
    {
        // The store holds Stage1, so asking for Stage41 fails on the name before the contents
        // matter. The message says "Stage" twice because the name already begins with that word.
        using var world = WorldWith("Stage1", [0]);
        Assert.Throws<StageLoadException>(() => StageLoader.LoadWaves(world, "Stage41"));
        Assert.True(world.Log.Contains("Stage Stage41 not found"));
    }
}
