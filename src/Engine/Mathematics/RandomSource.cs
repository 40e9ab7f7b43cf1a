namespace Lawnguard.Engine.Mathematics;

/// <summary>
/// Seedable random numbers that replay identically on every run and platform: a PCG32 generator
/// (64-bit state, permuted 32-bit output) using integer arithmetic only.
/// </summary>
public sealed class RandomSource
{
    private const ulong Multiplier = 6364136223846793005UL;
    private const ulong Increment = 1442695040888963407UL;
    private const uint MaxUnit = (1u << 24) - 1;

    private ulong state;

    /// <summary>
    /// A source whose numbers follow from <paramref name="seed"/>: the same seed gives the same sequence.
    /// </summary>
    public RandomSource(int seed)
    {
        Seed(seed);
    }

    /// <summary>Seeded from the process's shared generator: for play, not for replays.</summary>
    public RandomSource()
        : this(Random.Shared.Next(int.MinValue, int.MaxValue))
    {
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => NextUnit() / (float)MaxUnit;

    /// <summary>Restarts the sequence: the same seed always gives the same numbers.</summary>
    public void Seed(int seed)
    {
        state = 0;
        NextUInt32();
        state += unchecked((ulong)(long)seed);
        NextUInt32();
    }

    /// <summary>The next 32 random bits.</summary>
    public uint NextUInt32()
    {
        var old = state;
        state = unchecked(old * Multiplier + Increment);
        var xorShifted = (uint)(((old >> 18) ^ old) >> 27);
        var rotation = (int)(old >> 59);
        return (xorShifted >> rotation) | (xorShifted << (-rotation & 31));
    }

    /// <summary>A float in [a, b] with both ends included; with b &lt; a, in [b, a].</summary>
    public float Range(float a, float b) => Scale(NextUnit(), a, b);

    /// <summary>An int in [a, b), the top excluded; a itself when b &lt;= a. Unbiased over the whole range.</summary>
    public int Range(int a, int b)
    {
        if (b <= a)
            return a;
        var span = unchecked((uint)(b - a));
        var product = (ulong)NextUInt32() * span;
        var low = (uint)product;
        if (low < span)
        {
            var threshold = unchecked(0u - span) % span;
            while (low < threshold)
            {
                product = (ulong)NextUInt32() * span;
                low = (uint)product;
            }
        }
        return unchecked(a + (int)(product >> 32));
    }

    /// <summary>Maps a 24-bit step onto [a, b] so that step 0 is exactly a and the last step exactly b.</summary>
    internal static float Scale(uint unit, float a, float b)
    {
        if (unit == 0)
            return a;
        if (unit >= MaxUnit)
            return b;
        var value = (float)(a + ((double)b - a) * unit / MaxUnit);
        var low = Math.Min(a, b);
        var high = Math.Max(a, b);
        return Math.Clamp(value, low, high);
    }

    private uint NextUnit() => NextUInt32() >> 8;
}
