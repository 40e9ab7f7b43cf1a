using System.Globalization;
using System.Text;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Maze.ScoreBoard;

/// <summary>Writes a list of scores into its text, one line per entry: the score, tabs, the name.</summary>
public sealed class Scores : Behaviour
{
    public ScoreManager? scoreManager;
    public Text? boardText;

    public void UpdateGUIText(List<ScoreManager.Score> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        boardText = GetComponent<Text>();
        Log.Info("Updating GUIText: scorelist count=" + list.Count.ToString(CultureInfo.InvariantCulture));
        if (boardText is not null)
            boardText.Value = Board(list);
    }

    /// <summary>Three tabs after a score below 1000 and two after a longer one keep the names in a column.</summary>
    public static string Board(List<ScoreManager.Score> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var text = new StringBuilder();
        foreach (var entry in list)
        {
            text.Append(entry.score.ToString(CultureInfo.InvariantCulture))
                .Append(entry.score < 1000 ? "\t\t\t" : "\t\t")
                .Append(entry.name)
                .Append('\n');
        }
        return text.ToString();
    }
}
