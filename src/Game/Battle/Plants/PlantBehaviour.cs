using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants.Projectiles;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// The base of a plant's working behaviours: switched off at creation and on by the start-of-work
/// call, so the copies that follow the pointer while planting stay inert; with the plant's place
/// and its zombie search found at creation, its sight, cool-down and shot sound, and the ways a
/// plant fires.
/// </summary>
public abstract class PlantBehaviour : Behaviour, IStartWork
{
    public float cd;
    public float range;
    public PlantGrow? plantGrow;
    public SearchZombie? searchZombie;

    /// <summary>Played at each shot or volley; none is silent.</summary>
    public AudioClip? shootSound;

    protected override void Awake()
    {
        Enabled = false;
        plantGrow = GetComponent<PlantGrow>();
        searchZombie = GetComponent<SearchZombie>();
    }

    public void StartWork() => Enabled = true;

    /// <summary>
    /// The plants' cool-down rule: a <paramref name="timer"/> above 0 counts down by the frame time
    /// and holds the behaviour back this frame; once run out it lets the behaviour act.
    /// </summary>
    protected bool CoolingDown(ref float timer)
    {
        if (!(timer > 0f))
            return false;
        timer -= World.Time.DeltaTime;
        return true;
    }

    /// <summary>A row projectile at <paramref name="position"/>, entered in its row and drawn at the row's projectile order.</summary>
    internal static GameObject Fire(GameObject template, Vector3 position, int row, AudioClip? sound)
    {
        var copy = ProjectilePool.Of(World.Current).Take(template, position);
        var bullet = copy.GetComponent<Bullet>();
        if (bullet is not null)
            bullet.row = row;
        SetOrder(copy, RowOrder.Of(row, RowOrder.Projectile));
        PlaySound(sound);
        return copy;
    }

    internal static void SetOrder(GameObject copy, int order)
    {
        var renderer = copy.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (renderer is not null)
            renderer.SortingOrder = order;
    }

    protected static void PlaySound(AudioClip? sound)
    {
        if (sound is not null)
            AudioManager.GetInstance().PlayOneShot(sound);
    }
}
