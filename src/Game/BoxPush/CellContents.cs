namespace Lawnguard.Game.BoxPush;

/// <summary>What a cell probe met: anything at all, a box, a target (flags; a box on a target is both).</summary>
[Flags]
public enum CellContents
{
    None = 0,
    Something = 1,
    Box = 2,
    Target = 4,
}
