/*
 * Keeps four parallel arrays in which one index, level minus one, selects all the settings of a
 * level. Level 9, for instance, reads index 8: 50 sun, 35 s ready time, 125 s play time and a
 * night lawn. GameController clones each array into its own fields, because readonly fixes only
 * the reference and a write to an element here would be seen by every reader.
 */
namespace Lawnguard.Game.Battle.Controller;

/// <summary>The 40 main levels' starting sun, ready time, play time (seconds) and day flag, level 1 at index 0.</summary>
public static class LevelTables
{
    /// <summary>
    /// Each array below holds exactly this many entries; adding a level means extending all four.
    /// </summary>
    public const int LevelCount = 40;

    public static readonly int[] InitSun =
    [
        75, 75, 50, 50, 75, 75, 75, 75,
        50, 50, 50, 50, 150, 150, 150, 150,
        150, 150, 150, 150, 300, 300, 300, 300,
        300, 300, 300, 300, 500, 500, 500, 500,
        600, 600, 600, 600, 700, 700, 800, 800,
    ];

    public static readonly float[] ReadyTime =
    [
        35, 35, 35, 35, 40, 40, 40, 40,
        35, 35, 35, 35, 45, 45, 45, 45,
        60, 60, 60, 60, 55, 55, 55, 55,
        45, 45, 45, 45, 60, 60, 60, 60,
        60, 60, 60, 60, 60, 60, 60, 60,
    ];

    public static readonly float[] PlayTime =
    [
        40, 40, 80, 120, 120, 150, 175, 200,
        125, 125, 150, 150, 150, 150, 175, 175,
        200, 225, 250, 275, 200, 225, 250, 275,
        200, 225, 250, 275, 325, 350, 350, 325,
        375, 375, 425, 425, 475, 475, 525, 525,
    ];

    // Night lawns: 9-16, 21-24 and 33-36.
    public static readonly bool[] InDay =
    [
        true, true, true, true, true, true, true, true,
        false, false, false, false, false, false, false, false,
        true, true, true, true, false, false, false, false,
        true, true, true, true, true, true, true, true,
        false, false, false, false, true, true, true, true,
    ];
}
