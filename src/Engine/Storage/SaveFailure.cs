namespace Lawnguard.Engine.Storage;

/// <summary>One failed write of a file of the data folder: which file, why, and the system's own words.</summary>
public readonly record struct SaveFailure(string FileName, SaveFailureCause Cause, string Detail)
{
    /// <summary>The cause of an exception from a write, by the error it carries.</summary>
    public static SaveFailureCause CauseOf(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        // On Unix .NET puts errno in HResult; on Windows it is the Win32 error in an HRESULT.
        var code = exception.HResult & 0xFFFF;
        var win32 = (exception.HResult & unchecked((int)0xFFFF0000)) == unchecked((int)0x80070000);
        return exception switch
        {
            UnauthorizedAccessException => SaveFailureCause.ReadOnly,
            DirectoryNotFoundException => SaveFailureCause.FolderMissing,
            IOException when win32 && code is 0x70 or 0x27 => SaveFailureCause.DiskFull,
            IOException when win32 && code is 0x13 => SaveFailureCause.ReadOnly,
            IOException when !win32 && code is Enospc or Edquot => SaveFailureCause.DiskFull,
            IOException when !win32 && code is Erofs or Eacces or Eperm => SaveFailureCause.ReadOnly,
            IOException when !win32 && code is Eisdir or Eexist or Enotdir => SaveFailureCause.InTheWay,
            _ => SaveFailureCause.Other,
        };
    }

    private const int Eperm = 1;
    private const int Eacces = 13;
    private const int Eexist = 17;
    private const int Enotdir = 20;
    private const int Eisdir = 21;
    private const int Enospc = 28;
    private const int Erofs = 30;
    private const int Edquot = 122;
}
