using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Something an interface element draws inside its rectangle. Only enabled graphics on active
/// objects under a canvas are drawn, and only those with <see cref="RaycastTarget"/> take the pointer.
/// </summary>
public abstract class Graphic : Behaviour
{
    private Color tint = Color.White;

    /// <summary>The colour set by code (straight alpha); the drawn colour also carries the control's tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here: the topmost such graphic under the pointer gets its events.</summary>
    public virtual bool RaycastTarget { get; set; } = true;

    /// <summary>The tint a control lays over the colour (hover, pressed, switched off); white by default.</summary>
    public Color Tint => tint;

    /// <summary>The colour drawn: <see cref="Color"/> times the tint.</summary>
    public Color DrawColor => new(Color.R * tint.R, Color.G * tint.G, Color.B * tint.B, Color.A * tint.A);

    /// <summary>The element's rectangle transform; throws when the object is not an interface object.</summary>
    public RectTransform RectTransform =>
        GameObject.RectTransform ?? throw new InvalidOperationException(GameObject.Name + " is not an interface object.");

    /// <summary>Hidden by its control (a toggle's checkmark while off): not drawn, still laid out.</summary>
    public bool HiddenByControl { get; private set; }

    internal void SetTint(Color value) => tint = value;

    internal void SetHidden(bool hidden) => HiddenByControl = hidden;
}
