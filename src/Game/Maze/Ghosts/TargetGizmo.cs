using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Maze.Ghosts;

/// <summary>An inspection aid: a marker that stands on the tile one ghost is heading for, while it chases.</summary>
public sealed class TargetGizmo : Behaviour
{
    public GameObject? ghost;

    private AI? ai;

    protected override void Update()
    {
        if (ghost is null)
            return;
        ai ??= ghost.GetComponent<AI>();
        var target = ai?.targetTile;
        if (target is not null)
            Transform.Position = new Vector3(target.x, target.y, 0f);
    }
}
