using System.Diagnostics;
using Lawnguard.Engine.Serialization;

namespace Lawnguard.Game.Tests.Services;

/// <summary>
/// The damaged saves a player's data folder can hold, each with the levels that survive in it. The
/// file was written holding levels 1, 3, 5 and 30; the backup, when there is one, holds 2, 5 and 7.
/// </summary>
internal static class SaveFolderCases
{
    public static readonly int[] Written = [1, 3, 5, 30];
    public static readonly int[] InBackup = [2, 5, 7];

    /// <summary>Where the array's values start in a file of 40 levels.</summary>
    public const int ValuesAt = 94;

    public static IEnumerable<string> Names()
    {
        yield return "missing";
        yield return "empty";
        foreach (var cut in Cuts)
            yield return "cut at " + cut;
        yield return "0 entries";
        yield return "1 entry";
        yield return "41 entries";
        yield return "another class";
        yield return "not nrbf";
        yield return "a folder";
        if (!OperatingSystem.IsWindows())
            yield return "a pipe";
    }

    /// <summary>Byte counts kept of the file: inside the header, the class, just before the values, inside them, all but the end.</summary>
    public static readonly int[] Cuts = [1, 17, 60, ValuesAt - 1, ValuesAt + 9, ValuesAt + 20, ValuesAt + 118, ValuesAt + 160];

    /// <summary>Puts the case in the place of QOV.data; returns the levels won that can still be read from it.</summary>
    public static int[] Make(string name, string path)
    {
        var whole = SaveFileBytes.Of(SaveFileBytes.Levels(Written));
        switch (name)
        {
            case "missing":
                return [];
            case "empty":
                File.WriteAllBytes(path, []);
                return [];
            case "0 entries":
                File.WriteAllBytes(path, SaveFileBytes.Of([]));
                return [];
            case "1 entry":
                File.WriteAllBytes(path, SaveFileBytes.Of([1]));
                return [1];
            case "41 entries":
                var many = new int[41];
                many[0] = many[2] = many[40] = 1;
                File.WriteAllBytes(path, SaveFileBytes.Of(many));
                return [1, 3];
            case "another class":
                File.WriteAllBytes(path, NrbfWriter.Write(new NrbfObject(
                    new NrbfTypeName("ChallengeData", "Lawnguard.Records"),
                    new NrbfMember("levelCompleted", NrbfValue.Of(SaveFileBytes.Levels(Written))))));
                return [];
            case "not nrbf":
                File.WriteAllText(path, "levelCompleted=1,0,1,0,1");
                return [];
            case "a folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "not a save");
                return [];
            case "a pipe":
                using (var process = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!)
                    process.WaitForExit();
                return [];
        }
        var cut = int.Parse(name["cut at ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        File.WriteAllBytes(path, whole[..cut]);
        var wholeValues = cut < ValuesAt ? 0 : Math.Min(40, (cut - ValuesAt) / 4);
        return [.. Written.Where(level => level <= wholeValues)];
    }

    public static int[] Union(params int[][] sets) => [.. sets.SelectMany(s => s).Distinct().Order()];

    public static int[] Won(int[] levelCompleted) => [.. Enumerable.Range(1, levelCompleted.Length).Where(level => levelCompleted[level - 1] == 1)];
}
