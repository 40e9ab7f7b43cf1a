namespace Lawnguard.Engine.Ui;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
