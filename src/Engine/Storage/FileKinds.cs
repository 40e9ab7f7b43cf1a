using System.Runtime.InteropServices;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// Tells a regular file from a pipe or device without opening it (opening a pipe waits for a writer;
/// a device can be endless). .NET shows both as plain files, so on Unix the runtime's own stat call
/// is asked; where that cannot be reached, an entry of size 0 is taken as special, which is safe:
/// there is nothing to read in it either way.
/// </summary>
internal static class FileKinds
{
    private const int StatBufferBytes = 512;
    private const int ModeOffset = 4;
    private const int SizeOffset = 16;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    private static readonly Lazy<StatCall?> Stat = new(FindStat);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int StatCall([MarshalAs(UnmanagedType.LPUTF8Str)] string path, IntPtr status);

    public static FileEntry Inspect(string path)
    {
        if (!OperatingSystem.IsWindows() && TryStat(path, out var entry))
            return entry;
        if (Directory.Exists(path))
            return new FileEntry(EntryKind.Folder, 0);
        var info = new FileInfo(path);
        if (!info.Exists)
            return FileEntry.Missing;
        return info.Length == 0 && !OperatingSystem.IsWindows()
            ? new FileEntry(EntryKind.Special, 0)
            : new FileEntry(EntryKind.File, info.Length);
    }

    private static bool TryStat(string path, out FileEntry entry)
    {
        entry = FileEntry.Missing;
        var call = Stat.Value;
        if (call is null)
            return false;
        var buffer = Marshal.AllocHGlobal(StatBufferBytes);
        try
        {
            // missing, or out of reach (a part of the path is a file): nothing to read there
            if (call(path, buffer) != 0)
                return true;
            var type = Marshal.ReadInt32(buffer, ModeOffset) & TypeMask;
            var length = Marshal.ReadInt64(buffer, SizeOffset);
            entry = type switch
            {
                RegularType => new FileEntry(EntryKind.File, length),
                FolderType => new FileEntry(EntryKind.Folder, 0),
                _ => new FileEntry(EntryKind.Special, 0),
            };
            return true;
        }
        finally
        {
            Marshal.FreeHGlobal(buffer);
        }
    }

    private static StatCall? FindStat()
    {
        try
        {
            if (NativeLibrary.TryLoad("libSystem.Native", typeof(object).Assembly, null, out var library)
                && NativeLibrary.TryGetExport(library, "SystemNative_Stat", out var export))
                return Marshal.GetDelegateForFunctionPointer<StatCall>(export);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // the fallback below serves
        }
        return null;
    }
}
