namespace Lawnguard.Engine.Ui;

/// <summary>Told of each move of a drag it takes.</summary>
public interface IDragHandler
{
    /// <summary>Called each frame the pointer moves while the drag lasts.</summary>
    void OnDrag(PointerEventData eventData);
}
