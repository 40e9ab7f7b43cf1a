using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Services.Scenes;

namespace Lawnguard.Game.Services;

/// <summary>
/// The front end's scenes: the splash first in the build, then the start screen; and the house ads'
/// pictures, which every scene may show, kept through every load.
/// </summary>
public static class ServicesSetup
{
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(0, SplashScene.SceneName, static () => new SplashScene());
        world.Scenes.Register(1, MainScene.SceneName, static () => new MainScene());
        world.Scenes.SharedAssets = [HouseAdsView.BannerSprite, HouseAdsView.CloseSprite];
    }
}
