namespace Lawnguard.Game.BoxPush;

/// <summary>The four ways the worker moves; the values are the worker's "Position" facing.</summary>
public enum Direction
{
    Up = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}
