/*
 * Answers the four pointer events by putting one of three pictures, handed over through Set, on
 * the Image of the same object. Set only stores them, so a new look first shows at the next event.
 */
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.DevScene;

/// <summary>Swaps a button's picture for its hover and pressed looks.</summary>
public sealed class DevHover : Lawnguard.Engine.Core.Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private Sprite? normal;
    private Sprite? hover;
    private Sprite? pressed;
    private bool inside;

    public void Set(Sprite? normalSprite, Sprite? hoverSprite, Sprite? pressedSprite)
    {
        normal = normalSprite;
        hover = hoverSprite;
        pressed = pressedSprite;
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        inside = true;
        Show(hover);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        inside = false;
        Show(normal);
    }

    public void OnPointerDown(PointerEventData eventData) => Show(pressed);

    /// <summary>
    /// Press, drag out, release: the exit has cleared inside, so the normal look returns instead of
    /// hover.
    /// </summary>
    public void OnPointerUp(PointerEventData eventData) => Show(inside ? hover : normal);

    private void Show(Sprite? sprite)
    {
        var image = GetComponent<Image>();
        // A look left null keeps the picture already shown.
        if (image is not null && sprite is not null)
            image.Sprite = sprite;
    }
}
