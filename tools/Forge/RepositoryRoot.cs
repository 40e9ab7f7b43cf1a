namespace Lawnguard.Forge;

/// <summary>Finds the folder holding the solution, from the working folder or from the tool's own.</summary>
internal static class RepositoryRoot
{
    public const string Marker = "Lawnguard.sln";

    public static string Find()
    {
        return Search(Directory.GetCurrentDirectory())
            ?? Search(AppContext.BaseDirectory)
            ?? throw new DirectoryNotFoundException($"no {Marker} above the working folder");
    }

    public static string? Search(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, Marker)))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}
