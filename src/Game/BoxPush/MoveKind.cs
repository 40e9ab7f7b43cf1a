namespace Lawnguard.Game.BoxPush;

/// <summary>What one move does, from what lies in the next two cells.</summary>
public enum MoveKind
{
    Blocked,
    Walk,
    Push,
}
