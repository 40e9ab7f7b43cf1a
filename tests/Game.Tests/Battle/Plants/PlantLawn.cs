using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Plants;

/// <summary>
/// The headless lawn with the game's own plant templates: place a plant by its card name, stand
/// zombies still at a distance from it, and note every projectile or sun as it appears.
/// </summary>
internal sealed class PlantLawn : IDisposable
{
    private readonly HashSet<GameObject> seen = [];
    private readonly HashSet<GameObject> hidden = [];
    private readonly Dictionary<GameObject, Bullet> bullets = [];

    public PlantLawn(bool day = false)
    {
        Kit = new LawnKit();
        Kit.AddCamera();
        Kit.Model.inDay = day;
    }

    public LawnKit Kit { get; }

    public World World => Kit.World;

    public GameModel Model => Kit.Model;

    /// <summary>Everything noted so far, in the order it appeared, with the time it was first seen.</summary>
    public List<(GameObject Obj, float Time)> Appeared { get; } = [];

    public GameObject Plant(string template, int row, int col) => Kit.Plant(row, col, name: template);

    /// <summary>A copy of a plant's template as the planting handler's preview is: never placed.</summary>
    public PlantGrow Preview(string plant) =>
        World.Instantiate(World.Templates.Get(plant)!, new Vector3(-3f, 3f, 0f), Quaternion.Identity).GetComponent<PlantGrow>()!;

    /// <summary>A zombie standing still <paramref name="dx"/> to the right of <paramref name="plant"/>, too tough to fall.</summary>
    public GameObject StillZombie(GameObject plant, int row, float dx, int hp = 100000)
    {
        var zombie = Kit.Spawn("DayZombie1", row, plant.Transform.Position.X + dx);
        zombie.GetComponent<ZombieMove>()!.speed = 0f;
        var healthy = zombie.GetComponent<ZombieHealthy>()!;
        healthy.hp = hp;
        healthy.maxHp = hp;
        healthy.lostHeadHp = 0;
        // Out of biting reach unless it stands right at the plant.
        return zombie;
    }

    /// <summary>Steps frames one by one, noting new objects named <paramref name="name"/>.</summary>
    public void Watch(string name, float seconds)
    {
        var frames = (int)MathF.Round(seconds * 60f);
        for (var i = 0; i < frames; i++)
        {
            Kit.Frames(1);
            Note(name);
        }
    }

    public void Note(string name)
    {
        var objects = World.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.IsAlive() || o.Name != name || o.Transform.Parent is not null)
                continue;
            // Projectiles are reused: one seen switched off and then back on has been fired again.
            var active = o.ActiveInHierarchy;
            if (!seen.Add(o) && !(active && hidden.Remove(o)))
            {
                if (!active)
                    hidden.Add(o);
                continue;
            }
            Appeared.Add((o, World.Time.Time));
            var bullet = o.GetComponent<Bullet>();
            if (bullet is not null)
                bullets[o] = bullet;
        }
    }

    public List<GameObject> Named(string name) => Appeared.FindAll(a => a.Obj.Name == name).ConvertAll(a => a.Obj);

    /// <summary>The row projectiles noted, as their components (readable after they are gone).</summary>
    public List<Bullet> Bullets(string name) => Named(name).ConvertAll(o => bullets[o]);

    public static Vector3 Pos(GameObject o) => o.Transform.Position;

    public void Dispose() => Kit.Dispose();
}
