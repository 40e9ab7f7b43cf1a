using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>Binds an element's begin-drag, drag and end-drag to handlers; the element then takes drags itself.</summary>
public sealed class DragTrigger : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Runs when a drag starting on the element crosses the drag threshold.</summary>
    public UiValueEvent<PointerEventData> BeginDrag { get; private set; } = new();

    /// <summary>Runs each frame the pointer moves during the drag.</summary>
    public UiValueEvent<PointerEventData> Drag { get; private set; } = new();

    /// <summary>Runs when the button that dragged is released.</summary>
    public UiValueEvent<PointerEventData> EndDrag { get; private set; } = new();

    /// <summary>Fires <see cref="BeginDrag"/>.</summary>
    public void OnBeginDrag(PointerEventData eventData) => BeginDrag.Invoke(eventData);

    /// <summary>Fires <see cref="Drag"/>.</summary>
    public void OnDrag(PointerEventData eventData) => Drag.Invoke(eventData);

    /// <summary>Fires <see cref="EndDrag"/>.</summary>
    public void OnEndDrag(PointerEventData eventData) => EndDrag.Invoke(eventData);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        BeginDrag = BeginDrag.Copy();
        Drag = Drag.Copy();
        EndDrag = EndDrag.Copy();
    }
}
