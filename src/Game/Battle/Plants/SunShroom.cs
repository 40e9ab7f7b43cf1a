/*
 * Runs two clocks in Update, one for producing suns and one for growing, both advancing only while
 * the component is enabled. Awake switches it off and StartWork sets it going. ProduceSun uses
 * whatever template currentSun holds, which growing swaps from the little one to the normal one.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A sun mushroom: small suns until it has worked <see cref="growTime"/> seconds, then normal ones.
/// Grown, it never sleeps again (its sleep component goes).
/// </summary>
public class SunShroom : Behaviour, IStartWork
{
    public GameObject? littleSun;
    public GameObject? normalSun;
    public float produceCd;
    public float growTime;
    public Animator? animator;
    public GameObject? currentSun;
    public float timer;
    public float growTimer;
    public bool isGrown;

    /// <summary>Played at each production; none is silent.</summary>
    public AudioClip? produceSound;

    protected override void Awake()
    {
        // The first sun needs only a quarter of the cool-down: with produceCd at 24, the timer
        // starts at 6.
        timer = produceCd * 0.25f;
        Enabled = false;
        animator = Transform.Find("plant")?.GameObject.GetComponent<Animator>();
        currentSun = littleSun;
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        if (timer >= 0f)
        {
            timer -= dt;
        }
        else
        {
            // Reset before producing, so a missing template warns once per cool-down rather than
            // on every frame.
            timer = produceCd;
            ProduceSun();
        }

        // Growth is checked after production, so a sun made in the very frame it grows up is still
        // a little one.
        if (growTime > growTimer)
        {
            growTimer += dt;
        }
        else if (!isGrown)
        {
            // Set once, this keeps the swap, the trigger and the sleep removal from repeating.
            isGrown = true;
            currentSun = normalSun;
            animator?.SetTrigger("growUp");
            var sleep = GetComponent<PlantSleep>();
            if (sleep is not null)
                Destroy(sleep);
        }
    }

    public void ProduceSun()
    {
        if (currentSun is null)
        {
            World.Log.Warning("Sun template missing");
            return;
        }
        var random = BattleRandom.Of(World);
        var x = random.Range(-0.8f, 0.8f);
        var y = random.Range(-0.8f, 0.8f);
        PlantSun.Hop(currentSun, Transform.Position, new Vector3(x, y, 0f), random.Range(0.3f, 0.6f), random.Range(0.4f, 0.6f));
        if (produceSound is not null)
            AudioManager.GetInstance().PlayOneShot(produceSound);
    }
}
