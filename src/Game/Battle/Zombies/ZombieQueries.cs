using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>
/// The scans behind <see cref="SearchZombie"/>, as pure functions of the row lists and an origin,
/// so that callers that moved this frame can search from where they started.
/// </summary>
public static class ZombieQueries
{
    /// <summary>Distances start here; every lawn distance is far below it.</summary>
    public const float NoBest = 10000f;

    /// <summary>Any zombie of the list with minDx ≤ zombie x − originX ≤ maxDx.</summary>
    public static bool AnyInRow(List<GameObject> row, float originX, float minDx, float maxDx)
    {
        for (var i = 0; i < row.Count; i++)
        {
            var zombie = row[i];
            if (!zombie.IsAlive())
                continue;
            var dx = zombie.Transform.Position.X - originX;
            if (dx >= minDx && dx <= maxDx)
                return true;
        }
        return false;
    }

    /// <summary>Adds the zombies inside the row window to <paramref name="results"/>, in list order.</summary>
    public static void CollectInRow(List<GameObject> row, float originX, float minDx, float maxDx, List<GameObject> results)
    {
        for (var i = 0; i < row.Count; i++)
        {
            var zombie = row[i];
            if (!zombie.IsAlive())
                continue;
            var dx = zombie.Transform.Position.X - originX;
            if (dx >= minDx && dx <= maxDx)
                results.Add(zombie);
        }
    }

    /// <summary>The zombie inside the window with the smallest |dx|; the earlier in the list on a tie.</summary>
    public static GameObject? ClosestInRow(List<GameObject> row, float originX, float minDx, float maxDx)
    {
        GameObject? best = null;
        var bestDistance = NoBest;
        for (var i = 0; i < row.Count; i++)
        {
            var zombie = row[i];
            if (!zombie.IsAlive())
                continue;
            var dx = zombie.Transform.Position.X - originX;
            if (dx < minDx || dx > maxDx)
                continue;
            var distance = MathF.Abs(dx);
            if (distance < bestDistance)
            {
                best = zombie;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>Any zombie of any row at most <paramref name="radius"/> from the origin.</summary>
    public static bool AnyInRadius(List<GameObject>[] rows, Vector3 origin, float radius)
    {
        for (var r = 0; r < rows.Length; r++)
        {
            var row = rows[r];
            for (var i = 0; i < row.Count; i++)
            {
                var zombie = row[i];
                if (zombie.IsAlive() && Vector3.Distance(zombie.Transform.Position, origin) <= radius)
                    return true;
            }
        }
        return false;
    }

    public static void CollectInRadius(List<GameObject>[] rows, Vector3 origin, float radius, List<GameObject> results)
    {
        for (var r = 0; r < rows.Length; r++)
        {
            var row = rows[r];
            for (var i = 0; i < row.Count; i++)
            {
                var zombie = row[i];
                if (zombie.IsAlive() && Vector3.Distance(zombie.Transform.Position, origin) <= radius)
                    results.Add(zombie);
            }
        }
    }

    /// <summary>Nearest strictly inside the radius; lower row, then earlier in its list, on a tie.</summary>
    public static GameObject? ClosestInRadius(List<GameObject>[] rows, Vector3 origin, float radius)
    {
        GameObject? best = null;
        var bestDistance = NoBest;
        for (var r = 0; r < rows.Length; r++)
        {
            var row = rows[r];
            for (var i = 0; i < row.Count; i++)
            {
                var zombie = row[i];
                if (!zombie.IsAlive())
                    continue;
                var d = Vector3.Distance(zombie.Transform.Position, origin);
                if (d < radius && d < bestDistance)
                {
                    best = zombie;
                    bestDistance = d;
                }
            }
        }
        return best;
    }
}
