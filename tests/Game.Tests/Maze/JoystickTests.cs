/*
 * Checks the maze's two on-screen controls, the joystick and the direction pad, from a press on
 * the screen to the way the muncher is asked to go. Most tests load a whole maze in a MazeHost,
 * press or move the pointer in screen pixels and run a frame, since the controls take the pointer
 * in during a frame. The choice between the controls lives in Settings.IsJoystick, which a load
 * reads and the switch button writes.
 */
using System.Numerics;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Maze.Player;

namespace Lawnguard.Game.Tests.Maze;

public sealed class JoystickTests
{
    // At 1920 x 1080 the controls get scale 1.5: the 150-pixel pad covers 30..255 on both axes.
    private const float Left = 30f;
    private const float Side = 225f;

    /// <summary>
    /// IsJoystick is set before Load because the load decides which control is shown; set
    /// afterwards, the stick would not be there to find.
    /// </summary>
    private static MazeHost WithJoystick()
    {
        var maze = new MazeHost();
        maze.Settings.IsJoystick = true;
        maze.Load();
        maze.Host.RunFrames(1);
        return maze;
    }

    private static SingleJoystick Stick(MazeHost maze) => maze.World.Find("Joystick")!.GetComponent<SingleJoystick>()!;

    /// <summary>
    /// The first two numbers are shares of the pad's side, y growing upwards. A share of 0.75 is
    /// 56.25 pixels above the centre, half of the 112.5-pixel radius, so it reads 0.5. The corner
    /// (1, 1) is cut to length one, 0.7071 on each axis. At a share of 1 the press is moved half a
    /// pixel inwards to stay on the pad, and two decimals absorb the difference.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 0f)]
    [InlineData(1f, 0.5f, 1f, 0f)]
    [InlineData(0f, 0.5f, -1f, 0f)]
    [InlineData(0.5f, 0.75f, 0f, 0.5f)]
    [InlineData(1f, 1f, 0.70710677f, 0.70710677f)]
    public void A_touch_reads_from_the_pad_s_centre_limited_to_length_one(float across, float up, float x, float y)
    {
        using var maze = WithJoystick();
        maze.Host.Press(new Vector2(Left + (across * Side) - (across == 1f ? 0.5f : 0f), Left + (up * Side) - (up == 1f ? 0.5f : 0f)));
        maze.Host.RunFrames(1);
        var input = Stick(maze).GetInputDirection();
        Assert.Equal(x, input.X, 2);
        Assert.Equal(y, input.Y, 2);
        Assert.Equal(0f, input.Z);
        Assert.True(input.Length() <= 1.0001f);
    }

    [Fact]
    public void The_handle_follows_by_a_quarter_of_the_pad_at_most_and_going_back_to_the_centre_on_release()
    {
        using var maze = WithJoystick();
        var stick = Stick(maze);
        maze.Host.Press(new Vector2(Left + Side - 0.5f, Left + (Side / 2f)));
        maze.Host.RunFrames(1);
        var handle = stick.joystickHandle!.GameObject.RectTransform!;
        // A quarter of 150 is 37.5 in the pad's unscaled units; the half pixel short of the edge
        // brings it to about 37.3.
        Assert.InRange(handle.AnchoredPosition.X, 37f, 150f / 4f);
        maze.Host.Release(new Vector2(Left + Side - 0.5f, Left + (Side / 2f)));
        maze.Host.RunFrames(1);
        Assert.Equal(Vector3.Zero, stick.GetInputDirection());
        Assert.Equal(Vector2.Zero, handle.AnchoredPosition);
        // Release clears the direction that is read out, but the raw vector keeps the last touch.
        Assert.NotEqual(Vector3.Zero, stick.rawInputVector);
    }

    [Fact]
    public void A_pad_that_may_move_follows_a_finger_outside_its_circle_and_stays_on_the_screen()
    {
        using var maze = WithJoystick();
        var stick = Stick(maze);
        stick.joystickStaysInFixedPosition = false;
        var before = stick.Transform.Position;
        maze.Host.Press(new Vector2(Left + Side - 2f, Left + Side - 2f));
        for (var i = 0; i < 30; i++)
        {
            // The finger ends at (835, 1415), above the 1080-pixel screen, so the pad has to stop
            // at the top edge instead of following all the way.
            maze.Host.MovePointer(new Vector2(Left + Side + (i * 20f), Left + Side + (i * 40f)));
            maze.Host.RunFrames(1);
        }
        var after = stick.Transform.Position;
        Assert.True(after.X > before.X && after.Y > before.Y);
        Assert.InRange(after.X, Side, 1920f);
        Assert.InRange(after.Y, 0f, 1080f - Side);

        stick.joystickStaysInFixedPosition = true;
        // The finger is still down, so a pad that could still move would follow it here.
        maze.Host.MovePointer(new Vector2(10f, 10f));
        maze.Host.RunFrames(2);
        Assert.Equal(after, stick.Transform.Position);
    }

