/*
 * Switches a zombie between walking and biting. Update keeps a target plant and uses
 * ZombieMove.Enabled as the state: enabled means walking, disabled means biting. Entering the
 * biting state starts the looping sound and a chain of DoAttack calls that re-arms itself; leaving
 * it undoes both. ZombieHealthy ends everything through StopAttack, and ZombieMove.ChangeRow
 * clears the target to force a new search.
 */
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>
/// Finds the plant just in front in its row and bites it every <see cref="cd"/> seconds, with a
/// looping bite sound that stops whenever biting stops or the zombie goes away.
/// </summary>
public class ZombieAttack : Behaviour
{
    public AudioClip? attackSound;
    public int atk = 100;
    public float cd = 1f;
    /// <summary>
    /// With 0.8 and the zombie at x 5, a plant at 4.4 is in reach (gap 0.6), while one at 4.1 (0.9)
    /// or 5.2 (already behind) is not.
    /// </summary>
    public float range = 0.8f;
    public Animator? animator;
    public AudioSource? attackAudio;
    public GameModel? model;
    public ZombieMove? zombieMove;
    public AbnormalState? abnormalState;
    public GameObject? target;

    // Only a channel the sound service handed out is ours to stop; it may reuse it afterwards.
    private bool biteChannelFromService;
    private ZombieHealthy? healthy;

    protected override void Awake()
    {
        animator = Transform.Find("zombie")?.GameObject.GetComponent<Animator>();
        attackAudio = GetComponent<AudioSource>();
        model = GameModel.GetInstance();
        zombieMove = GetComponent<ZombieMove>();
        abnormalState = GetComponent<AbnormalState>();
        healthy = GetComponent<ZombieHealthy>();
    }

    protected override void Update()
    {
        if (healthy is not null && healthy.IsDead)
        {
            StopAttack();
            return;
        }
        // A destroyed plant can still be a non-null reference. After this step target is either a
        // living plant or null, which the plain null tests below rely on.
        if (!target.IsAlive())
            target = SearchPlant();
        if (zombieMove is null)
            return;
        // Acts only on the change of state; otherwise each frame would queue another bite. If a
        // second plant is in reach when the first dies, neither branch runs and the running chain
        // bites the new one.
        if (target is not null && zombieMove.Enabled)
        {
            zombieMove.Enabled = false;
            animator?.SetBool("isAttacking", true);
            StartBiteSound();
            Invoke(nameof(DoAttack), cd);
        }
        else if (target is null && !zombieMove.Enabled)
        {
            zombieMove.Enabled = true;
            animator?.SetBool("isAttacking", false);
            StopBiteSound();
            // DoAttack re-arms even without a target, so the chain has to be cancelled here.
            CancelInvoke(nameof(DoAttack));
        }
    }

    /// <summary>The plant in reach: 0 ≤ zombie x − plant x ≤ range, the smallest gap, the lower column on a tie.</summary>
    public GameObject? SearchPlant()
    {
        var map = (model ??= GameModel.GetInstance()).map;
        var row = zombieMove?.row ?? -1;
        if (row < 0 || row >= map.GetLength(0))
            return null;
        GameObject? best = null;
        var bestDx = 100000f;
        var x = Transform.Position.X;
        for (var col = 0; col < map.GetLength(1); col++)
        {
            var cell = map[row, col];
            if (!cell.IsAlive() || cell.GetComponent<PlantHealthy>() is null)
                continue;
            var dx = x - cell.Transform.Position.X;
            if (dx >= 0f && dx <= range && dx < bestDx)
            {
                best = cell;
                bestDx = dx;
            }
        }
        return best;
    }

    public void DoAttack()
    {
        if (healthy is not null && healthy.IsDead)
            return;
        if (target.IsAlive())
            target.GetComponent<PlantHealthy>()?.Damage(atk);
        // The first bite comes cd seconds after stopping, and each later one cd after the last. A
        // dead zombie returns above, which ends the chain.
        Invoke(nameof(DoAttack), cd);
    }

    public void StopAttack()
    {
        StopBiteSound();
        CancelInvoke(nameof(DoAttack));
        Enabled = false;
    }

    protected override void OnDestroy() => StopBiteSound();

    private void StartBiteSound()
    {
        if (attackSound is null)
            return;
        // Starting overwrites attackAudio, so an earlier loop must be stopped while its channel is
        // still known.
        StopBiteSound();
        var channel = AudioManager.GetInstance().PlaySound(attackSound, true);
        if (channel is not null)
        {
            attackAudio = channel;
            biteChannelFromService = true;
        }
    }

    private void StopBiteSound()
    {
        if (!biteChannelFromService)
            return;
        // Cleared first so that a repeat call does nothing: Die stops the sound, and OnDestroy
        // calls here again 1.5 s later, when the channel may be playing something else.
        biteChannelFromService = false;
        if (attackAudio is not null)
            AudioManager.GetInstance().StopSound(attackAudio);
    }
}
