/*
 * Pins the tables that map a mode's level to the stage it plays, along with the rounds and
 * starting sun of last stand and the sun goal of the slot machine. Each table is also asked for
 * levels outside 1 to 8, where it must return a fallback and not throw.
 */
using Lawnguard.Game.Battle.Controller;

namespace Lawnguard.Game.Tests.Battle.Controller;

public sealed class StageTablesTests
{
    /// <summary>
    /// The last three rows lie outside the range of levels. They fall back to stage 8, except in
    /// the seeing stars column, where the fallback is stage 5.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, int> ModeStages => new()
    {
        // level, slot machine, quick, seeing stars, bowling, invisible, little
        { 1, 15, 8, 5, 21, 3, 17 },
        { 2, 16, 17, 6, 23, 4, 19 },
        { 3, 16, 19, 7, 25, 5, 21 },
        { 4, 20, 21, 8, 27, 6, 23 },
        { 5, 27, 23, 17, 29, 7, 25 },
        { 6, 28, 25, 18, 31, 8, 27 },
        { 7, 29, 27, 19, 33, 17, 29 },
        { 8, 30, 29, 20, 35, 18, 31 },
        { 0, 8, 8, 5, 8, 8, 8 },
        { 9, 8, 8, 5, 8, 8, 8 },
        { -3, 8, 8, 5, 8, 8, 8 },
    };

    [Theory]
    [MemberData(nameof(ModeStages))]
    public void Each_mode_level_plays_its_stage(int level, int slot, int quick, int stars, int bowling, int invisible, int little)
    {
        Assert.Equal(slot, StageTables.SlotMachineStage(level));
        Assert.Equal(quick, StageTables.ZombieQuickStage(level));
        Assert.Equal(stars, StageTables.SeeingStarStage(level));
        Assert.Equal(bowling, StageTables.BowlingStage(level));
        Assert.Equal(invisible, StageTables.InvisibleZombieStage(level));
        Assert.Equal(little, StageTables.LittleZombieStage(level));
    }

    /// <summary>
    /// Levels 0 and 9 are out of range and get five rounds, 5000 sun and stage 8 throughout.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3000, new[] { 7, 8, 17 })]
    [InlineData(2, 3, 3500, new[] { 8, 17, 18 })]
    [InlineData(3, 4, 4000, new[] { 17, 18, 19, 20 })]
    [InlineData(4, 4, 4500, new[] { 18, 19, 20, 25 })]
    [InlineData(5, 5, 5000, new[] { 19, 20, 25, 26, 27 })]
    [InlineData(6, 5, 5000, new[] { 20, 25, 26, 27, 28 })]
    [InlineData(7, 5, 5000, new[] { 26, 27, 28, 29, 30 })]
    [InlineData(8, 5, 5000, new[] { 28, 29, 30, 31, 32 })]
    [InlineData(0, 5, 5000, new[] { 8, 8, 8, 8, 8 })]
    [InlineData(9, 5, 5000, new[] { 8, 8, 8, 8, 8 })]
    public void Last_stand_rounds_sun_and_stages(int level, int rounds, int sun, int[] stages)
    {
        Assert.Equal(rounds, StageTables.LastStandRounds(level));
        Assert.Equal(sun, StageTables.LastStandInitSun(level));
        // Rounds are counted from zero. Level 3 has four, so rounds 0 to 3 play stages 17, 18, 19
        // and 20, while round 4 and round -1 fall back to 8.
        for (var round = 0; round < rounds; round++)
            Assert.Equal(stages[round], StageTables.LastStandStage(level, round));
        Assert.Equal(8, StageTables.LastStandStage(level, rounds));
        Assert.Equal(8, StageTables.LastStandStage(level, -1));
    }

    /// <summary>
    /// The goal rises by 1000 after levels 2, 4 and 6, and levels outside 1 to 8 get the lowest
    /// goal of 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 1000)]
    [InlineData(2, 1000)]
    [InlineData(3, 2000)]
    [InlineData(4, 2000)]
    [InlineData(5, 3000)]
    [InlineData(6, 3000)]
    [InlineData(7, 4000)]
    [InlineData(8, 4000)]
    [InlineData(9, 1000)]
    public void Slot_machine_goal_by_level(int level, int goal) =>
        Assert.Equal(goal, StageTables.SlotMachineSunTarget(level));

    /// <summary>
    /// The name is also the key that StageLoader looks up and the stage file's name without its
    /// .bytes ending, so changing the format would cut the loader off from the files.
    /// </summary>
    [Fact]
    public void Stage_names_are_plain_decimal() => Assert.Equal("Stage16", StageTables.StageName(16));
}
