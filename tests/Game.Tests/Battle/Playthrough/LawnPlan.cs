using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Tests.Battle.Playthrough;

/// <summary>
/// A simple planting order: sun makers in the first columns, shooters behind them, walls in front,
/// rows with zombies first. Each call names the first step whose card is ready; a step whose card
/// only lacks sun makes the player wait and save for it, a step whose card is recharging is passed over.
/// </summary>
internal sealed class LawnPlan
{
    private static readonly int[] CalmRows = [2, 1, 3, 0, 4];

    private const int HealthPerShooter = 450;

    private readonly Dictionary<string, Card> cards = [];
    private readonly List<Step> steps = [];
    private readonly int[] rows = new int[StageMap.rowCount];

    public LawnPlan(bool inDay, List<Card> bar)
    {
        foreach (var card in bar)
            cards[card.Name[..^CardCatalogue.CardSuffix.Length]] = card;
        if (inDay)
            DayPlan();
        else
            NightPlan();
    }

    private enum Rows
    {
        /// <summary>Every row, those with zombies first.</summary>
        All,

        /// <summary>Rows with a zombie on the lawn.</summary>
        Attacked,

        /// <summary>Rows with a zombie on the lawn and nothing there to shoot it.</summary>
        Undefended,

        /// <summary>Rows whose zombies have more health than their shooters can wear down.</summary>
        Outgunned,
    }

    /// <summary>The cards a player with this plan picks, most wanted first.</summary>
    public static string[] Wanted(bool inDay) => inDay
        ? ["Sunbloom", "PeaPod", "StoneNut", "DoublePod", "FrostPod", "TallNut", "Torchwood"]
        : ["SunCap", "PuffCap", "PeaPod", "Sunbloom", "StoneNut", "DoublePod", "TallNut", "FrostPod"];

    private static readonly string[] DayEconomy = ["Sunbloom"];
    private static readonly string[] NightEconomy = ["SunCap", "Sunbloom"];
    private static readonly string[] Shooters = ["DoublePod", "PeaPod", "FrostPod"];
    private static readonly string[] QuickShooters = ["PeaPod", "DoublePod", "FrostPod"];
    private static readonly string[] Puffs = ["PuffCap"];
    private static readonly string[] Walls = ["StoneNut", "TallNut"];

    private void DayPlan()
    {
        steps.Add(new Step(DayEconomy, Rows.All, [0], Only: 2));
        steps.Add(new Step(QuickShooters, Rows.Undefended, [2, 3, 1]));
        steps.Add(new Step(Shooters, Rows.Outgunned, [2, 3, 4, 5, 1]));
        steps.Add(new Step(Walls, Rows.Outgunned, [7]));
        steps.Add(new Step(DayEconomy, Rows.All, [0]));
        steps.Add(new Step(Shooters, Rows.All, [2]));
        steps.Add(new Step(Walls, Rows.Attacked, [7]));
        steps.Add(new Step(DayEconomy, Rows.All, [1]));
        steps.Add(new Step(Shooters, Rows.All, [3]));
        steps.Add(new Step(Walls, Rows.All, [7]));
        steps.Add(new Step(Shooters, Rows.All, [4]));
        steps.Add(new Step(Walls, Rows.Attacked, [6]));
        steps.Add(new Step(Shooters, Rows.All, [5]));
    }

    private void NightPlan()
    {
        steps.Add(new Step(NightEconomy, Rows.All, [0], Only: 2));
        steps.Add(new Step(Puffs, Rows.Undefended, [4, 5, 3]));
        steps.Add(new Step(QuickShooters, Rows.Undefended, [2, 3, 1]));
        steps.Add(new Step(Puffs, Rows.Outgunned, [4, 5, 3]));
        steps.Add(new Step(Shooters, Rows.Outgunned, [2, 3, 1]));
        steps.Add(new Step(Walls, Rows.Outgunned, [6]));
        steps.Add(new Step(NightEconomy, Rows.All, [0]));
        steps.Add(new Step(Puffs, Rows.All, [4]));
        steps.Add(new Step(Walls, Rows.Attacked, [6]));
        steps.Add(new Step(NightEconomy, Rows.All, [1]));
        steps.Add(new Step(Shooters, Rows.All, [2]));
        steps.Add(new Step(Puffs, Rows.All, [5]));
        steps.Add(new Step(Shooters, Rows.All, [3]));
        steps.Add(new Step(Walls, Rows.All, [6]));
    }

