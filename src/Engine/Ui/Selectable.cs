using Lawnguard.Engine.Core;
using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// A control the pointer can work: tracks hover and press and tints its target graphic (by default
/// the graphic on its own object). Switched off (<see cref="Interactable"/> false, or under a
/// <see cref="CanvasGroup"/> that does not interact) it ignores the pointer and shows the disabled tint.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? targetGraphic;
    private bool targetResolved;

    private bool interactable = true;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ApplyTint();
        }
    }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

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
            targetGraphic?.SetTint(Drawing.Color.White);
            targetGraphic = value;
            targetResolved = true;
        }
    }

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>Interactable, enabled, and not locked by a canvas group above it.</summary>
    public bool IsInteractable()
    {
        return interactable && IsActiveAndEnabled && GroupsAllow();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Primary && IsInteractable())
            IsPointerDown = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Primary)
            IsPointerDown = false;
        ApplyTint();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        ApplyTint();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        ApplyTint();
    }

    protected internal override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        TargetGraphic?.SetTint(Drawing.Color.White);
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
        var colors = Colors;
        var tint = !(interactable && groupsInteractable) ? colors.Disabled
            : IsPointerDown && IsPointerInside ? colors.Pressed
            : IsPointerInside ? colors.Highlighted
            : colors.Normal;
        graphic.SetTint(tint);
    }
}
