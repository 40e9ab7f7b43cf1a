using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Input;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Economy;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Battle.Plants.Bowling;
using Lawnguard.Game.Battle.Scenes;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Modes;

/// <summary>
/// Plays a level of a battle mode (level 1 unless told) as a person would, only through the pointer: suns tapped as they
/// show, cards picked in the choice or taken from the belt and the slot menu, plants set down by a
/// plain plan for the mode, the lever pulled, the rounds started.
/// </summary>
internal sealed class ModePlayer : IDisposable
{
    public const float MaxBattleSeconds = 1500f;

    private static readonly string[] Shooters = ["DoublePod", "PeaPod", "FrostPod", "Cactus", "SplitCorn", "Torchwood"];
    private static readonly string[] Walls = ["StoneNut", "TallNut"];
    private static readonly string[] LastStandPicks = ["DoublePod", "PeaPod", "StoneNut", "PuffCap", "Torchwood", "FrostPod", "TallNut"];

    // Before each round of the last stand, in this order while the sun lasts: a column per kind in every row.
    private static readonly (string Plant, int Col)[] LastStandLawn =
    [
        ("DoublePod", 1), ("StoneNut", 6), ("PeaPod", 0), ("PuffCap", 4), ("Torchwood", 3), ("FrostPod", 2), ("TallNut", 7),
    ];

    private readonly List<Sun> suns = [];
    private readonly float[] lastRoll = new float[StageMap.rowCount];

    private Action? afterStep;

    public ModePlayer(GameMode mode, float frameTime = 1f / 20f, int seed = 1234, string? dataFolder = null, int level = 1)
    {
        Run = new ModeRun(mode, level, frameTime, seed: seed, dataFolder: dataFolder);
        Array.Fill(lastRoll, -100f);
    }

    public ModeRun Run { get; }

    public World World => Run.World;

    public GameModel Model => Run.Model;

    public Dictionary<string, int> Planted { get; } = [];

    public float BattleSeconds { get; private set; }

    public int Spins { get; private set; }

    public int SunsTapped { get; private set; }

    public bool Won => Run.Won;

    public bool Lost => Run.Controller.isGameOver;

    private ModeRules Rules => ModeRules.Of(World);

    /// <summary>Plays until the level is won or lost, or <paramref name="maxSeconds"/> of battle have gone; <paramref name="afterStep"/> runs after every frame of the battle.</summary>
    public ModePlayer Play(float maxSeconds = MaxBattleSeconds, Action? afterStep = null)
    {
        this.afterStep = afterStep;
        var host = Run.Game.Host;
        Assert.True(host.RunUntil(() => Watched(Run.Controller.IsTimelineStarted || World.Find("ButtonSubmit") is not null), 10f), "the lawn did not open");
        if (!Run.Controller.IsTimelineStarted)
            ChooseCards();
        Assert.True(host.RunUntil(() => Watched(Run.Controller.IsTimelineStarted), 10f), "the battle did not start");
        while (!Won && !Lost && BattleSeconds < maxSeconds)
        {
            if (!Act())
                Step();
        }
        return this;
    }

    private bool Watched(bool done)
    {
        afterStep?.Invoke();
        return done;
    }

    private bool Act()
    {
        if (TapSun())
            return true;
        var rules = Rules;
        if (rules.IsSlotMachine)
            return PlantFreeCard(World.Find(HandleForSlotMachine.SlotMenuName)!.Transform) || PullLever();
        if (rules.IsBowling)
            return RollNut();
        if (rules.IsInvisible || rules.HasLittleHeads)
            return PlantFreeCard(World.Find(RandomSendCards.MenuName)!.Transform);
        if (rules.IsLastStand)
            return StandRound();
        if (rules.IsSeeingStar)
            return PlantStars();
        return PlantQuick();
    }

    private void Step()
    {
        Run.Game.Host.Step();
        BattleSeconds += Run.Game.Host.FrameTime;
        afterStep?.Invoke();
    }

