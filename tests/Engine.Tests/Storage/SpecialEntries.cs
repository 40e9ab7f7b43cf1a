using System.Diagnostics;

namespace Lawnguard.Engine.Tests.Storage;

/// <summary>Makes the odd entries a data folder can hold: a named pipe (Unix only).</summary>
internal static class SpecialEntries
{
    public static bool CanMakePipes => !OperatingSystem.IsWindows();

    public static void MakePipe(string path)
    {
        using var process = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
