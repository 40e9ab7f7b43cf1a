/*
 * Names the clips BattleLayout requests from the audio library for music, wave cues and the pause
 * menu; each string has to match a clip name there exactly.
 */
namespace Lawnguard.Game.Battle.Scenes;

/// <summary>The clip names of the "battle" sound group.</summary>
public static class BattleSounds
{
    public const string DayMusic = "battle_day";
    public const string NightMusic = "battle_night";
    public const string WinMusic = "battle_win";
    public const string LoseMusic = "battle_lose";
    public const string Ready = "battle_ready";
    public const string ZombiesComing = "battle_zombies_coming";
    public const string HugeWave = "battle_huge_wave";
    public const string FinalWave = "battle_final_wave";
    public const string Pause = "battle_pause";
}
