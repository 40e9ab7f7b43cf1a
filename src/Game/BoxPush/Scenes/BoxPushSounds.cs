namespace Lawnguard.Game.BoxPush.Scenes;

/// <summary>The clip names of the "boxpush" sound group.</summary>
public static class BoxPushSounds
{
    public const string Step = "boxpush_step";
    public const string Push = "boxpush_push";
    public const string OnTarget = "boxpush_on_target";
    public const string Undo = "boxpush_undo";
    public const string Win = "boxpush_win";
    public const string Music = "boxpush_music";

    /// <summary>The battle group's ready call, which goes with the start tip both scenes show.</summary>
    public const string Ready = "battle_ready";
}
