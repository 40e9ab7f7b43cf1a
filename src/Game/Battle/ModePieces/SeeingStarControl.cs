using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>
/// The star marks of the seeing-stars lawn: it lays the level's pattern into the grid, counts the
/// marks that hold a star plant and wins the level when every one does. A star plant that goes
/// gives its mark back.
/// </summary>
public sealed class SeeingStarControl : Behaviour, IStarMarkMaker, IStarMarkField
{
    public const string ObjectName = GameController.SeeingStarControlName;
    public const string MarkName = "StarMark";

    public GameObject? SeeingStarMark;
    public GameModel? model;
    public int completedCount;
    public int targetCount;
    public int[] starRows = [];
    public int[] starCols = [];
    public List<GameObject> starMarks = [];

    private GameController? controller;

    /// <summary>The level was won; a star plant shovelled and planted again after it wins nothing more.</summary>
    private bool isWon;

    /// <summary>The live control of the world's scene; none once it is destroyed.</summary>
    public static SeeingStarControl? control
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<SeeingStarControl>();
            return live.IsAlive() ? live : null;
        }
    }

    protected override void Awake()
    {
        var live = control;
        if (live is null)
        {
            World.SetService(this);
            World.SetService<IStarMarkField>(this);
        }
        else if (!ReferenceEquals(live, this))
        {
            Destroy(GameObject);
            return;
        }
        var level = Settings.control.LightUpStarLevel;
        if (StarPatterns.HasLevel(level))
            targetCount = StarPatterns.Count(level);
        controller = World.Find(GameController.ObjectName)?.GetComponent<GameController>();
        if (controller is not null)
        {
            controller.seeingStarGoal = IsGoalMet;
            controller.seeingStarCount = Counts;
        }
    }

    protected override void OnDestroy()
    {
        World.RemoveService(this);
        World.RemoveService<IStarMarkField>(this);
    }

    // Once won, the goal stays met: a star plant taken away after the win brings no more waves.
    private bool IsGoalMet() => isWon || completedCount >= targetCount;

    private (int Completed, int Target) Counts() => (completedCount, targetCount);

    public void CreateStarMark()
    {
        model = GameModel.GetInstance();
        (starRows, starCols) = StarPatterns.Of(Settings.control.LightUpStarLevel);
        if (SeeingStarMark is null)
        {
            Log.Warning("SeeingStarMark is NULL");
            return;
        }
        for (var i = 0; i < starRows.Length; i++)
        {
            var mark = World.Instantiate(SeeingStarMark, StageMap.GetPlantPos(starRows[i], starCols[i]), Quaternion.Identity);
            mark.Name = MarkName + i.ToString(CultureInfo.InvariantCulture);
            model.map[starRows[i], starCols[i]] = mark;
            starMarks.Add(mark);
        }
    }

    public void StarFruitPlanted()
    {
        completedCount++;
        CheckLevelCompleted();
    }

    /// <summary>Every mark holds a star plant: the zombies go and the level is won.</summary>
    public void CheckLevelCompleted()
    {
        if (isWon || completedCount != starRows.Length)
            return;
        if (controller is null)
        {
            Log.Warning("game object GameController not found");
            return;
        }
        isWon = true;
        controller.RemoveAllZombies();
        controller.WinMiniGame();
    }

    /// <summary>A star plant at the cell went: its mark goes back into the grid, or the cell is emptied where it had none.</summary>
    public void CheckIfStarInTarget(int row, int col)
    {
        var map = (model ??= GameModel.GetInstance()).map;
        for (var i = 0; i < starRows.Length && i < starMarks.Count; i++)
        {
            if (starRows[i] == row && starCols[i] == col)
            {
                map[row, col] = starMarks[i];
                completedCount--;
                return;
            }
        }
        if (StageMap.IsCell(row, col))
            map[row, col] = null;
    }
}
