using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>Binds an element's begin-drag, drag and end-drag to handlers; the element then takes drags itself.</summary>
public sealed class DragTrigger : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public UiValueEvent<PointerEventData> BeginDrag { get; private set; } = new();

    public UiValueEvent<PointerEventData> Drag { get; private set; } = new();

    public UiValueEvent<PointerEventData> EndDrag { get; private set; } = new();

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag.Invoke(eventData);

    public void OnDrag(PointerEventData eventData) => Drag.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => EndDrag.Invoke(eventData);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        BeginDrag = BeginDrag.Copy();
        Drag = Drag.Copy();
        EndDrag = EndDrag.Copy();
    }
}
