using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Modes;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>On the main lawn, tells the body's animator once whether it is a day battle.</summary>
public class ZombieSpriteComtrol : Behaviour
{
    public IBattleDay? gameController;
    public bool isSet;

    private Animator? animator;

    protected override void Start()
    {
        isSet = false;
        gameController = World.Find("GameController")?.GetComponent<IBattleDay>();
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
        if (gameController is EngineObject controller && controller.IsAlive())
        {
            animator?.SetBool("InDay", gameController.InDay);
            isSet = true;
            Enabled = false;
        }
    }
}
