using Lawnguard.Engine.Core;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.Services;

/// <summary>The game's integer keys (default 0) in the running world's key-value store.</summary>
public static class Prefs
{
    public static int GetInt(string key) => WorldStorage.StoreOf(World.Current).GetInt(key);

    /// <summary>The key's value, or <paramref name="defaultValue"/> for a key never written.</summary>
    public static int GetInt(string key, int defaultValue) => WorldStorage.StoreOf(World.Current).GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => WorldStorage.StoreOf(World.Current).SetInt(key, value);

    /// <summary>
    /// Whether the host gave the running world a store. Without one the first use would open the
    /// player's own folder: services that every headless test makes ask first.
    /// </summary>
    public static bool HasStore => World.CurrentOrNull?.GetService<KeyValueStore>() is not null;

    /// <summary>Booleans are stored as 0 and 1, and only 1 counts as set.</summary>
    public static bool IsOne(string key) => GetInt(key) == 1;
}
