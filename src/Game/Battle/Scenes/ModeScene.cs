using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>A battle mode's scene: named by its row of the mode table, with the mode atlases ready.</summary>
public abstract class ModeScene : SceneDefinition
{
    /// <summary>The mode's row of the mode table.</summary>
    public abstract GameMode Mode { get; }

    public override string Name => Mode.Scene;

    public override IReadOnlyList<string> Assets => ModeLayout.Atlases;
}
