/*
 * Keeps the slow and freeze effects on a zombie. FreezeUp and SpeedDown set their bit in state and
 * schedule the matching Remove method, which clears it; all four go through UpdateState, which
 * derives the tint, ratio and animator speed from whatever bits remain.
 */
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>
/// Slow and freeze as two bits over the zombie's pace: the freeze stops it, the slow scales it,
/// and each ends on its own timer, so a freeze that ends first leaves the zombie slowed.
/// </summary>
public class AbnormalState : Behaviour
{
    public GameObject? icetrap;
    public float ratio = 1f;
    /// <summary>
    /// The two flags must stay distinct single bits: with both set state is 5, and clearing 4
    /// leaves 1, still slowed.
    /// </summary>
    public int speedDownFlag = 1;
    public int freezeUpFlag = 4;
    public ZombieSpriteDisplay? spriteDisplay;
    public Animator? animator;
    public int state;
    public float speedDownRatio;

    protected override void Awake()
    {
        spriteDisplay = GetComponent<ZombieSpriteDisplay>();
        animator = Transform.Find("zombie")?.GameObject.GetComponent<Animator>();
        state = 0;
    }

    public void UpdateState()
    {
        // Freeze is tested first, so while both bits are set the ratio is 0, not speedDownRatio.
        if ((state & freezeUpFlag) != 0)
        {
            spriteDisplay?.SetColor(0.5f, 0.5f, 1f);
            ratio = 0f;
        }
        else if ((state & speedDownFlag) != 0)
        {
            spriteDisplay?.SetColor(0.5f, 0.5f, 1f);
            ratio = speedDownRatio;
        }
        else
        {
            spriteDisplay?.SetColor(1f, 1f, 1f);
            ratio = 1f;
        }
        if (animator is not null)
            animator.Speed = ratio;
    }

    public void FreezeUp(float time)
    {
        state |= freezeUpFlag;
        UpdateState();
        if (icetrap is not null)
        {
            var ice = Instantiate(icetrap, Transform.Position, System.Numerics.Quaternion.Identity);
            var iceRenderer = ice.GetComponentInChildren<SpriteRenderer>();
            var body = spriteDisplay?.zombieRenderer;
            if (iceRenderer is not null && body is not null)
                iceRenderer.SortingOrder = body.SortingOrder + 1;
            Destroy(ice, time);
        }
        // A repeated freeze replaces the pending end; otherwise the earlier timer would thaw the
        // zombie before the new time is up.
        CancelInvoke(nameof(RemoveFreezeUp));
        Invoke(nameof(RemoveFreezeUp), time);
    }

    public void SpeedDown(float time, float ratio)
    {
        // Stored before UpdateState, which reads it; a second slow overwrites the first ratio
        // instead of multiplying with it.
        speedDownRatio = ratio;
        state |= speedDownFlag;
        UpdateState();
        CancelInvoke(nameof(RemoveSpeedDown));
        Invoke(nameof(RemoveSpeedDown), time);
    }

    public void RemoveFreezeUp()
    {
        state &= ~freezeUpFlag;
        UpdateState();
    }

    public void RemoveSpeedDown()
    {
        state &= ~speedDownFlag;
        UpdateState();
    }
}
