using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Services.Actions;

/// <summary>Turns its object about its own z axis for as long as it lives.</summary>
public sealed class Rotate : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float speed;

    protected override void Update()
    {
        // The step adds the z part of the current rotation quaternion, in degrees, to the turn.
        var step = Transform.LocalRotation.Z + (speed * World.Time.DeltaTime);
        Transform.Rotate(new Vector3(0f, 0f, step), Space.Self);
    }
}
