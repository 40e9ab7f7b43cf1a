namespace Lawnguard.Engine.Ui;

/// <summary>Told when the pointer comes over the element or a child of it.</summary>
public interface IPointerEnterHandler
{
    /// <summary>Called in the frame the pointer enters.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
