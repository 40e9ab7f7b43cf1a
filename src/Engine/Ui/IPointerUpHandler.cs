namespace Lawnguard.Engine.Ui;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
