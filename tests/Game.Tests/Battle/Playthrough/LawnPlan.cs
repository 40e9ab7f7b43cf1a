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

    public LawnPlan(bool inDay, List<Card> bar, string? featured = null)
    {
        foreach (var card in bar)
            cards[card.Name[..^CardCatalogue.CardSuffix.Length]] = card;
        if (inDay)
            DayPlan();
        else
            NightPlan();
        // A few of the featured card, where it serves: a blast as soon as it is wanted, the others once
        // the sun makers and the first shooters of every row stand.
        if (featured is not null)
            steps.InsertRange(Blasts.Contains(featured) ? 2 : Math.Min(8, steps.Count), FeaturedSteps(featured));
    }

    private static readonly string[] Blasts = ["TomatoBomb", "FireCarrot", "PumpkinBlast", "FrostCap", "SpudMine"];

    /// <summary>How many of a plant the player has put down so far; the featured steps stop at their most.</summary>
    public Func<string, int> Planted { get; set; } = _ => 0;

    /// <summary>The cards a playthrough that must use <paramref name="featured"/> picks first: it, and what it needs.</summary>
    public static string[] FeaturedPicks(string featured) => featured switch
    {
        "GatlingPod" => [featured, "DoublePod"],
        "TwinSunbloom" => [featured, "Sunbloom"],
        "SpikeRock" => [featured, "Spikeweed"],
        "GloomCap" => [featured, "FumeCap"],
        "CoffeeBean" => [featured, "PuffCap"],
        _ => [featured],
    };

    private static readonly int[] AnyColumn = [8, 7, 6, 5, 4, 3, 2, 1, 0];

    /// <summary>How a player uses a card of the sixteen one-off, area and upgrade plants.</summary>
    private static IEnumerable<Step> FeaturedSteps(string featured)
    {
        string[] kind = [featured];
        switch (featured)
        {
            case "TomatoBomb":
                return [new Step(kind, Rows.Attacked, [6, 5, 4, 7], RowOk: Breached, Max: 3)];
            case "FireCarrot":
                return [new Step(kind, Rows.Attacked, [1, 2, 3, 4, 0], RowOk: Crowded, Max: 3)];
            case "PumpkinBlast":
            case "FrostCap":
                return [new Step(kind, Rows.All, AnyColumn, RowOk: Swarmed, Max: 3)];
            case "SpudMine":
            case "PearDrop":
                return [new Step(kind, Rows.Attacked, [6, 5], Max: 3)];
            case "Snapjaw":
                return [new Step(kind, Rows.Attacked, [5, 4], Max: 2)];
            case "Spikeweed":
                return [new Step(kind, Rows.Attacked, [7, 6], Max: 3)];
            case "FumeCap":
                return [new Step(kind, Rows.All, [2, 3], Max: 2)];
            case "ShyCap":
                return [new Step(kind, Rows.All, [1, 2], Max: 2)];
            case "TrunkShell":
                return [new Step(kind, Rows.Attacked, [7, 6, 5, 4, 3, 2], CellOk: Shelterable, Max: 3)];
            case "CoffeeBean":
                return [new Step(["PuffCap"], Rows.All, [3], Max: 2), new Step(kind, Rows.All, AnyColumn, CellOk: Asleep, Max: 2)];
            default:
                var under = FeaturedPicks(featured)[1];
                return [new Step([under], Rows.All, under == "Spikeweed" ? [7, 6] : [4, 5, 3], Max: 2), new Step(kind, Rows.All, AnyColumn, CellOk: o => o.IsAlive() && o.Name == under, Max: 2)];
        }
    }

    /// <summary>A zombie of the row has come past the seventh column.</summary>
    private static bool Breached(GameModel model, int row) => NearestZombie(model, row) < StageMap.GetPlantPos(row, 6).X;

    /// <summary>Two zombies or more of the row are on the lawn.</summary>
    private static bool Crowded(GameModel model, int row) => OnLawn(model, row) >= 2;

    /// <summary>Four zombies or more are on the lawn.</summary>
    private static bool Swarmed(GameModel model, int row)
    {
        var count = 0;
        for (var r = 0; r < StageMap.rowCount; r++)
            count += OnLawn(model, r);
        return count >= 4;
    }

    private static int OnLawn(GameModel model, int row)
    {
        var count = 0;
        foreach (var zombie in model.zombieLists[row])
        {
            if (zombie.IsAlive() && zombie.Transform.Position.X < StageMap.mapRight)
                count++;
        }
        return count;
    }

    private static bool Shelterable(GameObject? o) =>
        o.IsAlive() && o.GetComponent<Lawnguard.Game.Battle.Plants.PlantHealthy>() is not null && o.GetComponent<Lawnguard.Game.Battle.Plants.IPlantShell>() is null;

    private static bool Asleep(GameObject? o) =>
        o.IsAlive() && o.GetComponent<Lawnguard.Game.Battle.Plants.PlantSleep>() is not null;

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
            if (step.Max > 0 && PlantedOf(step.Kinds) >= step.Max)
                continue;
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

    private int PlantedOf(string[] kinds)
    {
        var count = 0;
        foreach (var kind in kinds)
            count += Planted(kind);
        return count;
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
            if (step.RowOk is not null && !step.RowOk(model, r))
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
                if (nearest[r] == float.MaxValue && (step.RowOk is null || step.RowOk(model, r)))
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
            var fits = step.CellOk is null ? !model.map[row, c].IsAlive() : step.CellOk(model.map[row, c]);
            if (fits && StageMap.GetPlantPos(row, c).X < limit)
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

    /// <summary>
    /// One kind of planting: its cards, rows and columns; <paramref name="RowOk"/> narrows the rows,
    /// <paramref name="CellOk"/> says which cells it goes on (by default empty ones), <paramref name="Max"/>
    /// how many of its cards it puts down at the most (0: no end).
    /// </summary>
    private sealed record Step(string[] Kinds, Rows Rows, int[] Cols, int Only = -1, Func<GameModel, int, bool>? RowOk = null, Func<GameObject?, bool>? CellOk = null, int Max = 0);
}
