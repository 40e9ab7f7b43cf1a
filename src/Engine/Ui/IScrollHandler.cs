namespace Lawnguard.Engine.Ui;

public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
