/*
 * Turns a clip's progress into joint angles, shifts and scales for the figure's parts. Walk, Eat
 * and Run are built from sines of whole turns, so phase 1 equals phase 0 and the clips can loop;
 * the others run once from 0 to 1. Positive angles swing a hanging limb forward, negative ones
 * lean the upright torso forward, and a positive vertical shift moves down. Part names must match
 * those given to the rig in ZombieFigure. Carry and Hide adjust a finished pose, so they come
 * after the values they replace.
 */
namespace Lawnguard.Forge.Art.Zombies;

/// <summary>The clips' poses as functions of the phase (0..1). A hidden part is scaled to nothing.</summary>
internal static class ZombiePoses
{
    public static RigPose Walk(float phase, float limp = 0f, bool headless = false)
    {
        var a = phase * MathF.Tau;
        var s = MathF.Sin(a);
        var c = MathF.Cos(a);
        // At phase 0.25 the sine is 1: the front leg is at 22, the back leg at -22 and the hips 1
        // px down. With a limp of 1 the back leg reaches only -11 and the hips drop to 4. Each
        // knee bends by the cosine, a quarter cycle off its thigh, so it folds while the leg
        // swings forward.
        var pose = new RigPose()
            .Set("hips", 0, 0, (3 * MathF.Abs(s)) - 2 + (limp * 3 * MathF.Max(0, s)))
            .Set("legFront", 22 * s)
            .Set("shinFront", -(6 + (20 * MathF.Max(0, c))))
            .Set("legBack", -22 * s * (1 - (limp * 0.5f)))
            .Set("shinBack", -(6 + (20 * MathF.Max(0, -c))))
            .Set("torso", -7 + (2.5f * s) - (limp * 6))
            .Set("head", -3 + (6 * MathF.Sin(a + 0.7f)) + (limp * 8))
            .Set("jaw", 5 + (3 * MathF.Abs(s)))
            .Set("armFront", 82 + (7 * s))
            .Set("foreArmFront", 10 + (5 * s))
            .Set("armBack", 76 - (7 * s))
            .Set("foreArmBack", 14 - (4 * s));
        return headless ? Hide(pose, "head") : pose;
    }

    /// <summary>Holding something up in front: the front arm bent up instead of reaching out.</summary>
    public static RigPose Carry(RigPose pose, float phase)
    {
        // Uses the same sine as the walk, so the raised arm sways in step. It sets the front arm
        // again over the walk's values and leaves the other parts alone.
        var s = MathF.Sin(phase * MathF.Tau);
        return pose.Set("armFront", 40 + (4 * s)).Set("foreArmFront", 70);
    }

    public static RigPose Eat(float phase, bool headless = false)
    {
        var a = phase * MathF.Tau;
        var s = MathF.Sin(a);
        // Doubling the angle gives two bites per cycle, and the cut at zero rests the jaw between
        // them: it is at 22 at phase 0.125 and back at 4 at 0.375.
        var bite = MathF.Max(0, MathF.Sin(a * 2));
        var pose = new RigPose()
            .Set("hips", 0, 0, 1)
            .Set("legFront", 10)
            .Set("shinFront", -8)
            .Set("legBack", -8)
            .Set("shinBack", -6)
            .Set("torso", -14 + (3 * s))
            .Set("head", -12 + (9 * s))
            .Set("jaw", 4 + (18 * bite))
            .Set("armFront", 58 + (18 * s))
            .Set("foreArmFront", 28 - (8 * s))
            .Set("armBack", 62 - (18 * s))
            .Set("foreArmBack", 30 + (8 * s));
        return headless ? Hide(pose, "head") : pose;
    }

    /// <summary>Knees give, the body tips back and sinks to the ground.</summary>
    public static RigPose Die(float p)
    {
        // Squaring makes the fall start slowly while the knees bend evenly: at p 0.5 the knees are
        // half bent but the hips have sunk only 11 of their 44 px. The arms and torso start from
        // the walk's middle values, and the head is hidden from the first frame.
        var e = p * p;
        return Hide(new RigPose()
            .Set("hips", 0, -6 * e, 44 * e)
            .Set("legFront", 40 * p)
            .Set("shinFront", -80 * p)
            .Set("legBack", 30 * p)
            .Set("shinBack", -70 * p)
            .Set("torso", -7 + (62 * e))
            .Set("armFront", 82 - (40 * p))
            .Set("foreArmFront", 10 + (30 * p))
            .Set("armBack", 76 - (60 * p))
            .Set("foreArmBack", 14), "head");
    }

