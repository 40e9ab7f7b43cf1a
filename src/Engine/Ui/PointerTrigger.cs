using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Binds an element's pointer down, up, click, enter and exit to handlers, so scene code needs no
/// class of its own (a pad's buttons held while pressed). It takes no drags: a list around it
/// still scrolls; add a <see cref="DragTrigger"/> for those.
/// </summary>
public sealed class PointerTrigger : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public UiValueEvent<PointerEventData> Down { get; private set; } = new();

    public UiValueEvent<PointerEventData> Up { get; private set; } = new();

    public UiValueEvent<PointerEventData> Click { get; private set; } = new();

    public UiValueEvent<PointerEventData> Enter { get; private set; } = new();

    public UiValueEvent<PointerEventData> Exit { get; private set; } = new();

    public void OnPointerDown(PointerEventData eventData) => Down.Invoke(eventData);

    public void OnPointerUp(PointerEventData eventData) => Up.Invoke(eventData);

    public void OnPointerClick(PointerEventData eventData) => Click.Invoke(eventData);

    public void OnPointerEnter(PointerEventData eventData) => Enter.Invoke(eventData);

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
