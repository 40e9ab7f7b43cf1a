using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Menus;

/// <summary>What the restart and back buttons of every battle panel do.</summary>
public static class BattleMenus
{
    public const string HomeScene = "MainScene";

    /// <summary>Normal speed, an interstitial when the ad service is there, the scene again.</summary>
    public static void Restart(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Time.TimeScale = 1f;
        AdControl.ControlOrNull?.showGoogleAd();
        world.Scenes.LoadScene(world.Scenes.ActiveSceneName);
    }

    /// <summary>Normal speed, the start screen told which page to open, the start screen.</summary>
    public static void BackToHome(World world, bool miniGame)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Time.TimeScale = 1f;
        var settings = Settings.ControlOrNull;
        if (settings != null)
        {
            if (miniGame)
                settings.IsFromMiniGame = true;
            else
                settings.IsFromGame = true;
        }
        world.Scenes.LoadScene(HomeScene);
    }
}
