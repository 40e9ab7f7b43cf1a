namespace Lawnguard.Forge.BoxPush;

/// <summary>
/// Where a board's play may go on the lawn. Seven map rows, of which 0 and 6 are the unseen border; 4
/// to 11 columns, set on the lawn by width, so that the border columns of the widest maps (0 and 10 at
/// 11, 9 at 10) lie off the lawn and unseen too. The rest of the edge is hedges the player sees.
/// </summary>
internal static class BoardShape
{
    public const int Rows = 7;
    public const int MinWidth = 4;
    public const int MaxWidth = 11;

    public static (int First, int Last) PlayColumns(int width) => width switch
    {
        < MinWidth or > MaxWidth => throw new ArgumentOutOfRangeException(nameof(width), width, "boards are 4 to 11 columns wide"),
        11 => (1, 9),
        _ => (1, Math.Min(width - 2, 8)),
    };

    /// <summary>The cells that are always wall: the border the lawn does not show.</summary>
    public static bool IsUnseenBorder(int row, int column, int width) =>
        row == 0 || row == Rows - 1 || (width == 11 && column is 0 or 10) || (width == 10 && column == 9);

    public static bool IsPlayCell(int row, int column, int width)
    {
        var (first, last) = PlayColumns(width);
        return row >= 1 && row <= Rows - 2 && column >= first && column <= last;
    }
}
