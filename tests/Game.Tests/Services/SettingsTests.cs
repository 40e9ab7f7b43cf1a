/*
 * Checks how Settings sets itself up, loads the won levels from QOV.data and writes them back.
 * Adding the component does the setup and the load at once, so each test prepares keys and files
 * beforehand and inspects the result afterwards. Saved bytes are compared with golden files and
 * with SaveFileBytes, which lays the records out without the game's writer. Tests of a second run
 * share one folder between two hosts and delete it themselves.
 */
using System.Runtime.CompilerServices;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Serialization;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Services;

public sealed class SettingsTests
{
    /// <summary>
    /// The compiler fills in the path of this source file, so the Golden folder is looked up beside
    /// it, not beside the built tests. Callers must leave the second argument out.
    /// </summary>
    private static string Golden(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "Golden", name);

    /// <summary>
    /// The component claims Settings.control as it is added, or marks itself for destruction if
    /// another live one already holds it.
    /// </summary>
    private static Settings CreateSettings(World world) => new GameObject("Settings", world).AddComponent<Settings>();

    [Fact]
    public void First_run_sets_the_options_and_writes_forty_zeros()
    {
        using var game = new ServicesHost();
        var settings = CreateSettings(game.World);

        Assert.Same(settings, Settings.control);
        Assert.Equal(1, game.Store.GetInt("ShowPlantHPBar"));
        Assert.Equal(1, game.Store.GetInt("ShowZombieHPBar"));
        Assert.Equal(1, game.Store.GetInt("IsCompletedSetup"));
        // No save file existed, so the record starts with all 40 levels unwon and is written out
        // at once.
        Assert.Equal(new int[40], settings.levelCompleted);
        Assert.Equal(File.ReadAllBytes(Golden("QOV-zeros.data")), File.ReadAllBytes(game.FilePath("QOV.data")));
    }

    [Fact]
    public void The_file_after_a_win_matches_the_golden_file_and_differs_only_in_the_values()
    {
        using var game = new ServicesHost();
        var settings = CreateSettings(game.World);
        // Levels count from 1 and the array from 0, so index 2 is level 3.
        settings.levelCompleted[2] = 1;
        settings.Save();

        var zeros = File.ReadAllBytes(Golden("QOV-zeros.data"));
        var won = File.ReadAllBytes(game.FilePath("QOV.data"));
        Assert.Equal(File.ReadAllBytes(Golden("QOV-level3.data")), won);
        Assert.Equal(SaveFileBytes.Of(SaveFileBytes.Levels(3)), won);
        Assert.Equal(zeros.Length, won.Length);
        // Each value takes four bytes, low byte first. Going from 0 to 1 changes only the low
        // byte, so one won level means one differing byte in the whole file.
        var differing = 0;
        for (var i = 0; i < won.Length; i++)
        {
            if (won[i] != zeros[i])
                differing++;
        }
        Assert.Equal(1, differing);
        // A save goes through a .tmp file, which must be gone once it has succeeded.
        Assert.False(File.Exists(game.FilePath("QOV.data.tmp")));
    }

    [Fact]
    public void A_second_run_reads_the_won_level_back()
    {
        var folder = ServicesHost.NewFolder();
        try
        {
            // The inner block closes the first run before the second opens the folder. A host
            // given a folder does not delete it on disposal, hence the finally.
            using (var first = new ServicesHost(folder))
            {
                var settings = CreateSettings(first.World);
                settings.levelCompleted[2] = 1;
                settings.Save();
            }
            using var second = new ServicesHost(folder);
            var again = CreateSettings(second.World);
            Assert.Equal(SaveFileBytes.Levels(3), again.levelCompleted);
        }
        finally
        {
            ServicesHost.DeleteFolder(folder);
        }
    }

