namespace Lawnguard.Engine.Ui;

/// <summary>Told when a drag it takes (the nearest drag handler up from the pressed element) begins.</summary>
public interface IBeginDragHandler
{
    /// <summary>Called once, when the pointer has moved past the drag threshold with the button held.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
