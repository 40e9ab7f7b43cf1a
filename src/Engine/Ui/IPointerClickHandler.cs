namespace Lawnguard.Engine.Ui;

/// <summary>Told of clicks: a press and release over the same handler.</summary>
public interface IPointerClickHandler
{
    /// <summary>Called after the up of a press that went down and came up over this handler.</summary>
    void OnPointerClick(PointerEventData eventData);
}
