/*
 * Pins down frame by frame how the movement, fade, blink and rotation components change an object.
 * Setup builds a headless host with a fixed frame time, so each Step advances the clock by a known
 * amount and the expected values can be worked out by hand. Except for Rotate, a component does
 * nothing until Begin is called. Movements and fades remove themselves when their time is up,
 * while Blink stays on the object, switched off, to be used again.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Services.Actions;

namespace Lawnguard.Game.Tests.Services;

public sealed class TweenTests
{
    /// <summary>
    /// The caller owns the host and must dispose it. The sprite starts with uneven colours and half
    /// alpha, so that a component that overwrites either one is noticed.
    /// </summary>
    private static (HeadlessHost Host, GameObject Obj, SpriteRenderer Sprite) Setup(float frameTime)
    {
        var host = new HeadlessHost(frameTime);
        var obj = new GameObject("Thing", host.World);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        return (host, obj, sprite);
    }

    [Fact]
    public void MoveBy_moves_on_four_frames_of_three_tenths_and_leaves_on_the_fifth()
    {
        var (host, obj, _) = Setup(0.3f);
        using var _h = host;
        var move = obj.AddComponent<MoveBy>();
        move.offset = new Vector3(1f, 2f, 0f);
        move.time = 1f;
        move.Begin();

        var xs = new List<float>();
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            xs.Add(obj.Transform.Position.X);
        }

        // A frame moves the object if less than the full time had passed before it. The fourth
        // starts at 0.9 and still moves, ending at 1.2 times the offset; the fifth finds 1.2 and
        // only removes the component.
        Assert.Equal([0.3f, 0.6f, 0.9f, 1.2f, 1.2f], xs.Select(x => MathF.Round(x, 4)));
        // The same overshoot on the other axis: 2 x 1.2 = 2.4.
        Assert.Equal(2.4f, obj.Transform.Position.Y, 4);
        Assert.Null(obj.GetComponent<MoveBy>());
    }

    [Fact]
    public void A_fresh_tween_does_nothing_until_it_begins()
    {
        var (host, obj, sprite) = Setup(0.1f);
        using var _h = host;
        var move = obj.AddComponent<MoveBy>();
        move.offset = Vector3.UnitX;
        move.time = 1f;
        var fade = obj.AddComponent<FadeIn>();
        fade.time = 1f;
        host.RunFrames(3);
        // Offset and duration are set, yet neither position nor alpha has changed after three
        // frames: only Begin starts a tween.
        Assert.Equal(Vector3.Zero, obj.Transform.Position);
        Assert.Equal(0.5f, sprite.Color.A);
    }

    /// <summary>
    /// The second case stops the clock as well, so a component has to finish when no time has
    /// passed and none is needed.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Zero_durations_end_on_the_first_frame_without_touching_the_object(float timeScale)
    {
        var (host, obj, sprite) = Setup(0.1f);
        using var _h = host;
        host.World.Time.TimeScale = timeScale;
        var before = sprite.Color;
        var move = obj.AddComponent<MoveBy>();
        move.offset = Vector3.UnitX;
        move.Begin();
        var jump = obj.AddComponent<JumpBy>();
        jump.offset = Vector3.UnitX;
        jump.height = 1f;
        jump.Begin();
        obj.AddComponent<FadeIn>().Begin();
        obj.AddComponent<FadeOut>().Begin();
        var blink = obj.AddComponent<Blink>();
        blink.Begin(0f);

        host.Step();

        Assert.Equal(Vector3.Zero, obj.Transform.Position);
        // A speed found by dividing by a duration of zero could be infinite or not a number, and
        // would spoil the position for good.
        Assert.False(float.IsNaN(move.velocity.X) || float.IsNaN(jump.velocity.X));
        Assert.Null(obj.GetComponent<MoveBy>());
        Assert.Null(obj.GetComponent<JumpBy>());
        Assert.Null(obj.GetComponent<FadeIn>());
        Assert.Null(obj.GetComponent<FadeOut>());
        // A running fade sets red to 1, so the original red shows that neither fade wrote a frame.
        // Only the alpha ends up changed, at full.
        Assert.Equal(before with { A = 1f }, sprite.Color);
        Assert.False(blink.Enabled);
    }

    [Fact]
    public void JumpBy_arches_to_its_height_at_half_time_and_lands_on_the_offset()
    {
        // Four frames of 0.25 add up to exactly 1, so the jump lands on its offset without the
        // overshoot that frames of 0.3 cause.
        var (host, obj, _) = Setup(0.25f);
        using var _h = host;
        obj.Transform.Position = new Vector3(1f, 1f, 0f);
        var jump = obj.AddComponent<JumpBy>();
        jump.offset = new Vector3(2f, 0f, 0f);
        jump.height = 1f;
        jump.time = 1f;
        jump.Begin();

        var points = new List<Vector3>();
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            points.Add(obj.Transform.Position);
        }

        Assert.Equal(1.5f, points[0].X, 4);
        // The height follows a half sine wave: after a quarter of the time it is sin(45 degrees),
        // the root of 0.5, above the start. At half time it reaches the full height of 1.
        Assert.Equal(1f + MathF.Sqrt(0.5f), points[0].Y, 4);
        Assert.Equal(2f, points[1].X, 4);
        Assert.Equal(2f, points[1].Y, 4);
        Assert.Equal(3f, points[3].X, 4);
        Assert.Equal(1f, points[3].Y, 4);
        // The fifth frame removes the component and leaves the landing point as it is.
        Assert.Equal(points[3], points[4]);
        Assert.Null(obj.GetComponent<JumpBy>());
    }

    /// <summary>
    /// Alpha is the elapsed share of the time, or one minus it: 0.3, 0.6, 0.9. The fourth frame
    /// would reach 1.2, past the end, so nothing is written and the alpha stays at 0.9 or 0.1
    /// instead of 1 or 0.
    /// </summary>
    public static TheoryData<bool, float[]> FadeTables() => new()
    {
        { true, [0.3f, 0.6f, 0.9f, 0.9f, 0.9f] },
        { false, [0.7f, 0.4f, 0.1f, 0.1f, 0.1f] },
    };

    [Theory]
    [MemberData(nameof(FadeTables))]
    public void Fades_write_one_alpha_a_frame_and_keep_the_last_one(bool fadeIn, float[] alphas)
    {
        var (host, obj, sprite) = Setup(0.3f);
        using var _h = host;
        if (fadeIn)
        {
            var fade = obj.AddComponent<FadeIn>();
            fade.time = 1f;
            fade.Begin();
        }
        else
        {
            var fade = obj.AddComponent<FadeOut>();
            fade.time = 1f;
            fade.Begin();
        }

        var seen = new List<float>();
        for (var frame = 0; frame < alphas.Length; frame++)
        {
            host.Step();
            seen.Add(MathF.Round(sprite.Color.A, 4));
            // The sprite began with red at 0.2, so a fade replaces the colour as well as the
            // alpha. Blink, in contrast, keeps it.
            Assert.Equal(1f, sprite.Color.R);
        }

        Assert.Equal(alphas, seen);
        Assert.Null(obj.GetComponent<FadeIn>());
        Assert.Null(obj.GetComponent<FadeOut>());
    }

    [Fact]
    public void Blink_goes_down_and_up_keeps_its_colour_and_switches_off_for_the_next_blink()
    {
        var (host, obj, sprite) = Setup(0.05f);
        using var _h = host;
        var blink = obj.AddComponent<Blink>();
        blink.Begin(0.2f);

        var alphas = new List<float>();
        for (var frame = 0; frame < 6; frame++)
        {
            host.Step();
            alphas.Add(MathF.Round(sprite.Color.A, 3));
        }

        // Half of the 0.2 seconds goes down and half goes up, so a frame of 0.05 changes alpha by
        // 0.5. The fifth frame still adds its share and gives 1.5, which the sixth leaves alone.
        Assert.Equal([0.5f, 0f, 0.5f, 1f, 1.5f, 1.5f], alphas);
        Assert.Equal(0.2f, sprite.Color.R);
        Assert.False(blink.Enabled);
        // Unlike the fades, the same component is still attached, so a later Begin can reuse it.
        Assert.Same(blink, obj.GetComponent<Blink>());
        Assert.True(host.LogContains("Begin Blink"));
    }

    [Fact]
    public void Blink_begun_again_mid_blink_restarts_from_full_alpha_going_down()
    {
        var (host, obj, sprite) = Setup(0.05f);
        using var _h = host;
        var blink = obj.AddComponent<Blink>();
        blink.Begin(0.2f);
        // Two frames bring the alpha down to 0, the turning point of the blink.
        host.RunFrames(2);
        blink.Begin(0.2f);
        host.Step();
        // Counted from full alpha again: 1 - 0.5. Going down from the 0 it had reached would give
        // -0.5.
        Assert.Equal(0.5f, sprite.Color.A, 3);
    }

    [Fact]
    public void No_tween_advances_while_time_stands_still()
    {
        var (host, obj, sprite) = Setup(0.1f);
        using var _h = host;
        host.World.Time.TimeScale = 0f;
        var move = obj.AddComponent<MoveBy>();
        move.offset = Vector3.UnitX;
        move.time = 1f;
        move.Begin();
        var fade = obj.AddComponent<FadeOut>();
        fade.time = 1f;
        fade.Begin();
        var rotate = obj.AddComponent<Rotate>();
        rotate.speed = 90f;

        host.RunFrames(10);

        Assert.Equal(Vector3.Zero, obj.Transform.Position);
        // The sprite started at 0.5: the fade out has put it at its own starting value, full
        // alpha, and goes no further while no time passes.
        Assert.Equal(1f, sprite.Color.A);
        Assert.Equal(0f, move.elapsed);
        // Rotate needs no Begin, so only the stopped clock keeps it still here.
        Assert.Equal(Quaternion.Identity, obj.Transform.LocalRotation);
    }

    [Fact]
    public void Rotate_turns_by_speed_and_frame_time_plus_the_quaternion_z()
    {
        var (host, obj, _) = Setup(0.1f);
        using var _h = host;
        var rotate = obj.AddComponent<Rotate>();
        rotate.speed = 100f;
        host.Step();
        host.Step();
        // first frame: 0 + 10 degrees; second: sin(5 degrees) + 10
        var expected = 10f + MathF.Sin(5f * MathF.PI / 180f) + 10f;
        // About 20.087 degrees. Two decimals are enough to tell this from the plain 20 that speed
        // and time alone would give.
        Assert.Equal(expected, obj.Transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void Rotate_reads_the_rotation_in_the_world_so_a_turned_parent_counts()
    {
        var (host, parent, _) = Setup(0.1f);
        using var _h = host;
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var child = new GameObject("Spinner", host.World);
        // False keeps the child's own rotation at zero, so its rotation in the world is the
        // parent's 90 degrees. Reading the local rotation instead would give no turn at all.
        child.Transform.SetParent(parent.Transform, false);
        child.AddComponent<Rotate>().speed = 0f;

        host.Step();

        // No speed of its own: the turn is the world quaternion's z, sin(45 degrees), read as degrees.
        Assert.Equal(MathF.Sin(MathF.PI / 4f), child.Transform.LocalEulerAngles.Z, 3);
    }
}