    /// <summary>The card to plant now and where; false when nothing is to be planted this frame.</summary>
    public bool Next(GameModel model, out Card card, out int row, out int col)
    {
        foreach (var step in steps)
        {
            var count = OrderRows(model, step);
            for (var i = 0; i < count; i++)
            {
                var r = rows[i];
                var free = FreeColumn(model, r, step);
                if (free < 0)
                    continue;
                switch (Choose(step.Kinds, out card))
                {
                    case Choice.Plant:
                        row = r;
                        col = free;
                        return true;
                    case Choice.Save:
                        row = col = -1;
                        return false;
                }
                // Every card of this step is recharging: the next step may use another.
                break;
            }
        }
        card = null!;
        row = col = -1;
        return false;
    }

    private enum Choice
    {
        Plant,
        Save,
        Pass,
    }

    private Choice Choose(string[] kinds, out Card chosen)
    {
        var save = false;
        foreach (var kind in kinds)
        {
            if (!cards.TryGetValue(kind, out var card) || !card.GameObject.IsAlive())
                continue;
            if (card.state == Card.NORMAL)
            {
                chosen = card;
                return Choice.Plant;
            }
            if ((card.state & Card.CD) == 0 && (card.state & Card.NO_SUN) != 0)
                save = true;
        }
        chosen = null!;
        return save ? Choice.Save : Choice.Pass;
    }

    /// <summary>Fills <see cref="rows"/> with the step's rows, nearest zombie first, and returns how many.</summary>
    private int OrderRows(GameModel model, Step step)
    {
        var count = 0;
        Span<float> nearest = stackalloc float[StageMap.rowCount];
        for (var r = 0; r < StageMap.rowCount; r++)
            nearest[r] = NearestZombie(model, r);
        // Attacked rows by their nearest zombie.
        for (var r = 0; r < StageMap.rowCount; r++)
        {
            if (nearest[r] == float.MaxValue)
                continue;
            if (step.Rows == Rows.Undefended && Firepower(model, r) > 0)
                continue;
            if (step.Rows == Rows.Outgunned && Firepower(model, r) >= Needed(model, r))
                continue;
            var at = count++;
            while (at > 0 && nearest[rows[at - 1]] > nearest[r])
            {
                rows[at] = rows[at - 1];
                at--;
            }
            rows[at] = r;
        }
        if (step.Rows == Rows.All)
        {
            foreach (var r in CalmRows)
            {
                if (nearest[r] == float.MaxValue)
                    rows[count++] = r;
            }
        }
        if (step.Only >= 0)
        {
            // A single opening placement.
            rows[0] = step.Only;
            return FreeColumn(model, step.Only, step) < 0 ? 0 : 1;
        }
        return count;
    }

    private static float NearestZombie(GameModel model, int row)
    {
        var nearest = float.MaxValue;
        foreach (var zombie in model.zombieLists[row])
        {
            if (!zombie.IsAlive())
                continue;
            var x = zombie.Transform.Position.X;
            if (x < StageMap.mapRight + 0.5f && x < nearest)
                nearest = x;
        }
        return nearest;
    }

    /// <summary>
    /// The step's first free column. A plant for a row in trouble goes in front of its nearest zombie;
    /// the other steps may plant behind one, for the zombies after it.
    /// </summary>
    private static int FreeColumn(GameModel model, int row, Step step)
    {
        var limit = step.Rows is Rows.Undefended or Rows.Outgunned ? NearestZombie(model, row) - StageMap.cellWidth : float.MaxValue;
        foreach (var c in step.Cols)
        {
            if (!model.map[row, c].IsAlive() && StageMap.GetPlantPos(row, c).X < limit)
                return c;
        }
        return -1;
    }

    /// <summary>Pea shots the row's plants fire per cool-down.</summary>
    private static int Firepower(GameModel model, int row)
    {
        var power = 0;
        for (var c = 0; c < StageMap.colCount; c++)
        {
            var plant = model.map[row, c];
            if (!plant.IsAlive())
                continue;
            power += plant!.Name switch
            {
                "DoublePod" => 2,
                "PeaPod" or "FrostPod" or "PuffCap" => 1,
                _ => 0,
            };
        }
        return power;
    }

    /// <summary>Shooters the row wants for the zombies in it: one for each share of health a shooter wears down in a crossing.</summary>
    private static int Needed(GameModel model, int row)
    {
        var hp = 0;
        foreach (var zombie in model.zombieLists[row])
        {
            if (!zombie.IsAlive() || zombie.Transform.Position.X > StageMap.mapRight + 0.5f)
                continue;
            var health = zombie.GetComponent<ZombieHealthy>();
            if (health is not null && !health.IsDead)
                hp += health.hp;
        }
        return (hp + HealthPerShooter - 1) / HealthPerShooter;
    }

    private sealed record Step(string[] Kinds, Rows Rows, int[] Cols, int Only = -1);
}
