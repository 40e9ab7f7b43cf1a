/*
 * Checks the reader of the stage text: what a valid source turns into, and the message that each
 * kind of fault produces. Source wraps the lines under test as stage 1 among thirty-nine valid
 * stages, so that the whole text fails for no other reason. Parse reports faults by throwing
 * FormatException, while Check, used on waves built in code, returns its message.
 */
using Lawnguard.Forge.Stages;
using Lawnguard.Game.Battle.Controller;

namespace Lawnguard.Game.Tests.Battle.Controller;

public sealed class StageSourceTests
{
    /// <summary>Forty valid one-wave stages, with <paramref name="stageOne"/> standing in for the first.</summary>
    private static string Source(string stageOne)
    {
        var text = new System.Text.StringBuilder("stage 1\n").Append(stageOne).Append('\n');
        for (var n = 2; n <= StageSource.StageCount; n++)
            text.Append("stage ").Append(n).Append("\nhuge 1.0 FlagZombie x1\n");
        return text.ToString();
    }

    [Fact]
    public void Reads_shares_flags_kinds_and_counts_and_ignores_comments()
    {
        // Packs the layout rules into one stage: extra spaces, a comment after the groups, a blank
        // line and an indented comment line. A group written x0 is kept with a count of 0, not
        // dropped.
        var stages = StageSource.Parse(Source("wave 0.5  Zombie1 x3, ConeheadZombie x0  # two groups\n\n  # note\nhuge 1.0 FlagZombie x1"));
        var waves = stages[0].waves;
        Assert.Equal(2, waves.Length);
        Assert.False(waves[0].isLargeWave);
        Assert.Equal(0.5f, waves[0].percentage);
        Assert.Equal([new Wave.Data { zombieType = ZombieType.Zombie1, count = 3 }, new Wave.Data { zombieType = ZombieType.ConeheadZombie, count = 0 }], waves[0].zombieData);
        Assert.True(waves[1].isLargeWave);
        Assert.Single(stages[39].waves);
    }

    /// <summary>
    /// Shares must start above 0, rise strictly and end on exactly 1.0, so 0.5 after 0.5 is
    /// refused, and so are a last wave at 0.9 and one at 1.2. The kind 7 has its own case because
    /// .NET's enum parsing accepts digits as well as names.
    /// </summary>
    [Theory]
    [InlineData("wave 0.5 Zombie1 x1\nwave 0.5 Zombie1 x1\nhuge 1.0 FlagZombie x1", "not after 0.5")]
    [InlineData("wave 0.6 Zombie1 x1\nwave 0.4 Zombie1 x1\nhuge 1.0 FlagZombie x1", "not after 0.6")]
    [InlineData("wave 0.5 Zombie1 x1\nhuge 0.9 FlagZombie x1", "not 1.0")]
    [InlineData("wave 0.5 Zombie1 x1\nhuge 1.2 FlagZombie x1", "within 1.0")]
    [InlineData("wave 0 Zombie1 x1\nhuge 1.0 FlagZombie x1", "not after 0")]
    [InlineData("", "has no wave")]
    [InlineData("huge 1.0 Dancer x1", "\"Dancer\" is not a zombie kind")]
    [InlineData("huge 1.0 7 x1", "\"7\" is not a zombie kind")]
    [InlineData("huge 1.0 Zombie1 3", "KIND xCOUNT")]
    [InlineData("huge 1.0 Zombie1 x-1", "KIND xCOUNT")]
    [InlineData("huge soon Zombie1 x1", "share of the play time")]
    [InlineData("surge 1.0 Zombie1 x1", "unknown line")]
    public void Refuses_a_faulty_stage_naming_its_line(string stageOne, string fault)
    {
        var error = Assert.Throws<FormatException>(() => StageSource.Parse(Source(stageOne)));
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
        // The message opens with the source's file name, so that an author can find the place.
        Assert.StartsWith("stages.txt:", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// These texts are parsed without the Source helper because the stage line itself is at fault.
    /// They lack most of the forty stages too, so the expected messages also show that a bad stage
    /// line is reported ahead of a missing stage.
    /// </summary>
    [Theory]
    [InlineData("stage 0\nhuge 1.0 Zombie1 x1\n", "a stage number from 1 to 40")]
    [InlineData("stage 41\nhuge 1.0 Zombie1 x1\n", "a stage number from 1 to 40")]
    [InlineData("huge 1.0 Zombie1 x1\n", "before the first stage")]
    [InlineData("stage 2\nhuge 1.0 Zombie1 x1\nstage 2\nhuge 1.0 Zombie1 x1\n", "stage 2 appears twice")]
    public void Refuses_bad_stage_lines(string text, string fault)
    {
        var error = Assert.Throws<FormatException>(() => StageSource.Parse(text));
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Refuses_a_source_missing_a_stage()
    {
        // Cuts out the heading and its wave together. Removing the heading alone would hand the
        // wave to stage 16 and test something else.
        var text = Source("huge 1.0 FlagZombie x1").Replace("stage 17\nhuge 1.0 FlagZombie x1\n", "", StringComparison.Ordinal);
        var error = Assert.Throws<FormatException>(() => StageSource.Parse(text));
        Assert.Contains("stage 17 is missing", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Check_refuses_a_kind_outside_the_enumeration()
    {
        // The share of 1 is valid for a single wave, which leaves kind 7 as the fault to be found.
        Wave[] waves = [new Wave { percentage = 1f, zombieData = [new Wave.Data { zombieType = (ZombieType)7, count = 1 }] }];
        Assert.Contains("kind 7", StageSource.Check(waves), StringComparison.Ordinal);
    }
}
