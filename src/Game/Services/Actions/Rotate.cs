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
        // The step adds the z part of the object's rotation quaternion (in the world, so a turned
        // parent counts), read as degrees, to the turn.
        var step = Transform.Rotation.Z + (speed * World.Time.DeltaTime);
        Transform.Rotate(new Vector3(0f, 0f, step), Space.Self);
    }
}
