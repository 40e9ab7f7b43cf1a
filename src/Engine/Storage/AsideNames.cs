using System.Globalization;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// Keeps a file that could not be used beside it as "&lt;file&gt;.bad-N", never dropping it: the first
/// free N, and when every name is taken, the one kept aside longest ago is reused.
/// </summary>
internal static class AsideNames
{
    public const int Count = 999;

    public static string PathOf(string path, int n) => path + ".bad-" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Copies (when the entry is a file that must stay in place until its replacement is there) or
    /// moves what stands at <paramref name="path"/> aside and returns the name used. IO errors go to the caller.
    /// </summary>
    public static string Keep(FileLayer files, string path, bool copy, int count = Count)
    {
        var aside = Choose(files, path, count, out var reused);
        if (reused)
            files.Delete(aside);
        if (copy)
            files.Copy(path, aside, overwrite: false);
        else
            files.Move(path, aside, overwrite: false);
        files.Touch(aside, DateTime.UtcNow);
        return aside;
    }

    private static string Choose(FileLayer files, string path, int count, out bool reused)
    {
        reused = false;
        string? oldest = null;
        var oldestTime = DateTime.MaxValue;
        for (var n = 1; n <= count; n++)
        {
            var candidate = PathOf(path, n);
            if (!files.Inspect(candidate).Exists)
                return candidate;
            var time = files.LastWriteUtc(candidate);
            if (time < oldestTime)
            {
                oldest = candidate;
                oldestTime = time;
            }
        }
        reused = true;
        return oldest ?? PathOf(path, 1);
    }
}
