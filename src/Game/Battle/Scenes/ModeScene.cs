using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>A battle mode's scene: named by its row of the mode table, loading what its chosen level shows.</summary>
public abstract class ModeScene : SceneDefinition
{
    private IReadOnlyList<string>? assets;

    /// <summary>The mode's row of the mode table.</summary>
    public abstract GameMode Mode { get; }

    public override string Name => Mode.Scene;

    /// <summary>Whether the mode plays on the day lawn (quick zombies and seeing stars) or the night one.</summary>
    public abstract bool Day { get; }

    /// <summary>
    /// The plants by pair of levels whose cards the mode hands out free (the belt's pools, the
    /// machine's symbols); null where the level offers a card choice instead.
    /// </summary>
    public virtual string[][]? FreeSets => null;

    /// <summary>Worked out once per load, from the level the settings object holds when the load is asked for.</summary>
    public override IReadOnlyList<string> Assets => assets ??= ModeAssets.ForChosenLevel(World.Current, this);

    /// <summary>The stages whose waves level <paramref name="level"/> (1 to 8) sends.</summary>
    public abstract IReadOnlyList<int> StagesOf(int level);
}
