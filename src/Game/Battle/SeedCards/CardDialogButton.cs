using Lawnguard.Engine.Core;
using Lawnguard.Engine.Input;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>The submit or reset button of the card choice: it calls the dialog it sits in.</summary>
public sealed class CardDialogButton : Behaviour, IPointerClickHandler
{
    public bool reset;

    public void OnPointerClick(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (eventData.Button != PointerButton.Primary)
            return;
        var dialog = GameObject.GetComponentInParent<NewCardSelect>();
        if (dialog is null)
            return;
        if (reset)
            dialog.Reset();
        else
            dialog.Submit();
    }
}
