using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>What the last interface pass worked out for one element.</summary>
internal sealed class ElementLayout
{
    /// <summary>Its rectangle in screen pixels from the bottom left.</summary>
    public Rect Screen;

    /// <summary>Screen pixels per unit of its anchored position (its parent's local units).</summary>
    public Vector2 PixelsPerUnit;

    /// <summary>Screen point of its pivot.</summary>
    public Vector2 Origin;

    /// <summary>Screen pixels per unit of its own local space (its parent's times its own scale).</summary>
    public Vector2 OwnScale;

    /// <summary>Its rectangle's size in its own local units.</summary>
    public Vector2 LocalSize;

    /// <summary>The anchored position the pass laid it out at.</summary>
    public Vector2 Anchored;

    /// <summary>The local position the pass wrote; a different one later means the game moved it.</summary>
    public Vector2 WrittenLocal;

    public bool Written;

    public int Pass;
}
