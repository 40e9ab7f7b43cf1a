using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>Burns every zombie on the lawn and leaves a <see cref="crater"/> in its cell.</summary>
public class PumpkinBomb : PlantBomb
{
    public GameObject? crater;
    public GameObject? effect;
    public Vector3 effectOffset;

    /// <summary>How long the blast picture stays.</summary>
    public const float EffectSeconds = 1.5f;

    private readonly RowSnapshot snapshot = new();

    protected override void Blast()
    {
        ShowEffect(effect, Transform.Position + effectOffset, EffectSeconds, BodyOrder + 1);
        var rows = GameModel.GetInstance().zombieLists;
        for (var row = 0; row < rows.Length; row++)
        {
            foreach (var zombie in snapshot.Take(rows[row]))
                RowSnapshot.Living(zombie)?.BoomDie();
        }
        var grow = GetComponent<PlantGrow>();
        Die();
        PlantEffects.Play(explodeSound);
        if (crater is not null && grow is not null)
        {
            // The cell is free again (or a shell holds it): the crater takes it as any plant would.
            var hole = Instantiate(crater, Transform.Position, Quaternion.Identity);
            hole.GetComponent<PlantGrow>()?.grow(grow.row, grow.col);
        }
    }
}
