/*
 * Gives each test its own folder under the system's temporary path, so tests running side by side
 * cannot meet.
 */
namespace Lawnguard.Engine.Tests.Storage;

/// <summary>A fresh folder for one test, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        // Written out in full because the Path property hides the class of that name here.
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "lawnguard-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string[] Names()
    {
        var names = Directory.GetFileSystemEntries(Path);
        for (var i = 0; i < names.Length; i++)
            names[i] = System.IO.Path.GetFileName(names[i]);
        // The system promises no order for directory entries, so they are sorted.
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
