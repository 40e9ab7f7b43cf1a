namespace Lawnguard.Engine.Ui;

/// <summary>Told when a button it took the down of comes up, wherever the pointer is.</summary>
public interface IPointerUpHandler
{
    /// <summary>Called in the frame the button comes up.</summary>
    void OnPointerUp(PointerEventData eventData);
}