    [Fact]
    public void First_run_setup_happens_once_so_an_option_turned_off_stays_off()
    {
        var folder = ServicesHost.NewFolder();
        try
        {
            using (var first = new ServicesHost(folder))
            {
                CreateSettings(first.World);
                // The option is turned off after setup has run. Disposing the host flushes the
                // store, which is how the 0 reaches the second run.
                first.Store.SetInt("ShowPlantHPBar", 0);
            }
            using var second = new ServicesHost(folder);
            CreateSettings(second.World);
            Assert.Equal(0, second.Store.GetInt("ShowPlantHPBar"));
            Assert.Equal(1, second.Store.GetInt("ShowZombieHPBar"));
        }
        finally
        {
            ServicesHost.DeleteFolder(folder);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Sound_enable_follows_the_sound_key(int key, bool expected)
    {
        using var game = new ServicesHost();
        game.Store.SetInt("IsSoundOn", key);
        Assert.Equal(expected, CreateSettings(game.World).IsSoundEnable);
    }

    [Fact]
    public void A_second_copy_destroys_itself_without_rerunning_setup_or_load()
    {
        using var game = new ServicesHost();
        var first = CreateSettings(game.World);
        first.IsFromGame = true;
        first.Level = 7;
        var record = first.levelCompleted;
        // These three changes make a wrong rerun visible: setup would put both keys back to 1, and
        // a load would create the missing file again.
        game.Store.SetInt("IsCompletedSetup", 0);
        game.Store.SetInt("ShowPlantHPBar", 0);
        File.Delete(game.FilePath("QOV.data"));

        var copy = CreateSettings(game.World);
        // Destruction takes effect with the step, so the copy is checked only after it.
        game.Host.Step();

        Assert.False(copy.IsAlive());
        Assert.Same(first, Settings.control);
        Assert.True(first.IsFromGame);
        Assert.Equal(7, first.Level);
        // The same array object must remain, not merely equal values, since a reload would have
        // replaced it.
        Assert.Same(record, first.levelCompleted);
        Assert.Equal(0, game.Store.GetInt("IsCompletedSetup"));
        Assert.Equal(0, game.Store.GetInt("ShowPlantHPBar"));
        Assert.False(File.Exists(game.FilePath("QOV.data")));
    }

    [Fact]
    public void The_settings_object_survives_a_scene_load()
    {
        // The game's own scenes are left unregistered, so the two stubs can take indexes 0 and 1.
        using var game = new ServicesHost(configure: false);
        game.World.Scenes.Register(0, "A", () => new StubScene("A"));
        game.World.Scenes.Register(1, "B", () => new StubScene("B"));
        game.Host.LoadScene("A");
        var settings = CreateSettings(game.World);
        settings.IsFromMiniGame = true;
        game.Host.LoadScene("B");
        game.Host.Step();
        Assert.True(settings.IsAlive());
        Assert.True(Settings.control.IsFromMiniGame);
    }

    public static TheoryData<string, byte[], int[]> MalformedFiles()
    {
        var good = SaveFileBytes.Of(SaveFileBytes.Levels(3, 5));
        // Won levels at the first and last index show that the 40 entries that fit are kept and
        // the 41st is dropped. The 39 entry array below must instead be filled up with a zero.
        var fortyOne = new int[41];
        fortyOne[0] = 1;
        fortyOne[40] = 1;
        var thirtyNine = new int[39];
        thirtyNine[38] = 1;
        var other = NrbfWriter.Write(new NrbfObject(
            new NrbfTypeName("ChallengeData", "Lawnguard.Records"),
            new NrbfMember("levelCompleted", NrbfValue.Of(SaveFileBytes.Levels(1, 2)))));
        // The first 17 bytes are the header: one record byte and four 4-byte numbers. The 11 after
        // them is the end record, so the stream closes without a class.
        var headerOnly = good[..17].Concat(new byte[] { 11 }).ToArray();
        // the header, library, class and the array's first 6 of 40 values (level 3 and 5 among them)
        var arrayStart = good.Length - 1 - (40 * 4);
        // The values start at 255 - 1 - 160 = 94. The cut inside the array keeps 94 + 24 + 2 = 120
        // bytes: six whole values and half of the seventh, which is dropped. The cut before the
        // array keeps 89 bytes and ends ahead of the array's length.
        return new TheoryData<string, byte[], int[]>
        {
            { "empty", [], new int[40] },
            { "missing records", headerOnly, new int[40] },
            { "not nrbf", "levelCompleted=1,1,1"u8.ToArray(), new int[40] },
            { "cut inside the array", good[..(arrayStart + (6 * 4) + 2)], SaveFileBytes.Levels(3, 5) },
            { "cut before the array", good[..(arrayStart - 5)], new int[40] },
            { "end record missing", good[..^1], SaveFileBytes.Levels(3, 5) },
            { "another class", other, new int[40] },
            { "41 entries", SaveFileBytes.Of(fortyOne), SaveFileBytes.Levels(1) },
            { "39 entries", SaveFileBytes.Of(thirtyNine), SaveFileBytes.Levels(39) },
        };
    }

    [Theory]
    [MemberData(nameof(MalformedFiles))]
    public void A_malformed_file_is_kept_aside_and_replaced_by_what_could_be_kept(string name, byte[] content, int[] expected)
    {
        using var game = new ServicesHost();
        File.WriteAllBytes(game.FilePath("QOV.data"), content);

        var settings = CreateSettings(game.World);

        Assert.True(expected.SequenceEqual(settings.levelCompleted), name);
        // The damaged bytes must survive unchanged under a new name before QOV.data is rewritten.
        Assert.Equal(content, File.ReadAllBytes(game.FilePath("QOV.data.bad-1")));
        Assert.Equal(SaveFileBytes.Of(expected), File.ReadAllBytes(game.FilePath("QOV.data")));
        Assert.True(game.Host.Log.ErrorCount > 0, name);
    }

    [Fact]
    public void A_damaged_file_falls_back_to_the_backup_of_the_last_save()
    {
        using var game = new ServicesHost();
        var settings = CreateSettings(game.World);
        settings.levelCompleted[0] = 1;
        settings.Save();
        settings.levelCompleted[1] = 1;
        settings.Save();
        // The last save wrote levels 1 and 2, and its backup holds the save before it, with level
        // 1 only. Level 2 is therefore lost when the file is damaged.
        File.WriteAllBytes(game.FilePath("QOV.data"), [1, 2, 3]);
        // The live settings must be gone first, or the new component would count as a second copy
        // and destroy itself without loading.
        game.World.Destroy(settings.GameObject);
        game.Host.Step();

        var again = CreateSettings(game.World);

        Assert.Equal(SaveFileBytes.Levels(1), again.levelCompleted);
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_whole()
    {
        using var game = new ServicesHost();
        var settings = CreateSettings(game.World);
        // A folder standing at the temporary file's path makes the write fail before QOV.data is
        // touched.
        Directory.CreateDirectory(game.FilePath("QOV.data.tmp"));
        settings.levelCompleted[9] = 1;

        settings.Save();

        // The file still holds the forty zeros written when the component was added, without level
        // 10.
        Assert.Equal(SaveFileBytes.Of(new int[40]), File.ReadAllBytes(game.FilePath("QOV.data")));
        Assert.True(game.Host.Log.ErrorCount > 0);
    }
}
