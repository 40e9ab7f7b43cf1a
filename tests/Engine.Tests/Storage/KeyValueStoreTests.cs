/*
 * Pins down how the integer store behaves in memory, on disk and after damage. Most tests follow
 * one path: fill a store, save it, perhaps spoil the files, then build a second store on the same
 * folder, since the constructor is what loads the file. The main file, its backup and the numbered
 * .bad copies are checked directly on disk. The logger captures its lines, so tests can also
 * require silence or a limited number of messages.
 */
using System.Text;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly Logger logger = new() { Capture = true };
    private readonly DataFolder folder;

    public KeyValueStoreTests()
    {
        // Built here because a field initializer cannot use the other instance fields.
        folder = new DataFolder(temp.Path, logger);
    }

    private string PrefsPath => temp.File(KeyValueStore.FileName);

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Keys_default_to_zero_until_set_and_after_deletion()
    {
        var store = new KeyValueStore(folder, logger);

        Assert.Equal(0, store.GetInt("IsSoundOn"));
        Assert.Equal(7, store.GetInt("IsSoundOn", 7));
        Assert.False(store.HasKey("IsSoundOn"));

        store.SetInt("IsSoundOn", 1);
        Assert.Equal(1, store.GetInt("IsSoundOn", 7));
        Assert.True(store.HasKey("IsSoundOn"));

        store.DeleteKey("IsSoundOn");
        Assert.Equal(0, store.GetInt("IsSoundOn"));
        Assert.False(store.HasKey("IsSoundOn"));
    }

    [Fact]
    public void Values_survive_a_restart_through_a_sorted_text_file()
    {
        var store = new KeyValueStore(folder, logger);
        store.SetInt("SO12", 1);
        store.SetInt("IsCompletedSetup", 1);
        store.SetInt("ShowPlantHPBar", 0);
        store.SetInt("SM3", -2147483648);
        store.Flush();

        // The order is by character code, not by insertion or alphabet: SM3 and SO12 come before
        // ShowPlantHPBar because capitals sort before small letters. A key set to 0 is written
        // too, which keeps it distinct from a key never set.
        Assert.Equal("IsCompletedSetup=1\nSM3=-2147483648\nSO12=1\nShowPlantHPBar=0\n", File.ReadAllText(PrefsPath));
        var reloaded = new KeyValueStore(folder, logger);
        Assert.Equal(1, reloaded.GetInt("SO12"));
        Assert.Equal(int.MinValue, reloaded.GetInt("SM3"));
        Assert.True(reloaded.HasKey("ShowPlantHPBar"));
        Assert.Empty(logger.Captured);
    }

    /// <summary>
    /// These keys hold characters the file format uses itself: the equals sign, the backslash and
    /// line breaks. Spaces at the ends and letters beyond ASCII must come back unchanged as well.
    /// </summary>
    [Theory]
    [InlineData("a=b")]
    [InlineData("back\\slash")]
    [InlineData("two\nlines\r\n")]
    [InlineData("=")]
    [InlineData("\\=\\n")]
    [InlineData(" spaced key ")]
    [InlineData("été ✿")]
    public void Any_key_survives_a_restart(string key)
    {
        var store = new KeyValueStore(folder, logger);
        store.SetInt(key, 42);
        // A second key shows whether the odd one spilled over into its neighbour's line.
        store.SetInt("plain", 5);
        store.Save();

        var reloaded = new KeyValueStore(folder, logger);

        Assert.Equal(42, reloaded.GetInt(key));
        Assert.Equal(5, reloaded.GetInt("plain"));
        Assert.Empty(logger.Captured);
    }

    [Fact]
    public void Flush_writes_only_when_something_changed()
    {
        var store = new KeyValueStore(folder, logger);
        store.Flush();
        Assert.False(File.Exists(PrefsPath));

        store.SetInt("Level", 3);
        Assert.True(store.HasUnsavedChanges);
        store.Flush();
        Assert.False(store.HasUnsavedChanges);
        // With the file gone, any further write would show by bringing it back.
        File.Delete(PrefsPath);

        // Setting the value a key already has, or deleting a key that is not there, does not count
        // as a change.
        store.SetInt("Level", 3);
        store.DeleteKey("never set");
        Assert.False(store.HasUnsavedChanges);
        store.Flush();
        Assert.False(File.Exists(PrefsPath));
        store.DeleteKey("Level");
        Assert.True(store.HasUnsavedChanges);
        store.Flush();
        // A store emptied by deletion writes an empty file instead of removing it.
        Assert.Equal("", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void Bad_lines_are_skipped_with_a_log_line_and_the_rest_is_kept()
    {
        File.WriteAllText(PrefsPath,
            "\uFEFFgood=1\r\n" +
            "no equals sign\n" +
            "\n" +
            "word=one\n" +
            "=5\n" +
            "bad\\escape=2\n" +
            "dangling\\\n" +
            "huge=99999999999\n" +
            "spaced =  -4 \n" +
            "dup=1\n" +
            "dup=2\n");

        var store = new KeyValueStore(folder, logger);

        Assert.Equal(1, store.GetInt("good"));
        // Spaces belong to the key but not to the value, so the key is "spaced " with its trailing
        // space. For a repeated key the last line wins.
        Assert.Equal(-4, store.GetInt("spaced "));
        Assert.Equal(2, store.GetInt("dup"));
        Assert.False(store.HasKey("word"));
        Assert.False(store.HasKey("huge"));
        Assert.True(logger.Contains("prefs.txt: skipped bad line 2"));
        Assert.True(logger.Contains("prefs.txt: skipped bad line 7"));
        Assert.True(logger.Contains("prefs.txt: skipped 6 bad lines in all"));
        Assert.False(logger.Contains("line 3"));
        // Some lines were readable, so the file stays in place and is not set aside.
        Assert.True(File.Exists(PrefsPath));
    }

    [Fact]
    public void A_file_of_garbage_lines_logs_a_few_of_them_and_a_count()
    {
        File.WriteAllText(PrefsPath, string.Concat(Enumerable.Repeat("garbage\n", 40)) + "kept=9\n");

        var store = new KeyValueStore(folder, logger);

        Assert.Equal(9, store.GetInt("kept"));
        // The total takes one of the six entries, so at most five of the 40 bad lines are logged
        // singly.
        Assert.Equal(6, logger.Captured.Count);
        Assert.True(logger.Contains("skipped 40 bad lines in all"));
    }

    /// <summary>
    /// Each of these makes the whole file unusable, unlike single bad lines. The size case is one
    /// byte over the limit, as '#' takes one byte in UTF-8, and the last case is clean text in
    /// which no line gives a key and value.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles() => new()
    {
        { "invalid UTF-8", [0x6B, 0x3D, 0x31, 0x0A, 0xC3, 0x28, 0xFF] },
        { "binary with NUL bytes", [0x6B, 0x3D, 0x31, 0x00, 0x00, 0x0A] },
        { "far too large", Encoding.UTF8.GetBytes(new string('#', KeyValueStore.MaxFileBytes + 1)) },
        { "text without one key and value", Encoding.UTF8.GetBytes("<html>\nnot a store\n") },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_kept_aside_and_the_store_starts_from_defaults(string what, byte[] contents)
    {
        File.WriteAllBytes(PrefsPath, contents);

        var store = new KeyValueStore(folder, logger);

        Assert.False(store.HasKey("k"), what);
        Assert.False(File.Exists(PrefsPath));
        // The contents are kept byte for byte under the new name, so nothing the player had is
        // lost.
        Assert.Equal(contents, File.ReadAllBytes(PrefsPath + ".bad-1"));
        Assert.True(logger.Contains("kept as prefs.txt.bad-1"));

        store.SetInt("k", 2);
        store.Flush();
        File.WriteAllBytes(PrefsPath, contents);
        // Without a backup the next store has only the spoiled file to go by.
        File.Delete(AtomicFile.BackupPathOf(PrefsPath));
        // Constructing the store is enough to load the file and set it aside. The name .bad-1 is
        // taken by now, so the second copy gets the next number and the first is not overwritten.
        _ = new KeyValueStore(folder, logger);
        Assert.Equal(contents, File.ReadAllBytes(PrefsPath + ".bad-2"));
    }

    [Fact]
    public void An_unreadable_file_falls_back_to_the_backup_of_the_last_save()
    {
        var store = new KeyValueStore(folder, logger);
        store.SetInt("IsCompletedSetup", 1);
        store.Save();
        // The second save turns the first one's file into the backup. The backup therefore lacks
        // ShowZombieHPBar, and falling back loses exactly that last change.
        store.SetInt("ShowZombieHPBar", 1);
        store.Save();
        File.WriteAllBytes(PrefsPath, [0xFF, 0xFE, 0x00]);

        var reloaded = new KeyValueStore(folder, logger);

        Assert.Equal(1, reloaded.GetInt("IsCompletedSetup"));
        Assert.False(reloaded.HasKey("ShowZombieHPBar"));
        Assert.True(logger.Contains("using the backup"));
    }

    [Fact]
    public void A_crash_while_saving_keeps_the_previous_values()
    {
        var store = new KeyValueStore(folder, logger);
        store.SetInt("SM1", 1);
        store.Save();
        // Set only after the first save has gone through. The next one would write 12 bytes,
        // "SM1=1\nSM2=1\n", and breaks off after "SM1=", which must not reach the main file.
        store.Writer.WrapStream = stream => new FaultyStream(stream, 4);
        store.SetInt("SM2", 1);

        Assert.False(store.Save());

        var reloaded = new KeyValueStore(folder, logger);
        Assert.Equal(1, reloaded.GetInt("SM1"));
        Assert.False(reloaded.HasKey("SM2"));
    }

    [Fact]
    public void A_failing_save_is_logged_once_not_every_frame()
    {
        var store = new KeyValueStore(folder, logger);
        // With a budget of 0 the first byte already fails. The ten flushes stand for ten frames,
        // and together they may log one error.
        store.Writer.WrapStream = stream => new FaultyStream(stream, 0);
        store.SetInt("Level", 1);

        for (var frame = 0; frame < 10; frame++)
            store.Flush();

        Assert.Equal(1, logger.ErrorCount);
    }

    [Fact]
    public void An_empty_key_is_a_caller_error()
    {
        var store = new KeyValueStore(folder, logger);

        // Only setting refuses the empty key; reading it gives the default, as for any key that is
        // not there.
        Assert.Throws<ArgumentException>(() => store.SetInt("", 1));
        Assert.Equal(0, store.GetInt(""));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void The_backup_stands_in_for_a_missing_or_unreadable_entry_and_is_written_back(string what)
    {
        if (what == "pipe" && !SpecialEntries.CanMakePipes)
            return;
        var store = new KeyValueStore(folder, logger);
        store.SetInt("SM3", 1);
        store.Save();
        store.SetInt("SM4", 1);
        store.Save();
        // The path has to be free before a folder or a pipe can take it. The backup now holds SM3
        // alone, from the first of the two saves.
        File.Delete(PrefsPath);
        if (what == "folder")
            Directory.CreateDirectory(PrefsPath);
        else if (what == "pipe")
            SpecialEntries.MakePipe(PrefsPath);

        var reloaded = new KeyValueStore(folder, logger);
        // No value is set between loading and flushing, so the file that appears can only hold
        // what the backup gave.
        reloaded.Flush();

        Assert.Equal(1, reloaded.GetInt("SM3"));
        Assert.Equal("SM3=1\n", File.ReadAllText(PrefsPath));
        // Writing back must not cost the backup its own good contents.
        Assert.Equal("SM3=1\n", File.ReadAllText(AtomicFile.BackupPathOf(PrefsPath)));
        // A missing entry leaves nothing to set aside. Both checks are needed because File.Exists
        // is false for a folder.
        Assert.Equal(what != "missing", File.Exists(PrefsPath + ".bad-1") || Directory.Exists(PrefsPath + ".bad-1"));
    }

    [Fact]
    public void An_empty_file_is_an_empty_store_and_the_backup_is_not_asked()
    {
        var store = new KeyValueStore(folder, logger);
        store.SetInt("k", 1);
        store.Save();
        store.DeleteAll();
        // The main file is now empty while the backup still holds k, so a store that wrongly asked
        // the backup would bring k back.
        store.Save();

        var reloaded = new KeyValueStore(folder, logger);

        Assert.False(reloaded.HasKey("k"));
        Assert.False(reloaded.HasUnsavedChanges);
    }

    [Fact]
    public void A_failed_save_is_told_and_tried_again_with_the_next_change()
    {
        var layer = new RecordingLayer { FailOn = "write" };
        var failing = new DataFolder(temp.Path, logger, layer);
        var store = new KeyValueStore(failing, logger);
        var told = 0;
        failing.Failures.Failed += _ => told++;
        store.SetInt("SM1", 1);

        // The first flush fails and is reported. The second has no new change to save, so it
        // reports nothing and told stays at 1.
        store.Flush();
        store.Flush();
        Assert.Equal(1, told);
        Assert.False(File.Exists(PrefsPath));

        layer.FailOn = null;
        store.SetInt("SM2", 1);
        store.Flush();
        // SM1 stayed in memory through the failed save and is written together with the new key.
        Assert.Equal("SM1=1\nSM2=1\n", File.ReadAllText(PrefsPath));
        Assert.False(failing.Failures.IsFailing(KeyValueStore.FileName));
    }

    [Fact]
    public void A_folder_in_the_backup_place_is_kept_aside_so_saves_go_on()
    {
        File.WriteAllText(PrefsPath, "SM1=1\n");
        // A save has to put the old file in this place, which a folder blocks until it is moved
        // away.
        Directory.CreateDirectory(AtomicFile.BackupPathOf(PrefsPath));

        var store = new KeyValueStore(folder, logger);
        store.SetInt("SM2", 1);

        Assert.True(store.Save());
        Assert.Equal("SM1=1\n", File.ReadAllText(AtomicFile.BackupPathOf(PrefsPath)));
        Assert.True(Directory.Exists(AtomicFile.BackupPathOf(PrefsPath) + ".bad-1"));
    }
}