    [Fact]
    public void The_stronger_axis_makes_the_request_and_a_diagonal_or_a_joystick_at_rest_keeps_the_last_one()
    {
        using var maze = WithJoystick();
        var stick = Stick(maze);
        var player = maze.Muncher;
        // The vector is written straight into the stick, and no frame runs between the steps that
        // could overwrite it. Here y is stronger and negative, so down is requested. Equal parts
        // and zero leave that request standing, and (-0.6, 0.3) then sets left and clears down.
        stick.inputVector = new Vector3(0.2f, -0.9f, 0f);
        player.getJoystickInput();
        Assert.True(player.isPressDown);
        stick.inputVector = new Vector3(0.5f, 0.5f, 0f);
        player.getJoystickInput();
        Assert.True(player.isPressDown);
        stick.inputVector = Vector3.Zero;
        player.getJoystickInput();
        Assert.True(player.isPressDown);
        stick.inputVector = new Vector3(-0.6f, 0.3f, 0f);
        player.getJoystickInput();
        Assert.Equal((false, false, true, false), (player.isPressUp, player.isPressDown, player.isPressLeft, player.isPressRight));
    }

    [Fact]
    public void The_joystick_steers_the_muncher_in_play()
    {
        using var maze = WithJoystick();
        maze.RunToPlay();
        // The press comes five pixels in from the pad's left edge at mid height, which is nearly
        // full left.
        maze.Host.Press(new Vector2(Left + 5f, Left + (Side / 2f)));
        maze.Host.RunSeconds(0.6f);
        Assert.True(maze.MuncherAt.X < 19f);
    }

    /// <summary>
    /// The first two shapes have ratios of about 1.78 and 2.17 and get 1.5; 1.33 and 1.25 keep 1.
    /// With the pivot at zero, a larger pad grows up and to the right from the same corner.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2340, 1080, 1.5f)]
    [InlineData(1024, 768, 1f)]
    [InlineData(1280, 1024, 1f)]
    public void Wide_screens_get_larger_controls(int width, int height, float scale)
    {
        using var maze = new MazeHost();
        maze.Host.SetScreenSize(width, height);
        maze.Load();
        var pad = maze.World.Find("DPad")!.RectTransform!;
        Assert.Equal(new Vector3(scale, scale, 1f), pad.LocalScale);
        Assert.Equal(new Vector2(30f, 30f), pad.AnchoredPosition);
        Assert.Equal(Vector2.Zero, pad.Pivot);
    }

    [Fact]
    public void The_switch_shows_one_control_at_a_time_and_keeps_the_choice_for_the_next_load()
    {
        using var maze = new MazeHost().Load();
        // The pad is held from before the click, so that its own switch can still be read once it
        // is hidden.
        var pad = maze.World.Find("DPad")!;
        var button = maze.World.Find("SwitchControl")!;
        var picture = button.GetComponent<Image>()!;
        var switcher = button.GetComponent<SwitchControl>()!;
        Assert.Null(maze.World.Find("Joystick"));
        // The button pictures the control it would switch to, not the one in use.
        Assert.Same(switcher.JoystickSprite, picture.Sprite);

        new Player(maze.Host).Click("SwitchControl");
        Assert.False(pad.ActiveSelf);
        Assert.NotNull(maze.World.Find("Joystick"));
        Assert.Same(switcher.DPadSprite, picture.Sprite);
        Assert.True(maze.Settings.IsJoystick);

        maze.Load();
        Assert.NotNull(maze.World.Find("Joystick"));
        Assert.Null(maze.World.Find("DPad"));
        new Player(maze.Host).Click("SwitchControl");
        Assert.False(maze.Settings.IsJoystick);
        Assert.NotNull(maze.World.Find("DPad"));
    }

    /// <summary>
    /// Nothing waits for play to start here, and the second click must clear the first request as
    /// well as set its own.
    /// </summary>
    [Fact]
    public void The_pad_buttons_request_their_ways_as_they_go_down()
    {
        using var maze = new MazeHost().Load();
        var player = new Player(maze.Host);
        player.Click("ButtonUp");
        Assert.True(maze.Muncher.isPressUp);
        player.Click("ButtonLeft");
        Assert.Equal((false, false, true, false), (maze.Muncher.isPressUp, maze.Muncher.isPressDown, maze.Muncher.isPressLeft, maze.Muncher.isPressRight));
    }
}
