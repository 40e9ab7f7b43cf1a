namespace Lawnguard.Engine.Ui;

/// <summary>Told when the pointer leaves the element and its children.</summary>
public interface IPointerExitHandler
{
    /// <summary>Called in the frame the pointer leaves.</summary>
    void OnPointerExit(PointerEventData eventData);
}
