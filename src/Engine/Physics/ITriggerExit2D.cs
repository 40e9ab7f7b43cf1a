namespace Lawnguard.Engine.Physics;

/// <summary>Told when a trigger contact stops because the two colliders no longer overlap.</summary>
public interface ITriggerExit2D
{
    void OnTriggerExit2D(Collider2D other);
}
