using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>Runs <see cref="OnClick"/> when the primary button goes down and up over it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>The handlers a click runs; a template's copy gets its own event with the template's handlers.</summary>
    public UiEvent OnClick { get; private set; } = new();

    /// <summary>Runs <see cref="OnClick"/> for a primary-button click while the button is interactable.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Primary || !IsInteractable())
            return;
        OnClick.Invoke();
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        // A copy gets its own event: adding to one copy's must not reach the others.
        OnClick = OnClick.Copy();
    }
}
