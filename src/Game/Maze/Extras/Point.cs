using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Maze.Extras;

/// <summary>A score popup: it rises, slows down by a fixed amount every frame, and goes 1.5 seconds after it came.</summary>
public sealed class Point : Behaviour
{
    public const float LifeSeconds = 1.5f;
    public const float SlowingPerFrame = 0.01f;

    public float speed;

    protected override void Awake() => Destroy(GameObject, LifeSeconds);

    protected override void Update()
    {
        var up = Vector3.Transform(Vector3.UnitY, Transform.Rotation);
        Transform.Position += up * (speed * World.Time.DeltaTime);
        speed -= SlowingPerFrame;
    }
}
