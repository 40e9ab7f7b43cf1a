/*
 * Sends a click on by the object's tag: a choice dialog entry goes to NewCardSelect, a battle or
 * free card goes through Card.OnSelect to HandlerForPlant, and other tags ignore it. Start finds
 * both targets by name once, and clickCard checks at each use that the one it needs is still
 * alive.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Modes;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>A tap on a card: a dialog entry toggles its pick, a battle card asks to be held for planting.</summary>
public sealed class CardAction : Behaviour, IPointerClickHandler
{
    public GameObject? controller;
    public GameObject? selectDialog;

    /// <summary>
    /// Both lookups come before the starfruit's own pick, because clickCard reads selectDialog.
    /// </summary>
    protected override void Start()
    {
        controller = World.Find(SeedCardNames.GameController);
        selectDialog = World.Find(SeedCardNames.SelectDialog);
        // Seeing stars: the starfruit entry of the dialog picks itself.
        if (ModeRules.Of(World).IsSeeingStar && Name.Contains("Starfruit", StringComparison.Ordinal))
            clickCard();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (eventData.Button == Engine.Input.PointerButton.Primary)
            clickCard();
    }

    public void clickCard()
    {
        if (CompareTag(Card.SelectingCardTag))
        {
            var dialog = selectDialog.IsAlive() ? selectDialog.GetComponent<NewCardSelect>() : null;
            if (dialog is null)
                Log.Warning("game object NewCardSelectDialog not found");
            dialog?.clickCard(GameObject);
            return;
        }
        if (!CompareTag(Card.CardTag) && !CompareTag(Card.MiniGameTag))
            return;
        var planting = controller.IsAlive() ? controller.GetComponent<HandlerForPlant>() : null;
        if (planting is null || !planting.Enabled)
            return;
        Log.Info("");
        // A bar card that HandlerForPlant picked on the press is already SELECTED, so OnSelect
        // ignores this click; a free card is picked here.
        GetComponent<Card>()?.OnSelect();
    }
}
