/*
 * Puts a full-window advertisement over running scenes and checks that input and sound are held
 * back until it closes. ShowInterstitial loads and shows one on the host it is given and confirms
 * that the world's input is blocked. Open starts a scene by name and wraps it with a test for
 * whether its key had an effect, so one theory can cover maze, box pushing and battle. The usual
 * order is to show, try, close, run a few frames and try again, since the last try proves that the
 * input works at all.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Battle.Economy;
using Lawnguard.Game.Battle.Economy.Templates;
using Lawnguard.Game.BoxPush;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Tests.Battle.SeedCards;
using Lawnguard.Game.Tests.BoxPush;
using Lawnguard.Game.Tests.Maze;
using Lawnguard.Game.Tests.Support;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Tests.Services;

/// <summary>
/// A full-window advertisement takes every key and click, as a phone's takes every touch: the scene
/// under it does nothing of its own until it closes, and then plays as before.
/// </summary>
public sealed class AdCoverInputTests
{
    [Theory]
    [InlineData("maze pause", Keys.P)]
    [InlineData("box push", Keys.Right)]
    [InlineData("box push", Keys.Left)]
    [InlineData("battle sun", Keys.M)]
    public void A_key_under_a_full_window_advertisement_does_nothing_and_works_once_it_closes(string scene, Keys key)
    {
        using var run = Open(scene, key);
        var host = run.Host;
        var ads = ShowInterstitial(host);

        host.TapKey(key);
        host.RunFrames(3);
        Assert.False(run.Acted(), scene + ": the key acted under the advertisement");

        ads.CloseFullScreen();
        // These frames have no new key press. They catch a press that was stored under the
        // advertisement and carried out later.
        host.RunFrames(30);
        Assert.False(run.Acted(), scene + ": the key acted once the advertisement closed");

        host.TapKey(key);
        // Thirty frames give the slower effects, such as the worker's walk, time to show.
        host.RunFrames(30);
        Assert.True(run.Acted(), scene + ": the key did nothing after the advertisement closed");
    }

    [Fact]
    public void A_tap_on_a_sun_under_the_advertisement_collects_nothing_and_collects_once_it_closes()
    {
        using var game = new CardsGame(1).StartWith("PeaPod");
        // The count starts at zero and the regular sun production is cancelled, so only the tapped
        // sun can change it. That sun is worth 25.
        game.Model.sun = 0;
        game.Controller.CancelInvoke(nameof(game.Controller.ProduceSun));
        var sun = game.World.Instantiate(game.World.Templates.Get(SunTemplates.SunName)!, new Vector3(1f, 0f, 0f), Quaternion.Identity).GetComponent<Sun>()!;
        var ads = ShowInterstitial(game.Host);

        game.ClickWorld(sun.Transform.Position);
        Assert.Equal(0, game.Model.sun);

        ads.CloseFullScreen();
        // Runs a frame between closing and clicking, so that the click is not made in the frame
        // that still belongs to the advertisement.
        game.Host.Step();
        game.ClickWorld(sun.Transform.Position);
        Assert.Equal(25, game.Model.sun);
    }

    [Fact]
    public void The_advertisement_keeps_its_own_back_key_and_close_button_over_a_scene()
    {
        using var maze = new MazeHost();
        maze.Load().RunToPlay();
        var ads = ShowInterstitial(maze.Host);
        // Escape closes the advertisement only after its close delay, so the wait has to come
        // before the key.
        maze.Host.RunSeconds(ads.CloseDelay);

        new Player(maze.Host).Key(Keys.Escape).Frames(1);
        Assert.Equal(FullScreenKind.None, ads.FullScreen);
        Assert.False(maze.World.Input.Blocked);

        // Needs a new interstitial, as the first is closed, and waits again for its own delay
        // before the button can be clicked.
        ShowInterstitial(maze.Host);
        maze.Host.RunSeconds(ads.CloseDelay);
        new Player(maze.Host).Click(HouseAdsView.CloseName).Frames(1);
        Assert.Equal(FullScreenKind.None, ads.FullScreen);
        // Checked after both ways of closing: neither the key nor the click may have reached the
        // maze and opened its pause panel.
        Assert.Null(maze.World.Find("PausePanel"));
    }

    [Fact]
    public void A_sound_a_scene_starts_under_an_advertisement_stays_off_and_sounds_play_again_once_it_closes()
    {
        using var maze = new MazeHost();
        maze.Load().RunToPlay();
        var audio = AudioManager.GetInstance();
        var intro = maze.Manager.IntroClip;
        var ads = ShowInterstitial(maze.Host);

        // A scene loaded under the advertisement runs its clock in its first frame, before the hold
        // comes round again: what it starts then must not sound over the advertisement.
        maze.World.Time.TimeScale = 1f;
        audio.PlayMusic(intro, false);
        audio.PlaySound(intro);
        Assert.False(audio.musicSource!.IsPlaying, "the music sounds over the advertisement");
        Assert.False(audio.IsPlaying(intro), "a sound sounds over the advertisement");

        ads.CloseFullScreen();
        maze.Host.RunFrames(2);
        audio.PlaySound(intro);
        Assert.True(audio.IsPlaying(intro), "sounds stay off after the advertisement closed");
    }

    /// <summary>
    /// Works on the advertisement layer directly, without AdControl, so it suits scenes that have
    /// none. The wait goes 0.1 s past the load delay, because Show needs a loaded advertisement,
    /// and the window is up only after the next step. The scene keeps running during that wait.
    /// </summary>
    private static HouseAds ShowInterstitial(HeadlessHost host)
    {
        var ads = HouseAds.Of(host.World);
        var ad = ads.CreateInterstitial("test");
        ad.LoadAd();
        host.RunSeconds(ads.LoadDelay + 0.1f);
        ad.Show();
        host.Step();
        Assert.Equal(FullScreenKind.Interstitial, ads.FullScreen);
        Assert.True(host.World.Input.Blocked);
        return ads;
    }

    /// <summary>
    /// Starts the scene and captures what its state was before the key. The caller disposes the
    /// result, which also disposes the harness behind it.
    /// </summary>
    private static Scene Open(string scene, Keys key)
    {
        switch (scene)
        {
            case "maze pause":
            {
                var maze = new MazeHost();
                maze.Load().RunToPlay();
                var pause = maze.World.FindObjectOfType<MazePause>()!;
                return new Scene(maze, maze.Host, () => pause.IsPaused);
            }
            case "box push":
            {
                // The worker @ stands next to the box $ with the goal beyond it, to the right or
                // mirrored to the left. The tested key is thus the one direction in which a push
                // is possible.
                var level = key == Keys.Right ? "#####|#@$.#|#####" : "#####|#.$@#|#####";
                var game = new BoxPushHarness(LevelTexts.One(level));
                game.Load(1);
                var start = game.Worker.Transform.Position;
                // A walk that has begun counts as well as one that has ended, so a move still
                // under way is not missed.
                return new Scene(game, game.Host, () => game.Worker.Transform.Position != start || !game.Worker.AtRest);
            }
            // Takes every other name, which in this class is only "battle sun". The key has acted
            // once the sun count differs from the one read here.
            default:
            {
                var battle = new BattleHarness();
                battle.Load();
                battle.RunToBattle();
                var sun = battle.Model.sun;
                return new Scene(battle, battle.Host, () => battle.Model.sun != sun);
            }
        }
    }

    /// <summary>
    /// Ties a harness to its host and a check that can be asked repeatedly; each call to Acted
    /// looks at the scene afresh.
    /// </summary>
    private sealed class Scene(IDisposable owner, HeadlessHost host, Func<bool> acted) : IDisposable
    {
        public HeadlessHost Host { get; } = host;

        public bool Acted() => acted();

        public void Dispose() => owner.Dispose();
    }
}
