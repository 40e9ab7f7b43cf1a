using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Mathematics;

namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>The slot machine's rules without the machine: the next symbol of a reel, and what three reels win.</summary>
public static class SlotReel
{
    /// <summary>
    /// A symbol of <paramref name="symbols"/> other than <paramref name="current"/>, drawn evenly from
    /// those in set order; a set with no other symbol keeps the current one.
    /// </summary>
    public static Sprite? Next(IReadOnlyList<Sprite?> symbols, Sprite? current, RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(symbols);
        ArgumentNullException.ThrowIfNull(random);
        var others = 0;
        foreach (var symbol in symbols)
        {
            if (!ReferenceEquals(symbol, current))
                others++;
        }
        if (others == 0)
            return current;
        var pick = random.Range(0, others);
        foreach (var symbol in symbols)
        {
            if (ReferenceEquals(symbol, current))
                continue;
            if (pick-- == 0)
                return symbol;
        }
        return current;
    }

    /// <summary>
    /// The winning symbol of three reels and how many times each of its rewards is given: three alike
    /// give each reward of that symbol three times, two alike (whichever two) once, all different none.
    /// </summary>
    public static (Sprite? Symbol, int Times) Evaluate(Sprite? s0, Sprite? s1, Sprite? s2)
    {
        if (ReferenceEquals(s0, s1) && ReferenceEquals(s1, s2))
            return (s0, 3);
        if (ReferenceEquals(s0, s1) || ReferenceEquals(s0, s2))
            return (s0, 1);
        if (ReferenceEquals(s1, s2))
            return (s1, 1);
        return (null, 0);
    }
}
