using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Engine.Input;

/// <summary>
/// The input the game reads, as a snapshot taken at the start of each frame. Hosts write the raw
/// state (the desktop from the mouse and keyboard, tests from scripts); edges ("went down this
/// frame") come from comparing snapshots. Screen pixels count from the bottom left.
/// </summary>
public sealed class InputState
{
    private const int ButtonCount = 3;
    private readonly bool[] rawButtons = new bool[ButtonCount];
    private readonly bool[] held = new bool[ButtonCount];
    private readonly bool[] down = new bool[ButtonCount];
    private readonly bool[] up = new bool[ButtonCount];
    private readonly HashSet<Keys> rawKeys = [];
    private readonly HashSet<Keys> heldKeys = [];
    private readonly HashSet<Keys> downKeys = [];
    private readonly HashSet<Keys> upKeys = [];
    private readonly List<Keys> scratch = [];
    private readonly HashSet<Keys> tappedKeys = [];
    private readonly bool[] tappedButtons = new bool[ButtonCount];
    private Vector2 rawPointer;
    private float rawScroll;

    /// <summary>The pointer in screen pixels from the bottom left, as of this frame's snapshot.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Wheel movement this frame, in notches (positive away from the player).</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>
    /// Whether there is a pointer over the window at all; false keeps the interface from hovering anything.
    /// </summary>
    public bool PointerPresent { get; set; } = true;

    /// <summary>
    /// While true the scenes read every key and numbered mouse button as idle: a layer over the whole
    /// window takes the input for itself. The interface's pointer events still run (the layer's own
    /// buttons catch the clicks there), and the layer reads its keys through
    /// <see cref="GetKeyDownUnblocked"/> and <see cref="GetKeyUnblocked"/>.
    /// </summary>
    public bool Blocked { get; set; }

    // Host side -----------------------------------------------------------------

    /// <summary>Host side: the pointer's raw position, taken into the next snapshot.</summary>
    public void SetPointer(Vector2 screenPosition) => rawPointer = screenPosition;

    /// <summary>
    /// Host side: a button's raw state; a press released before the next snapshot still counts as a press.
    /// </summary>
    public void SetButton(PointerButton button, bool pressed)
    {
        rawButtons[(int)button] = pressed;
        if (pressed)
            tappedButtons[(int)button] = true;
    }

    /// <summary>
    /// Host side: a key's raw state; a tap released before the next snapshot still counts as a press.
    /// </summary>
    public void SetKey(Keys key, bool pressed)
    {
        if (pressed)
        {
            rawKeys.Add(key);
            tappedKeys.Add(key);
        }
        else
        {
            rawKeys.Remove(key);
        }
    }

    /// <summary>Host side: wheel notches turned since the last snapshot (positive away from the player).</summary>
    public void AddScroll(float notches) => rawScroll += notches;

    /// <summary>Host side: lets go of every button and key (the window lost focus).</summary>
    public void ReleaseAll()
    {
        Array.Clear(rawButtons);
        rawKeys.Clear();
    }

    // Game side -----------------------------------------------------------------

    /// <summary>Whether the button is held this frame.</summary>
    public bool GetButton(PointerButton button) => held[(int)button];

    /// <summary>Whether the button went down this frame.</summary>
    public bool GetButtonDown(PointerButton button) => down[(int)button];

    /// <summary>Whether the button came up this frame.</summary>
    public bool GetButtonUp(PointerButton button) => up[(int)button];

    /// <summary>Mouse buttons by number: 0 primary, 1 secondary, 2 middle; none while <see cref="Blocked"/>.</summary>
    public bool GetMouseButton(int button) => !Blocked && (uint)button < ButtonCount && held[button];

    /// <summary>Whether the numbered button went down this frame.</summary>
    public bool GetMouseButtonDown(int button) => !Blocked && (uint)button < ButtonCount && down[button];

    /// <summary>Whether the numbered button came up this frame.</summary>
    public bool GetMouseButtonUp(int button) => !Blocked && (uint)button < ButtonCount && up[button];

    /// <summary>Whether the key is held this frame; none is while <see cref="Blocked"/>.</summary>
    public bool GetKey(Keys key) => !Blocked && heldKeys.Contains(key);

    /// <summary>Whether the key went down this frame.</summary>
    public bool GetKeyDown(Keys key) => !Blocked && downKeys.Contains(key);

    /// <summary>Whether the key came up this frame.</summary>
    public bool GetKeyUp(Keys key) => !Blocked && upKeys.Contains(key);

    /// <summary>Whether the key is held this frame, even while <see cref="Blocked"/>: for what covers the window.</summary>
    public bool GetKeyUnblocked(Keys key) => heldKeys.Contains(key);

    /// <summary>Whether the key went down this frame, even while <see cref="Blocked"/>: for what covers the window.</summary>
    public bool GetKeyDownUnblocked(Keys key) => downKeys.Contains(key);

    /// <summary>"Horizontal" (left/right arrows, A/D) and "Vertical" (down/up arrows, S/W), each -1, 0 or 1; 0 while <see cref="Blocked"/>.</summary>
    public float GetAxis(string name) => Blocked ? 0f : name switch
    {
        "Horizontal" => Axis(Keys.Left, Keys.A, Keys.Right, Keys.D),
        "Vertical" => Axis(Keys.Down, Keys.S, Keys.Up, Keys.W),
        _ => 0f,
    };

    /// <summary>The same as <see cref="GetAxis"/>: keys give no smoothing to leave out.</summary>
    public float GetAxisRaw(string name) => GetAxis(name);

    internal void BeginFrame()
    {
        PointerPosition = rawPointer;
        ScrollDelta = rawScroll;
        rawScroll = 0f;
        for (var i = 0; i < ButtonCount; i++)
        {
            // A press and release between two frames still counts as a press this frame.
            var now = rawButtons[i] || (tappedButtons[i] && !held[i]);
            down[i] = now && !held[i];
            up[i] = !now && held[i];
            held[i] = now;
            tappedButtons[i] = false;
        }
        downKeys.Clear();
        upKeys.Clear();
        scratch.Clear();
        foreach (var key in heldKeys)
        {
            if (!rawKeys.Contains(key))
                scratch.Add(key);
        }
        foreach (var key in scratch)
        {
            heldKeys.Remove(key);
            upKeys.Add(key);
        }
        foreach (var key in rawKeys)
        {
            if (heldKeys.Add(key))
                downKeys.Add(key);
        }
        foreach (var key in tappedKeys)
        {
            if (!heldKeys.Contains(key) && !upKeys.Contains(key))
            {
                downKeys.Add(key);
                heldKeys.Add(key);
            }
        }
        tappedKeys.Clear();
    }

    private float Axis(Keys negative, Keys negativeAlt, Keys positive, Keys positiveAlt)
    {
        var value = 0f;
        if (heldKeys.Contains(negative) || heldKeys.Contains(negativeAlt))
            value -= 1f;
        if (heldKeys.Contains(positive) || heldKeys.Contains(positiveAlt))
            value += 1f;
        return value;
    }
}
