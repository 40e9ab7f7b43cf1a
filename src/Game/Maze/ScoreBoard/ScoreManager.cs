using System.Collections;
using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Game.Maze.ScoreBoard;

/// <summary>
/// The score board's list and bounds. It has no network and no stored entries: filled, it shows one
/// fixed line. The player's own best is not on it (that is "MazeHighScores").
/// </summary>
public sealed class ScoreManager : Behaviour, ISceneLoaded
{
    public const string Unavailable = "DATABASE TEMPORARILY UNAVAILABLE";
    public const int UnavailableScore = 999999;
    public const string BoardTag = "ScoresText";
    public const float ReadyTimeoutSeconds = 4f;

    /// <summary>One named score.</summary>
    public sealed class Score
    {
        public string name;
        public int score;

        public Score(string name, int score)
        {
            this.name = name;
            this.score = score;
        }

        /// <summary>From a decimal text, read the same in every culture.</summary>
        public Score(string name, string score)
            : this(name, int.Parse(score, NumberStyles.Integer, CultureInfo.InvariantCulture))
        {
        }
    }

    public int highestScore;
    public int lowestHighScore;
    public List<Score> scoreList = new(10);

    /// <summary>Whether the list has been filled; <see cref="GetHighestScore"/> waits for it.</summary>
    public bool IsReady { get; private set; }

    public int High() => highestScore;

    public int LowestHigh() => lowestHighScore;

    public void OnSceneLoaded(int buildIndex)
    {
        if (buildIndex == 1)
        {
            highestScore = 99999;
            lowestHighScore = 99999;
        }
        else if (buildIndex == 2)
        {
            StartCoroutine(UpdateGUIText());
        }
    }

    public IEnumerator UpdateGUIText()
    {
        scoreList.Clear();
        scoreList.Add(new Score(Unavailable, UnavailableScore));
        IsReady = true;
        World.FindWithTag(BoardTag)?.GetComponent<Scores>()?.UpdateGUIText(scoreList);
        yield return null;
    }

    public IEnumerator GetHighestScore()
    {
        Log.Info("GETTING HIGHEST SCORE");
        var waited = 0f;
        while (!IsReady)
        {
            if (waited >= ReadyTimeoutSeconds)
            {
                Log.Info("Timed out");
                break;
            }
            waited += World.Time.DeltaTime;
            yield return null;
        }
        if (scoreList.Count == 0)
            yield break;
        highestScore = scoreList[0].score;
        lowestHighScore = scoreList[^1].score;
    }
}
