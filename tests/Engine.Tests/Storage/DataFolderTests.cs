/*
 * Covers DataFolder: choosing a default location from the platform and environment, creating the
 * folder, turning names into paths inside it and reporting why a folder cannot be used. The
 * default path takes its environment as functions, so those tests need no real variables. The
 * others work in a temporary folder of their own, apart from the last, which needs the system's
 * /proc.
 */
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly Logger logger = new() { Capture = true };

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// On Linux an absolute XDG_DATA_HOME comes first; a relative, empty or missing one gives way
    /// to .local/share under HOME, and without HOME the application data folder is used. Elsewhere
    /// both variables are ignored, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(true, "/xdg/data", "/home/ann", "/xdg/data/Lawnguard")]
    [InlineData(true, "relative/data", "/home/ann", "/home/ann/.local/share/Lawnguard")]
    [InlineData(true, "", "/home/ann", "/home/ann/.local/share/Lawnguard")]
    [InlineData(true, null, "/home/ann", "/home/ann/.local/share/Lawnguard")]
    [InlineData(true, null, null, "/appdata/Lawnguard")]
    [InlineData(false, "/xdg/data", "/home/ann", "/appdata/Lawnguard")]
    public void The_default_folder_follows_the_platform(bool isLinux, string? xdgDataHome, string? home, string expected)
    {
        string? Environment(string name) => name switch
        {
            "XDG_DATA_HOME" => xdgDataHome,
            "HOME" => home,
            _ => null,
        };

        var path = DataFolder.DefaultPath(isLinux, Environment, () => "/appdata");

        // Both sides get the same separator, because combined paths contain backslashes on
        // Windows.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), path.Replace('/', Path.DirectorySeparatorChar));
    }

    [Fact]
    public void Without_any_known_folder_the_program_folder_is_used()
    {
        // No variable is set and the application data folder comes back empty, so the program's
        // own folder is the last resort.
        var path = DataFolder.DefaultPath(true, _ => null, () => "");

        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "Lawnguard"), path);
    }

    [Fact]
    public void An_explicit_folder_is_created_with_its_parents()
    {
        var path = Path.Combine(temp.Path, "a", "b");

        var folder = new DataFolder(path, logger);

        Assert.Equal(path, folder.Path);
        Assert.True(Directory.Exists(path));
    }

    /// <summary>
    /// One leading slash is dropped, and spaces or several dots inside a name are allowed.
    /// </summary>
    [Theory]
    [InlineData("/QOV.data", "QOV.data")]
    [InlineData("game.data", "game.data")]
    [InlineData("/prefs.txt.bad-2", "prefs.txt.bad-2")]
    [InlineData("/my save.data", "my save.data")]
    public void Plain_names_resolve_inside_the_folder(string name, string expected)
    {
        var folder = new DataFolder(temp.Path, logger);

        Assert.True(folder.TryResolve(name, out var path));
        Assert.Equal(Path.Combine(temp.Path, expected), path);
        Assert.Empty(logger.Captured);
    }

    /// <summary>
    /// Refused are empty or blank names, dots alone, control characters, drive prefixes and
    /// separators beyond one leading slash. The backslash rows apply on Linux as well, where that
    /// character would be legal in a file name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/")]
    [InlineData("//QOV.data")]
    [InlineData("..")]
    [InlineData("/..")]
    [InlineData("../QOV.data")]
    [InlineData("/../../etc/passwd")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("..\\QOV.data")]
    [InlineData("C:QOV.data")]
    [InlineData(".")]
    [InlineData("   ")]
    [InlineData("QOV\0.data")]
    [InlineData("QOV\n.data")]
    public void Names_that_could_leave_the_folder_are_refused_and_logged(string name)
    {
        var folder = new DataFolder(temp.Path, logger);

        Assert.False(folder.TryResolve(name, out var path));
        // A refused name gives no path at all, so a caller cannot use one by mistake.
        Assert.Null(path);
        Assert.True(logger.Contains("Refused data file name"));
    }

    [Fact]
    public void A_usable_folder_is_made_when_missing_and_left_empty()
    {
        var path = temp.File("a/b");

        // Null means the folder is usable. The check creates missing parents too, and anything it
        // writes to try the folder must be gone afterwards.
        Assert.Null(DataFolder.ProblemWith(path));

        Assert.Empty(Directory.GetFileSystemEntries(path));
    }

    [Fact]
    public void A_file_in_the_folder_place_is_refused()
    {
        var path = temp.File("data");
        File.WriteAllText(path, "not a folder");

        Assert.Equal("it is a file, not a folder", DataFolder.ProblemWith(path));
        // A path below a file fails differently: nothing exists there yet, and its parent cannot
        // hold a folder.
        Assert.StartsWith("it cannot be created", DataFolder.ProblemWith(Path.Combine(path, "inside")));
    }

    /// <summary>
    /// Where /proc/self does not exist, the test returns early and passes without checking
    /// anything.
    /// </summary>
    [Fact]
    public void A_folder_that_cannot_be_made_is_refused()
    {
        // nobody, not even an administrator, can make a folder in the kernel's /proc
        if (!Directory.Exists("/proc/self"))
            return;
        Assert.StartsWith("it cannot be created", DataFolder.ProblemWith("/proc/lawnguard-data"));
    }
}
