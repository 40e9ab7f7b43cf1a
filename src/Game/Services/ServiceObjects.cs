using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Services;

/// <summary>
/// The objects that live for the whole run (the save notice, the settings object, the advertisements),
/// placed in every scene that can come first (the splash, and "MainScene" when a developer starts there). Copies in later scenes destroy themselves.
/// </summary>
public static class ServiceObjects
{
    public static void Place(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // first, so that a failed save while the settings object reads its file is shown too
        new GameObject(Notices.SaveNotice.ObjectName, world).AddComponent<Notices.SaveNotice>();
        new GameObject("Settings", world).AddComponent<Settings>();
        new GameObject("AdControl", world).AddComponent<AdControl>();
    }

    /// <summary>A game scene started straight from the command line still gets its settings and ad service.</summary>
    public static void EnsurePlaced(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (Settings.ControlOrNull == null)
            Place(world);
    }
}
