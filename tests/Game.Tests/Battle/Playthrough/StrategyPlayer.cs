using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Economy;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Playthrough;

/// <summary>
/// Plays a main level as a person would, only through the pointer: the level is chosen on the
/// settings object as a level button does, the cards are picked in the card choice, suns are tapped
/// as they appear, and the planting follows <see cref="LawnPlan"/>.
/// </summary>
internal sealed class StrategyPlayer : IDisposable
{
    /// <summary>Long enough for the longest stage's ready time, play time and the clears its huge waves wait for.</summary>
    public const float MaxBattleSeconds = 1500f;

    private readonly List<Sun> suns = [];
    private readonly List<Card> bar = [];

    public StrategyPlayer(int level, float frameTime = 1f / 20f, int seed = 1234, string? featured = null)
    {
        Level = level;
        Featured = featured;
        Game = new BattleHarness(frameTime: frameTime, seed: seed);
        var settings = Game.Settings;
        settings.IsFromGame = true;
        settings.IsFromMiniGame = false;
        settings.IsFromBoxPush = false;
        settings.Level = level;
    }

    public int Level { get; }

    /// <summary>A card the player picks first and finds a use for, with what it needs.</summary>
    public string? Featured { get; }

    public BattleHarness Game { get; }

    public World World => Game.World;

    public GameModel Model => Game.Model;

    public LawnPlan? Plan { get; private set; }

    /// <summary>The plants put down, by template name, for the report.</summary>
    public Dictionary<string, int> Planted { get; } = [];

    public int SunsTapped { get; private set; }

    /// <summary>When set, gets each pointer action of the battle as an input-script command, with the battle time.</summary>
    public Action<float, string>? RecordTo { get; set; }

    /// <summary>When set, gets the lawn every five seconds of battle.</summary>
    public Action<string>? TraceTo { get; set; }

    public float BattleSeconds { get; private set; }

    public bool Won => Game.Settings.levelCompleted[Level - 1] == 1;

    public bool Lost => Game.Controller.isGameOver;

    /// <summary>Opens the lawn, picks the cards the plan wants and plays until the level is won or lost.</summary>
    public StrategyPlayer Play(Action<string>? trace = null)
    {
        TraceTo = trace;
        Game.Load();
        Assert.True(Game.Host.RunUntil(() => World.Find("ButtonSubmit") != null, 10f), "the card choice did not open");
        Game.Host.RunFrames(2);
        PickCards();
        ClickUi(World.Find("ButtonSubmit")!);
        Assert.True(Game.Host.RunUntil(() => Game.Controller.IsTimelineStarted, 10f), "the battle did not start");
        ReadBar();
        Plan = new LawnPlan(Model.inDay, bar, Featured) { Planted = kind => Planted.GetValueOrDefault(kind) };

        var nextTrace = 0f;
        while (!Won && !Lost && BattleSeconds < MaxBattleSeconds)
        {
            if (TraceTo is not null && BattleSeconds >= nextTrace)
            {
                TraceTo("t " + BattleSeconds.ToString("0", CultureInfo.InvariantCulture) + " sun " + Model.sun + Environment.NewLine + Lawn());
                nextTrace += 5f;
            }
            if (!TapSun() && !PlantNext())
                Step();
        }
        return this;
    }

    private void Step()
    {
        Game.Host.Step();
        BattleSeconds += Game.Host.FrameTime;
    }

    private void PickCards()
    {
        var dialog = World.Find(SeedCardNames.SelectDialog)!.GetComponent<NewCardSelect>()!;
        var container = NewCardSelect.FindDescendant(dialog.Transform, SeedCardNames.CardContainer)!;
        var offered = new List<GameObject>();
        for (var i = 0; i < container.ChildCount; i++)
            offered.Add(container.GetChild(i).GameObject);
        var inDay = LevelTables.InDay[Level - 1];
        var wanted = new List<string>();
        if (Featured is not null)
            wanted.AddRange(LawnPlan.FeaturedPicks(Featured));
        wanted.AddRange(LawnPlan.Wanted(inDay));
        // A card picked twice would be put back.
        foreach (var plant in wanted.Distinct())
        {
            if (dialog.selectedCards.Count >= dialog.maxCardNumber)
                break;
            var entry = offered.Find(e => e.Name == CardCatalogue.CardTemplateName(plant));
            if (entry is null)
                continue;
            CardListScroll.BringIntoView(Game.Host, entry);
            ClickUi(entry);
        }
    }

