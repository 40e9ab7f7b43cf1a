using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>The hook on the snapjaw's bite: when the bite state is left, the flower (the body's parent) swallows.</summary>
public sealed class EatAction : IStateHook
{
    public void OnStateExit(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        var flower = animator.Transform.Parent?.GameObject;
        if (flower.IsAlive())
            flower.GetComponent<PiranhaFlower>()?.DoEat();
    }
}
