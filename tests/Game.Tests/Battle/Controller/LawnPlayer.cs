using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Economy;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Controller;

/// <summary>
/// A simple player for a whole level: it picks up every sun and plants what the level's cards offer,
/// paying their price and waiting out their recharge: a shooter on every row (the row with the nearest
/// zombie first), sun makers at the back, more shooters, and walls in front of rows under attack.
/// </summary>
internal sealed class LawnPlayer(BattleHarness game, int level)
{
    private const float ThinkEvery = 0.25f;

    private readonly Dictionary<int, float> readyAt = [];
    private readonly List<Sun> suns = [];
    private float nextThink;

    private bool Night => !LevelTables.InDay[level - 1];

    /// <summary>Cards of the catalogue this level offers: the first level + 1 up to level 28, then all.</summary>
    private bool Offered(int card) => card < CardCatalogue.Entries.Count && (level > 28 || card <= level);

    public void Think()
    {
        var world = game.World;
        var now = world.Time.Time;
        if (now < nextThink)
            return;
        nextThink = now + ThinkEvery;

        suns.Clear();
        world.FindObjectsOfType(suns);
        foreach (var sun in suns)
            sun.Collect();

        // Wishes in order. While a row has no shooter, sun goes only to shooters for such rows and to
        // sun makers.
        var unguarded = false;
        for (var row = 0; row < StageMap.rowCount; row++)
            unguarded |= !HasShooter(row);
        foreach (var (card, row, col, always) in Wishes())
        {
            if (!Offered(card) || game.Model.map[row, col].IsAlive() || (unguarded && !always))
                continue;
            if (TryPlant(card, row, col))
                return;
        }
    }

    /// <summary>
    /// Two sun makers, a shooter on every row that has none (the row in most danger first; by night
    /// the free short-range cap), the other makers, more shooters row by row, walls before rows under
    /// attack, and a last line of slowing shooters.
    /// </summary>
    private IEnumerable<(int Card, int Row, int Col, bool Always)> Wishes()
    {
        var rows = RowsByDanger();
        var maker = Night ? 8 : 1;
        var first = Night && Offered(9) ? (Card: 9, Col: 4) : (Card: Shooter(), Col: 1);
        yield return (maker, rows[4], 0, true);
        yield return (maker, rows[3], 0, true);
        foreach (var row in rows)
        {
            if (!HasShooter(row))
                yield return (first.Card, row, first.Col, true);
        }
        foreach (var row in rows)
            yield return (maker, row, 0, true);
        foreach (var row in rows)
        {
            if (Night && Offered(9))
                yield return (9, row, 5, false);
            yield return (Shooter(), row, 1, false);
        }
        foreach (var row in rows)
            yield return (Shooter(), row, 2, false);
        foreach (var wish in Walls(rows, 7f))
            yield return wish;
        foreach (var row in rows)
            yield return (Shooter(), row, 3, false);
        foreach (var row in rows)
            yield return (Offered(5) ? 5 : Shooter(), row, 4, false);
        foreach (var wish in Walls(rows, 99f))
            yield return wish;
    }

    /// <summary>The double pod when it is offered, ready and affordable, else the pea pod.</summary>
    private int Shooter()
    {
        if (!Offered(7) || game.Model.sun < CardCatalogue.Entries[7].Price)
            return 0;
        return readyAt.TryGetValue(7, out var ready) && game.World.Time.Time < ready ? 0 : 7;
    }

    private bool HasShooter(int row)
    {
        for (var col = 1; col <= 6; col++)
        {
            var plant = game.Model.map[row, col];
            if (plant.IsAlive() && plant.Name is "PeaPod" or "DoublePod" or "FrostPod" or "PuffCap")
                return true;
        }
        return false;
    }

    private IEnumerable<(int Card, int Row, int Col, bool Always)> Walls(List<int> rows, float within)
    {
        if (!Offered(3))
            yield break;
        foreach (var row in rows)
        {
            if (Danger(row) < within)
                yield return (3, row, 6, false);
        }
    }

    private float Danger(int row)
    {
        var nearest = 99f;
        foreach (var zombie in game.Model.zombieLists[row])
        {
            if (zombie.IsAlive())
                nearest = MathF.Min(nearest, zombie.Transform.Position.X);
        }
        return nearest;
    }

    private List<int> RowsByDanger()
    {
        var order = new List<(float X, int Row)>();
        for (var row = 0; row < StageMap.rowCount; row++)
            order.Add((Danger(row), row));
        order.Sort();
        var rows = new List<int>();
        foreach (var (_, row) in order)
            rows.Add(row);
        return rows;
    }

    private bool TryPlant(int card, int row, int col)
    {
        if (!Offered(card))
            return false;
        var entry = CardCatalogue.Entries[card];
        var world = game.World;
        var now = world.Time.Time;
        if (game.Model.sun < entry.Price || (readyAt.TryGetValue(card, out var ready) && now < ready))
            return false;
        if (game.Model.map[row, col].IsAlive())
            return false;
        var template = world.Templates.Contains(entry.Plant) ? world.Templates.Get(entry.Plant) : null;
        if (template == null)
            return false;
        var plant = world.Instantiate(template, StageMap.GetPlantPos(row, col), Quaternion.Identity);
        var grow = plant.GetComponent<PlantGrow>()!;
        if (!grow.canGrowInMap(row, col))
        {
            world.Destroy(plant);
            return false;
        }
        grow.grow(row, col);
        game.Model.sun -= entry.Price;
        readyAt[card] = now + entry.Cd;
        return true;
    }
}
