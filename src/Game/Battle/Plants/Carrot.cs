using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>Burns every zombie of its row, ahead of it and behind; its fire spans the row whatever its column.</summary>
public class Carrot : PlantBomb
{
    public GameObject? effect;

    /// <summary>Where the row's fire is centred across: the lawn's middle.</summary>
    public const float EffectX = 1.8f;

    /// <summary>How long the fire picture stays.</summary>
    public const float EffectSeconds = 1.2f;

    private readonly RowSnapshot snapshot = new();

    protected override void Blast()
    {
        var at = Transform.Position;
        ShowEffect(effect, new Vector3(EffectX, at.Y + 0.5f, 0f), EffectSeconds, BodyOrder + 1);
        var row = GetComponent<PlantGrow>()?.row ?? -1;
        var rows = GameModel.GetInstance().zombieLists;
        if (row >= 0 && row < rows.Length)
        {
            foreach (var zombie in snapshot.Take(rows[row]))
                RowSnapshot.Living(zombie)?.BoomDie();
        }
        PlantEffects.Play(explodeSound);
        Die();
    }
}
