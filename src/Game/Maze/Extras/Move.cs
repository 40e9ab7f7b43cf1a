using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Game.Maze.Extras;

/// <summary>Slides its object left until its first trigger contact of any kind, which ends it.</summary>
public sealed class Move : Behaviour, ITriggerEnter2D
{
    public float speed;

    protected override void Update()
    {
        var left = Vector3.Transform(-Vector3.UnitX, Transform.Rotation);
        Transform.Position += left * (speed * World.Time.DeltaTime);
    }

    public void OnTriggerEnter2D(Collider2D other) => Destroy(GameObject);
}
