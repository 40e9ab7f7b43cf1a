using System.Globalization;
using Lawnguard.Game.BoxPush;

namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Reads the level text as the game does and holds every level to what the lawn and the replay need:
/// 4 to 11 columns and 7 rows with the unseen border all wall, one worker in a closed area, as many
/// boxes as targets with at least one box off its target, and a stored solution that the game's move
/// rules play letter by letter (lowercase walks, uppercase pushes) to a win on its very last letter.
/// </summary>
internal static class SolutionCheck
{
    public static List<string> Problems(string text, int levelCount)
    {
        ArgumentNullException.ThrowIfNull(text);
        var problems = new List<string>();
        if (text.Contains('\r', StringComparison.Ordinal))
        {
            problems.Add("the level text holds carriage returns");
        }

        if (!text.EndsWith('\n'))
        {
            problems.Add("the level text does not end with a line feed");
        }

        var lines = LevelText.SplitLines(text);
        var lastHeader = -1;
        for (var level = 1; level <= levelCount; level++)
        {
            var header = LevelText.FindHeader(lines, level);
            var name = "level " + level.ToString(CultureInfo.InvariantCulture);
            if (header < 0 || header <= lastHeader || lines[header] != LevelText.HeaderWord + level.ToString(CultureInfo.InvariantCulture))
            {
                problems.Add(name + ": no header of its own after the one before");
                continue;
            }

            lastHeader = header;
            foreach (var problem in LevelProblems(LevelText.Read(lines, level)))
            {
                problems.Add(name + ": " + problem);
            }
        }

        if (LevelText.FindHeader(lines, levelCount + 1) >= 0)
        {
            problems.Add("the text has a level past " + levelCount.ToString(CultureInfo.InvariantCulture));
        }

        return problems;
    }

    public static IEnumerable<string> LevelProblems(LevelBlock block)
    {
        ArgumentNullException.ThrowIfNull(block);
        if (block.DimensionX is < BoardShape.MinWidth or > BoardShape.MaxWidth || block.DimensionZ != BoardShape.Rows)
        {
            yield return $"map of {block.DimensionX} x {block.DimensionZ}, not 4 to 11 columns by 7 rows";
            yield break;
        }

        for (var r = 0; r < block.DimensionZ; r++)
        {
            for (var c = 0; c < block.DimensionX; c++)
            {
                if (BoardShape.IsUnseenBorder(r, c, block.DimensionX) && (c >= block.Rows[r].Length || block.Rows[r][c] != '#'))
                {
                    yield return $"row {r} column {c} lies off the lawn but is no wall";
                    yield break;
                }
            }
        }

        if (block.Author != LevelTextWriter.Author)
        {
            yield return $"author \"{block.Author}\"";
        }

        var board = new GridBoard(block.Rows);
        var workers = 0;
        foreach (var row in block.Rows)
        {
            foreach (var cell in row)
            {
                workers += cell is '@' or '+' ? 1 : 0;
            }
        }

        if (workers != 1 || !board.IsClosed())
        {
            yield return $"{workers} workers, or an area open to the edge";
            yield break;
        }

        if (board.Boxes != board.Targets || board.Completed == board.Boxes)
        {
            yield return $"{board.Boxes} boxes, {board.Targets} targets, {board.Completed} on targets";
        }

        foreach (var problem in ReplayProblems(board, block.Solution))
        {
            yield return problem;
        }
    }

    /// <summary>What goes wrong when the solution is played on the board; nothing when it wins on its last letter.</summary>
    public static IEnumerable<string> ReplayProblems(GridBoard board, string solution)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(solution);
        for (var i = 0; i < solution.Length; i++)
        {
            var letter = solution[i];
            if (!Moves.TryReadSolution(letter, out var direction))
            {
                yield return $"letter {i + 1} '{letter}' is no move";
                yield break;
            }

            if (board.Won)
            {
                yield return $"won before letter {i + 1} of {solution.Length}";
                yield break;
            }

            var kind = board.Move(direction);
            var expected = char.IsUpper(letter) ? MoveKind.Push : MoveKind.Walk;
            if (kind != expected)
            {
                yield return $"letter {i + 1} '{letter}' should {(expected == MoveKind.Push ? "push" : "walk")} but {(kind == MoveKind.Blocked ? "is blocked" : kind == MoveKind.Push ? "pushes" : "walks")}";
                yield break;
            }
        }

        if (!board.Won)
        {
            yield return $"{solution.Length} letters leave {board.Targets - board.Completed} targets uncovered";
        }
    }
}
