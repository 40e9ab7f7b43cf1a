namespace Lawnguard.Engine.Ui;

/// <summary>Told of mouse wheel turns over the element.</summary>
public interface IScrollHandler
{
    /// <summary>Called with <see cref="PointerEventData.ScrollDelta"/> set to the notches turned.</summary>
    void OnScroll(PointerEventData eventData);
}
