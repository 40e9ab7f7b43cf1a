using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Services;

/// <summary>
/// The objects that live for the whole run (the save notice, the settings object, the advertisements),
/// placed in every scene that can come first (the splash, and "MainScene" when a developer starts there). Copies in later scenes destroy themselves.
/// </summary>
public static class ServiceObjects
{
    public static void Place(World world) => Place(world, bannerHidden: false);

    /// <summary>
    /// A game scene started straight from the command line still gets its settings and ad service, with
    /// the banner hidden as a level button hides it on the way in, so it covers no row of the scene's HUD.
    /// </summary>
    public static void EnsurePlaced(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (Settings.ControlOrNull == null)
            Place(world, bannerHidden: true);
    }

    private static void Place(World world, bool bannerHidden)
    {
        ArgumentNullException.ThrowIfNull(world);
        // first, so that a failed save while the settings object reads its file is shown too
        new GameObject(Notices.SaveNotice.ObjectName, world).AddComponent<Notices.SaveNotice>();
        new GameObject("Settings", world).AddComponent<Settings>();
        new GameObject("AdControl", world).AddComponent<AdControl>().StartsWithBannerHidden = bannerHidden;
    }
}
