namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Our 3 x 3 blocks of wall (#) and floor (.) that rooms are filled from, in all their turns and
/// mirror images. Open blocks come more often, so a room is mostly floor with walls set about it.
/// </summary>
internal static class RoomTemplates
{
    private static readonly string[] Shapes =
    [
        "... ... ...",
        "... ... ...",
        "... ... ...",
        "#.. ... ...",
        "##. ... ...",
        "... .#. ...",
        "#.. #.. ...",
        ".#. ... ...",
        "##. #.. ...",
        "#.# ... ...",
        "... .## ...",
        "#.. ... ..#",
        ".#. .#. ...",
        "##. ##. ...",
    ];

    /// <summary>Every distinct turn and mirror of every shape, each as 3 x 3 wall flags; a shape listed twice counts twice.</summary>
    public static IReadOnlyList<bool[,]> All { get; } = Expand();

    private static List<bool[,]> Expand()
    {
        var blocks = new List<bool[,]>();
        foreach (var shape in Shapes)
        {
            var rows = shape.Split(' ');
            var variants = new List<string>();
            for (var turn = 0; turn < 8; turn++)
            {
                var block = new bool[3, 3];
                for (var r = 0; r < 3; r++)
                {
                    for (var c = 0; c < 3; c++)
                    {
                        var (sr, sc) = Turn(r, c, turn);
                        block[r, c] = rows[sr][sc] == '#';
                    }
                }

                var key = Key(block);
                if (!variants.Contains(key))
                {
                    variants.Add(key);
                    blocks.Add(block);
                }
            }
        }

        return blocks;
    }

    /// <summary>The source cell of (r, c) under one of the eight turns and mirrors.</summary>
    private static (int Row, int Column) Turn(int r, int c, int turn)
    {
        var (tr, tc) = (turn & 3) switch
        {
            0 => (r, c),
            1 => (c, 2 - r),
            2 => (2 - r, 2 - c),
            _ => (2 - c, r),
        };
        return turn >= 4 ? (tr, 2 - tc) : (tr, tc);
    }

    private static string Key(bool[,] block)
    {
        var key = new char[9];
        for (var i = 0; i < 9; i++)
        {
            key[i] = block[i / 3, i % 3] ? '#' : '.';
        }

        return new string(key);
    }
}
