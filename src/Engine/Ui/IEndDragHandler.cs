namespace Lawnguard.Engine.Ui;

/// <summary>Told when a drag it took ends.</summary>
public interface IEndDragHandler
{
    /// <summary>Called once, when the button that dragged is released.</summary>
    void OnEndDrag(PointerEventData eventData);
}
