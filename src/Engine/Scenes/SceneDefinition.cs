using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Scenes;

/// <summary>A scene written as code: it builds its objects into the world.</summary>
public abstract class SceneDefinition
{
    /// <summary>The name the scene is registered and loaded by.</summary>
    public abstract string Name { get; }

    /// <summary>Sprite atlases and sounds the scene needs, prepared one per frame during a background load.</summary>
    public virtual IReadOnlyList<string> Assets => [];

    /// <summary>
    /// Seconds of one physics step while the scene is active, set when it becomes active; a scene
    /// whose motion is counted in steps can match the display's frame rate.
    /// </summary>
    public virtual float FixedDeltaTime => TimeState.DefaultFixedDeltaTime;

    /// <summary>Makes the scene's objects in the world; their creation codes run once every object exists.</summary>
    public abstract void Build(World world);
}
