using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// Mushrooms sleep on day lawns: right after the start-of-work calls of their placement they
/// switch the behaviours in <see cref="stopBehaviour"/> off again; a coffee bean wakes them.
/// </summary>
public class PlantSleep : Behaviour, IStartWork
{
    public List<Behaviour> stopBehaviour = [];
    public GameModel? model;
    public Animator? animator;

    /// <summary>Asleep now; for a plant whose power is not a behaviour to switch off (the toxic cap's death).</summary>
    public bool IsAsleep { get; private set; }

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        animator = Transform.Find("plant")?.GameObject.GetComponent<Animator>();
    }

    public void StartWork()
    {
        if ((model ??= GameModel.GetInstance()).inDay)
            Invoke(nameof(FallAsleep), 0f);
    }

    public void FallAsleep()
    {
        IsAsleep = true;
        animator?.SetBool("isSleeping", true);
        SetBehavioursEnabled(false);
    }

    public void WakeUp(float duration)
    {
        IsAsleep = false;
        animator?.SetBool("isSleeping", false);
        SetBehavioursEnabled(true);
        CancelInvoke(nameof(FallAsleep));
        Invoke(nameof(FallAsleep), duration);
    }

    public void SetBehavioursEnabled(bool on)
    {
        for (var i = 0; i < stopBehaviour.Count; i++)
        {
            if (stopBehaviour[i].IsAlive())
                stopBehaviour[i].Enabled = on;
        }
    }
}
