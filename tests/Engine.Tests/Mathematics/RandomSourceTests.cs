/*
 * Pins down what callers of RandomSource may rely on: replay from a seed, a fixed raw sequence,
 * and the ends of its ranges. Integer ranges leave out the top value, while float ranges can reach
 * both ends. All seeds are constants, so even the tests that count many draws give the same
 * outcome on each run.
 */
using Lawnguard.Engine.Mathematics;

namespace Lawnguard.Engine.Tests.Mathematics;

public class RandomSourceTests
{
    // PCG32 with its default stream, checked against an independent implementation
    private static readonly uint[] Golden = [1412771199, 1791099446, 124312908, 1968572995];

    [Fact]
    public void The_same_seed_replays_the_same_sequence_and_reseeding_restarts_it()
    {
        var first = Draw(new RandomSource(42));
        var other = new RandomSource(7);
        var skipped = Draw(other);
        // Sixteen values were already drawn under seed 7, so the comparison below shows that
        // reseeding leaves nothing of the earlier state behind.
        other.Seed(42);

        Assert.Equal(first, Draw(new RandomSource(42)));
        Assert.Equal(first, Draw(other));
        Assert.NotEqual(first, skipped);
    }

    [Fact]
    public void The_sequence_is_fixed_across_runs_and_platforms()
    {
        // Golden holds the first four values for seed 1, so a change of seed, stream or step order
        // in the generator breaks the comparison.
        var random = new RandomSource(1);
        var values = new uint[4];
        for (var i = 0; i < values.Length; i++)
            values[i] = random.NextUInt32();

        Assert.Equal(Golden, values);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 4)]
    [InlineData(0, int.MinValue)]
    public void Int_range_gives_the_bottom_when_empty(int a, int b)
    {
        // The first argument comes back, not the smaller one: Range(5, 4) gives 5. For 0 and
        // int.MinValue, b - a read as unsigned is 2147483648, so a range treated as unsigned
        // without a check would not look empty.
        var random = new RandomSource(3);

        for (var i = 0; i < 20; i++)
            Assert.Equal(a, random.Range(a, b));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 1)]
    [InlineData(10, 17)]
    public void Int_range_hits_every_value_but_the_top(int a, int b)
    {
        var random = new RandomSource(11);
        var counts = new int[b - a];
        const int draws = 70_000;

        for (var i = 0; i < draws; i++)
        {
            var value = random.Range(a, b);
            // Checked before counting, since a value out of range would index outside the array
            // and hide the real failure.
            Assert.InRange(value, a, b - 1);
            counts[value - a]++;
        }

        // For 10 to 17 there are seven possible values, so each is expected 10,000 times and may
        // lie between 9,500 and 10,500.
        var expected = draws / (double)counts.Length;
        foreach (var count in counts)
            Assert.InRange(count, expected * 0.95, expected * 1.05);
    }

    [Fact]
    public void Int_range_spanning_all_integers_stays_in_range()
    {
        var random = new RandomSource(5);
        var sawNegative = false;
        var sawPositive = false;

        for (var i = 0; i < 1000; i++)
        {
            // The width is 4294967295, which wraps to -1 as an int, so signed arithmetic would
            // take this range for an empty one.
            var value = random.Range(int.MinValue, int.MaxValue);
            Assert.NotEqual(int.MaxValue, value);
            sawNegative |= value < 0;
            sawPositive |= value > 0;
        }

        Assert.True(sawNegative && sawPositive);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.1f, 0.3f)]
    [InlineData(-2.5f, 7.75f)]
    [InlineData(1e-7f, 1e7f)]
    [InlineData(3f, -3f)]
    public void Float_range_reaches_both_ends_exactly(float a, float b)
    {
        // Scale maps 0 to a and the largest 24-bit number, 16777215, to b. The equality is exact
        // on purpose: a plain a + (b - a) * t can miss b by rounding.
        Assert.Equal(a, RandomSource.Scale(0, a, b));
        Assert.Equal(b, RandomSource.Scale((1u << 24) - 1, a, b));
        var low = Math.Min(a, b);
        var high = Math.Max(a, b);
        // One step in from either end, rounding must not overshoot. The bounds are sorted because
        // 3 to -3 runs downwards.
        Assert.InRange(RandomSource.Scale(1, a, b), low, high);
        Assert.InRange(RandomSource.Scale((1u << 24) - 2, a, b), low, high);
    }

    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(-1f, 1f)]
    [InlineData(5f, 4f)]
    public void Float_range_and_value_stay_between_their_ends(float a, float b)
    {
        var random = new RandomSource(9);
        var low = Math.Min(a, b);
        var high = Math.Max(a, b);

        for (var i = 0; i < 10_000; i++)
        {
            Assert.InRange(random.Range(a, b), low, high);
            Assert.InRange(random.Value, 0f, 1f);
        }
    }

    /// <summary>
    /// Advances the given source by sixteen draws, so a second call on the same source continues
    /// the sequence.
    /// </summary>
    private static float[] Draw(RandomSource random)
    {
        var values = new float[16];
        for (var i = 0; i < values.Length; i++)
            values[i] = random.Range(0f, 100f);
        return values;
    }
}
