using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Maze.Extras;

/// <summary>Puts a copy of a dot under itself at a fixed interval of game time, at most one a frame.</summary>
public sealed class MazeDotSpawner : Behaviour
{
    public GameObject? mazedot;
    public float interval;
    public float startOffset;
    public float lastSpawnTime;

    protected override void Awake() => lastSpawnTime = World.Time.Time + startOffset;

    protected override void Update()
    {
        var now = World.Time.Time;
        if (mazedot is null || now <= lastSpawnTime + interval)
            return;
        World.Instantiate(mazedot, Transform.Position, Quaternion.Identity, Transform);
        lastSpawnTime = now;
    }
}
