using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Bites when a zombie of its row comes within <see cref="eatRange"/> ahead; when the bite is over
/// (<see cref="EatAction"/>) it swallows every zombie then in reach and chews for <see cref="cd"/>
/// seconds. A bite that closes on nothing lets it bite again at once.
/// </summary>
public class PiranhaFlower : Behaviour, IStartWork
{
    /// <summary>From the start of a bite to the jaws meeting.</summary>
    public const float ChompDelay = 0.6f;

    public AudioClip? chompSound;
    public float eatRange;
    public float cd;
    public Animator? animator;
    public PlantGrow? plantGrow;
    public GameModel? model;
    public SearchZombie? searchZombie;
    public float timer;
    public bool isReady = true;

    /// <summary>Played as it starts chewing a mouthful.</summary>
    public AudioClip? chewSound;

    private readonly RowSnapshot snapshot = new();

    protected override void Awake()
    {
        animator = Transform.Find("plant")?.GameObject.GetComponent<Animator>();
        plantGrow = GetComponent<PlantGrow>();
        model = GameModel.GetInstance();
        searchZombie = GetComponent<SearchZombie>();
        Enabled = false;
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (timer > 0f)
        {
            timer -= World.Time.DeltaTime;
            return;
        }
        if (!isReady)
        {
            isReady = true;
            animator?.SetTrigger("ready");
        }
        if (plantGrow is not null && searchZombie is not null && searchZombie.IsZombieInRange(plantGrow.row, 0f, eatRange))
        {
            animator?.SetTrigger("eat");
            timer = cd;
            Invoke(nameof(PlayChompSound), ChompDelay);
        }
    }

    /// <summary>The bite is over: every zombie of the row then between 0 and <see cref="eatRange"/> ahead is swallowed.</summary>
    public void DoEat()
    {
        var rows = (model ??= GameModel.GetInstance()).zombieLists;
        var row = plantGrow?.row ?? -1;
        var eaten = false;
        if (row >= 0 && row < rows.Length)
        {
            var x = Transform.Position.X;
            foreach (var zombie in snapshot.Take(rows[row]))
            {
                if (!zombie.IsAlive())
                    continue;
                var dx = zombie.Transform.Position.X - x;
                if (dx < 0f || dx > eatRange)
                    continue;
                zombie.GetComponent<ZombieHealthy>()?.Eat();
                eaten = true;
            }
        }
        if (eaten)
        {
            isReady = false;
            timer = cd;
            PlantEffects.Play(chewSound);
        }
        else
        {
            animator?.SetTrigger("cancelEat");
            timer = 0f;
        }
    }

    public void PlayChompSound() => PlantEffects.Play(chompSound);
}
