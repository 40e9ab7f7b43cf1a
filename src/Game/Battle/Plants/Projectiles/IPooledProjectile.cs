using System.Numerics;

namespace Lawnguard.Game.Battle.Plants.Projectiles;

/// <summary>What the projectile pool needs of a kind of projectile it keeps.</summary>
internal interface IPooledProjectile<T>
{
    /// <summary>The queue it goes back to when it is gone.</summary>
    Queue<T>? Home { set; }

    /// <summary>The frame it last went back, or -1.</summary>
    int ReleasedFrame { get; }

    /// <summary>Takes the template's settings and goes to <paramref name="position"/> as a fresh copy would.</summary>
    void Rearm(T template, Vector3 position, int frame);
}
