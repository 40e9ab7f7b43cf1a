using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>A battle mode's scene: named by its row of the mode table, with the mode atlases ready.</summary>
public abstract class ModeScene : SceneDefinition
{
    /// <summary>The mode's row of the mode table.</summary>
    public abstract GameMode Mode { get; }

    public override string Name => Mode.Scene;

    /// <summary>Whether the mode plays on the day lawn (quick zombies and seeing stars) or the night one.</summary>
    public abstract bool Day { get; }

    public override IReadOnlyList<string> Assets => ModeLayout.Assets(Day);
}
