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

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Wheel movement this frame, in notches (positive away from the player).</summary>
    public float ScrollDelta { get; private set; }

    public bool PointerPresent { get; set; } = true;

    // Host side -----------------------------------------------------------------

    public void SetPointer(Vector2 screenPosition) => rawPointer = screenPosition;

    public void SetButton(PointerButton button, bool pressed)
    {
        rawButtons[(int)button] = pressed;
        if (pressed)
            tappedButtons[(int)button] = true;
    }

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

    public void AddScroll(float notches) => rawScroll += notches;

    public void ReleaseAll()
    {
        Array.Clear(rawButtons);
        rawKeys.Clear();
    }

    // Game side -----------------------------------------------------------------

    public bool GetButton(PointerButton button) => held[(int)button];

    public bool GetButtonDown(PointerButton button) => down[(int)button];

    public bool GetButtonUp(PointerButton button) => up[(int)button];

    /// <summary>Mouse buttons by number: 0 primary, 1 secondary, 2 middle.</summary>
    public bool GetMouseButton(int button) => (uint)button < ButtonCount && held[button];

    public bool GetMouseButtonDown(int button) => (uint)button < ButtonCount && down[button];

    public bool GetMouseButtonUp(int button) => (uint)button < ButtonCount && up[button];

    public bool GetKey(Keys key) => heldKeys.Contains(key);

    public bool GetKeyDown(Keys key) => downKeys.Contains(key);

    public bool GetKeyUp(Keys key) => upKeys.Contains(key);

    /// <summary>"Horizontal" (left/right arrows, A/D) and "Vertical" (down/up arrows, S/W), each -1, 0 or 1.</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => Axis(Keys.Left, Keys.A, Keys.Right, Keys.D),
        "Vertical" => Axis(Keys.Down, Keys.S, Keys.Up, Keys.W),
        _ => 0f,
    };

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
