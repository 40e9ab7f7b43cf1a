namespace Lawnguard.Game.Maze.Rules;

/// <summary>The phase of play. Only in <see cref="Game"/> do the muncher and the ghosts move.</summary>
public enum GameState
{
    /// <summary>The level is being set up, or the ready screen shows.</summary>
    Init = 0,

    /// <summary>Play runs.</summary>
    Game = 1,

    /// <summary>The muncher has been caught.</summary>
    Dead = 2,

    /// <summary>Never entered.</summary>
    Scores = 3,
}
