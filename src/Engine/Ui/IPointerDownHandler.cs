namespace Lawnguard.Engine.Ui;

/// <summary>Told when a button goes down over the element; it then takes that button's up.</summary>
public interface IPointerDownHandler
{
    /// <summary>Called in the frame the button goes down.</summary>
    void OnPointerDown(PointerEventData eventData);
}
