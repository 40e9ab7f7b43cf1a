namespace Lawnguard.Engine.Physics;

/// <summary>Told when one of its object's colliders begins a trigger contact.</summary>
public interface ITriggerEnter2D
{
    /// <summary>Called at the first physics step the two shapes overlap.</summary>
    void OnTriggerEnter2D(Collider2D other);
}
