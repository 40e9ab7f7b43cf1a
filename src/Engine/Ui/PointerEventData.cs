using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Input;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// What a pointer event knows: where the pointer is, how far it moved this frame, where the press
/// began and which button. One instance per button is reused from frame to frame: copy what you keep.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(PointerButton button) => Button = button;

    /// <summary>Which mouse button this data follows.</summary>
    public PointerButton Button { get; }

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the button went down, in screen pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement in notches (positive away from the player), for scroll events.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The topmost element under the pointer this frame (null over nothing).</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The object that took the press (the down or click handler), until release.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that takes the drag, until release.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>Whether a drag is under way for this button.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The camera of the canvas that took the press: null on a screen canvas.</summary>
    public Camera? PressEventCamera { get; internal set; }

    /// <summary>The camera of the canvas under the pointer: null on a screen canvas or over nothing.</summary>
    public Camera? EnterEventCamera { get; internal set; }

    /// <summary>False once a drag has moved the press elsewhere: no click follows.</summary>
    public bool EligibleForClick { get; internal set; }
}
