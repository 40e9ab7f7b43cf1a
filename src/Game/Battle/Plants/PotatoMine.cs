using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Arms itself <see cref="readyTime"/> seconds after it is planted (until then zombies bite it like
/// any plant), then burns the zombies of its row within <see cref="range"/> on either side, once, and
/// is gone <see cref="destroyTime"/> seconds later.
/// </summary>
public class PotatoMine : Behaviour, IStartWork
{
    public AudioClip? explodeSound;
    public GameObject? effectCN;
    public GameObject? effectEN;
    public Vector3 effectOffset;
    public float readyTime;
    public float range;
    public float destroyTime;
    public Animator? animator;
    public PlantGrow? plantGrow;
    public SearchZombie? searchZombie;

    /// <summary>Played as it pushes up out of the soil, armed.</summary>
    public AudioClip? readySound;

    private readonly List<GameObject> caught = [];

    protected override void Awake()
    {
        animator = Transform.Find("plant")?.GameObject.GetComponent<Animator>();
        plantGrow = GetComponent<PlantGrow>();
        searchZombie = GetComponent<SearchZombie>();
        Enabled = false;
    }

    public void StartWork()
    {
        animator?.SetBool("isReady", false);
        Invoke(nameof(GetReady), readyTime);
    }

    public void GetReady()
    {
        animator?.SetBool("isReady", true);
        PlantEffects.Play(readySound);
        Enabled = true;
    }

    protected override void Update()
    {
        if (plantGrow is null || searchZombie is null)
            return;
        searchZombie.SearchZombiesInRange(plantGrow.row, -range, range, caught);
        if (caught.Count == 0)
            return;
        foreach (var zombie in caught)
            RowSnapshot.Living(zombie)?.BoomDie();
        caught.Clear();
        animator?.SetTrigger("boom");
        var body = animator?.GameObject.GetComponent<SpriteRenderer>();
        PlantEffects.Show(PlantEffects.Lettered(effectCN, effectEN), Transform.Position + effectOffset, destroyTime, body is null ? null : body.SortingOrder + 1);
        PlantEffects.Play(explodeSound);
        Invoke(nameof(DoDestroy), destroyTime);
        Enabled = false;
    }

    public void DoDestroy() => GetComponent<PlantHealthy>()?.Die();
}
