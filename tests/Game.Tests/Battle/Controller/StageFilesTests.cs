/*
 * Checks the stage files in the repository's content folder against the text they are made from
 * and against the rules for their waves. Load reads a stage through StageLoader, as a battle
 * would, while one test goes past the loader and compares raw bytes. Stages supplies the stage
 * numbers to the theories here and to StageWinTests.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Resources;
using Lawnguard.Engine.Serialization;
using Lawnguard.Forge.Stages;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Controller;

/// <summary>The 40 shipped stages: they load, match their source and follow the roster's notes.</summary>
public sealed class StageFilesTests
{
    /// <summary>
    /// Stage numbers start at 1 and run up to and including StageCount.
    /// </summary>
    public static TheoryData<int> Stages()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= StageSource.StageCount; n++)
            data.Add(n);
        return data;
    }

    private static Wave[] Load(int stage)
    {
        using var world = new World();
        world.SetService(new ResourceStore(new ContentFolderResources(RepositoryFiles.Content), world.Log));
        return StageLoader.LoadWaves(world, StageTables.StageName(stage));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_stage_loads_and_rises_to_one(int stage)
    {
        var waves = Load(stage);
        // Check returns null for valid waves and a message otherwise, so a failure here prints the
        // fault.
        Assert.Null(StageSource.Check(waves));
        Assert.True(waves[^1].isLargeWave, "the last wave is a huge one");
        foreach (var wave in waves)
        {
            // The flag zombie must be the first group of a huge wave. Reading entry 0 also makes a
            // huge wave without groups fail.
            if (wave.isLargeWave)
                Assert.Equal(ZombieType.FlagZombie, wave.zombieData[0].zombieType);
        }
    }

    /// <summary>
    /// Compares byte for byte, so a change to the source text or to the writer fails here until the
    /// stage files are made again.
    /// </summary>
    [Fact]
    public void The_shipped_files_are_what_the_source_makes()
    {
        var stages = StageSource.Parse(File.ReadAllText(StageForge.SourcePath(RepositoryFiles.Root)));
        for (var i = 0; i < stages.Length; i++)
        {
            var shipped = File.ReadAllBytes(Path.Combine(RepositoryFiles.Content, "data", StageTables.StageName(i + 1) + ".bytes"));
            Assert.Equal(NrbfWriter.Write(StageRecords.ToRecord(stages[i])), shipped);
        }
    }

    [Theory]
    [InlineData(ZombieType.ConeheadZombie, 3)]
    [InlineData(ZombieType.PoleVaultingZombie, 6)]
    [InlineData(ZombieType.BucketheadZombie, 8)]
    [InlineData(ZombieType.NewspaperZombie, 11)]
    public void A_kind_first_walks_on_its_level(ZombieType kind, int firstLevel)
    {
        var first = 0;
        // Goes from the last stage down to the first, so the final assignment leaves the lowest
        // level with that kind; 0 would mean it never appears. Groups with a count of zero don't
        // count as an appearance.
        for (var n = StageSource.StageCount; n >= 1; n--)
        {
            foreach (var wave in Load(n))
            {
                foreach (var group in wave.zombieData)
                {
                    if (group.zombieType == kind && group.count > 0)
                        first = n;
                }
            }
        }
        Assert.Equal(firstLevel, first);
    }

    [Fact]
    public void Level_one_has_plain_zombies_and_one_huge_last_wave()
    {
        var waves = Load(1);
        for (var i = 0; i < waves.Length; i++)
        {
            Assert.Equal(i == waves.Length - 1, waves[i].isLargeWave);
            foreach (var group in waves[i].zombieData)
                Assert.True(group.zombieType is ZombieType.Zombie1 or ZombieType.FlagZombie, group.zombieType.ToString());
        }
    }
}
