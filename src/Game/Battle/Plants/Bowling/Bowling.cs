using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Modes;

namespace Lawnguard.Game.Battle.Plants.Bowling;

/// <summary>
/// A placed nut's roll: straight towards <see cref="pos"/> at a fixed speed, which starts 10 units to
/// the right and turns 45 degrees down or up at a glance or beyond an edge of the lawn.
/// </summary>
public sealed class Bowling : Behaviour, IBowlingStart
{
    public const float Speed = 3.5f;

    /// <summary>Beyond this height above or below the lawn's middle the nut heads back in.</summary>
    public const float Edge = 2.6f;

    private const float Ahead = 10f;

    /// <summary>The point the nut rolls towards.</summary>
    public Vector3 pos;

    protected override void Awake() => Enabled = false;

    public void StartBowling(int row, bool isRollingNut)
    {
        var p = Transform.Position;
        pos = new Vector3(p.X + Ahead, p.Y, p.Z);
        Enabled = true;
    }

    /// <summary>Heads 45 degrees up and right, or down and right, from where the nut is.</summary>
    public void Head(bool up)
    {
        var p = Transform.Position;
        pos = new Vector3(p.X + Ahead, p.Y + (up ? Ahead : -Ahead), p.Z);
    }

    protected override void Update()
    {
        var p = Transform.Position;
        if (p.Y > Edge)
            Head(up: false);
        else if (p.Y < -Edge)
            Head(up: true);
        Transform.Position = MoveTowards(p, pos, Speed * World.Time.DeltaTime);
    }

    /// <summary>At most <paramref name="step"/> along the straight line to <paramref name="target"/>, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 target, float step)
    {
        var delta = target - from;
        var distance = delta.Length();
        return distance <= step || distance == 0f ? target : from + (delta * (step / distance));
    }
}
