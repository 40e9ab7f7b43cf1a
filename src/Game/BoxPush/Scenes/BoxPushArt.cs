namespace Lawnguard.Game.BoxPush.Scenes;

/// <summary>The names of the "boxpush" atlas's sprites and clips.</summary>
public static class BoxPushArt
{
    public const string Atlas = "boxpush";

    /// <summary>The lawn atlas's day lawn, the board's ground.</summary>
    public const string Lawn = "DayBackground0715";

    public const string Crate = "BoxPush/crate";
    public const string CrateOnTarget = "BoxPush/crate_on_target";
    public const string Target = "BoxPush/target";
    public const string Hedge = "BoxPush/hedge";
    public const string CrateIcon = "BoxPush/icon_crate";

    /// <summary>The small crate that rides the progress bar.</summary>
    public const string BarCrate = "BoxPush/bar_crate";

    public const string ArrowUp = "BoxPush/arrow_up";
    public const string ArrowDown = "BoxPush/arrow_down";
    public const string ArrowLeft = "BoxPush/arrow_left";
    public const string ArrowRight = "BoxPush/arrow_right";
    public const string UndoIcon = "BoxPush/icon_undo";
    public const string RestartIcon = "BoxPush/icon_restart";
    public const string MenuIcon = "BoxPush/icon_menu";
    public const string SolveIcon = "BoxPush/icon_solve";
    public const string LockIcon = "BoxPush/icon_lock";
    public const string VideoIcon = "BoxPush/icon_video";
    public const string StepsIcon = "BoxPush/icon_steps";
    public const string StarOn = "BoxPush/star_on";
    public const string StarOff = "BoxPush/star_off";

    public const string Worker = "BoxPushWorker";

    /// <summary>The facings by the worker's "Position" value: 0 up, 1 right, 2 down, 3 left.</summary>
    public static readonly string[] Facings = ["up", "right", "down", "left"];

    public static readonly string[] Actions = ["idle", "walk", "push"];

    /// <summary>"BoxPushWorker/walk_left" and the like.</summary>
    public static string WorkerClip(string action, string facing) => Worker + "/" + action + "_" + facing;
}
