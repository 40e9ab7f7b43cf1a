using System.Diagnostics.CodeAnalysis;

namespace Lawnguard.Engine.Resources;

/// <summary>
/// Resources shipped as files: "data/&lt;name&gt;.bytes", else "data/&lt;name&gt;.txt", under the content
/// folder; only regular files of at most <see cref="MaxBytes"/> are read. The content folder is not copied beside the build output: by default it is the one the
/// engine finds walking up from the program's folder (<see cref="Core.ContentFolder"/>).
/// </summary>
public sealed class ContentFolderResources : IResourceProvider
{
    /// <summary>The folder of the content folder that holds the resources.</summary>
    public const string DataFolderName = "data";

    /// <summary>No resource of ours comes near this; a larger file is refused unread.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    private static readonly string[] Extensions = [".bytes", ".txt"];

    /// <summary>The resources under <paramref name="contentFolder"/>'s data folder.</summary>
    public ContentFolderResources(string contentFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(contentFolder);
        DataPath = Path.Combine(Path.GetFullPath(contentFolder), DataFolderName);
    }

    /// <summary>The full path of the data folder read.</summary>
    public string DataPath { get; }

    /// <summary>The resources of the content folder the engine located, or null when there is none.</summary>
    public static ContentFolderResources? Locate()
    {
        var contentFolder = Core.ContentFolder.TryLocate();
        return contentFolder == null ? null : new ContentFolderResources(contentFolder);
    }

    /// <summary><inheritdoc/></summary>
    public bool Exists(string name) => FindFile(name) != null;

    /// <summary><inheritdoc/></summary>
    public bool TryGetBytes(string name, [NotNullWhen(true)] out byte[]? bytes)
    {
        var file = FindFile(name);
        if (file == null)
        {
            bytes = null;
            return false;
        }
        if (!Storage.BoundedRead.TryReadAll(file, MaxBytes, out var read))
            throw new IOException(Path.GetFileName(file) + " is larger than " + (MaxBytes / (1024 * 1024)) + " MiB");
        bytes = read;
        return true;
    }

    private string? FindFile(string name)
    {
        foreach (var extension in Extensions)
        {
            var file = Path.Combine(DataPath, name + extension);
            // only regular files: a pipe or device in the content folder would block or never end
            if (Storage.FileKinds.Inspect(file).Kind == Storage.EntryKind.File)
                return file;
        }
        return null;
    }
}