    private void ReadBar()
    {
        var cardsBar = World.Find(SeedCardNames.CardsBar)!.Transform;
        for (var i = 0; i < cardsBar.ChildCount; i++)
        {
            var card = cardsBar.GetChild(i).GameObject.GetComponent<Card>();
            if (card is not null && card.GameObject.IsAlive())
                bar.Add(card);
        }
    }

    /// <summary>Taps one sun that is still waiting to be collected; false when there is none.</summary>
    private bool TapSun()
    {
        suns.Clear();
        World.FindObjectsOfType(suns);
        foreach (var sun in suns)
        {
            if (sun.Enabled || !sun.GameObject.IsAlive() || !StageOnScreen(sun.Transform.Position))
                continue;
            RecordTo?.Invoke(BattleSeconds, "click-object " + sun.Name);
            Game.Host.ClickWorld(sun.Transform.Position);
            BattleSeconds += 2 * Game.Host.FrameTime;
            SunsTapped++;
            return true;
        }
        return false;
    }

    private static bool StageOnScreen(Vector3 p) => p.X > -4.5f && p.X < 5.5f && p.Y > -3f && p.Y < 3.5f;

    /// <summary>Plants the plan's next step when its card is ready; false when the plan waits.</summary>
    private bool PlantNext()
    {
        if (Plan is null || !Plan.Next(Model, out var card, out var row, out var col))
            return false;
        var target = StageMap.GetPlantPos(row, col) + new Vector3(0f, 0.2f, 0f);
        RecordTo?.Invoke(BattleSeconds, "click-object " + card.Name);
        ClickUi(card.GameObject);
        BattleSeconds += 2 * Game.Host.FrameTime;
        RecordTo?.Invoke(BattleSeconds, "click-world " + target.X.ToString("0.0#", CultureInfo.InvariantCulture) + " " + target.Y.ToString("0.0#", CultureInfo.InvariantCulture));
        Game.Host.ClickWorld(target);
        BattleSeconds += 2 * Game.Host.FrameTime;
        // A card that was used recharges; a bean or a shell takes no cell of its own.
        if ((card.state & Card.CD) != 0)
        {
            var plant = card.Name[..^CardCatalogue.CardSuffix.Length];
            Planted[plant] = Planted.GetValueOrDefault(plant) + 1;
            return true;
        }
        // Not taken (a sun or a zombie in the way): drop whatever is held and let a frame pass.
        var handler = World.Find(SeedCardNames.GameController)!.GetComponent<HandlerForPlant>();
        if (handler?.selectedCard is not null)
        {
            Game.Host.Input.SetButton(Engine.Input.PointerButton.Secondary, true);
            Step();
            Game.Host.Input.SetButton(Engine.Input.PointerButton.Secondary, false);
        }
        Step();
        return true;
    }

    private void ClickUi(GameObject obj)
    {
        Assert.True(UiSystem.Of(World).TryGetScreenCenter(obj, out var point), "not on screen: " + obj.Name);
        Game.Host.Click(point);
    }

    /// <summary>One line for the test output: the outcome, battle time and what was planted.</summary>
    public string Summary()
    {
        var outcome = Won ? "won" : Lost ? "lost" : "unfinished";
        return "level " + Level + ": " + outcome + " after " + BattleSeconds.ToString("0", CultureInfo.InvariantCulture)
            + " s, waves " + Game.Controller.waveIndex + ", suns tapped " + SunsTapped + ", sun left " + Model.sun + ", planted " + LawnPicture.Planted(Planted);
    }

    /// <summary>The lawn as it stands, a line per row: plants by column, then the zombies and where they are.</summary>
    public string Lawn()
    {
        var lines = LawnPicture.Rows(Model, Note);
        var mowers = new List<MoverAttack>();
        World.FindObjectsOfType(mowers);
        var rowsWithMower = new List<string>();
        foreach (var mower in mowers)
            rowsWithMower.Add(mower.row + (mower.isMoving ? " moving" : " waiting"));
        lines.Add("mowers: " + string.Join(", ", rowsWithMower));
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>A zombie's name, place and health, and whether it can bite.</summary>
    private static string Note(GameObject zombie)
    {
        var health = zombie.GetComponent<ZombieHealthy>();
        var bite = zombie.GetComponent<ZombieAttack>();
        var note = zombie.Name + "@" + zombie.Transform.Position.X.ToString("0.0", CultureInfo.InvariantCulture) + " hp " + health?.hp;
        if (health is { hasHead: false })
            note += " headless";
        if (bite is { Enabled: false })
            note += " (not biting)";
        return note;
    }

    public void Dispose() => Game.Dispose();
}
