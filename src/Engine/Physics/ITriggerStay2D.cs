namespace Lawnguard.Engine.Physics;

/// <summary>Told at every physics step after the first while a trigger contact goes on.</summary>
public interface ITriggerStay2D
{
    void OnTriggerStay2D(Collider2D other);
}
