namespace Lawnguard.Engine.Storage;

/// <summary>Why a file of the data folder could not be written, in the words a player can act on.</summary>
public enum SaveFailureCause
{
    /// <summary>No room left on the disk (or over the user's quota).</summary>
    DiskFull,

    /// <summary>A read-only folder or disk, or no permission to write there.</summary>
    ReadOnly,

    /// <summary>The data folder is gone or was never made (a part of its path is a file).</summary>
    FolderMissing,

    /// <summary>Something that is not a file of ours (a folder, a device) stands where the file goes.</summary>
    InTheWay,

    /// <summary>Any other error of the system.</summary>
    Other,
}