    /// <summary>A charred statue that crumbles into a heap.</summary>
    public static RigPose Burnt(float p)
    {
        // The statue stands still until p 0.4 and then crumbles evenly: at p 0.7 crumble is 0.5
        // and squash 0.6, at the end 1 and 0.2. The hips sink as the legs shorten, so the heap
        // comes down to the ground.
        var crumble = MathF.Max(0, (p - 0.4f) / 0.6f);
        var squash = 1 - (0.8f * crumble);
        return new RigPose()
            .Set("hips", 0, 0, 60 * crumble)
            .Set("torso", -4, 0, 0, 1 + (0.3f * crumble), squash)
            .Set("head", 0, 0, 30 * crumble, 1, squash)
            .Set("legFront", 4, 0, 0, 1, squash)
            .Set("legBack", -4, 0, 0, 1, squash)
            .Set("armFront", 70 - (60 * crumble), 0, 0, 1, squash)
            .Set("armBack", 70 - (60 * crumble), 0, 0, 1, squash);
    }

    /// <summary>Running with the pole held level at the hip.</summary>
    public static RigPose Run(float phase)
    {
        // The same scheme as the walk with wider swings, 34 instead of 22, and fixed arms, so the
        // hands stay by the pole, which only bobs by 2 px.
        var a = phase * MathF.Tau;
        var s = MathF.Sin(a);
        var c = MathF.Cos(a);
        return new RigPose()
            .Set("hips", 0, 0, (5 * MathF.Abs(s)) - 4)
            .Set("legFront", 34 * s)
            .Set("shinFront", -(8 + (34 * MathF.Max(0, c))))
            .Set("legBack", -34 * s)
            .Set("shinBack", -(8 + (34 * MathF.Max(0, -c))))
            .Set("torso", -14)
            .Set("head", -6)
            .Set("pole", 0, 0, 2 * s)
            .Set("armFront", 30)
            .Set("foreArmFront", 60)
            .Set("armBack", 20)
            .Set("foreArmBack", 50);
    }

    /// <summary>Plants the pole, swings up and over, and lands.</summary>
    public static RigPose Jump(float p)
    {
        // Rises from 0 to 1 at half time and returns to 0, so the body leaves and meets the ground
        // by itself. The pole's turn is not tied to it: it reaches -90 at p 0.5 and stays there.
        var lift = MathF.Sin(p * MathF.PI);
        return new RigPose()
            .Set("hips", -20 * lift, 0, -46 * lift)
            .Set("legFront", 40 * lift)
            .Set("shinFront", -60 * lift)
            .Set("legBack", 50 * lift)
            .Set("shinBack", -50 * lift)
            .Set("torso", -20 + (30 * lift))
            .Set("pole", -90 * MathF.Min(1, p * 2), 0, 30 * lift)
            .Set("armFront", 150 * lift)
            .Set("armBack", 140 * lift);
    }

    /// <summary>Stops short before a plant too tall to vault, and drops the pole.</summary>
    public static RigPose GiveUp(float p) => new RigPose()
        .Set("torso", -10 + (8 * p))
        .Set("head", 10 * p)
        .Set("pole", 40 * p, 0, 60 * p)
        .Set("armFront", 60 - (30 * p))
        .Set("armBack", 50);

    /// <summary>Tears the paper: arms jerk apart, head shakes.</summary>
    public static RigPose Tear(float p)
    {
        // Two full shakes per clip for head and torso, while the arms move steadily and end away
        // from where they began, so the clip would jump if it looped.
        var shake = MathF.Sin(p * MathF.Tau * 2);
        return new RigPose()
            .Set("torso", -8 + (4 * shake))
            .Set("head", 8 * shake)
            .Set("jaw", 14)
            .Set("armFront", 40 + (50 * p))
            .Set("foreArmFront", 70 - (40 * p))
            .Set("armBack", 40 + (40 * p))
            .Set("foreArmBack", 60);
    }

    /// <summary>
    /// Replaces the part's earlier values. A scale of 0.001 shrinks the head to under a tenth of a
    /// pixel without making the transform singular, as a zero would.
    /// </summary>
    private static RigPose Hide(RigPose pose, string part) => pose.Set(part, 0, 0, 0, 0.001f, 0.001f);
}
