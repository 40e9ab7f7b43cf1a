using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>
/// Carries a cactus spike a row up or down while it flies: by <see cref="offset"/> over
/// <see cref="time"/> seconds in its own space. It stays on the spike, so a spike fired again from
/// the pool glides (or not) as its new shot says, with nothing made per shot.
/// </summary>
public sealed class RowGlide : Behaviour
{
    public Vector3 offset;
    public float time;
    public float elapsed;

    private Vector3 velocity;

    protected override void Awake() => Enabled = false;

    public void Begin(Vector3 by, float seconds)
    {
        offset = by;
        time = seconds;
        elapsed = 0f;
        // A zero duration ends on the first frame without moving; keep the velocity finite all the same.
        velocity = seconds > 0f ? by / seconds : Vector3.Zero;
        Enabled = true;
    }

    public void Stop() => Enabled = false;

    protected override void Update()
    {
        // The test comes before the step, so the last step may carry the spike a little past the offset.
        if (elapsed < time)
        {
            var dt = World.Time.DeltaTime;
            elapsed += dt;
            Transform.Translate(velocity * dt, Space.Self);
        }
        else
        {
            Enabled = false;
        }
    }
}
