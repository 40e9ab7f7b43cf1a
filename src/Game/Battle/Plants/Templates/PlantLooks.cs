using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The body's state machines: "idle" for every kind, "attack" for the puffing kind, "sleep" for the
/// mushrooms, "grown" for the sun mushroom and two crack looks for the walls. Clips are named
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

    public static string Clip(string plant, string state) => "Plants/" + plant + "/" + state;

    /// <summary>The first frame of a clip: the body's picture before its animator has run.</summary>
    public static string FirstFrame(string plant, string state) => Clip(plant, state) + "_00";

    public static AnimatorController IdleOnly(string plant, SpriteCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        return AnimatorController.Create(plant).State(Idle, catalog.GetClip(Clip(plant, Idle))).Build();
    }

    /// <summary>A mushroom: awake and asleep by "isSleeping", with an attack while "isAttack" holds.</summary>
    public static AnimatorController Mushroom(string plant, SpriteCatalog catalog, bool attacks)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        var b = AnimatorController.Create(plant).Bool("isSleeping").Bool("isAttack")
            .State(Idle, catalog.GetClip(Clip(plant, Idle)))
            .State(Sleep, catalog.GetClip(Clip(plant, Sleep)));
        if (attacks)
        {
            b.State(Attack, catalog.GetClip(Clip(plant, Attack)))
                .Transition(Idle, Attack).If("isAttack")
                .Transition(Attack, Idle).IfNot("isAttack");
        }
        b.FromAnyState(Sleep).If("isSleeping")
            .Transition(Sleep, Idle).IfNot("isSleeping");
        return b.Build();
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
