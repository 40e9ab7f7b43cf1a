/*
 * Drives a whole battle by pointer for the card and planting tests, on top of a BattleHarness that
 * it owns and disposes. The constructor fixes screen, language and level and fills in missing
 * plant templates; OpenChoice, Pick and Submit then come in that order, and StartWith runs all
 * three. After that Plant, ClickCell and the other pointer helpers act on the running battle.
 * Handlers, dialog and bar are looked up in the world on each access, so they can be used once the
 * scene has built them.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Input;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Platform;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.SeedCards;

/// <summary>
/// The "Game" scene played through the pointer: open the card choice, pick, submit, tap the lawn.
/// Plants whose templates are not built yet get a plain stand-in of the same name.
/// </summary>
internal sealed class CardsGame : IDisposable
{
    public CardsGame(int level = 1, int width = 1920, int height = 1080, DeviceLanguage language = DeviceLanguage.English, bool plantColliders = false)
    {
        Game = new BattleHarness(frameTime: 1f / 30f);
        Host.SetScreenSize(width, height);
        Host.SetLanguage(language);
        Game.Settings.AssignLanguage = language;
        Game.Settings.Level = level;
        foreach (var entry in CardCatalogue.Entries)
        {
            if (!World.Templates.Contains(entry.Plant) || plantColliders)
                StandIn(entry.Plant, plantColliders);
        }
    }

    public BattleHarness Game { get; }

    public Engine.Hosting.HeadlessHost Host => Game.Host;

    public World World => Game.World;

    public GameModel Model => Game.Model;

    public GameController Controller => Game.Controller;

    public HandlerForPlant Planting => World.Find(SeedCardNames.GameController)!.GetComponent<HandlerForPlant>()!;

    public HandlerForShovel Shoveling => World.Find(SeedCardNames.GameController)!.GetComponent<HandlerForShovel>()!;

    public NewCardSelect Dialog => World.Find(SeedCardNames.SelectDialog)!.GetComponent<NewCardSelect>()!;

    public Transform Container => NewCardSelect.FindDescendant(World.Find(SeedCardNames.SelectDialog)!.Transform, SeedCardNames.CardContainer)!;

    public Transform Bar => World.Find(SeedCardNames.CardsBar)!.Transform;

    /// <summary>Loads the lawn and runs until the card choice is open and laid out.</summary>
    public CardsGame OpenChoice()
    {
        Game.Load();
        // The submit button's appearance marks the dialog as built; the two extra frames let its
        // layout settle, since ClickUi needs a screen position for what it taps.
        Assert.True(Host.RunUntil(() => World.Find("ButtonSubmit") != null, 10f), "the card choice did not open");
        Host.RunFrames(2);
        return this;
    }

    /// <summary>The offered entries, in the order of the list.</summary>
    public List<GameObject> Entries()
    {
        var list = new List<GameObject>();
        var container = Container;
        for (var i = 0; i < container.ChildCount; i++)
            list.Add(container.GetChild(i).GameObject);
        return list;
    }

    /// <summary>
    /// Entries carry the name of the card template, not of the plant, so the plant name is
    /// converted first; a plant that is not offered throws instead of giving null.
    /// </summary>
    public GameObject Entry(string plant) => Entries().Find(e => e.Name == CardCatalogue.CardTemplateName(plant))
        ?? throw new InvalidOperationException("no entry for " + plant);

    public CardsGame Pick(string plant)
    {
        ClickUi(Entry(plant));
        return this;
    }

    public CardsGame Submit()
    {
        ClickUi(World.Find("ButtonSubmit")!);
        // Waits for the controller's timeline, since a tap on a bar card is ignored while the
        // choice is still open.
        Assert.True(Host.RunUntil(() => Controller.IsTimelineStarted, 5f), "the battle did not start");
        return this;
    }

    /// <summary>Picks these plants' cards and submits: the battle runs with them on the bar.</summary>
    public CardsGame StartWith(params string[] plants)
    {
        OpenChoice();
        foreach (var plant in plants)
            Pick(plant);
        return Submit();
    }

    public List<Card> BarCards()
    {
        var list = new List<Card>();
        var bar = Bar;
        for (var i = 0; i < bar.ChildCount; i++)
        {
            var card = bar.GetChild(i).GameObject.GetComponent<Card>();
            // Children without a Card are left out, and so are destroyed cards that still hang on
            // the bar.
            if (card is not null && card.GameObject.IsAlive() && !IsDestroyed(card.GameObject))
                list.Add(card);
        }
        return list;
    }

    public Card BarCard(string plant) => BarCards().Find(c => c.Name == CardCatalogue.CardTemplateName(plant))
        ?? throw new InvalidOperationException("no bar card for " + plant);

    public void ClickUi(GameObject obj)
    {
        Assert.True(UiSystem.Of(World).TryGetScreenCenter(obj, out var point), "not on screen: " + obj.Name);
        Host.Click(point);
    }

    /// <summary>
    /// Rows count downwards and are one unit high, columns go right by cellWidth: row 2, column 3
    /// gives x = mapLeft + 3 * cellWidth + 0.4 and y = mapTop - 2.5.
    /// </summary>
    public static Vector3 CellCentre(int row, int col) =>
        new(StageMap.mapLeft + (StageMap.cellWidth * col) + 0.4f, StageMap.mapTop - row - 0.5f, 0f);

    public void ClickCell(int row, int col) => Host.ClickWorld(CellCentre(row, col));

    public void ClickWorld(Vector3 point) => Host.ClickWorld(point);

    public void MoveTo(Vector3 world)
    {
        Host.MovePointer(Host.WorldToScreen(world));
        Host.Step();
    }

    /// <summary>
    /// One step with the button down and one with it up give the game a frame for each change;
    /// without the release, the button would still be held during the next action.
    /// </summary>
    public void RightClick()
    {
        Host.Input.SetButton(PointerButton.Secondary, true);
        Host.Step();
        Host.Input.SetButton(PointerButton.Secondary, false);
        Host.Step();
    }

    /// <summary>Picks a bar card with the pointer and plants it in a cell.</summary>
    public GameObject? Plant(string plant, int row, int col)
    {
        ClickUi(BarCard(plant).GameObject);
        ClickCell(row, col);
        // The result is whatever the cell holds now: null after a refused tap on an empty cell, or
        // the earlier plant if the cell was taken.
        return Model.map[row, col];
    }

    /// <summary>Takes the shovel from its box with the pointer.</summary>
    public void TakeShovel() => ClickWorld(Controller.shovelBg!.Transform.Position);

    public int Count(string name)
    {
        var n = 0;
        var all = new List<PlantGrow>();
        World.FindObjectsOfType(all);
        foreach (var obj in all)
        {
            // The held card's two copies count too, as they carry the plant's name and a
            // PlantGrow: 2 while holding, 1 once the first plant is placed.
            if (obj.Name == name && !IsDestroyed(obj.GameObject))
                n++;
        }
        return n;
    }

    public static bool IsDestroyed(GameObject obj) => !obj.IsAlive();

    private void StandIn(string name, bool collider) => World.Templates.Register(name, () =>
    {
        var root = PlantTemplateBuilder.Build(World, name, 300, sprite: null);
        if (collider)
            root.AddComponent<CircleCollider2D>().Radius = 0.5f;
        return root;
    });

    public void Dispose() => Game.Dispose();
}
