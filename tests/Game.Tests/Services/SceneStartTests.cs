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
}
