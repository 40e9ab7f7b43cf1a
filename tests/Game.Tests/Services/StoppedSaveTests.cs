/*
 * Checks that a game killed during a save or a repair loses no level won earlier. Each pass lays
 * out a folder, plays on a StoppingLayer that dies at one chosen step, then starts again on the
 * normal file layer and compares the wins found with those laid out. The step number rises by one
 * per pass until a run gets through without being stopped, so each step of a scenario is tried
 * once.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;
using Xunit.Abstractions;

namespace Lawnguard.Game.Tests.Services;

/// <summary>
/// The game stopped at every step of its start-up repair and of the saves of a win (main level 9,
/// then mode level SM4), and started again: every level won before the step is still won.
/// </summary>
public sealed class StoppedSaveTests(ITestOutputHelper output)
{
    /// <summary>
    /// SM3 is the mode win that exists before the game starts, so it must turn up after each
    /// restart.
    /// </summary>
    private const string OurPrefs = "IsCompletedSetup=1\nSM3=1\nShowPlantHPBar=1\nShowZombieHPBar=1\n";

    /// <summary>
    /// Level numbers count from one, while the settings array counts from zero, so level 9 is
    /// stored at index 8.
    /// </summary>
    private static readonly int[] Won = [9];

    public static TheoryData<string, bool> Scenarios()
    {
        var data = new TheoryData<string, bool>();
        // These names are also the labels of the switch in Prepare. A name with no label there
        // falls through to the damaged prefs layout without any error.
        foreach (var name in new[] { "whole file and backup", "damaged file and backup", "damaged file alone", "file missing, backup only", "1 entry and backup", "a folder and backup", "damaged prefs and backup" })
        {
            data.Add(name, false);
            data.Add(name, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void A_start_after_a_stop_at_any_step_finds_every_level_won_before_it(string scenario, bool halfWrite)
    {
        // Has no upper limit of its own: it ends at the return below, in the first pass whose run
        // makes fewer than stopAt changes to the disk.
        for (var stopAt = 1; ; stopAt++)
        {
            // A fresh folder for each pass, since the previous one has already been repaired and
            // saved to.
            var folder = ServicesHost.NewFolder();
            try
            {
                var before = Prepare(scenario, folder);
                var layer = new StoppingLayer(stopAt, halfWrite);
                PlayUntilStopped(folder, layer);

                var (kept, keys) = Restart(folder);
                // Written before the checks, so that a failing case still reports the step it
                // stopped at.
                output.WriteLine(scenario + (halfWrite ? ", half writes" : "") + ": stop at " + stopAt + " ("
                    + (layer.Stopped ? layer.StoppedAt : "no stop") + "): expected " + string.Join(" ", before)
                    + (layer.Stopped ? "" : " 9") + " SM3" + (layer.Stopped ? "" : " SM4") + "; kept " + string.Join(" ", kept) + " " + keys);

                // The first argument is the larger set: everything won before must be among the
                // levels kept.
                Assert.Subset(kept.ToHashSet(), before.ToHashSet());
                // The other direction: nothing may appear beyond the old wins and level 9. After a
                // stop, level 9 may be there or not, depending on whether its save got through.
                Assert.Subset(SaveFolderCases.Union(before, Won).ToHashSet(), kept.ToHashSet());
                Assert.Contains("SM3", keys, StringComparison.Ordinal);
                // the same again on a further start: the repair made by the restart holds
                Assert.Equal(kept, Restart(folder).Levels);
                if (!layer.Stopped)
                {
                    // Without a stop there is no such freedom, and both new wins must be present.
                    Assert.Equal(SaveFolderCases.Union(before, Won), kept);
                    Assert.Contains("SM4", keys, StringComparison.Ordinal);
                    return;
                }
            }
            finally
            {
                ServicesHost.DeleteFolder(folder);
            }
        }
    }

    /// <summary>Lays out the folder; returns the levels it holds won.</summary>
    private static int[] Prepare(string scenario, string folder)
    {
        var save = Path.Combine(folder, "QOV.data");
        var backup = SaveFileBytes.Of(SaveFileBytes.Levels(SaveFolderCases.InBackup));
        File.WriteAllText(Path.Combine(folder, "prefs.txt"), OurPrefs);
        switch (scenario)
        {
            case "whole file and backup":
                File.WriteAllBytes(save, SaveFileBytes.Of(SaveFileBytes.Levels(1, 2)));
                File.WriteAllBytes(save + ".bak", SaveFileBytes.Of(SaveFileBytes.Levels(1)));
                // Level 2 is only in the main file, so losing it would show that the older backup
                // was preferred.
                return [1, 2];
            case "damaged file and backup":
                File.WriteAllBytes(save + ".bak", backup);
                // Make writes the broken file and returns the levels still to be had from it. The
                // repair has to join these with the backup's, not choose one of the two.
                return SaveFolderCases.Union(SaveFolderCases.Make("cut at " + (SaveFolderCases.ValuesAt + 20), save), SaveFolderCases.InBackup);
            case "damaged file alone":
                return SaveFolderCases.Make("cut at " + (SaveFolderCases.ValuesAt + 20), save);
            case "file missing, backup only":
                File.WriteAllBytes(save + ".bak", backup);
                return SaveFolderCases.InBackup;
            case "1 entry and backup":
                File.WriteAllBytes(save + ".bak", backup);
                return SaveFolderCases.Union(SaveFolderCases.Make("1 entry", save), SaveFolderCases.InBackup);
            case "a folder and backup":
                File.WriteAllBytes(save + ".bak", backup);
                // The save path is itself a directory here, so the levels can come only from the
                // backup.
                SaveFolderCases.Make("a folder", save);
                return SaveFolderCases.InBackup;
            default:
                File.WriteAllBytes(save, SaveFileBytes.Of(SaveFileBytes.Levels(1)));
                // Replaces the readable prefs written above, so SM3 can now be found only in the
                // backup copy.
                File.WriteAllBytes(Path.Combine(folder, "prefs.txt"), [0x53, 0x4D, 0x00, 0xFF, 0xFE]);
                File.WriteAllText(Path.Combine(folder, "prefs.txt.bak"), OurPrefs);
                return [1];
        }
    }

    /// <summary>Starts, wins main level 9 and mode level SM4, each saved; the layer may stop it anywhere.</summary>
    private static void PlayUntilStopped(string folder, StoppingLayer layer)
    {
        try
        {
            // Disposal also runs after a stop, but the layer refuses each later call, so closing
            // the game cannot finish the save.
            using var game = new ServicesHost(folder, files: layer);
            var settings = new GameObject("Settings", game.World).AddComponent<Settings>();
            game.Host.Step();
            settings.levelCompleted[Won[0] - 1] = 1;
            settings.Save();
            // The mode win is stored through Prefs and not with the level array, so a stop between
            // the two saves can keep level 9 and lose SM4.
            Prefs.SetInt("SM4", 1);
            game.Host.Step();
        }
        catch (SaveStopped)
        {
            // the game is gone; what is on the disk is all the next start has
        }
    }

    /// <summary>
    /// Runs on the disk as it was left and may repair it, which is why the caller starts a second
    /// time to see that the result holds.
    /// </summary>
    private static (int[] Levels, string Keys) Restart(string folder)
    {
        using var game = new ServicesHost(folder);
        var settings = new GameObject("Settings", game.World).AddComponent<Settings>();
        game.Host.Step();
        var keys = string.Join(" ", new[] { "SM3", "SM4" }.Where(key => game.Store.GetInt(key) == 1));
        return (SaveFolderCases.Won(settings.levelCompleted), keys);
    }
}
