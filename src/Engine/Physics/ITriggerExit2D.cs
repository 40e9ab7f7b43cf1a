namespace Lawnguard.Engine.Physics;

/// <summary>Told when a trigger contact stops because the two colliders no longer overlap.</summary>
public interface ITriggerExit2D
{
    /// <summary>Called at the first physics step the shapes no longer overlap (or the pair stops qualifying).</summary>
    void OnTriggerExit2D(Collider2D other);
}
