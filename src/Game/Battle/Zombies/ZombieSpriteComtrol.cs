using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Modes;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>On the main lawn, tells the body's animator once whether it is a day battle.</summary>
public class ZombieSpriteComtrol : Behaviour
{
    public GameController? gameController;
    public bool isSet;

    private Animator? animator;

    protected override void Start()
    {
        isSet = false;
        gameController = World.Find("GameController")?.GetComponent<GameController>();
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (isSet)
            return;
        // The scene never changes under a zombie, so elsewhere there is nothing to wait for.
        if (!ModeRules.Of(World).IsMainLawn)
        {
            Enabled = false;
            return;
        }
        if (gameController.IsAlive())
        {
            animator?.SetBool("InDay", gameController.inDay);
            isSet = true;
            Enabled = false;
        }
    }
}
