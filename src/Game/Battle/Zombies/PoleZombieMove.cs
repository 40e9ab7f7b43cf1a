using Lawnguard.Engine.Animation;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>
/// Runs without biting until the first plant in reach, then jumps it (or gives up before a plant
/// tagged "UnableJump" and eats it) and walks on at <see cref="walkSpeed"/>.
/// </summary>
public class PoleZombieMove : ZombieMove
{
    public const string UnableJumpTag = "UnableJump";

    public float walkSpeed = 0.1f;
    public Animator? animator;
    public ZombieAttack? zombieAttack;
    public bool jumped;

    protected override void Awake()
    {
        base.Awake();
        animator = Transform.Find("zombie")?.GameObject.GetComponent<Animator>();
        zombieAttack = GetComponent<ZombieAttack>();
        if (zombieAttack is not null)
            zombieAttack.Enabled = false;
    }

    protected override void Update()
    {
        Walk();
        if (jumped || zombieAttack is null || !Enabled)
            return;
        var plant = zombieAttack.SearchPlant();
        if (plant is null)
            return;
        if (plant.CompareTag(UnableJumpTag))
        {
            animator?.SetTrigger("giveUp");
            zombieAttack.Enabled = true;
        }
        else
        {
            animator?.SetTrigger("jump");
        }
        jumped = true;
        speed = walkSpeed;
    }
}
