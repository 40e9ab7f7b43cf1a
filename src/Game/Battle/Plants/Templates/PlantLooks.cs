using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The body's state machines: "idle" for every kind but the bombs, "attack" for the puffing and
/// fuming kinds and the pear, "sleep" for the mushrooms, "grown" for the sun mushroom, two crack
/// looks for the walls and the shell's halves, the bombs' "fuse", the mine's arming, the snapjaw's
/// bite and chew, the shy cap's "cry" and the bean's leave. Clips are named
/// "Plants/&lt;template&gt;/&lt;state&gt;".
/// </summary>
public static class PlantLooks
{
    public const string Idle = "idle";
    public const string Attack = "attack";
    public const string Sleep = "sleep";
    public const string Grown = "grown";
    public const string Crack1 = "crack1";
    public const string Crack2 = "crack2";
    public const string Fuse = "fuse";
    public const string Arm = "arm";
    public const string Ready = "ready";
    public const string Boom = "boom";
    public const string Bite = "bite";
    public const string Chew = "chew";
    public const string Cry = "cry";
    public const string Leave = "destroy";

    /// <summary>The trunk shell's halves, each a template name of its own looks.</summary>
    public const string ShellBack = "TrunkShellBack";
    public const string ShellFront = "TrunkShellFront";

    public const string SpikeBarBack = "Plants/SpikeBar/back";
    public const string SpikeBarFill = "Plants/SpikeBar/fill";
    public const string ShellBarBack = "Plants/ShellBar/back";
    public const string ShellBarFill = "Plants/ShellBar/fill";

    public static string Clip(string plant, string state) => "Plants/" + plant + "/" + state;

    /// <summary>The first frame of a clip: the body's picture before its animator has run.</summary>
    public static string FirstFrame(string plant, string state) => Clip(plant, state) + "_00";

    public static AnimatorController IdleOnly(string plant, SpriteCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        return AnimatorController.Create(plant).State(Idle, catalog.GetClip(Clip(plant, Idle))).Build();
    }

    /// <summary>A mushroom: awake and asleep by "isSleeping", with an attack while "isAttack" holds.</summary>
    public static AnimatorController Mushroom(string plant, SpriteCatalog catalog, bool attacks) =>
        attacks ? Mushroom(plant, catalog, Attack, "isAttack") : Mushroom(plant, catalog, null, null);

