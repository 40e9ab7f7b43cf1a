using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;


namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>
/// A seed card: its picture, price and recharge, and whether it can be picked now. The state is a
/// set of flags and the card is usable only while none is set.
/// </summary>
public sealed class Card : Behaviour, ISelectMessage
{
    public const int NORMAL = 0;
    public const int SELECTED = 1;
    public const int NO_SUN = 2;
    public const int CD = 4;

    /// <summary>Entry of the card choice dialog.</summary>
    public const string SelectingCardTag = "SelectingCard";

    /// <summary>Battle bar card: costs sun, recharges.</summary>
    public const string CardTag = "Card";

    /// <summary>Free card: no cost, no recharge, used up by planting.</summary>
    public const string MiniGameTag = "MiniGame";

    public Sprite? enableSprite;
    public Sprite? disableSprite;
    public int price;
    public float cd;
    public GameObject? plant;
    public int state;
    public GameModel? model;
    public HandlerForPlant? handlerForPlant;
    public Image? cardImage;
    public float timer;

    public float CdTime => timer;

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        handlerForPlant = World.Find(SeedCardNames.GameController)?.GetComponent<HandlerForPlant>();
        cardImage = GetComponent<Image>();
        state = NORMAL;
        SetSprite(true);
        // The price goes onto each placed plant (see HandlerForPlant), never onto the shared template.
    }

    protected override void Update()
    {
        UpdateState();
        if ((state & CD) == 0)
            return;
        if (!ModeRules.Of(World).CardsRecharge)
        {
            timer = 0f;
            state &= ~CD;
            return;
        }
        timer -= Time.DeltaTime;
        if (timer <= 0f)
            state &= ~CD;
    }

    /// <summary>A pick request: taken by the planting handler only while the card is usable.</summary>
    public void OnSelect()
    {
        if (state != NORMAL)
            return;
        handlerForPlant ??= World.Find(SeedCardNames.GameController)?.GetComponent<HandlerForPlant>();
        if (handlerForPlant is null)
        {
            Log.Warning("HandlerForPlant is NULL");
            return;
        }
        handlerForPlant.SetSelectedCard(this);
    }

    /// <summary>The card's plant was placed: a bar card is charged and recharges, a free card is used up.</summary>
    public void Select()
    {
        if (CompareTag(CardTag))
        {
            timer = cd;
            state = (state & ~SELECTED) | CD;
            Model.sun -= price;
            UpdateState();
        }
        else if (CompareTag(MiniGameTag))
        {
            World.GetService<ICardBelt>()?.RemoveCard(GameObject);
            Destroy(GameObject);
        }
    }

    /// <summary>Shows the normal or the greyed picture; the state stays as it is.</summary>
    public void SetSprite(bool enable)
    {
        cardImage ??= GetComponent<Image>();
        if (cardImage is not null)
            cardImage.Sprite = enable ? enableSprite : disableSprite;
    }

    public void UpdateState()
    {
        CheckSun();
        SetSprite(state == NORMAL);
    }

    public void CheckSun()
    {
        if (Model.sun < price && !CompareTag(MiniGameTag))
            state |= NO_SUN;
        else
            state &= ~NO_SUN;
    }

    private GameModel Model => model ??= GameModel.GetInstance();
}
