namespace Lawnguard.Engine.Core;

/// <summary>
/// Finds the game's content/ folder: the LAWNGUARD_CONTENT variable when set, else the first
/// folder named "content" holding a "sprites" folder, walking up from the program's folder.
/// </summary>
public static class ContentFolder
{
    private static string? cached;

    /// <summary>The content folder's full path; throws when there is none.</summary>
    public static string Path => cached ??= Locate() ?? throw new DirectoryNotFoundException("The content folder was not found.");

    /// <summary>The content folder's full path, or null when there is none (headless tests without content).</summary>
    public static string? TryLocate() => cached ??= Locate();

    private static string? Locate()
    {
        var fromEnv = Environment.GetEnvironmentVariable("LAWNGUARD_CONTENT");
        if (!string.IsNullOrEmpty(fromEnv) && Directory.Exists(fromEnv))
            return System.IO.Path.GetFullPath(fromEnv);
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = System.IO.Path.Combine(dir.FullName, "content");
            if (Directory.Exists(System.IO.Path.Combine(candidate, "sprites")))
                return candidate;
        }
        return null;
    }
}
