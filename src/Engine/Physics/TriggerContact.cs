namespace Lawnguard.Engine.Physics;

/// <summary>Two colliders in trigger contact; <see cref="First"/> is the older of the two.</summary>
internal sealed class TriggerContact
{
    public Collider2D First = null!;
    public Collider2D Second = null!;

    /// <summary>The last physics step that found the pair overlapping.</summary>
    public long SeenStep;

    /// <summary>Found this step and not yet announced.</summary>
    public bool IsNew;

    /// <summary>Over: separated (after its exit call) or ended with a collider leaving the world.</summary>
    public bool Ended;

    public (long, long) Key => (First.serial, Second.serial);
}
