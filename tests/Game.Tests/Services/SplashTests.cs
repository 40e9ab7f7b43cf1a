/*
 * Steps the splash scene through its timeline: logo fade, title slide, then a loading bar that
 * trails the load of the start screen. The scene's LoadScene component exposes the parts, the
 * running load and the shown progress, which the tests read between frames. The button opens the
 * start screen only once the bar is full. A last test drives LoadBar alone, on objects built by
 * hand, to check its drawing.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Services.Loading;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Services;

public sealed class SplashTests
{
    /// <summary>
    /// Also pins the splash at index 0 before loading it, then returns the component that runs the
    /// timeline.
    /// </summary>
    private static LoadScene StartSplash(ServicesHost game)
    {
        Assert.Equal("Splash", game.World.Scenes.NameOf(0));
        game.Host.LoadScene("Splash");
        return game.World.FindObjectOfType<LoadScene>()!;
    }

    [Fact]
    public void The_timeline_fades_the_logo_slides_the_title_and_fills_the_bar_at_a_hundredth_a_frame()
    {
        using var game = new ServicesHost();
        var splash = StartSplash(game);
        var logo = splash.logo!.GetComponent<SpriteRenderer>()!;
        var title = splash.title!.Transform;
        Assert.Equal(0f, logo.Color.A);
        Assert.False(splash.button!.Interactable);
        Assert.False(splash.loadingLayer!.ActiveSelf);

        // The checks fall at 1.05, 2.55 and 3.15 seconds in total: logo fully in, logo half faded
        // out, logo off with the loading layer and music on.
        game.Host.RunSeconds(1.05f);
        Assert.InRange(logo.Color.A, 0.95f, 1f);
        game.Host.RunSeconds(1.5f);
        Assert.InRange(logo.Color.A, 0.3f, 0.7f);
        game.Host.RunSeconds(0.6f);
        Assert.False(splash.logo.ActiveSelf);
        Assert.True(splash.loadingLayer.ActiveSelf);
        Assert.True(AudioManager.instance!.musicSource!.IsPlaying);

        // The load begins when the slide ends. At 2 units a second one frame is 0.033, so a frame
        // too many leaves the title at 1.367, still within the range below.
        Assert.True(game.Host.RunUntil(() => splash.asyncLoad is not null, 2f));
        // The title started 3.4 up and slid 2 units down in the fourth second (at most a frame past).
        Assert.InRange(title.LocalPosition.Y, 1.36f, 1.4001f);
        Assert.Equal(0f, splash.ShownProgress);

        // The load finishes long before the bar: the bar still takes a hundredth a frame.
        var frames = 0;
        var last = splash.ShownProgress;
        // The limit of 400 frames keeps a stalled bar from hanging the test; the range check after
        // the loop then fails.
        while (splash.ShownProgress < 1f && frames < 400)
        {
            game.Host.Step();
            frames++;
            Assert.True(splash.ShownProgress - last <= 0.0101f);
            last = splash.ShownProgress;
            if (splash.ShownProgress < 1f)
                Assert.False(splash.button.Interactable);
        }
        // A hundredth a frame fills the bar in about 100 frames; the margin takes up rounding.
        Assert.InRange(frames, 95, 110);
        game.Host.RunFrames(2);
        Assert.True(splash.button.Interactable);
        Assert.Equal("开始游戏", splash.text!.Value);
        Assert.Equal("Splash", game.World.Scenes.ActiveSceneName);
        // A load waiting for permission to open its scene stays at 0.9, so the splash is still
        // active although everything is loaded.
        Assert.Equal(0.9f, splash.asyncLoad!.Progress);
    }

    [Fact]
    public void A_tap_before_the_bar_is_full_does_nothing_and_one_after_opens_the_start_screen()
    {
        using var game = new ServicesHost();
        var splash = StartSplash(game);
        var player = new Player(game.Host);
        // The load starts at about 4 seconds and the bar needs some 100 frames, so at 4.5 seconds
        // it is well short of full.
        game.Host.RunSeconds(4.5f);
        player.Click("StartButton").Frames(3);
        Assert.Equal("Splash", game.World.Scenes.ActiveSceneName);

        game.Host.RunUntil(() => splash.button!.Interactable, 10f);
        player.Click("StartButton").Frames(3);
        Assert.Equal("MainScene", game.World.Scenes.ActiveSceneName);
        Assert.NotNull(Settings.ControlOrNull);
        Assert.NotNull(AdControl.ControlOrNull);
    }

    [Fact]
    public void A_slow_load_holds_the_bar_at_the_load_without_blocking_the_frames()
    {
        using var game = new ServicesHost();
        // Replaces the start screen at index 1 with a stub of 400 assets. It must be registered
        // before the splash begins its load.
        game.World.Scenes.Register(1, "MainScene", () => new StubScene("MainScene", assets: 400));
        var splash = StartSplash(game);
        game.Host.RunSeconds(4.1f);
        Assert.NotNull(splash.asyncLoad);

        var frames = 0;
        while (splash.ShownProgress < 1f && frames < 1000)
        {
            game.Host.Step();
            frames++;
            // Dividing by 0.9 stretches the load to the bar's full range: a load at 0.45 allows a
            // bar of 0.5, plus one frame's step.
            var target = splash.asyncLoad!.Progress / 0.9f;
            Assert.True(splash.ShownProgress <= target + 0.0101f, "the bar ran ahead of the load");
        }
        // About one frame for each of the 400 assets, four times what the bar needs alone, so the
        // load sets the pace.
        Assert.InRange(frames, 395, 420);
        game.Host.RunFrames(2);
        Assert.True(splash.button!.Interactable);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]
    public void SetProgress_clamps_and_moves_turns_and_shrinks_the_cap(float progress, float drawn)
    {
        using var host = new HeadlessHost();
        var bar = new GameObject("LoadBar", host.World);
        // Built switched off, as in the splash, so the bar's creation code runs once its parts are set.
        bar.SetActive(false);
        var cap = new GameObject("RollCap", host.World);
        cap.Transform.SetParent(bar.Transform, false);
        var grass = new GameObject("Grass", host.World);
        var sprite = grass.AddComponent<SpriteRenderer>();
        var loadBar = bar.AddComponent<LoadBar>();
        loadBar.rollCap = cap;
        loadBar.grass = grass;
        bar.SetActive(true);
        Assert.Same(sprite, loadBar.grassMaterial);
        // Switching the bar on already draws it empty, with the cap at its left end.
        Assert.Equal(new System.Numerics.Vector3(-1.5f, 0.5f, 0f), cap.Transform.LocalPosition);

        loadBar.SetProgress(progress);

        Assert.Equal(drawn, sprite.FillShare);
        // At 0.5 the cap is at x = -1.5 + 1.45 = -0.05 and y = 0.4, at 0.75 of its size. Inputs of
        // -0.5 and 1.5 must draw the same as 0 and 1.
        Assert.Equal(-1.5f + (2.9f * drawn), cap.Transform.LocalPosition.X, 4);
        Assert.Equal(0.5f - (0.2f * drawn), cap.Transform.LocalPosition.Y, 4);
        Assert.Equal(1f - (0.5f * drawn), cap.Transform.LocalScale.X, 4);
        // A full bar turns the cap once clockwise. That gives W = -1, not 1, although both mean
        // the same rotation, so the comparison also fixes the sign.
        var expected = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, -360f * drawn * MathF.PI / 180f);
        Assert.Equal(expected.Z, cap.Transform.LocalRotation.Z, 4);
        Assert.Equal(expected.W, cap.Transform.LocalRotation.W, 4);
    }
}
