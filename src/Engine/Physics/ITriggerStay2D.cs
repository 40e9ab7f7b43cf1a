namespace Lawnguard.Engine.Physics;

/// <summary>Told at every physics step after the first while a trigger contact goes on.</summary>
public interface ITriggerStay2D
{
    /// <summary>Called at every later physics step while the overlap lasts.</summary>
    void OnTriggerStay2D(Collider2D other);
}
