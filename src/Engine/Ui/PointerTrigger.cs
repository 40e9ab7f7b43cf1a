using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Binds an element's pointer down, up, click, enter and exit to handlers, so scene code needs no
/// class of its own (a pad's buttons held while pressed). It takes no drags: a list around it
/// still scrolls; add a <see cref="DragTrigger"/> for those.
/// </summary>
public sealed class PointerTrigger : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>Runs when a button goes down over the element.</summary>
    public UiValueEvent<PointerEventData> Down { get; private set; } = new();

    /// <summary>Runs when that button comes up, wherever the pointer is.</summary>
    public UiValueEvent<PointerEventData> Up { get; private set; } = new();

    /// <summary>Runs when a press goes down and comes up over the element.</summary>
    public UiValueEvent<PointerEventData> Click { get; private set; } = new();

    /// <summary>Runs when the pointer comes over the element.</summary>
    public UiValueEvent<PointerEventData> Enter { get; private set; } = new();

    /// <summary>Runs when the pointer leaves the element.</summary>
    public UiValueEvent<PointerEventData> Exit { get; private set; } = new();

    /// <summary>Fires <see cref="Down"/>.</summary>
    public void OnPointerDown(PointerEventData eventData) => Down.Invoke(eventData);

    /// <summary>Fires <see cref="Up"/>.</summary>
    public void OnPointerUp(PointerEventData eventData) => Up.Invoke(eventData);

    /// <summary>Fires <see cref="Click"/>.</summary>
    public void OnPointerClick(PointerEventData eventData) => Click.Invoke(eventData);

    /// <summary>Fires <see cref="Enter"/>.</summary>
    public void OnPointerEnter(PointerEventData eventData) => Enter.Invoke(eventData);

    /// <summary>Fires <see cref="Exit"/>.</summary>
    public void OnPointerExit(PointerEventData eventData) => Exit.Invoke(eventData);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        Down = Down.Copy();
        Up = Up.Copy();
        Click = Click.Copy();
        Enter = Enter.Copy();
        Exit = Exit.Copy();
    }
}
