using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A coffee bean: set on a mushroom that can sleep (or a shell holding one), it wakes it
/// <see cref="effectiveTime"/> seconds later for <see cref="duration"/> seconds, then leaves. It
/// takes no cell. Night lawns refuse it: their mushrooms are awake, and a bean would only put one
/// to sleep when its time ran out. It leaves once, early, when its mushroom is gone or can no longer
/// sleep (a sun cap that grew up).
/// </summary>
public class CoffeeBeanGrow : PlantGrow
{
    public AudioClip? destroySound;
    public float effectiveTime;
    public float duration;
    public float animationTime;
    public GameObject? sleepPlant;
    public Animator? animator;

    private bool left;

    protected override void Awake()
    {
        base.Awake();
        animator = Transform.Find("plant")?.GameObject.GetComponent<Animator>();
        Enabled = false;
    }

    public override bool canGrowInMap(int row, int col)
    {
        if (!Model.inDay)
            return false;
        var o = Model.map[row, col];
        if (!o.IsAlive())
            return false;
        if (o.GetComponent<PlantSleep>() is not null)
            return true;
        var inner = o.GetComponent<IPlantShell>()?.InnerPlant;
        return inner.IsAlive() && inner.GetComponent<PlantSleep>() is not null;
    }

    public override void grow(int row, int col)
    {
        this.row = row;
        this.col = col;
        var o = Model.map[row, col];
        sleepPlant = o.IsAlive() && o.GetComponent<PlantSleep>() is null ? o.GetComponent<IPlantShell>()?.InnerPlant : o;
        spriteDisplay?.SetOrderByRow(row);
        Invoke(nameof(TakeEffect), effectiveTime);
        Enabled = true;
    }

    /// <summary>The wake-up; a mushroom that grew up or went meanwhile has nothing to wake, and the bean leaves.</summary>
    public void TakeEffect()
    {
        var sleep = sleepPlant.IsAlive() ? sleepPlant.GetComponent<PlantSleep>() : null;
        if (sleep is null)
        {
            DoDestroy();
            return;
        }
        sleep.WakeUp(duration);
        Invoke(nameof(DoDestroy), duration);
    }

    protected override void Update()
    {
        if (left)
            return;
        if (!Model.map[row, col].IsAlive() || !sleepPlant.IsAlive())
            DoDestroy();
    }

    public void DoDestroy()
    {
        if (left)
            return;
        left = true;
        CancelInvoke(nameof(TakeEffect));
        CancelInvoke(nameof(DoDestroy));
        animator?.SetTrigger("destroy");
        Destroy(GameObject, animationTime);
        PlantEffects.Play(destroySound);
        Enabled = false;
    }
}
