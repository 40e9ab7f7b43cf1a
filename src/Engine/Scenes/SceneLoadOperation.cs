using Lawnguard.Engine.Timing;

namespace Lawnguard.Engine.Scenes;

/// <summary>
/// A scene loading in the background. Its progress stops at 0.9 while <see cref="AllowSceneActivation"/>
/// is false; once allowed, the switch happens at the end of that frame and it is done.
/// </summary>
public sealed class SceneLoadOperation : IAsyncWait
{
    internal SceneLoadOperation(SceneEntry entry) => Entry = entry;

    /// <summary>
    /// False holds the load at 0.9 without switching; setting it true lets it switch at the end of the frame.
    /// </summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>0 to 1: the share of the scene's assets prepared, held at 0.9 until activation.</summary>
    public float Progress { get; internal set; }

    /// <summary>True once the new scene has replaced the old.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The scene being loaded.</summary>
    public string SceneName => Entry.Name;

    internal SceneEntry Entry { get; }

    internal IReadOnlyList<string> Assets { get; init; } = [];

    internal int PreparedAssets { get; set; }

    internal bool Ready { get; set; }
}
