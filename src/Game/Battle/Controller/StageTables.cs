/*
 * Turns a mode's level number, counted from 1, into the number of the stage to play, which
 * StageName makes into the resource name that StageLoader looks up. The single-stage modes share
 * Pick, while last stand plays several stages per level and so also needs a round, counted from 0.
 * Numbers outside a table give a fallback instead of an exception.
 */
namespace Lawnguard.Game.Battle.Controller;

/// <summary>Which stage each mode level plays, and the last-stand and slot-machine numbers.</summary>
public static class StageTables
{
    private static readonly int[] SlotMachine = [15, 16, 16, 20, 27, 28, 29, 30];
    private static readonly int[] ZombieQuick = [8, 17, 19, 21, 23, 25, 27, 29];
    private static readonly int[] SeeingStar = [5, 6, 7, 8, 17, 18, 19, 20];
    private static readonly int[] Bowling = [21, 23, 25, 27, 29, 31, 33, 35];
    private static readonly int[] InvisibleZombie = [3, 4, 5, 6, 7, 8, 17, 18];
    private static readonly int[] LittleZombie = [17, 19, 21, 23, 25, 27, 29, 31];

    /// <summary>
    /// One row per level, one entry per round. Row lengths 3, 3, 4, 4, 5, 5, 5, 5 must agree with
    /// LastStandRounds, or a round past the row's end plays the fallback stage.
    /// </summary>
    private static readonly int[][] LastStand =
    [
        [7, 8, 17],
        [8, 17, 18],
        [17, 18, 19, 20],
        [18, 19, 20, 25],
        [19, 20, 25, 26, 27],
        [20, 25, 26, 27, 28],
        [26, 27, 28, 29, 30],
        [28, 29, 30, 31, 32],
    ];

    private static readonly int[] LastStandSun = [3000, 3500, 4000, 4500];

    public static string StageName(int stage) => "Stage" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static int SlotMachineStage(int level) => Pick(SlotMachine, level, 8);

    public static int ZombieQuickStage(int level) => Pick(ZombieQuick, level, 8);

    /// <summary>
    /// The fallback here is 5, this table's own first stage, where the other modes use 8.
    /// </summary>
    public static int SeeingStarStage(int level) => Pick(SeeingStar, level, 5);

    public static int BowlingStage(int level) => Pick(Bowling, level, 8);

    public static int InvisibleZombieStage(int level) => Pick(InvisibleZombie, level, 8);

    public static int LittleZombieStage(int level) => Pick(LittleZombie, level, 8);

    public static int LastStandRounds(int level) => level switch
    {
        1 or 2 => 3,
        3 or 4 => 4,
        _ => 5,
    };

    /// <summary>
    /// Level 4 reads index 3 and gets 4500; level 5 and up, like any level below 1, gets 5000.
    /// </summary>
    public static int LastStandInitSun(int level) => level is >= 1 and <= 4 ? LastStandSun[level - 1] : 5000;

    /// <summary>Stage 8 for a level outside 1 to 8 and for a round outside the level's row.</summary>
    public static int LastStandStage(int level, int round)
    {
        if (level < 1 || level > LastStand.Length)
            return 8;
        var row = LastStand[level - 1];
        // Level 3, round 3 gives 20; round 4 of that level is past its four entries.
        return round >= 0 && round < row.Length ? row[round] : 8;
    }

    public static int SlotMachineSunTarget(int level) => level switch
    {
        3 or 4 => 2000,
        5 or 6 => 3000,
        7 or 8 => 4000,
        _ => 1000,
    };

    /// <summary>
    /// Level 3 of SlotMachine reads index 2 and gives 16; level 0 or 9 gives the fallback.
    /// </summary>
    private static int Pick(int[] table, int level, int fallback) =>
        level >= 1 && level <= table.Length ? table[level - 1] : fallback;
}
