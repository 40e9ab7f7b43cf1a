/*
 * Names the clips that MazeLayout looks up in the world's AudioLibrary for the manager and the
 * music player, so each value must match a name in that library.
 */
namespace Lawnguard.Game.Maze.Scenes;

/// <summary>The clip names of the "maze" sound group.</summary>
public static class MazeSounds
{
    public const string Intro = "maze_intro";
    public const string Munch = "maze_munch";
    public const string BlueGhosts = "maze_blue";
    public const string GhostEaten = "maze_ghost_eaten";
    public const string Fruit = "maze_fruit";
    public const string Death = "maze_death";
    public const string ExtraLife = "maze_extra_life";
    public const string Win = "maze_win";
    public const string Music = "maze_music";
}
