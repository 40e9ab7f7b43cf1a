using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Services;

/// <summary>
/// The objects that live for the whole run, placed in every scene that can come first (the splash,
/// and "MainScene" when a developer starts there). Copies in later scenes destroy themselves.
/// </summary>
public static class ServiceObjects
{
    public static void Place(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        new GameObject("Settings", world).AddComponent<Settings>();
        new GameObject("AdControl", world).AddComponent<AdControl>();
    }
}
