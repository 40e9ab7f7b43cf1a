using System.Diagnostics.CodeAnalysis;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// The per-user folder where the game keeps its saves and settings: $XDG_DATA_HOME/Lawnguard (else
/// ~/.local/share/Lawnguard) on Linux, the platform's local application data folder elsewhere, or a
/// folder given by the caller (tests, --data-dir). The folder is created when this is made. Its files
/// are written through <see cref="Files"/> (tests stop or fail any step there) and failed writes are
/// gathered in <see cref="Failures"/>.
/// </summary>
public sealed class DataFolder
{
    /// <summary>The name of the folder under the user's data folder.</summary>
    public const string ApplicationName = "Lawnguard";

    private readonly Logger logger;

    /// <summary>The user's data folder for the game (<see cref="DefaultPath()"/>), made when missing.</summary>
    public DataFolder(Logger logger)
        : this(DefaultPath(), logger)
    {
    }

    /// <summary>
    /// The folder at <paramref name="path"/> (made when missing, readable only by the user); a failure to make it is
    /// logged. Its files go through <paramref name="files"/>, the real file system when none is given.
    /// </summary>
    public DataFolder(string path, Logger logger, FileLayer? files = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(logger);
        this.logger = logger;
        Files = files ?? FileLayer.Real;
        Failures = new SaveFailures(logger);
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(Path);
            else
                Directory.CreateDirectory(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.Exception(exception, "Could not create the data folder");
        }
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>The file operations of this folder (tests stop or fail them there).</summary>
    public FileLayer Files { get; }

    /// <summary>The failed writes of this folder's files.</summary>
    public SaveFailures Failures { get; }

    /// <summary>A writer for files of this folder that reports to <see cref="Failures"/>.</summary>
    public AtomicFile Writer() => new(logger, Files, Failures);

    /// <summary>
    /// Why the game cannot keep its files in <paramref name="path"/>, or null when it can: the folder
    /// is made when missing, and a small file is written and removed to prove it takes files.
    /// </summary>
    public static string? ProblemWith(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        string full;
        try
        {
            full = System.IO.Path.GetFullPath(path);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "it is not a usable path (" + exception.Message + ")";
        }
        var entry = FileKinds.Inspect(full);
        if (entry.Exists && entry.Kind != EntryKind.Folder)
            return "it is " + (entry.Kind == EntryKind.File ? "a file" : entry.Describe()) + ", not a folder";
        var probe = System.IO.Path.Combine(full, ".lawnguard-write-test");
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "it cannot be created (" + exception.Message + ")";
        }
        try
        {
            FileLayer.WriteDurably(probe, "ok"u8, null);
            File.Delete(probe);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "it cannot be written to (" + exception.Message + ")";
        }
    }

    /// <summary>Where the user's data folder for the game is on this machine.</summary>
    public static string DefaultPath() =>
        DefaultPath(
            OperatingSystem.IsLinux(),
            Environment.GetEnvironmentVariable,
            () => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create));

    /// <summary>
    /// The full path of a file of this folder, from a plain file name with or without the leading '/'
    /// that the game's names carry ("/QOV.data"). Anything that could leave the folder is refused and logged.
    /// </summary>
    public bool TryResolve(string name, [NotNullWhen(true)] out string? fullPath)
    {
        ArgumentNullException.ThrowIfNull(name);
        var plain = name.StartsWith('/') ? name[1..] : name;
        if (!IsPlainFileName(plain))
        {
            logger.Error("Refused data file name \"" + name + "\"");
            fullPath = null;
            return false;
        }
        fullPath = System.IO.Path.Combine(Path, plain);
        return true;
    }

    /// <summary>A name that stays inside one folder on every platform: no separators, drives, '..' or control characters.</summary>
    public static bool IsPlainFileName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0 || name == "." || name.Contains("..", StringComparison.Ordinal) || name.Trim().Length == 0)
            return false;
        foreach (var c in name)
        {
            if (c is '/' or '\\' or ':' or '*' or '?' or '"' or '<' or '>' or '|' || char.IsControl(c))
                return false;
        }
        return true;
    }

    internal static string DefaultPath(bool isLinux, Func<string, string?> environment, Func<string> localApplicationData)
    {
        string? root = null;
        if (isLinux)
        {
            var xdg = environment("XDG_DATA_HOME");
            // the XDG rules say a relative value is to be ignored
            if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg))
                root = xdg;
            else
            {
                var home = environment("HOME");
                if (!string.IsNullOrEmpty(home))
                    root = System.IO.Path.Combine(home, ".local", "share");
            }
        }
        if (string.IsNullOrEmpty(root))
            root = localApplicationData();
        if (string.IsNullOrEmpty(root))
            root = AppContext.BaseDirectory;
        return System.IO.Path.Combine(root, ApplicationName);
    }
}
