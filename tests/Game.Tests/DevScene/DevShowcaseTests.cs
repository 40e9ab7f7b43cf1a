/*
 * Runs the developer showcase scene in a headless host and works it as a player would, with
 * clicks, drags and waits. xUnit builds a new instance for each test, so the constructor gives
 * each one a fresh scene that has run two frames, with the zombie at its start and no clicks
 * counted. The tests find objects by their scene names and read the results from their components.
 */
using System.Numerics;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.DevScene;

namespace Lawnguard.Game.Tests.DevScene;

public sealed class DevShowcaseTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly Player player;

    public DevShowcaseTests()
    {
        host = new HeadlessHost(setup: GameSetup.Configure);
        host.SetScreenSize(1280, 720);
        host.LoadScene(DevShowcase.SceneName);
        host.RunFrames(2);
        player = new Player(host);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up in the world at each use, as is the clicker below; null would mean that the scene
    /// lacks the component.
    /// </summary>
    private DevWalker Walker => host.World.FindObjectOfType<DevWalker>()!;

    private DevClicker Clicker => host.World.FindObjectOfType<DevClicker>()!;

    [Fact]
    public void It_is_in_the_build_and_finds_all_of_its_content()
    {
        Assert.True(host.World.Scenes.BuildIndexOf(DevShowcase.SceneName) > 0);
        // Any entry above or below Info fails the test, so a warning about missing content is
        // enough.
        Assert.DoesNotContain(host.Log.Captured, e => e.Level != LogLevel.Info);
        var registry = RendererRegistry.Of(host.World);
        foreach (var r in registry.Sorted())
        {
            if (r is SpriteRenderer s)
                Assert.NotNull(s.Sprite);
        }
        // Keeps the loop above from passing on a scene that is nearly empty.
        Assert.True(registry.Count > 30);
    }

    [Fact]
    public void The_zombie_walks_left_with_its_clip_and_comes_back_from_the_right()
    {
        var zombie = host.World.Find("Dev Zombie")!;
        var renderer = zombie.GetComponent<SpriteRenderer>()!;
        var x = zombie.Transform.Position.X;
        var first = renderer.Sprite!.Name;
        player.Wait(0.5f);
        Assert.True(zombie.Transform.Position.X < x);
        Assert.StartsWith("DevZombie/walk_", renderer.Sprite!.Name, StringComparison.Ordinal);
        Assert.NotEqual(first, renderer.Sprite.Name);
        // Puts the zombie just beyond the left edge, so a single frame has to bring it round. The
        // tolerance of 0.05 leaves room for a little walking after the jump.
        zombie.Transform.LocalPosition = new Vector3(Walker.LeftEdge - 0.01f, 0f, 0f);
        player.Frames(1);
        Assert.Equal(Walker.RightEdge, zombie.Transform.Position.X, 0.05f);
    }

    [Fact]
    public void The_button_and_a_click_on_the_lawn_play_the_sound_and_count()
    {
        player.Click("Sound Button");
        // Exactly 1: a button press that also reached the lawn beneath would count twice.
        Assert.Equal(1, Clicker.Clicks);
        Assert.Equal("Clicks: 1", host.World.Find("Click Counter")!.GetComponent<TextMesh>()!.Text);
        player.ClickWorld(0f, 0f);
        Assert.Equal(2, Clicker.Clicks);
        Assert.True(host.LogContains("Dev click 2"));
        Assert.True(Clicker.Source!.IsPlaying);
    }

    [Fact]
    public void The_toggle_stops_the_walk_and_the_slider_sets_its_speed()
    {
        player.Click("Walk Toggle");
        Assert.False(Walker.Enabled);
        var zombie = host.World.Find("Dev Zombie")!;
        var x = zombie.Transform.Position.X;
        player.Wait(0.5f);
        // An exact comparison is right here, since a stopped walker must not move at all.
        Assert.Equal(x, zombie.Transform.Position.X);
        player.Click("Walk Toggle");
        Assert.True(Walker.Enabled);

        var slider = host.World.Find("Speed Slider")!.GetComponent<Slider>()!;
        var centre = player.ScreenPointOf("Speed Slider");
        // Dragging 400 pixels right from the centre must end at the slider's maximum, which the
        // walker then takes as its speed.
        player.Drag(centre, centre + new Vector2(400f, 0f));
        Assert.Equal(slider.MaxValue, Walker.Speed, 0.001f);
    }

    [Fact]
    public void The_progress_bar_fills_from_the_left_and_starts_again()
    {
        var bar = host.World.Find("Progress Fill")!.GetComponent<SpriteRenderer>()!;
        var before = bar.FillShare;
        player.Wait(1f);
        Assert.True(bar.FillShare > before);
        // This is 4.1 s after the first reading. A bar that filled and stayed full would fail the
        // check below, while one that began again is back near its first share.
        player.Wait(3.1f);
        Assert.True(bar.FillShare < before + 0.1f);
    }
}
