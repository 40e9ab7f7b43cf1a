using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Timing;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A plant that attacks on a cool-down: while <see cref="timer"/> runs down it waits; once run out,
/// each frame it looks for zombies, and when it attacks the timer restarts at <see cref="PlantBehaviour.cd"/>.
/// Attacks of several shots go through <see cref="StartBurst"/>.
/// </summary>
public abstract class PlantAttack : PlantBehaviour
{
    public float timer;

    // A sequence's wait of (next to) nothing still lasts until the next frame; a delayed call's would
    // not, so shorter waits keep the sequence.
    internal const float MinCallInterval = 0.001f;

    // The burst under way on delayed calls: its shots, the next of them (-1 for none), where it
    // started, its waits and whether its shots wind up.
    private List<GameObject>? burstShots;
    private int burstNext = -1;
    private Vector3 burstFrom;
    private float burstInterval;
    private float burstWindUp;
    private bool burstWinds;

    private WaitForSeconds? windUpWait;
    private WaitForSeconds? intervalWait;

    protected override void Update()
    {
        if (CoolingDown(ref timer))
            return;
        if (TryAttack())
            timer = cd;
    }

    /// <summary>Each frame once cooled down: looks for zombies and attacks; true when it attacked.</summary>
    protected abstract bool TryAttack();

    /// <summary>
    /// Fires <paramref name="shots"/> in order from <paramref name="from"/>, <paramref name="interval"/>
    /// seconds apart. With a <paramref name="windUp"/>, each shot has <see cref="WindUp"/> that long
    /// before it and <see cref="Settle"/> <paramref name="interval"/> seconds after it, and the burst
    /// lasts until the last settle; without, it is over at its last shot, and a burst of one fires at
    /// once. A burst that starts while one is under way runs beside it.
    /// </summary>
    protected void StartBurst(List<GameObject> shots, Vector3 from, float interval, float? windUp = null)
    {
        ArgumentNullException.ThrowIfNull(shots);
        var winds = windUp.HasValue;
        var wait = windUp.GetValueOrDefault();
        // A plain burst of one has nothing left to do after its shot, so it needs no schedule.
        if (!winds && shots.Count == 1)
            FireShot(shots[0], from);
        else if (burstNext < 0 && interval >= MinCallInterval && (!winds || wait >= MinCallInterval))
            BeginBurst(shots, from, interval, winds, wait);
        else
            StartCoroutine(BurstSequence(shots, from, interval, winds, wait));
    }

    /// <summary>One shot of a burst: by default a row projectile in the plant's row, with the shot sound.</summary>
    protected virtual void FireShot(GameObject template, Vector3 from) => Fire(template, from, plantGrow!.row, shootSound);

    /// <summary>Before a wound-up shot.</summary>
    protected virtual void WindUp()
    {
    }

    /// <summary>After a wound-up shot.</summary>
    protected virtual void Settle()
    {
    }

    /// <summary>A burst still going ends when its object is switched off, as a sequence would.</summary>
    protected override void OnDisable()
    {
        if (burstNext < 0 || GameObject.ActiveInHierarchy)
            return;
        CancelInvoke(nameof(ReleaseShot));
        CancelInvoke(nameof(SettleShot));
        burstNext = -1;
    }

    // Bursts run on delayed calls, which are reused, rather than a sequence each: a lawn of
    // repeaters would otherwise make a sequence every few frames.
    private void BeginBurst(List<GameObject> shots, Vector3 from, float interval, bool winds, float windUp)
    {
        burstShots = shots;
        burstFrom = from;
        burstInterval = interval;
        burstWinds = winds;
        burstWindUp = windUp;
        burstNext = 0;
        BeginShot();
    }

    private void BeginShot()
    {
        if (burstNext >= burstShots!.Count)
        {
            burstNext = -1;
            return;
        }
        if (!burstWinds)
        {
            ReleaseShot();
            return;
        }
        WindUp();
        Invoke(nameof(ReleaseShot), burstWindUp);
    }

    private void ReleaseShot()
    {
        if (burstNext < 0 || burstNext >= burstShots!.Count)
        {
            burstNext = -1;
            return;
        }
        FireShot(burstShots[burstNext], burstFrom);
        if (burstWinds)
        {
            Invoke(nameof(SettleShot), burstInterval);
            return;
        }
        burstNext++;
        if (burstNext < burstShots.Count)
            Invoke(nameof(ReleaseShot), burstInterval);
        else
            burstNext = -1;
    }

    private void SettleShot()
    {
        if (burstNext < 0)
            return;
        Settle();
        burstNext++;
        BeginShot();
    }

    private IEnumerator BurstSequence(List<GameObject> shots, Vector3 from, float interval, bool winds, float windUp)
    {
        if (winds)
            windUpWait ??= new WaitForSeconds(windUp);
        intervalWait ??= new WaitForSeconds(interval);
        for (var i = 0; i < shots.Count; i++)
        {
            if (winds)
            {
                WindUp();
                yield return windUpWait;
            }
            FireShot(shots[i], from);
            yield return intervalWait;
            if (winds)
                Settle();
        }
    }
}
