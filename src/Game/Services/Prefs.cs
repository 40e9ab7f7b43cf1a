using Lawnguard.Engine.Core;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.Services;

/// <summary>The game's integer keys (default 0) in the running world's key-value store.</summary>
public static class Prefs
{
    public static int GetInt(string key) => WorldStorage.StoreOf(World.Current).GetInt(key);

    public static void SetInt(string key, int value) => WorldStorage.StoreOf(World.Current).SetInt(key, value);

    /// <summary>Booleans are stored as 0 and 1, and only 1 counts as set.</summary>
    public static bool IsOne(string key) => GetInt(key) == 1;
}
