using Lawnguard.Engine.Core;
using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// A control the pointer can work: tracks hover and press and shows them on its target graphic (by
/// default the graphic on its own object) as tints or as swapped sprites. Switched off (<see cref="Interactable"/> false, or under a
/// <see cref="CanvasGroup"/> that does not interact) it ignores the pointer and shows the disabled tint.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? targetGraphic;
    private bool targetResolved;

    private bool interactable = true;

    /// <summary>Off, the control ignores the pointer and shows its disabled look.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ApplyTint();
        }
    }

    /// <summary>The tints of the colour-tint look: normal, hover, pressed and disabled.</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>How hover, press and disabled show on the target graphic.</summary>
    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    /// <summary>The pictures of the sprite-swap look.</summary>
    public SpriteState SpriteState { get; set; }

    /// <summary>The graphic that shows the control's state; by default the graphic on its own object.</summary>
    public Graphic? TargetGraphic
    {
        get
        {
            if (!targetResolved && HasOwner)
            {
                targetGraphic ??= GetComponent<Graphic>();
                targetResolved = true;
            }
            return targetGraphic;
        }
        set
        {
            ClearLook(targetGraphic);
            targetGraphic = value;
            targetResolved = true;
        }
    }

    /// <summary>Whether the pointer is over the control.</summary>
    public bool IsPointerInside { get; private set; }

    /// <summary>Whether the primary button went down on it and is still held.</summary>
    public bool IsPointerDown { get; private set; }

    /// <summary>Interactable, enabled, and not locked by a canvas group above it.</summary>
    public bool IsInteractable()
    {
        return interactable && IsActiveAndEnabled && GroupsAllow();
    }

    /// <summary>Shows the pressed look for a primary press while interactable.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Primary && IsInteractable())
            IsPointerDown = true;
        ApplyTint();
    }

    /// <summary>Ends the pressed look.</summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Primary)
            IsPointerDown = false;
        ApplyTint();
    }

    /// <summary>Shows the hover look.</summary>
    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        ApplyTint();
    }

    /// <summary>Ends the hover look.</summary>
    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        ApplyTint();
    }

    /// <summary>Shows these sprites on hover, press and when switched off, instead of tints.</summary>
    public void SwapSprites(Drawing.Sprite? highlighted, Drawing.Sprite? pressed, Drawing.Sprite? disabled = null)
    {
        Transition = SelectableTransition.SpriteSwap;
        SpriteState = new SpriteState(highlighted, pressed, disabled);
        ApplyTint();
    }

    /// <summary>Forgets hover and press and takes its look off the target graphic.</summary>
    protected internal override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        ClearLook(TargetGraphic);
    }

    private static void ClearLook(Graphic? graphic)
    {
        graphic?.SetTint(Drawing.Color.White);
        if (graphic is Image image)
            image.OverrideSprite = null;
    }

    private bool GroupsAllow()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not null && group.IsActiveAndEnabled && !group.Interactable)
                return false;
        }
        return true;
    }

    private void ApplyTint()
    {
        if (HasOwner && IsActiveAndEnabled)
            RefreshTint(GroupsAllow());
    }

    /// <summary>Called by each interface pass with whether the groups above let it interact.</summary>
    internal void RefreshTint(bool groupsInteractable)
    {
        var graphic = TargetGraphic;
        if (graphic is null)
            return;
        var disabled = !(interactable && groupsInteractable);
        var pressed = !disabled && IsPointerDown && IsPointerInside;
        var highlighted = !disabled && !pressed && IsPointerInside;
        switch (Transition)
        {
            case SelectableTransition.ColorTint:
                var colors = Colors;
                graphic.SetTint(disabled ? colors.Disabled : pressed ? colors.Pressed : highlighted ? colors.Highlighted : colors.Normal);
                break;
            case SelectableTransition.SpriteSwap:
                graphic.SetTint(Drawing.Color.White);
                if (graphic is Image image)
                {
                    var sprites = SpriteState;
                    image.OverrideSprite = disabled ? sprites.DisabledSprite : pressed ? sprites.PressedSprite : highlighted ? sprites.HighlightedSprite : null;
                }
                break;
            default:
                ClearLook(graphic);
                break;
        }
    }
}
