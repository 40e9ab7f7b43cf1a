namespace Lawnguard.Engine.Desktop;

/// <summary>The verbs of an input script.</summary>
public enum ScriptAction
{
    /// <summary>Press and release at a window point.</summary>
    Click,

    /// <summary>Press and release at a world point of the main camera.</summary>
    ClickWorld,

    /// <summary>Press and release at the centre of the first active object of a name.</summary>
    ClickObject,

    /// <summary>The primary button down at a window point.</summary>
    Press,

    /// <summary>The primary button up at a window point.</summary>
    Release,

    /// <summary>The pointer to a window point, no button.</summary>
    Move,

    /// <summary>Hold, move along a line for a time, release.</summary>
    Drag,

    /// <summary>Press and release a key.</summary>
    Key,

    /// <summary>Save the next drawn frame to a file.</summary>
    Screenshot,

    /// <summary>End the program.</summary>
    Quit,
}
