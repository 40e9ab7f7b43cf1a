using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Menus;

/// <summary>Swaps a button's picture for its lit look under the pointer and its pushed look while pressed.</summary>
public sealed class HoverSprite : Behaviour
{
    /// <summary>Tints that leave the drawn states to the pictures; a switched-off button still greys out.</summary>
    public static readonly ColorBlock PictureTints = new(Color.White, Color.White, Color.White, new Color(0.78f, 0.78f, 0.78f, 0.6f));

    public Sprite? normal;
    public Sprite? hover;
    public Sprite? pressed;
    public Selectable? control;
    public Image? image;

    private Sprite? shown;

    /// <summary>Gives a button the three looks of a sprite family named prefix + "normal", "hover" and "pressed".</summary>
    public static HoverSprite Attach(Selectable button, SpriteCatalog sprites, string prefix)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(sprites);
        var swap = button.GameObject.AddComponent<HoverSprite>();
        swap.control = button;
        swap.image = button.TargetGraphic as Image;
        swap.normal = sprites.Get(prefix + "normal");
        swap.hover = sprites.Get(prefix + "hover");
        swap.pressed = sprites.Get(prefix + "pressed");
        button.Colors = PictureTints;
        return swap;
    }

    protected override void LateUpdate()
    {
        if (control is null || image is null)
            return;
        var look = !control.IsInteractable() ? normal
            : control.IsPointerDown && control.IsPointerInside ? pressed
            : control.IsPointerInside ? hover
            : normal;
        if (look is null || ReferenceEquals(look, shown))
            return;
        shown = look;
        image.Sprite = look;
    }
}
