namespace Lawnguard.Forge;

/// <summary>
/// xorshift64*: tiny, and its sequence is ours, so a seed gives the same numbers on every runtime.
/// </summary>
internal sealed class SeededRandom
{
    private ulong state;

    public SeededRandom(ulong seed)
    {
        state = seed == 0 ? 0x9E3779B97F4A7C15ul : seed;
    }

    public ulong NextBits()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 0x2545F4914F6CDD1Dul;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + ((max - min) * NextFloat());

    /// <summary>An integer in [0, count); the bias of the remainder is far below anything a level shows.</summary>
    public int Below(int count) => count <= 1 ? 0 : (int)(NextBits() % (ulong)count);

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => (NextFloat() * 2) - 1;
}