    /// <summary>A mushroom: awake and asleep by "isSleeping"; awake, in <paramref name="state"/> while <paramref name="flag"/> holds.</summary>
    public static AnimatorController Mushroom(string plant, SpriteCatalog catalog, string? state, string? flag)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var b = AnimatorController.Create(plant).Bool("isSleeping")
            .State(Idle, catalog.GetClip(Clip(plant, Idle)))
            .State(Sleep, catalog.GetClip(Clip(plant, Sleep)));
        if (state is not null && flag is not null)
        {
            b.Bool(flag)
                .State(state, catalog.GetClip(Clip(plant, state)))
                .Transition(Idle, state).If(flag)
                .Transition(state, Idle).IfNot(flag);
        }
        else
        {
            b.Bool("isAttack");
        }
        b.FromAnyState(Sleep).If("isSleeping")
            .Transition(Sleep, Idle).IfNot("isSleeping");
        return b.Build();
    }

    /// <summary>A bomb: its fuse from the start; a sleeper asleep by "isSleeping", back on its fuse when woken.</summary>
    public static AnimatorController Bomb(string plant, SpriteCatalog catalog, bool sleeps)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var b = AnimatorController.Create(plant).State(Fuse, catalog.GetClip(Clip(plant, Fuse)));
        if (sleeps)
        {
            b.Bool("isSleeping")
                .State(Sleep, catalog.GetClip(Clip(plant, Sleep)))
                .Transition(Fuse, Sleep).If("isSleeping")
                .Transition(Sleep, Fuse).IfNot("isSleeping");
        }
        return b.Build();
    }

    /// <summary>The mine: buried until "isReady", then pushing up and armed; "boom" leaves what is left of it.</summary>
    public static AnimatorController Mine(string plant, SpriteCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        return AnimatorController.Create(plant).Bool("isReady").Trigger("boom")
            .State(Idle, catalog.GetClip(Clip(plant, Idle)))
            .State(Arm, catalog.GetClip(Clip(plant, Arm))).Loop(false)
            .State(Ready, catalog.GetClip(Clip(plant, Ready)))
            .State(Boom, catalog.GetClip(Clip(plant, Boom))).Loop(false)
            .FromAnyState(Boom).If("boom")
            .Transition(Idle, Arm).If("isReady")
            .Transition(Arm, Ready).ExitTime()
            .Build();
    }

    /// <summary>
    /// The snapjaw: "eat" starts the bite, whose end (<paramref name="biteOver"/> as it is left) goes on
    /// into chewing; "ready" or "cancelEat" ends the chewing.
    /// </summary>
    public static AnimatorController Snapjaw(string plant, SpriteCatalog catalog, IStateHook biteOver)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        return AnimatorController.Create(plant).Trigger("eat").Trigger("ready").Trigger("cancelEat")
            .State(Idle, catalog.GetClip(Clip(plant, Idle)))
            .State(Bite, catalog.GetClip(Clip(plant, Bite))).Loop(false).Hook(biteOver)
            .State(Chew, catalog.GetClip(Clip(plant, Chew)))
            .Transition(Idle, Bite).If("eat")
            .Transition(Bite, Chew).ExitTime()
            .Transition(Chew, Idle).If("ready")
            .Transition(Chew, Idle).If("cancelEat")
            .Build();
    }

    /// <summary>The pear: idle until "attack", then its drop, played once.</summary>
    public static AnimatorController Pear(string plant, SpriteCatalog catalog) => OnceOnTrigger(plant, catalog, Attack, "attack");

    /// <summary>The coffee bean: idle until "destroy", then its leave, played once.</summary>
    public static AnimatorController Bean(string plant, SpriteCatalog catalog) => OnceOnTrigger(plant, catalog, Leave, "destroy");

    private static AnimatorController OnceOnTrigger(string plant, SpriteCatalog catalog, string state, string trigger)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        return AnimatorController.Create(plant).Trigger(trigger)
            .State(Idle, catalog.GetClip(Clip(plant, Idle)))
            .State(state, catalog.GetClip(Clip(plant, state))).Loop(false)
            .Transition(Idle, state).If(trigger)
            .Build();
    }

    /// <summary>The sun mushroom: small and sleepy until "growUp", then grown for good.</summary>
    public static AnimatorController SunMushroom(string plant, SpriteCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        return AnimatorController.Create(plant).Bool("isSleeping").Trigger("growUp")
            .State(Idle, catalog.GetClip(Clip(plant, Idle)))
            .State(Sleep, catalog.GetClip(Clip(plant, Sleep)))
            .State(Grown, catalog.GetClip(Clip(plant, Grown)))
            .FromAnyState(Grown).If("growUp")
            .Transition(Idle, Sleep).If("isSleeping")
            .Transition(Sleep, Idle).IfNot("isSleeping")
            .Build();
    }

    /// <summary>A wall: whole above two thirds of <paramref name="maxHp"/>, cracked above one third, badly cracked below.</summary>
    public static AnimatorController Wall(string plant, SpriteCatalog catalog, int maxHp)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var firstCrack = maxHp * 2 / 3;
        var secondCrack = maxHp / 3;
        return AnimatorController.Create(plant).Int("hp", maxHp)
            .State(Idle, catalog.GetClip(Clip(plant, Idle)))
            .State(Crack1, catalog.GetClip(Clip(plant, Crack1)))
            .State(Crack2, catalog.GetClip(Clip(plant, Crack2)))
            .Transition(Idle, Crack2).Less("hp", secondCrack + 1)
            .Transition(Idle, Crack1).Less("hp", firstCrack + 1)
            .Transition(Crack1, Crack2).Less("hp", secondCrack + 1)
            .Build();
    }

    /// <summary>The look a wall shows at <paramref name="hp"/> of <paramref name="maxHp"/>.</summary>
    public static string WallLook(int hp, int maxHp) =>
        hp <= maxHp / 3 ? Crack2 : hp <= maxHp * 2 / 3 ? Crack1 : Idle;
}
