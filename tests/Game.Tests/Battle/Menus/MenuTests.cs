/*
 * Drives the battle menus in a full BattleHarness, mostly through simulated clicks by Player. The
 * tests load a lawn, usually run it to battle, press buttons, and then read the time scale,
 * settings, log or audio switches. Reloads are recognised by the controller being a different
 * object afterwards.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Menus;

public sealed class MenuTests
{
    [Fact]
    public void Pause_and_resume_keep_the_double_speed_of_the_quick_zombie_lawn()
    {
        using var game = new BattleHarness();
        // The mode name and the scene must both be in place before Load, which starts the lawn
        // under that name.
        game.Settings.miniGame = "ZombieQuick";
        game.World.Scenes.Register(20, "MiniQuickZombie", () => new TestBattleScene("MiniQuickZombie"));
        game.Load("MiniQuickZombie");
        game.RunToBattle();
        game.Host.RunFrames(1);
        // Confirms the doubled speed first, so that the 2 after resuming is a restored value and
        // not the normal scale of 1.
        Assert.Equal(2f, game.World.Time.TimeScale);

        var player = new Player(game.Host);
        player.Click("ButtonPause");
        Assert.Equal(0f, game.World.Time.TimeScale);
        player.Click("ButtonResume");
        Assert.Equal(2f, game.World.Time.TimeScale);
        Assert.False(game.World.Find("PausePanel") != null);
    }

    [Fact]
    public void Restart_from_the_pause_panel_runs_the_reloaded_lawn_at_normal_speed()
    {
        using var game = new BattleHarness();
        game.Load();
        game.RunToBattle();
        // Held to prove that the restart built a new controller instead of resetting the old one.
        var first = game.Controller;
        var player = new Player(game.Host);
        player.Click("ButtonPause");
        player.Click("ButtonRestart");
        game.Host.RunFrames(2);
        Assert.NotSame(first, game.Controller);
        // The pause left the scale at 0, and it belongs to the world, which outlives the reload.
        // Without a reset the new lawn would stand still.
        Assert.Equal(1f, game.World.Time.TimeScale);
        Assert.True(game.Controller.IsSetUp);
    }

    /// <summary>
    /// Next moves from level 1 to 2 and restart stays on 1. Both outcomes must be the same with and
    /// without the ad service.
    /// </summary>
    [Theory]
    [InlineData("MsgWin", "ButtonNext", true, 2)]
    [InlineData("MsgWin", "ButtonNext", false, 2)]
    [InlineData("MsgLoss", "ButtonRestart", true, 1)]
    [InlineData("MsgLoss", "ButtonRestart", false, 1)]
    public void Next_and_restart_ask_for_an_interstitial_only_when_the_ad_service_is_there(string panel, string button, bool ads, int level)
    {
        using var game = new BattleHarness();
        // The service is an ordinary component in the world, so leaving it out is enough to test
        // the branch without ads.
        if (ads)
            new GameObject("AdControl", game.World).AddComponent<Lawnguard.Game.Services.AdControl>();
        game.Load();
        game.RunToBattle();
        game.Host.RunSeconds(1f);
        var first = game.Controller;
        // The panel is switched on directly instead of winning or losing a battle; its button is
        // what is under test.
        var shown = panel == "MsgWin" ? game.Menu.MsgWin! : game.Menu.MsgLoss!;
        shown.SetActive(true);
        game.Host.RunFrames(1);

        new Player(game.Host).Click(button);
        game.Host.RunFrames(2);

        // The log line is the evidence that an interstitial opened, and it must be absent when
        // there is no service.
        Assert.Equal(ads, game.Host.Log.Contains("HandleAdOpened event received"));
        Assert.NotSame(first, game.Controller);
        Assert.True(game.Controller.IsSetUp);
        Assert.Equal(level, game.Settings.Level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_sets_only_its_own_flag(bool miniGame)
    {
        using var game = new BattleHarness();
        game.Load();
        game.Host.RunFrames(2);
        // The two ways back set different flags, and each must leave the other, as well as the box
        // push flag, false.
        if (miniGame)
            game.Menu.BackToHomeMiniGame();
        else
            game.Menu.BackToHome();
        Assert.Equal(!miniGame, game.Settings.IsFromGame);
        Assert.Equal(miniGame, game.Settings.IsFromMiniGame);
        Assert.False(game.Settings.IsFromBoxPush);
    }

    [Fact]
    public void A_second_menu_removes_its_own_object()
    {
        using var game = new BattleHarness();
        game.Load();
        var first = Menu.ControlOrNull;
        var second = new GameObject("Menu 2");
        second.AddComponent<Menu>();
        // The duplicate needs a frame to remove itself. The first menu stays registered and keeps
        // its references to the scene's objects.
        game.Host.RunFrames(1);
        Assert.Same(first, Menu.control);
        Assert.False(second.IsAlive());
        Assert.Same(game.World.Find("GameController"), first!.gameController);
        Assert.Same(game.World.Find("Main Camera"), first.mainCamera);
    }

    [Fact]
    public void The_pause_panel_switches_music_and_sound_through_the_sound_options()
    {
        using var game = new BattleHarness();
        game.Load();
        game.RunToBattle();
        var audio = Lawnguard.Game.Services.Audio.AudioManager.GetInstance();
        var player = new Player(game.Host);
        player.Click("ButtonPause");
        player.Click("MusicToggle");
        Assert.False(audio.musicOn);
        player.Click("SoundToggle");
        Assert.False(audio.soundOn);
        // Pressing the music toggle again shows that it flips the state. Sound has its own switch
        // and is turned off separately in between.
        player.Click("MusicToggle");
        Assert.True(audio.musicOn);
    }
}
