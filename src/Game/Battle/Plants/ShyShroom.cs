using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// A shooter that is afraid: while any zombie is within <see cref="scaredRange"/> it stops shooting
/// and cries; <see cref="recoverTime"/> seconds after it found none near it shoots again.
/// </summary>
public class ShyShroom : Behaviour, IStartWork
{
    public float scaredRange;
    public float recoverTime;
    public Animator? animator;
    public SearchZombie? searchZombie;
    public PlantShoot? plantShoot;
    public bool isScared;

    protected override void Awake()
    {
        animator = Transform.Find("plant")?.GameObject.GetComponent<Animator>();
        searchZombie = GetComponent<SearchZombie>();
        plantShoot = GetComponent<PlantShoot>();
        Enabled = false;
    }

    public void StartWork() => Enabled = true;

    protected override void Update()
    {
        if (searchZombie is null)
            return;
        if (searchZombie.IsZombieInRange(scaredRange))
        {
            if (!isScared)
            {
                isScared = true;
                animator?.SetBool("isCrying", true);
            }
            // Waking from sleep switches the shooter on with the rest: a scared one keeps it off.
            if (plantShoot is not null)
                plantShoot.Enabled = false;
        }
        else if (isScared && !IsInvoking(nameof(Recover)))
        {
            Invoke(nameof(Recover), recoverTime);
        }
    }

    public void Recover()
    {
        isScared = false;
        // Recovering in its sleep, it stays quiet until it is woken.
        if (plantShoot is not null)
            plantShoot.Enabled = Enabled;
        animator?.SetBool("isCrying", false);
    }
}
