/*
 * Lays out a grid of card entries, lets the player toggle them with the mouse and mirrors the
 * picks as copies in the card bar. Awake finds the controller and the bar, Start builds the grid,
 * and Update turns a press on an entry into Toggle. selectedCards holds the picked grid entries in
 * pick order, and battleCards holds the bar copies made from them, which this class creates and
 * destroys. Submit switches the copies on and hands over to GameController; Reset empties both
 * lists.
 */
using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>
/// The older card choice made of world-space sprites, four cards a row, with two immediate-mode
/// buttons. It acts only where a scene places it.
/// </summary>
public sealed class CardSelect : Behaviour, IImmediateGui
{
    public const string SubmitCaption = "提交";
    public const string ResetCaption = "重置";

    public GameObject?[] cards = [];
    public int maxCardNumber;
    public float offsetX = 1.1f;
    public float offsetY = 0.6f;
    public List<GameObject> selectedCards = [];
    public List<GameObject> battleCards = [];
    public GameObject? gameController;
    public GameObject? cardsBar;
    public GuiStyle? guiStyle;

    protected override void Awake()
    {
        gameController = World.Find(SeedCardNames.GameController);
        cardsBar = World.Find(SeedCardNames.CardsBar);
        var label = Transform.Find("Text")?.GameObject.GetComponent<TextMesh>();
        if (label is not null)
        {
            label.SortingOrder = (GetComponent<SpriteRenderer>()?.SortingOrder ?? 0) + 1;
            // The limit is appended to the authored caption once, so a later change of
            // maxCardNumber does not show here.
            label.Text = label.Text + "<color=yellow>" + maxCardNumber.ToString(CultureInfo.InvariantCulture) + "</color>";
        }
    }

    protected override void Start()
    {
        var container = Transform.Find(SeedCardNames.CardContainer);
        if (container is null)
            return;
        for (var i = 0; i < cards.Length; i++)
        {
            var template = cards[i];
            if (!template.IsAlive())
                continue;
            var entry = World.Instantiate(template, container);
            // Four columns, filled row by row: i = 5 gives column 1, row 1, so (1.1, -0.6) with
            // the default offsets. A missing template leaves its slot empty because i still
            // advances.
            entry.Transform.LocalPosition = new Vector3(offsetX * (i % 4), -offsetY * (i / 4), 0f);
            var card = entry.GetComponent<Card>();
            // A running Card would set its picture from its state each frame and undo the grey
            // that marks a pick.
            if (card is not null)
                card.Enabled = false;
            entry.Tag = Card.SelectingCardTag;
        }
    }

    protected override void Update()
    {
        if (!World.Input.GetMouseButtonDown(0))
            return;
        var p = Utility.GetMouseWorldPosition();
        var hit = Physics2D.OverlapPoint(World, new Vector2(p.X, p.Y));
        if (hit is not null && hit.GameObject.CompareTag(Card.SelectingCardTag))
            Toggle(hit.GameObject);
    }

    public void OnImmediateGui(ImmediateGui gui)
    {
        ArgumentNullException.ThrowIfNull(gui);
        var camera = Camera.MainOf(World);
        if (camera is null)
            return;
        // The screen point is used as it comes (y from the bottom) where the buttons count y from the top.
        var s = camera.WorldToScreenPoint(Transform.Position);
        // The buttons lie evenly about the object's screen x: this one spans -255 to -45 and the
        // reset button 45 to 255.
        if (gui.Button(new Rect(s.X - 255f, s.Y + 447.5f, 210f, 105f), SubmitCaption, guiStyle))
            Submit();
        if (gui.Button(new Rect(s.X + 45f, s.Y + 447.5f, 210f, 105f), ResetCaption, guiStyle))
            Reset();
    }

    public void Toggle(GameObject card)
    {
        // A pick beyond the limit returns false, and the bar is left as it is.
        if (CardPicks.Toggle(selectedCards, card, maxCardNumber))
            ShowSelectedCards();
    }

    public void Submit()
    {
        CardPicks.EnableAll(battleCards);
        var controller = gameController.IsAlive() ? gameController.GetComponent<GameController>() : null;
        controller?.AfterSelectCard();
    }

    public void Reset()
    {
        CardPicks.Unpick(selectedCards);
        ClearBattleCards();
    }

    private void ShowSelectedCards()
    {
        // Rebuilding the whole bar closes gaps: with three picks at y 0, -0.6 and -1.2, unpicking
        // the second moves the third up to -0.6.
        ClearBattleCards();
        if (!cardsBar.IsAlive())
            return;
        for (var i = 0; i < selectedCards.Count; i++)
        {
            var copy = World.Instantiate(selectedCards[i], cardsBar.Transform);
            // The copy comes from a dialog entry; without the battle tag HandlerForPlant would not
            // pick it and Card.Select would not charge for it.
            copy.Tag = Card.CardTag;
            copy.Transform.LocalPosition = new Vector3(0f, -0.6f * i, 0f);
            battleCards.Add(copy);
        }
    }

    private void ClearBattleCards() => CardPicks.DestroyAll(World, battleCards);
}
