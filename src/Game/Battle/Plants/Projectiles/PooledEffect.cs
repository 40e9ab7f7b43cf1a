using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>Hides its picture when its time is up and puts it back in its pool.</summary>
public sealed class PooledEffect : Behaviour
{
    public float remaining;

    internal Stack<GameObject>? home;

    protected override void Update()
    {
        remaining -= World.Time.DeltaTime;
        if (remaining > 0f)
            return;
        GameObject.SetActive(false);
        home?.Push(GameObject);
    }
}
