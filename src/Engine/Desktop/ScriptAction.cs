namespace Lawnguard.Engine.Desktop;

/// <summary>The verbs of an input script.</summary>
public enum ScriptAction
{
    Click,
    ClickWorld,
    ClickObject,
    Press,
    Release,
    Move,
    Drag,
    Key,
    Screenshot,
    Quit,
}
