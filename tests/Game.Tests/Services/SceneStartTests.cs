using Lawnguard.Game.BoxPush.Scenes;
using Lawnguard.Game.Maze.Scenes;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Tests.Services;

/// <summary>A game scene started on its own, as a developer starts it from the command line.</summary>
public sealed class SceneStartTests
{
    [Theory]
    [InlineData(MiniMazeScene.SceneName)]
    [InlineData(BoxPushScene.SceneName)]
    public void The_scene_places_its_services_with_the_banner_hidden_as_its_level_button_would(string scene)
    {
        using var game = new ServicesHost();
        game.Host.SetScreenSize(1280, 720);
        game.Host.LoadScene(scene);
        game.Host.RunFrames(3);

        Assert.NotNull(Settings.ControlOrNull);
        var ads = AdControl.ControlOrNull;
        Assert.NotNull(ads);
        Assert.True(ads.HasBanner);
        Assert.False(ads.bannerView!.IsShown);
    }

    public static TheoryData<string> BattleModeScenes()
    {
        var scenes = new TheoryData<string>();
        foreach (var mode in ModeTable.BattleModes)
            scenes.Add(mode.Scene);
        return scenes;
    }

    // Started on its own the lawn has no level button to name its mode: it used to play no mode at all,
    // and the slot machine's goal of no sun was won on the first frame.
    [Theory]
    [MemberData(nameof(BattleModeScenes))]
    public void A_mode_scene_started_on_its_own_plays_its_own_mode(string scene)
    {
        using var game = new ServicesHost();
        game.Host.SetScreenSize(1280, 720);
        game.Host.LoadScene(scene);
        game.Host.RunSeconds(4f);

        Assert.Equal(0, game.Host.Log.ErrorCount);
        Assert.Equal(scene, ModeTable.FindBattle(Settings.control.miniGame)?.Scene);
        Assert.False(game.World.Find("MsgWin")?.ActiveInHierarchy ?? false, "the level was won at once");
    }
}
