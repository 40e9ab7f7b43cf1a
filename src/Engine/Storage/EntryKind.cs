namespace Lawnguard.Engine.Storage;

/// <summary>What stands at a path of the data folder.</summary>
public enum EntryKind
{
    /// <summary>Nothing is there.</summary>
    Missing,

    /// <summary>A regular file, the only kind the game reads.</summary>
    File,

    /// <summary>A folder (a directory).</summary>
    Folder,

    /// <summary>A pipe, device or socket: opening one can block or never end, so it is never read.</summary>
    Special,
}
