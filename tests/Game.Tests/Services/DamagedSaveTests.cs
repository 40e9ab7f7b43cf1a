/*
 * Checks how Settings loads and mends the level save QOV.data when it or its backup QOV.data.bak
 * is damaged, missing or short of wins. Each test lays out the files first and then adds a
 * Settings component, whose start reads both copies, joins their wins and rewrites the save where
 * needed. What is left on disk is compared byte for byte with the bytes SaveFileBytes builds for
 * the expected levels. Unusable items move to a .bad-1 name, and the backup must not lose wins.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Tests.Services;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Runs each kind of damage twice, without a backup and with one, because the expected wins and
    /// log differ between the two.
    /// </summary>
    public static TheoryData<string, bool> Cases()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in SaveFolderCases.Names())
        {
            data.Add(name, false);
            data.Add(name, true);
        }
        return data;
    }

    private static Settings Start(World world) => new GameObject("Settings", world).AddComponent<Settings>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_start_keeps_every_level_won_in_any_copy_and_keeps_the_bad_file_aside(string name, bool withBackup)
    {
        // The folder is made here and not by a host because two hosts, one after the other, must
        // start on the same files. The finally block deletes it even when an assert fails.
        var folder = ServicesHost.NewFolder();
        try
        {
            var save = Path.Combine(folder, "QOV.data");
            var backupBytes = SaveFileBytes.Of(SaveFileBytes.Levels(SaveFolderCases.InBackup));
            if (withBackup)
                File.WriteAllBytes(save + ".bak", backupBytes);
            var survived = SaveFolderCases.Make(name, save);
            var expected = SaveFolderCases.Union(survived, withBackup ? SaveFolderCases.InBackup : []);
            // a pipe shows as a file too, and reading one waits for ever
            var before = File.Exists(save) && name != "a pipe" ? File.ReadAllBytes(save) : null;

            using (var first = new ServicesHost(folder))
            {
                Assert.Equal(expected, SaveFolderCases.Won(Start(first.World).levelCompleted));
                // The one silent start is a missing save with no backup, which is simply a new
                // player. A missing save beside a backup must be logged.
                Assert.Equal(name != "missing" || withBackup, first.Host.Log.Captured.Count > 0);
            }

            // Save has not been called, so these bytes were written by the start itself.
            Assert.Equal(SaveFileBytes.Of(SaveFileBytes.Levels(expected)), File.ReadAllBytes(save));
            var aside = save + ".bad-1";
            // Some cases put a folder in the save's place, so the item set aside may be a file or
            // a directory.
            Assert.Equal(name != "missing", File.Exists(aside) || Directory.Exists(aside));
            if (before is not null)
                Assert.Equal(before, File.ReadAllBytes(aside));
            // the backup is never replaced by less, and a repair leaves it as it is
            Assert.Equal(withBackup, File.Exists(save + ".bak"));
            if (withBackup)
                Assert.Equal(backupBytes, File.ReadAllBytes(save + ".bak"));

            // A second start on the mended folder must find nothing left to mend: the same wins,
            // no errors and no .bad-2.
            using (var second = new ServicesHost(folder))
            {
                Assert.Equal(expected, SaveFolderCases.Won(Start(second.World).levelCompleted));
                Assert.Equal(0, second.Host.Log.ErrorCount);
            }
            Assert.False(File.Exists(save + ".bad-2") || Directory.Exists(save + ".bad-2"));
        }
        finally
        {
            ServicesHost.DeleteFolder(folder);
        }
    }

    [Fact]
    public void After_a_repair_the_next_win_keeps_the_old_backup_until_the_file_holds_all_of_it()
    {
        using var game = new ServicesHost();
        File.WriteAllBytes(game.FilePath("QOV.data.bak"), SaveFileBytes.Of(SaveFileBytes.Levels(2, 7)));
        // This save holds level 1 alone and lacks levels 2 and 7 of the backup, so the start joins
        // them into 1, 2, 7 and leaves the backup at 2, 7.
        File.WriteAllBytes(game.FilePath("QOV.data"), SaveFileBytes.Of([1]));
        var settings = Start(game.World);

        // Entries count from zero, so entry 8 is level 9.
        settings.levelCompleted[8] = 1;
        settings.Save();

        // the mended file (1, 2, 7) holds all the backup did, so it becomes the backup now
        Assert.Equal(SaveFileBytes.Of(SaveFileBytes.Levels(1, 2, 7)), File.ReadAllBytes(game.FilePath("QOV.data.bak")));
        Assert.Equal(SaveFileBytes.Of(SaveFileBytes.Levels(1, 2, 7, 9)), File.ReadAllBytes(game.FilePath("QOV.data")));
    }

    [Fact]
    public void A_folder_in_the_backup_place_is_kept_aside_and_wins_save_again()
    {
        using var game = new ServicesHost();
        File.WriteAllBytes(game.FilePath("QOV.data"), SaveFileBytes.Of(SaveFileBytes.Levels(1)));
        // A file cannot be written over a folder, so the folder has to be moved away before a save
        // can make its backup.
        Directory.CreateDirectory(game.FilePath("QOV.data.bak"));
        var settings = Start(game.World);

        settings.levelCompleted[1] = 1;
        settings.Save();

        Assert.Equal(SaveFileBytes.Of(SaveFileBytes.Levels(1, 2)), File.ReadAllBytes(game.FilePath("QOV.data")));
        // The backup holds the save as it was before this win: level 1, without level 2.
        Assert.Equal(SaveFileBytes.Of(SaveFileBytes.Levels(1)), File.ReadAllBytes(game.FilePath("QOV.data.bak")));
        Assert.True(Directory.Exists(game.FilePath("QOV.data.bak.bad-1")));
    }

    [Fact]
    public void A_file_that_lacks_wins_of_the_backup_is_written_again_without_touching_the_backup()
    {
        using var game = new ServicesHost();
        // Both copies are readable, but neither contains the other, so the wins must be joined,
        // not taken from one of them.
        File.WriteAllBytes(game.FilePath("QOV.data.bak"), SaveFileBytes.Of(SaveFileBytes.Levels(4)));
        File.WriteAllBytes(game.FilePath("QOV.data"), SaveFileBytes.Of(SaveFileBytes.Levels(1)));

        var settings = Start(game.World);

        Assert.Equal([1, 4], SaveFolderCases.Won(settings.levelCompleted));
        Assert.Equal(SaveFileBytes.Of(SaveFileBytes.Levels(1, 4)), File.ReadAllBytes(game.FilePath("QOV.data")));
        Assert.Equal(SaveFileBytes.Of(SaveFileBytes.Levels(4)), File.ReadAllBytes(game.FilePath("QOV.data.bak")));
        // The save was short of wins but not damaged, so nothing is set aside.
        Assert.False(File.Exists(game.FilePath("QOV.data.bad-1")));
        Assert.True(game.Host.Log.Contains("QOV.data lacks levels won in QOV.data.bak"));
    }
}
