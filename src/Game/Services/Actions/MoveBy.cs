using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Services.Actions;

/// <summary>Moves its object by <see cref="offset"/> over <see cref="time"/> seconds, then removes itself.</summary>
public sealed class MoveBy : Behaviour
{
    public Vector3 offset;
    public float time;
    public Vector3 velocity;
    public float elapsed;

    public void Begin()
    {
        Enabled = true;
        // A zero duration ends on the first frame without moving; keep the velocity finite all the same.
        velocity = time > 0f ? offset / time : Vector3.Zero;
    }

    protected override void Awake() => Enabled = false;

    protected override void Update()
    {
        // The test comes before the step, so the last step may carry the object a little past the offset.
        if (elapsed < time)
        {
            var dt = World.Time.DeltaTime;
            elapsed += dt;
            Transform.Translate(velocity * dt, Space.Self);
        }
        else
        {
            Destroy(this);
        }
    }
}
