/*
 * Builds an animator controller for a zombie kind in its day or night art. Build declares the
 * parameters, then the shared states and transitions, then the extra states of the newspaper and
 * pole vaulter variants. Health limits from ZombieKind choose the look, isAttacking switches
 * between walking and eating, and triggers start the burnt death, the tear, the jump and the
 * give-up. PaperZombieHealthy and PoleZombieMove fire the last three by the same strings, so the
 * names must match.
 */
using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Zombies.Templates;

/// <summary>
/// The body's state machine of each kind: walking and eating per armour look, the headless pair,
/// death and the burnt death, and the states of the newspaper and the pole vaulter. Clips are named
/// "Zombies/&lt;Kind&gt;&lt;Day|Night&gt;/&lt;clip&gt;".
/// </summary>
public static class ZombieAnimators
{
    public const string Walk = "walk";
    public const string Eat = "eat";
    public const string HeadlessWalk = "headlessWalk";
    public const string HeadlessEat = "headlessEat";
    public const string Die = "die";
    public const string Burnt = "burnt";
    public const string Run = "run";
    public const string Jump = "jump";
    public const string GiveUp = "giveUp";
    public const string Tear = "tear";

    public static string ArtName(ZombieKind kind, bool day)
    {
        ArgumentNullException.ThrowIfNull(kind);
        return "Zombies/" + kind.Art + (day ? "Day" : "Night");
    }

    /// <summary>Walk and eat clip names of look <paramref name="stage"/>: "walk", "walk1", "walk2"...</summary>
    public static string StageClip(string clip, int stage) =>
        stage == 0 ? clip : clip + stage.ToString(CultureInfo.InvariantCulture);

    public static AnimatorController Build(ZombieKind kind, bool day, SpriteCatalog catalog, LostPaperAction? lostPaper = null)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(catalog);
        var art = ArtName(kind, day);
        SpriteClip? Clip(string name) => catalog.GetClip(art + "/" + name);

        // hp starts at full health, since a value below 1 satisfies the death transition from any
        // state.
        var b = AnimatorController.Create(art)
            .Int("hp", kind.Hp)
            .Bool("isAttacking")
            .Trigger("boomDie")
            .Bool("InDay", day);
        // A kind without armour has one look; a bucket with limits [820, 270] has three: walk,
        // walk1 and walk2. The newspaper kind has an empty list, so its two looks are set here.
        var looks = kind.Variant == ZombieVariant.Newspaper ? 2 : kind.ArmourAbove.Length + 1;
        if (kind.Variant == ZombieVariant.Newspaper)
            b.Trigger("lostPaper");
        if (kind.Variant == ZombieVariant.PoleVaulter)
            b.Trigger("jump").Trigger("giveUp");

        if (kind.Variant == ZombieVariant.PoleVaulter)
            b.State(Run, Clip(Run)).AsDefault();
        for (var s = 0; s < looks; s++)
        {
            b.State(StageClip(Walk, s), Clip(StageClip(Walk, s)));
            // AsDefault names no state and applies to the one just added, so it must come before
            // eat is added; the pole vaulter already starts in run.
            if (s == 0 && kind.Variant != ZombieVariant.PoleVaulter)
                b.AsDefault();
            b.State(StageClip(Eat, s), Clip(StageClip(Eat, s)));
        }
        b.State(HeadlessWalk, Clip(HeadlessWalk))
            .State(HeadlessEat, Clip(HeadlessEat))
            .State(Die, Clip(Die)).Loop(false)
            .State(Burnt, Clip(Burnt)).Loop(false);

        // Death first: any-state transitions win over the state's own.
        b.FromAnyState(Burnt).If("boomDie")
            .FromAnyState(Die).Less("hp", 1);

        // Less is strict and hp is whole, so the added 1 makes the limit inclusive: LostHeadHp 90
        // gives 91, and the head is gone at 90.
        var headAt = kind.LostHeadHp + 1;
        for (var s = 0; s < looks; s++)
        {
            var walk = StageClip(Walk, s);
            var eat = StageClip(Eat, s);
            b.Transition(walk, HeadlessWalk).Less("hp", headAt)
                .Transition(eat, HeadlessEat).Less("hp", headAt);
            if (kind.Variant != ZombieVariant.Newspaper && s < kind.ArmourAbove.Length)
            {
                // Armour gives way one look at a time: a bucket falling from 1370 to 200 passes
                // through walk1 on its way to walk2.
                var below = kind.ArmourAbove[s] + 1;
                b.Transition(walk, StageClip(Walk, s + 1)).Less("hp", below)
                    .Transition(eat, StageClip(Eat, s + 1)).Less("hp", below);
            }
            b.Transition(walk, eat).If("isAttacking")
                .Transition(eat, walk).IfNot("isAttacking");
        }
        b.Transition(HeadlessWalk, HeadlessEat).If("isAttacking")
            .Transition(HeadlessEat, HeadlessWalk).IfNot("isAttacking");

        if (kind.Variant == ZombieVariant.Newspaper)
        {
            b.State(Tear, Clip(Tear)).Loop(false);
            if (lostPaper is not null)
                b.Hook(lostPaper);
            // Only look 0 can tear, and the tear ends in walk1; from there the loop's transitions
            // reach eat1 and the headless pair.
            b.Transition(Walk, Tear).If("lostPaper")
                .Transition(Eat, Tear).If("lostPaper")
                .Transition(Tear, StageClip(Walk, 1)).ExitTime(1f);
        }
        if (kind.Variant == ZombieVariant.PoleVaulter)
        {
            // The hook puts the zombie one unit on at the start; the body starts where it was and
            // glides over the plant to catch up, so the vault reads as one movement.
            var jumpLength = Clip(Jump)?.Length ?? 1f;
            b.State(Jump, Clip(Jump)).Loop(false).Hook(new JumpAction())
                .Key(new TransformCurve("", AnimatedProperty.LocalPosition, new TransformKey(0f, new Vector3(1f, -ZombieTemplates.BodyDrop, 0f)), new TransformKey(jumpLength, new Vector3(0f, -ZombieTemplates.BodyDrop, 0f))))
                .State(GiveUp, Clip(GiveUp)).Loop(false);
            // Run lies outside the walk and eat loop, so it needs its own headless transition.
            // Jump and giveUp play to their end before walking, unless an any-state death cuts in.
            b.Transition(Run, HeadlessWalk).Less("hp", headAt)
                .Transition(Run, Jump).If("jump")
                .Transition(Run, GiveUp).If("giveUp")
                .Transition(Jump, Walk).ExitTime(1f)
                .Transition(GiveUp, Walk).ExitTime(1f);
        }
        return b.Build();
    }
}
