/*
 * Moves an object once along a straight line with an arch added on y; set the offset, height and
 * time before Begin, which fixes the start and the velocity.
 */
using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Services.Actions;

/// <summary>Moves its object by <see cref="offset"/> along an arch <see cref="height"/> high at half time.</summary>
public sealed class JumpBy : Behaviour
{
    private const float Pi = 3.1415927f;
    private const float HalfPi = 1.5707964f;

    public Vector3 offset;
    public float height;
    public float time;
    public Vector3 startPosition;
    public Vector3 velocity;
    public float elapsed;

    public void Begin()
    {
        velocity = time > 0f ? offset / time : Vector3.Zero;
        startPosition = Transform.Position;
        Enabled = true;
    }

    protected override void Awake() => Enabled = false;

    protected override void Update()
    {
        if (elapsed < time)
        {
            elapsed += World.Time.DeltaTime;
            // The shifted cosine is a half sine wave: 0 at the start, 1 at half time, 0 at the
            // end. With height 2 and time 1, elapsed 0.5 adds 2.
            var arch = height * MathF.Cos((elapsed / time * Pi) - HalfPi);
            Transform.Position = startPosition + (velocity * elapsed) + new Vector3(0f, arch, 0f);
        }
        else
        {
            Destroy(this);
        }
    }
}
