using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Projectiles;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Shoots along its own row and both neighbours: three projectiles at once, the outer two gliding a
/// row up and down while they fly. A projectile above the top or below the bottom row hits nothing.
/// </summary>
public class Cactus : PlantAttack
{
    private const int LastRow = 4;
    private const float GlideTime = 0.2f;

    public GameObject? bullet;
    public Vector3 bulletOffset;

    protected override bool TryAttack()
    {
        if (plantGrow is null || searchZombie is null || bullet is null || !ZombieNear(plantGrow.row))
            return false;
        Fire(plantGrow.row);
        return true;
    }

    private bool ZombieNear(int row) =>
        searchZombie!.IsZombieInRange(row, 0f, range)
        || (row - 1 >= 0 && searchZombie.IsZombieInRange(row - 1, 0f, range))
        || (row + 1 <= LastRow && searchZombie.IsZombieInRange(row + 1, 0f, range));

    private void Fire(int row)
    {
        var p = Transform.Position + bulletOffset;
        for (var i = 0; i < 3; i++)
        {
            var copy = Fire(bullet!, p, row - 1 + i, null);
            var glide = copy.GetComponent<RowGlide>();
            if (i == 1)
                glide?.Stop();
            else
                glide?.Begin(new Vector3(0f, i == 0 ? 1f : -1f, 0f), GlideTime);
        }
        PlaySound(shootSound);
    }
}
