namespace Lawnguard.Game.Tests.Support;

/// <summary>Files of the repository the tests run from, found by walking up to the solution.</summary>
internal static class RepositoryFiles
{
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Lawnguard.sln")))
                    return dir.FullName;
            }
            throw new DirectoryNotFoundException("Lawnguard.sln not found above the test folder.");
        }
    }

    public static string Content => Path.Combine(Root, "content");
}
