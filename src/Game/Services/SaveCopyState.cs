namespace Lawnguard.Game.Services;

internal enum SaveCopyState
{
    Missing,

    /// <summary>Read as it was written: the record with its 40 levels.</summary>
    Whole,

    /// <summary>A file of ours that lost something (cut short, wrong level count): what survived counts.</summary>
    Damaged,

    /// <summary>Nothing of it can be read: another kind of file, a folder, a device, far too large.</summary>
    Refused,
}
