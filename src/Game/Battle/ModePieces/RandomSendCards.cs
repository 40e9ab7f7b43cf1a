using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>
/// The card belt of the invisible-zombie, little-zombie and bowling lawns: once the timeline switches
/// it on, a free card from the level's pool arrives every <see cref="sendCardPeriod"/> seconds while
/// the belt has room, and the cards rise to their slots, oldest at the top.
/// </summary>
public sealed class RandomSendCards : Behaviour, IControllerPart, ICardBelt
{
    public const string MenuName = "MiniGameMenu";

    /// <summary>A card arrives this long after the belt starts.</summary>
    public const float FirstCardSeconds = 0.5f;

    // Float frame times reach a period a hair late; a delivery is due within this much of it.
    private const float DueSlack = 1e-4f;

    public GameObject?[] cardPool = [];
    public GameObject?[] cards1 = [];
    public GameObject?[] cards3 = [];
    public GameObject?[] cards5 = [];
    public GameObject?[] cards7 = [];
    public GameObject? cardPanel;
    public List<GameObject> randomCards = [];
    public float sendTimer;
    public float sendCardPeriod = 8f;

    private Transform? menu;
    private bool narrow;
    private readonly ScreenShapeWatch shape = new();

    public ControllerPart Part => ControllerPart.CardBelt;

    /// <summary>The live belt of the world's scene; none once it is destroyed.</summary>
    public static RandomSendCards? control
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<RandomSendCards>();
            return live.IsAlive() ? live : null;
        }
    }

    protected override void OnEnable()
    {
        if (cardPanel.IsAlive())
            cardPanel.SetActive(true);
        shape.Changed(World.Platform);
        FitBelt();
    }

    /// <summary>The panel and the cards on it for the screen as it is now: narrow screens get the narrow ones.</summary>
    private void FitBelt()
    {
        narrow = BeltLayout.IsNarrow(DeviceShape.Aspect(World.Platform));
        if (cardPanel.IsAlive() && cardPanel.RectTransform is { } panel)
        {
            panel.AnchoredPosition = BeltLayout.PanelPosition(narrow);
            panel.SizeDelta = BeltLayout.PanelSize(narrow);
        }
        var x = BeltLayout.EntryPosition(narrow).X;
        var size = BeltLayout.CardSize(narrow);
        foreach (var card in randomCards)
        {
            if (card.RectTransform is not { } rect)
                continue;
            rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
            rect.SizeDelta = size;
        }
    }

    protected override void Start()
    {
        cardPool = ChoosePool();
        if (control is null)
        {
            World.SetService(this);
            World.SetService<ICardBelt>(this);
        }
        menu = World.Find(MenuName)?.Transform;
        if (menu is null)
            Log.Warning("game object " + MenuName + " not found");
        sendTimer = sendCardPeriod - FirstCardSeconds;
    }

    protected override void OnDestroy()
    {
        World.RemoveService(this);
        World.RemoveService<ICardBelt>(this);
    }

    /// <summary>The pool of the level's pair, by the mode the lawn plays; empty on other lawns.</summary>
    private GameObject?[] ChoosePool()
    {
        var rules = ModeRules.Of(World);
        var settings = Settings.control;
        int level;
        if (rules.IsInvisible)
            level = settings.InvisibleZombieLevel;
        else if (rules.HasLittleHeads)
            level = settings.LittleZombieLevel;
        else if (rules.IsBowling)
            level = settings.BowlingLevel;
        else
            return [];
        var pool = ModeLevels.PairIndex(level, "Card belt", Log) switch
        {
            0 => cards1,
            1 => cards3,
            2 => cards5,
            _ => cards7,
        };
        return Usable(pool);
    }

    private static GameObject?[] Usable(GameObject?[] pool)
    {
        var usable = new List<GameObject?>();
        foreach (var card in pool)
        {
            if (FreeCards.HasPlant(card))
                usable.Add(card);
        }
        return [.. usable];
    }

    protected override void Update()
    {
        if (shape.Changed(World.Platform))
            FitBelt();
        sendTimer += World.Time.DeltaTime;
        Rise();
        if (sendTimer >= sendCardPeriod - DueSlack)
        {
            if (randomCards.Count < BeltLayout.Capacity)
                SendCard();
            sendTimer = 0f;
        }
    }

    /// <summary>Each card not yet at its slot rises by a fixed step this frame, whatever the time scale.</summary>
    private void Rise()
    {
        for (var i = 0; i < randomCards.Count; i++)
        {
            if (randomCards[i].RectTransform is not { } rect)
                continue;
            var p = rect.AnchoredPosition;
            var slot = BeltLayout.SlotY(i);
            if (p.Y < slot)
                rect.AnchoredPosition = new Vector2(p.X, MathF.Min(slot, p.Y + BeltLayout.RisePerFrame));
        }
    }

    /// <summary>A card drawn from the pool enters at the bottom of the belt.</summary>
    public void SendCard()
    {
        if (cardPool.Length == 0 || menu is null)
            return;
        var template = cardPool[BattleRandom.Of(World).Range(0, cardPool.Length)];
        if (template is null)
            return;
        var card = FreeCards.Make(template, menu, BeltLayout.EntryPosition(narrow), BeltLayout.CardSize(narrow));
        randomCards.Add(card);
    }

    public void RemoveCard(GameObject card) => randomCards.Remove(card);
}
