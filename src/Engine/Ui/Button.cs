using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>Runs <see cref="OnClick"/> when the primary button goes down and up over it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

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
