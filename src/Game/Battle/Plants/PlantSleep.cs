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
        animator?.SetBool("isSleeping", true);
        SetBehavioursEnabled(false);
    }

    public void WakeUp(float duration)
    {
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
