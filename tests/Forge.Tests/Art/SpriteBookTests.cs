/*
 * Checks what a SpriteBook accepts and how a Rig fills one with animation frames. Refusals are
 * expected as InvalidOperationException with a message that points at the culprit, and they come
 * at the Add or AddClip call itself. The rig tests record the phases handed to the pose callback
 * and then read the clips and sprites left in the book.
 */
using Lawnguard.Forge.Art;

namespace Lawnguard.Forge.Tests.Art;

public sealed class SpriteBookTests
{
    [Theory]
    [InlineData("sprite")]
    [InlineData("clip")]
    [InlineData("frame")]
    public void Refuses_names_used_twice_and_clips_of_undrawn_frames(string mistake)
    {
        var book = new SpriteBook("dev");
        book.Add(new SpriteArt("A/one", TestGroup.Solid(2, 2, 1), 0.5, 0.5, 100));
        book.AddClip("A/clip", 12, true, ["A/one"]);

        // The faulty call is only wrapped here and runs inside Assert.Throws, so an exception from
        // the set-up above cannot pass for the expected one. The default arm is the "frame" case,
        // where "A/two" was never added.
        Action act = mistake switch
        {
            "sprite" => () => book.Add(new SpriteArt("A/one", TestGroup.Solid(2, 2, 1), 0.5, 0.5, 100)),
            "clip" => () => book.AddClip("A/clip", 12, true, ["A/one"]),
            _ => () => book.AddClip("A/other", 12, true, ["A/one", "A/two"]),
        };

        var error = Assert.Throws<InvalidOperationException>(act);
        Assert.Contains(mistake == "frame" ? "A/two" : "A/", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The sprite is 10 x 10 px. Border entries 0 and 2 share one axis and entries 1 and 3 the
    /// other, so 6 + 5 = 11 is one pixel too many on either. NaN has its own row because it
    /// compares false with both limits of a range.
    /// </summary>
    public static TheoryData<string, double, double, int, int[]?, string> BadSprites => new()
    {
        { " A/x", 0.5, 0.5, 100, null, "name" },
        { "A/x", 1.2, 0.5, 100, null, "pivot" },
        { "A/x", 0.5, -0.1, 100, null, "pivot" },
        { "A/x", double.NaN, 0.5, 100, null, "pivot" },
        { "A/x", 0.5, 0.5, 0, null, "pixels per unit" },
        { "A/x", 0.5, 0.5, 100, [1, 2, 3], "four" },
        { "A/x", 0.5, 0.5, 100, [1, -2, 3, 4], "four" },
        { "A/x", 0.5, 0.5, 100, [6, 0, 5, 0], "wider or taller" },
        { "A/x", 0.5, 0.5, 100, [0, 5, 0, 6], "wider or taller" },
    };

    [Theory]
    [MemberData(nameof(BadSprites))]
    public void Refuses_a_sprite_the_engine_could_not_use_naming_the_fault(string name, double pivotX, double pivotY, int ppu, int[]? border, string fault)
    {
        var book = new SpriteBook("dev");

        var error = Assert.Throws<InvalidOperationException>(() => book.Add(new SpriteArt(name, TestGroup.Solid(10, 10, 1), pivotX, pivotY, ppu, border)));

        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
        // A refused sprite must leave no trace in the book.
        Assert.Empty(book.Sprites);
    }

    [Fact]
    public void Takes_a_sprite_on_the_edges_of_what_is_allowed()
    {
        var book = new SpriteBook("dev");

        // Each limit is met exactly: pivots 0 and 1, one pixel per unit, and borders adding up to
        // 5 + 5 = 10 and 0 + 10 = 10.
        book.Add(new SpriteArt("A/x", TestGroup.Solid(10, 10, 1), 0, 1, 1, [5, 0, 5, 10]));

        Assert.Single(book.Sprites);
    }

    [Fact]
    public void A_rig_clip_draws_one_named_frame_per_step_and_a_loop_never_repeats_its_first_pose()
    {
        var phases = new List<float>();
        var rig = new Rig(16, 16, 0.5, 0);
        rig.Add("body", null, 8, 8, 0, _ => { });
        var book = new SpriteBook("dev");

        rig.AddClip(book, "Thing", "walk", 4, 8, true, p =>
        {
            phases.Add(p);
            return new RigPose();
        });
        rig.AddClip(book, "Thing", "die", 3, 8, false, p =>
        {
            phases.Add(p);
            return new RigPose();
        });

        // A loop of 4 steps divides by 4 and stops at 0.75, since phase 1 would show the first
        // pose again. A one-shot of 3 steps divides by 2, so it reaches its final pose at 1.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 0f, 0.5f, 1f], phases);
        Assert.Equal(["Thing/walk_00", "Thing/walk_01", "Thing/walk_02", "Thing/walk_03"], book.Clips[0].Frames);
        Assert.Equal("Thing/die", book.Clips[1].Name);
        Assert.False(book.Clips[1].Loop);
        // Four walking frames and three dying ones, each added as a sprite of its own.
        Assert.Equal(7, book.Sprites.Count);
    }

    [Fact]
    public void A_rig_part_must_name_a_parent_added_before_it()
    {
        // The rig is empty, so "body" is unknown when "arm" asks for it, and the refusal comes
        // from Add rather than from a later render.
        var rig = new Rig(16, 16, 0.5, 0);
        var error = Assert.Throws<InvalidOperationException>(() => rig.Add("arm", "body", 0, 0, 0, _ => { }));
        Assert.Contains("body", error.Message, StringComparison.Ordinal);
    }
}
