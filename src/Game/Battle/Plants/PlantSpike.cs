using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Spikes in the ground: every <see cref="cd"/> seconds, each zombie of its row within
/// <see cref="range"/> either side is hurt and costs one of <see cref="attackCount"/> hits; when none
/// are left the spikes are gone. Zombies walk over them, never bite them.
/// </summary>
public class PlantSpike : Behaviour, IStartWork
{
    public int atk;
    public int attackCount;
    public float cd;
    public float range;
    public PlantGrow? plantGrow;
    public SearchZombie? searchZombie;
    public float timer;
    public int maxHp;
    public GameObject? hpBar;
    public GameObject? hpBarValue;

    /// <summary>Played at each strike.</summary>
    public AudioClip? hitSound;

    private readonly List<GameObject> over = [];

    protected override void Awake()
    {
        plantGrow = GetComponent<PlantGrow>();
        searchZombie = GetComponent<SearchZombie>();
        Enabled = false;
        maxHp = attackCount;
        hpBar?.SetActive(false);
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (timer >= 0f)
        {
            timer -= World.Time.DeltaTime;
            return;
        }
        if (plantGrow is null || searchZombie is null)
            return;
        // Stays below 0 while nothing is over it, so it strikes in the first frame a zombie is.
        searchZombie.SearchZombiesInRange(plantGrow.row, -range, range, over);
        if (over.Count == 0)
            return;
        foreach (var zombie in over)
        {
            // Every zombie of the strike is hit, even past the last count.
            if (zombie.IsAlive())
                zombie.GetComponent<ZombieHealthy>()?.Damage(atk);
            attackCount--;
            if (Settings.ControlOrNull is { ShowPlantHPBar: true })
                hpBar?.SetActive(true);
            PlantBar.Show(hpBarValue, attackCount, maxHp);
        }
        over.Clear();
        PlantEffects.Play(hitSound);
        timer = cd;
        if (attackCount <= 0)
        {
            hpBar?.SetActive(false);
            plantGrow.ClearCell();
            Destroy(GameObject);
            Enabled = false;
        }
    }
}
