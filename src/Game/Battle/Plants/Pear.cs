using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Jumps onto the nearest zombie of its row within <see cref="range"/> on either side, swallows it
/// <see cref="actionTime"/> seconds later and is used up <see cref="destroyTime"/> seconds after that.
/// Its cell stays its own until then, wherever it landed.
/// </summary>
public class Pear : Behaviour, IStartWork
{
    public AudioClip? findZombie;
    public float range;
    public float actionTime;
    public float destroyTime;
    public Animator? animator;
    public PlantGrow? plantGrow;
    public SearchZombie? searchZombie;
    public GameObject? targetZombie;

    protected override void Awake()
    {
        animator = Transform.Find("plant")?.GameObject.GetComponent<Animator>();
        plantGrow = GetComponent<PlantGrow>();
        searchZombie = GetComponent<SearchZombie>();
        Enabled = false;
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (plantGrow is null || searchZombie is null)
            return;
        targetZombie = searchZombie.SearchClosetZombie(plantGrow.row, -range, range);
        if (targetZombie is null)
            return;
        var at = Transform.Position;
        Transform.Position = new System.Numerics.Vector3(targetZombie.Transform.Position.X, at.Y, at.Z);
        animator?.SetTrigger("attack");
        PlantEffects.Play(findZombie);
        Invoke(nameof(Swallow), actionTime);
        Enabled = false;
    }

    public void Swallow()
    {
        // A body already taken away is not there to swallow; one still falling is.
        if (targetZombie.IsAlive())
            targetZombie.GetComponent<ZombieHealthy>()?.Eat();
        Invoke(nameof(Finish), destroyTime);
    }

    public void Finish() => GetComponent<PlantHealthy>()?.Die();
}
