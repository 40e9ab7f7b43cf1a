namespace Lawnguard.Game.Battle.Lawn;

/// <summary>
/// Drawing order on the lawn: each row has a base a thousand above the row over it (row 0 at the
/// top), so whatever stands lower on the screen is drawn in front; a piece adds its offset to it.
/// </summary>
public static class RowOrder
{
    /// <summary>Row projectiles: over the plants that fire them, under the zombies they fly at.</summary>
    public const int Projectile = 1;

    /// <summary>The lawn mower of a row.</summary>
    public const int Mower = 5;

    /// <summary>The order of a piece drawn <paramref name="offset"/> above row <paramref name="row"/>'s base.</summary>
    public static int Of(int row, int offset = 0) => (1000 * row) + 1000 + offset;
}
