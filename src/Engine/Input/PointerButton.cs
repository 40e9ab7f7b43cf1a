namespace Lawnguard.Engine.Input;

/// <summary>The mouse buttons the game reads by name.</summary>
public enum PointerButton
{
    /// <summary>The main (usually left) button.</summary>
    Primary = 0,

    /// <summary>The other (usually right) button.</summary>
    Secondary = 1,
}
