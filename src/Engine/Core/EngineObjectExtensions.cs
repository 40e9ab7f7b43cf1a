namespace Lawnguard.Engine.Core;

/// <summary>Null-safe checks on engine objects.</summary>
public static class EngineObjectExtensions
{
    /// <summary>
    /// The one test of whether a reference still holds: false for null and for anything the world
    /// has destroyed. A destroy request takes effect at the end of the frame, so an object asked to
    /// go this frame is still alive until then.
    /// </summary>
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? obj) =>
        obj is not null && !obj.destroyed;
}