    private void Pass(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    private void ChooseCards()
    {
        Run.Game.Host.RunFrames(2);
        var dialog = World.Find(SeedCardNames.SelectDialog)!.GetComponent<NewCardSelect>()!;
        var container = NewCardSelect.FindDescendant(dialog.Transform, SeedCardNames.CardContainer)!;
        string[] wanted = Rules.IsLastStand ? LastStandPicks : Rules.IsSeeingStar ? ["Sunbloom", "PeaPod", "StoneNut"] : ["Sunbloom", "PeaPod", "StoneNut", "DoublePod"];
        foreach (var plant in wanted)
        {
            if (dialog.selectedCards.Count >= dialog.maxCardNumber)
                break;
            for (var i = 0; i < container.ChildCount; i++)
            {
                var entry = container.GetChild(i).GameObject;
                if (entry.Name != CardCatalogue.CardTemplateName(plant) || dialog.selectedCards.Contains(entry))
                    continue;
                CardListScroll.BringIntoView(Run.Game.Host, entry);
                Run.ClickUi(entry);
            }
        }
        Run.ClickUi(World.Find("ButtonSubmit")!);
    }

    private List<Card> BarCards()
    {
        var list = new List<Card>();
        var bar = World.Find(SeedCardNames.CardsBar)!.Transform;
        for (var i = 0; i < bar.ChildCount; i++)
        {
            if (bar.GetChild(i).GameObject.GetComponent<Card>() is { } card && card.GameObject.IsAlive())
                list.Add(card);
        }
        return list;
    }

    private Card? BarCard(string plant) => BarCards().Find(c => c.Name == CardCatalogue.CardTemplateName(plant));

    private bool TapSun()
    {
        suns.Clear();
        World.FindObjectsOfType(suns);
        foreach (var sun in suns)
        {
            var p = sun.Transform.Position;
            if (sun.Enabled || !sun.GameObject.IsAlive() || p.X < -2.1f || p.X > 5.3f || p.Y < -2.8f || p.Y > 2.4f)
                continue;
            Run.Game.Host.ClickWorld(p);
            BattleSeconds += 2 * Run.Game.Host.FrameTime;
            SunsTapped++;
            return true;
        }
        return false;
    }

    /// <summary>The card's plant set down on a cell by two taps; false, and the card dropped, when the cell did not take it.</summary>
    private bool Plant(GameObject card, int row, int col)
    {
        var plant = card.Name[..^CardCatalogue.CardSuffix.Length];
        Run.ClickUi(card);
        BattleSeconds += 2 * Run.Game.Host.FrameTime;
        Run.Game.Host.ClickWorld(StageMap.GetPlantPos(row, col) + new Vector3(0f, 0.2f, 0f));
        BattleSeconds += 2 * Run.Game.Host.FrameTime;
        var taken = Rules.IsBowling ? !card.IsAlive() : Model.map[row, col].IsAlive();
        var handler = World.Find(SeedCardNames.GameController)!.GetComponent<HandlerForPlant>();
        if (!taken && handler?.selectedCard is not null)
        {
            Run.Game.Host.Input.SetButton(PointerButton.Secondary, true);
            Step();
            Run.Game.Host.Input.SetButton(PointerButton.Secondary, false);
        }
        if (taken)
            Planted[plant] = Planted.GetValueOrDefault(plant) + 1;
        return taken;
    }

    private float NearestZombie(int row)
    {
        var nearest = float.MaxValue;
        foreach (var zombie in Model.zombieLists[row])
        {
            if (zombie.IsAlive())
                nearest = MathF.Min(nearest, zombie.Transform.Position.X);
        }
        return nearest;
    }

    private int Count(int row, string[] kinds)
    {
        var n = 0;
        for (var c = 0; c < StageMap.colCount; c++)
        {
            if (Model.map[row, c] is { } plant && plant.IsAlive() && Array.IndexOf(kinds, plant.Name) >= 0)
                n++;
        }
        return n;
    }

    /// <summary>The rows by need: fewest of <paramref name="kinds"/> first, and of those the one with the nearest zombie.</summary>
    private int[] RowsByNeed(string[] kinds)
    {
        var rows = new[] { 2, 1, 3, 0, 4 };
        Array.Sort(rows, (a, b) =>
        {
            var byCount = Count(a, kinds).CompareTo(Count(b, kinds));
            return byCount != 0 ? byCount : NearestZombie(a).CompareTo(NearestZombie(b));
        });
        return rows;
    }

    /// <summary>The oldest free card of the belt or the slot menu, planted by its kind: shooters near the house, walls ahead, caps between.</summary>
    private bool PlantFreeCard(Transform menu)
    {
        for (var i = 0; i < menu.ChildCount; i++)
        {
            var card = menu.GetChild(i).GameObject;
            if (!card.IsAlive() || !card.CompareTag(Card.MiniGameTag) || !UiSystem.Of(World).TryGetScreenCenter(card, out var point) || point.Y < 0f)
                continue;
            var plant = card.Name[..^CardCatalogue.CardSuffix.Length];
            int[] cols = plant switch
            {
                "StoneNut" or "TallNut" => [6, 5, 7],
                "SpudMine" => [8, 7],
                "PuffCap" or "Snapjaw" => [4, 5, 3],
                _ => [0, 1, 2, 3],
            };
            string[] kinds = plant switch
            {
                "StoneNut" or "TallNut" => Walls,
                "PuffCap" or "Snapjaw" or "SpudMine" => [plant],
                _ => Shooters,
            };
            foreach (var row in RowsByNeed(kinds))
            {
                foreach (var col in cols)
                {
                    if (!Model.map[row, col].IsAlive())
                        return Plant(card, row, col) || true;
                }
            }
        }
        return false;
    }

    private bool PullLever()
    {
        var handle = Run.Controller.GetComponent<HandleForSlotMachine>()!;
        if (!handle.Enabled || handle.isSpinning)
            return false;
        Run.Game.Host.ClickWorld(World.Find(SlotMachineLayout.MachineName)!.Transform.Position);
        BattleSeconds += 2 * Run.Game.Host.FrameTime;
        Spins++;
        return true;
    }

    /// <summary>A nut from the belt rolled down the row whose zombie is nearest the house; a bomb nut where they crowd.</summary>
    private bool RollNut()
    {
        var belt = RandomSendCards.control;
        if (belt is null || belt.randomCards.Count == 0)
            return false;
        var card = belt.randomCards[0];
        var bomb = card.Name == CardCatalogue.CardTemplateName(BowlingTemplates.BombNut);
        var best = -1;
        var bestX = 6.2f;
        for (var row = 0; row < StageMap.rowCount; row++)
        {
            var x = NearestZombie(row);
            // A row just rolled down waits a moment, unless its zombie is close.
            if (x < bestX && (BattleSeconds - lastRoll[row] > 1.5f || x < 1f))
            {
                best = row;
                bestX = x;
            }
        }
        if (best < 0 || (bomb && bestX > 3f))
            return false;
        lastRoll[best] = BattleSeconds;
        Plant(card, best, bomb ? 2 : 0);
        return true;
    }

    private bool PlantAt(string plant, int row, int col)
    {
        var card = BarCard(plant);
        if (card is null || card.state != Card.NORMAL || Model.map[row, col].IsAlive())
            return false;
        return Plant(card.GameObject, row, col) || true;
    }

    /// <summary>Before a round, the lawn filled by the plan while the sun lasts, then the start; in a round, the walls kept up.</summary>
    private bool StandRound()
    {
        var button = World.Find(LastStandScene.ButtonName);
        if (button is null)
        {
            for (var row = 0; row < StageMap.rowCount; row++)
            {
                if (NearestZombie(row) < 5f && PlantAt("StoneNut", row, 6))
                    return true;
            }
            return false;
        }
        foreach (var (plant, col) in LastStandLawn)
        {
            for (var row = 0; row < StageMap.rowCount; row++)
            {
                if (PlantAt(plant, row, col))
                    return true;
            }
        }
        Run.ClickUi(button);
        BattleSeconds += 2 * Run.Game.Host.FrameTime;
        return true;
    }

    /// <summary>Three sunblooms by the house, a pea pod in each row a zombie walks, then a Starfruit on each mark, nearest the house first.</summary>
    private bool PlantStars()
    {
        for (var row = 1; row <= 3; row++)
        {
            if (Count(row, ["Sunbloom"]) == 0)
                return PlantAt("Sunbloom", row, 0);
        }
        for (var row = 0; row < StageMap.rowCount; row++)
        {
            if (NearestZombie(row) < 6f && Count(row, ["PeaPod"]) == 0)
                return PlantAt("PeaPod", row, 1);
        }
        for (var row = 0; row < StageMap.rowCount; row++)
        {
            if (NearestZombie(row) < 5.5f && Count(row, Walls) == 0)
                return PlantAt("StoneNut", row, 6);
        }
        var control = SeeingStarControl.control!;
        for (var col = 0; col < StageMap.colCount; col++)
        {
            for (var i = 0; i < control.starRows.Length; i++)
            {
                if (control.starCols[i] != col)
                    continue;
                var row = control.starRows[i];
                if (Model.map[row, col] is { } held && held.CompareTag(Lawnguard.Game.Battle.Plants.PlantGrow.StarMarkTag))
                {
                    var card = BarCard("Starfruit");
                    if (card is not null && card.state == Card.NORMAL)
                        return Plant(card.GameObject, row, col) || true;
                    return false;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// The quick lawn: a pea pod for every row a zombie walks, a sunbloom, a second shooter for those
    /// rows, two more sunblooms, walls ahead of attacked rows, then shooters everywhere. A card that is
    /// recharging or too dear is passed over for the next need.
    /// </summary>
    private bool PlantQuick()
    {
        foreach (var (plant, col, wanted) in QuickNeeds)
        {
            foreach (var row in new[] { 2, 1, 3, 0, 4 })
            {
                var attacked = NearestZombie(row) < 6.5f;
                var need = plant switch
                {
                    "Sunbloom" => wanted == row || (wanted < 0 && row is 1 or 3),
                    "StoneNut" => attacked && Count(row, Walls) == 0,
                    _ => (wanted == 0 || attacked) && Count(row, Shooters) < Math.Max(wanted, 1),
                };
                var free = plant == "Sunbloom" ? Count(row, ["Sunbloom"]) == 0 : !Model.map[row, col].IsAlive();
                if (need && free && PlantAt(plant, row, col))
                    return true;
            }
        }
        return false;
    }

    // (plant, column, rows it is for: a shooter count for attacked rows, 0 for every row; a row for a sunbloom, -1 for rows 1 and 3)
    private static readonly (string Plant, int Col, int Wanted)[] QuickNeeds =
    [
        ("PeaPod", 1, 1), ("Sunbloom", 0, 2), ("DoublePod", 2, 2), ("PeaPod", 2, 2), ("Sunbloom", 0, -1),
        ("StoneNut", 6, 0), ("PeaPod", 1, 0), ("DoublePod", 2, 0), ("DoublePod", 3, 0),
    ];

    public string Summary()
    {
        var outcome = Won ? "won" : Lost ? "lost" : "unfinished";
        return Run.Mode.Name + " " + Run.Mode.GetLevel(Run.Game.Settings).ToString(CultureInfo.InvariantCulture) + ": " + outcome + " after " + BattleSeconds.ToString("0", CultureInfo.InvariantCulture)
            + " s, spins " + Spins + ", suns tapped " + SunsTapped + ", sun " + Model.sun + ", planted " + LawnPicture.Planted(Planted);
    }

    /// <summary>The lawn as it stands, a line per row: plants by column, then the zombies and where they are.</summary>
    public string Lawn() =>
        string.Join(Environment.NewLine, LawnPicture.Rows(Model, z => z.Name + "@" + z.Transform.Position.X.ToString("0.0", CultureInfo.InvariantCulture)));

    public void Dispose() => Run.Dispose();
}
