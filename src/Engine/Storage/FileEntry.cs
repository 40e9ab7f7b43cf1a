namespace Lawnguard.Engine.Storage;

/// <summary>The kind and size of what stands at a path, looked at without opening it.</summary>
public readonly record struct FileEntry(EntryKind Kind, long Length)
{
    /// <summary>Nothing at the path.</summary>
    public static readonly FileEntry Missing = new(EntryKind.Missing, 0);

    /// <summary>Something of any kind stands at the path.</summary>
    public bool Exists => Kind != EntryKind.Missing;

    /// <summary>A few words for a log line: "a folder", "a pipe or device", "221 bytes".</summary>
    public string Describe() => Kind switch
    {
        EntryKind.Missing => "missing",
        EntryKind.Folder => "a folder",
        EntryKind.Special => "a pipe or device",
        _ => Length.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes",
    };
}
