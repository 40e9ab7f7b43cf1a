using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Hurts every zombie on the lawn by <see cref="atk"/>, freezes it for <see cref="frozenTime"/> seconds
/// and slows it to half speed for <see cref="speedDownTime"/> seconds more.
/// </summary>
public class IceShroom : PlantBomb
{
    /// <summary>The pace of a zombie thawing out.</summary>
    public const float SlowRatio = 0.5f;

    /// <summary>How long the frost picture stays.</summary>
    public const float EffectSeconds = 1.5f;

    public GameObject? effect;
    public Vector3 effectOffset;
    public int atk;
    public float frozenTime;
    public float speedDownTime;

    private readonly RowSnapshot snapshot = new();

    protected override void Blast()
    {
        ShowEffect(effect, Transform.Position + effectOffset, EffectSeconds);
        var rows = GameModel.GetInstance().zombieLists;
        for (var row = 0; row < rows.Length; row++)
        {
            foreach (var zombie in snapshot.Take(rows[row]))
            {
                var healthy = RowSnapshot.Living(zombie);
                if (healthy is null)
                    continue;
                healthy.Damage(atk);
                // One the frost killed needs no ice.
                if (healthy.IsDead)
                    continue;
                var state = zombie.GetComponent<AbnormalState>();
                state?.FreezeUp(frozenTime);
                state?.SpeedDown(frozenTime + speedDownTime, SlowRatio);
            }
        }
        PlantEffects.Play(explodeSound);
        Die();
    }
}
