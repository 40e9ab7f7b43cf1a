using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>
/// The card choice before a battle: the level's offer in a scrolling list, picks up to the limit
/// shown at once on the card bar, submit (the bar comes alive and the battle starts) and reset.
/// </summary>
public sealed class NewCardSelect : Behaviour
{
    /// <summary>Height of one offered entry; six fit in the list's view.</summary>
    public const float EntryHeight = 120f;

    public const float ViewHeight = 720f;

    public const int LastMainLevelWithOwnOffer = 28;

    public int maxCardNumber;
    public int[] maxCardNumbers = [.. LabelRules.MaxCardNumbers];
    public int cardCount;
    public List<GameObject> selectedCards = [];
    public List<GameObject> battleCards = [];
    public GameObject? gameController;
    public GameObject? cardsBar;

    /// <summary>Where the entries go and how wide a row is (set in the scene).</summary>
    public float entryLeft = 24f;

    protected override void Awake()
    {
        gameController = World.Find(SeedCardNames.GameController);
        cardsBar = World.Find(SeedCardNames.CardsBar);
    }

    protected override void Start() => Offer();

    /// <summary>The limit and the number of catalogue cards the active scene and level offer.</summary>
    public static (int Limit, int Count) OfferFor(string sceneName, int level, IReadOnlyList<int> limits)
    {
        ArgumentNullException.ThrowIfNull(sceneName);
        ArgumentNullException.ThrowIfNull(limits);
        var rules = ModeRules.For(sceneName);
        if (level <= LastMainLevelWithOwnOffer && rules.IsMainLawn)
        {
            // Levels outside the table read its nearest end.
            var index = Math.Clamp(level, 1, limits.Count) - 1;
            return (limits[index], Math.Max(level, 1) + 1);
        }
        return (10, rules.IsLastStand ? CardCatalogue.LastStandCount : CardCatalogue.Entries.Count);
    }

    private void Offer()
    {
        var level = Settings.ControlOrNull?.Level ?? 1;
        (maxCardNumber, cardCount) = OfferFor(World.Scenes.ActiveSceneName, level, maxCardNumbers);
        var catalogue = AllPlantCards.control;
        if (catalogue is null)
        {
            Log.Warning("game object AllPlantCards not found");
            cardCount = 0;
            return;
        }
        // A catalogue shorter than the offer offers what it has.
        cardCount = Math.Min(cardCount, catalogue.allCards.Length);
        var container = FindDescendant(Transform, SeedCardNames.CardContainer) as RectTransform;
        if (container is null)
        {
            Log.Warning("game object CardContainer not found");
            return;
        }
        var shown = 0;
        for (var i = 0; i < cardCount; i++)
        {
            var template = catalogue.allCards[i];
            if (!template.IsAlive())
                continue;
            var entry = World.Instantiate(template, container);
            entry.GetComponent<Card>()!.Enabled = false;
            entry.Tag = Card.SelectingCardTag;
            entry.Transform.LocalScale = Vector3.One;
            if (entry.RectTransform is { } rect)
                Placement.Grid(shown, 1, rect.SizeDelta, new Vector2(0f, EntryHeight - rect.SizeDelta.Y), new Vector2(entryLeft, (EntryHeight - rect.SizeDelta.Y) / 2f)).ApplyTo(rect);
            shown++;
        }
        container.OffsetMin = new Vector2(container.OffsetMin.X, ContainerBottom(shown));
    }

    /// <summary>The list's lower offset: from the seventh card on it reaches one entry further down per card.</summary>
    public static float ContainerBottom(int count) => MathF.Min(0f, ViewHeight - (EntryHeight * count));

    public void clickCard(GameObject card)
    {
        if (CardPicks.Toggle(selectedCards, card, maxCardNumber))
            ShowSelectedCards();
    }

    public void Submit()
    {
        CardPicks.EnableAll(battleCards);
        var controller = gameController.IsAlive() ? gameController.GetComponent<GameController>() : null;
        if (controller is null)
            Log.Warning("game object GameController not found");
        controller?.AfterSelectCard();
    }

    public void Reset()
    {
        CardPicks.Unpick(selectedCards);
        ClearBattleCards();
    }

    private readonly List<Engine.Ui.Text> texts = [];

    private void ShowSelectedCards()
    {
        ClearBattleCards();
        if (!cardsBar.IsAlive())
        {
            Log.Warning("game object Cards not found");
            return;
        }
        var narrow = CardPosition.IsNarrow(World);
        for (var i = 0; i < selectedCards.Count; i++)
        {
            var copy = World.Instantiate(selectedCards[i], cardsBar.Transform);
            copy.Tag = Card.CardTag;
            copy.GetComponentsInChildren(texts, includeInactive: true);
            foreach (var text in texts)
            {
                if (text.GameObject.CompareTag(SeedCardNames.DescriptionTag))
                    text.GameObject.SetActive(false);
            }
            texts.Clear();
            if (copy.RectTransform is { } rect)
            {
                rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
                rect.AnchoredPosition = new Vector2(0f, 486f - (CardPosition.CardHeight * i));
                rect.SizeDelta = new Vector2(CardPosition.CardWidth(narrow), CardPosition.CardHeight);
            }
            copy.Transform.LocalScale = Vector3.One;
            battleCards.Add(copy);
        }
    }

    private void ClearBattleCards() => CardPicks.DestroyAll(World, battleCards);

    /// <summary>The first descendant of that name, depth first.</summary>
    public static Transform? FindDescendant(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GameObject.Name == name)
                return child;
            var deeper = FindDescendant(child, name);
            if (deeper is not null)
                return deeper;
        }
        return null;
    }
}
