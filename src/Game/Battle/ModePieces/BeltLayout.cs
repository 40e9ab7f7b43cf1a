using System.Numerics;

namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>
/// Where the card belt's pieces stand, in the units of the card menu: slot i (0 the oldest card) at
/// y 486 - 108 i, new cards entering at the y of slot 10 below the screen, so the belt holds 11.
/// Screens of width per height up to 1.41 get the narrow panel and cards.
/// </summary>
public static class BeltLayout
{
    public const float NarrowRatio = 1.41f;
    public const float TopSlotY = 486f;
    public const float SlotHeight = 108f;
    public const float EntryY = -594f;
    public const int Capacity = 11;

    /// <summary>Units a card rises each frame until it reaches its slot.</summary>
    public const float RisePerFrame = 2f;

    public static bool IsNarrow(float aspect) => aspect <= NarrowRatio;

    public static float SlotY(int index) => TopSlotY - (SlotHeight * index);

    public static Vector2 PanelPosition(bool narrow) => new(narrow ? -625f : -725f, 0f);

    public static Vector2 PanelSize(bool narrow) => new(narrow ? 190f : 210f, 1080f);

    public static Vector2 EntryPosition(bool narrow) => new(narrow ? -627f : -727f, EntryY);

    public static Vector2 CardSize(bool narrow) => new(narrow ? 160f : 180f, SlotHeight);
}
