using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.DevScene;

/// <summary>Walks its object to the left and brings it back in from the right.</summary>
public sealed class DevWalker : Behaviour
{
    public float Speed = 0.35f;
    public float LeftEdge = -4.2f;
    public float RightEdge = 4.2f;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        p.X -= Speed * Time.DeltaTime;
        if (p.X < LeftEdge)
            p.X = RightEdge;
        Transform.LocalPosition = new Vector3(p.X, p.Y, p.Z);
    }
}
