using System.Numerics;
using Lawnguard.Engine.Animation;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>On entering its state, puts the animated body at <see cref="offset"/> from the zombie.</summary>
public sealed class PosAdjust : IStateHook
{
    public Vector3 offset;

    public void OnStateEnter(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.Transform.LocalPosition = offset;
    }
}
