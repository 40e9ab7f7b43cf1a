using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>Burns every zombie within <see cref="explodeRange"/> of it, in any row, with its blast lettered in the player's language.</summary>
public class TomatoBomb : PlantBomb
{
    public GameObject? effectCN;
    public GameObject? effectEN;
    public Vector3 effectOffset;
    public float explodeRange;

    /// <summary>How long the blast picture stays.</summary>
    public const float EffectSeconds = 1.5f;

    private readonly List<GameObject> caught = [];

    protected override void Blast()
    {
        ShowEffect(PlantEffects.Lettered(effectCN, effectEN), Transform.Position + effectOffset, EffectSeconds, BodyOrder + 1);
        var search = GetComponent<SearchZombie>();
        if (search is not null)
        {
            search.SearchZombiesInRange(explodeRange, caught);
            foreach (var zombie in caught)
                RowSnapshot.Living(zombie)?.BoomDie();
            caught.Clear();
        }
        PlantEffects.Play(explodeSound);
        Die();
    }
}
