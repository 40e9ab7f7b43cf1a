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

        Action act = mistake switch
        {
            "sprite" => () => book.Add(new SpriteArt("A/one", TestGroup.Solid(2, 2, 1), 0.5, 0.5, 100)),
            "clip" => () => book.AddClip("A/clip", 12, true, ["A/one"]),
            _ => () => book.AddClip("A/other", 12, true, ["A/one", "A/two"]),
        };

        var error = Assert.Throws<InvalidOperationException>(act);
        Assert.Contains(mistake == "frame" ? "A/two" : "A/", error.Message, StringComparison.Ordinal);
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

        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 0f, 0.5f, 1f], phases);
        Assert.Equal(["Thing/walk_00", "Thing/walk_01", "Thing/walk_02", "Thing/walk_03"], book.Clips[0].Frames);
        Assert.Equal("Thing/die", book.Clips[1].Name);
        Assert.False(book.Clips[1].Loop);
        Assert.Equal(7, book.Sprites.Count);
    }

    [Fact]
    public void A_rig_part_must_name_a_parent_added_before_it()
    {
        var rig = new Rig(16, 16, 0.5, 0);
        var error = Assert.Throws<InvalidOperationException>(() => rig.Add("arm", "body", 0, 0, 0, _ => { }));
        Assert.Contains("body", error.Message, StringComparison.Ordinal);
    }
}
