namespace Lawnguard.Engine.Core;

/// <summary>Base of everything a world owns: objects and their components.</summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyQueued;

    /// <summary>True once the world has removed it; a removed object stays removed.</summary>
    public bool IsDestroyed => destroyed;
}
