/*
 * Checks the game.data progress file: its exact bytes, what a win changes in it, and how a damaged
 * file is replaced. Expected contents come from files in the Golden folder and from
 * ChallengeFileBytes, which lays the records out by itself, so the game's writer is not tested
 * against its own output. Tests of damaged files put them in a folder of their own before the
 * scene loads, because loading is when the file is read and repaired.
 */
using System.Runtime.CompilerServices;
using Lawnguard.Engine.Storage;
using Lawnguard.Game.BoxPush;

namespace Lawnguard.Game.Tests.BoxPush;

public sealed class ProgressFileTests
{
    /// <summary>
    /// Free rows above and below the worker leave room for a detour, so the level can also be won
    /// in more than one step.
    /// </summary>
    private const string Map = "#####|#   #|#@$.#|#   #|#####";

    /// <summary>
    /// The compiler fills in the path of this source file for the caller, so the Golden folder is
    /// looked up beside the source and not in the build output.
    /// </summary>
    private static string Golden(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "Golden", name);

    /// <summary>
    /// An untouched record: no best steps, -1 stars in all 750 slots, ten coins and a rate of 0.
    /// Each use builds a new array.
    /// </summary>
    private static byte[] Fresh => ChallengeFileBytes.Of(new int[750], ChallengeFileBytes.Filled(750, -1), 10, 0);

    [Fact]
    public void The_first_run_writes_750_empty_slots_ten_coins_and_no_rating()
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map, "R"));
        game.Load(1);

        var bytes = File.ReadAllBytes(game.FilePath("game.data"));
        Assert.Equal(File.ReadAllBytes(Golden("game-fresh.data")), bytes);
        Assert.Equal(Fresh, bytes);
        Assert.Equal((750, 750, 10, 0), (game.Level.levelBestSteps2.Length, game.Level.levelStars2.Length, game.Level.coins, game.Level.israte));
        Assert.Equal(-1, game.Level.levelStars2[0]);
    }

    [Fact]
    public void A_win_keeps_its_steps_and_stars_and_a_worse_win_keeps_the_better_ones()
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map, "R"));
        game.Load(1);
        game.Play("R");

        var won = File.ReadAllBytes(game.FilePath("game.data"));
        Assert.Equal(File.ReadAllBytes(Golden("game-level1.data")), won);
        // Level 1 is kept in slot 0, here with one step and three stars; coins and rate stay as
        // they were.
        Assert.Equal(ChallengeFileBytes.Of(ChallengeFileBytes.Filled(750, 0, (0, 1)), ChallengeFileBytes.Filled(750, -1, (0, 3)), 10, 0), won);

        game.Level.RestartLevel();
        game.Settle();
        // Stepping up and down before the push makes three steps, worse than the one on record, so
        // the file must stay the same to the byte.
        game.Play("udR");
        Assert.False(game.Worker.RunCompleted);
        Assert.Equal(1, game.Level.levelBestSteps2[0]);
        Assert.Equal(won, File.ReadAllBytes(game.FilePath("game.data")));
    }

    [Fact]
    public void Save_and_load_give_back_the_same_values()
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map, "R"));
        game.Load(1);
        // Slot 79 belongs to level 80, as slots count from zero.
        game.Level.levelBestSteps2[79] = 133;
        game.Level.levelStars2[79] = 2;
        game.Level.coins = 47;
        game.Level.israte = 1;
        game.Level.Save();

        // The stars and coins are wiped in memory, so the values compared below have to come back
        // from the file.
        game.Level.levelStars2 = [];
        game.Level.coins = 0;
        game.Level.Load();

        Assert.Equal((133, 2, 47, 1), (game.Level.levelBestSteps2[79], game.Level.levelStars2[79], game.Level.coins, game.Level.israte));
    }

    /// <summary>
    /// Each row holds a name for the case, the file's bytes, and the best steps and stars expected
    /// in slot 0 afterwards. A record that is rejected gives 0 and -1, the values of an empty slot;
    /// 751 slots is one more than the file may hold.
    /// </summary>
    public static TheoryData<string, byte[], int, int> Malformed() => new()
    {
        { "empty", [], 0, -1 },
        { "not a record", "this is no progress file"u8.ToArray(), 0, -1 },
        { "cut short", Fresh[..(Fresh.Length / 2)], 0, -1 },
        { "another class", ChallengeFileBytes.Of(new int[750], new int[750], 10, 0, className: "SaveData"), 0, -1 },
        { "too many slots", ChallengeFileBytes.Of(new int[751], new int[751], 10, 0), 0, -1 },
        { "bytes after the end", [.. Fresh, 0x42], 0, -1 },
        // a short record keeps what it holds; the rest of the slots start empty
        { "80 slots", ChallengeFileBytes.Of(ChallengeFileBytes.Filled(80, 9), ChallengeFileBytes.Filled(80, 2), 33, 1), 9, 2 },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_bad_file_is_logged_kept_aside_and_replaced_by_a_good_one(string kind, byte[] bytes, int firstBest, int firstStars)
    {
        // The test makes the folder itself so that the bad file is there before the scene loads.
        // The harness does not delete a folder it was given, so the finally block does.
        var folder = Lawnguard.Game.Tests.Support.BattleHarness.NewFolder();
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "game.data"), bytes);
            // Declared inside the try, the game is disposed, and its storage flushed, before the
            // finally block deletes the folder.
            using var game = new BoxPushHarness(LevelTexts.One(Map, "R"), dataFolder: folder);
            game.Load(1);

            Assert.True(game.Host.LogContains("game.data could not be used"), kind);
            Assert.Equal(bytes, File.ReadAllBytes(game.FilePath("game.data.bad-1")));
            // The replacement is decoded from disk, which shows that the repair was written and
            // not only held in memory.
            var reread = game.Level.ProgressFile().Decode(File.ReadAllBytes(game.FilePath("game.data")), out var problem);
            Assert.Null(problem);
            Assert.Equal((750, firstBest, firstStars), (reread!.levelBestSteps2.Length, reread.levelBestSteps2[0], reread.levelStars2[0]));
            // Slot 80 is the first one past the end of the 80-slot record, so it must hold the
            // empty values in every case.
            Assert.Equal((0, -1), (reread.levelBestSteps2[80], reread.levelStars2[80]));
            Assert.Equal((firstBest, firstStars), (game.Level.levelBestSteps2[0], game.Level.levelStars2[0]));
        }
        finally
        {
            Lawnguard.Game.Tests.Services.ServicesHost.DeleteFolder(folder);
        }
    }

    [Fact]
    public void A_bad_file_gives_way_to_the_backup_of_the_last_save()
    {
        var folder = Lawnguard.Game.Tests.Support.BattleHarness.NewFolder();
        try
        {
            // Three bytes cannot hold a record, so the values must come from the backup beside it.
            File.WriteAllBytes(Path.Combine(folder, "game.data"), [1, 2, 3]);
            File.WriteAllBytes(Path.Combine(folder, "game.data.bak"), ChallengeFileBytes.Of(ChallengeFileBytes.Filled(750, 0, (4, 21)), ChallengeFileBytes.Filled(750, -1, (4, 3)), 12, 0));
            using var game = new BoxPushHarness(LevelTexts.One(Map, "R"), dataFolder: folder);
            game.Load(1);

            // Slot 4 and the 12 coins differ from a fresh record's 0, -1 and 10, so a plain reset
            // would not pass.
            Assert.Equal((21, 3, 12), (game.Level.levelBestSteps2[4], game.Level.levelStars2[4], game.Level.coins));
            Assert.True(game.Host.LogContains("game.data: using the backup of the last save"));
        }
        finally
        {
            Lawnguard.Game.Tests.Services.ServicesHost.DeleteFolder(folder);
        }
    }

    [Fact]
    public void The_file_is_the_data_folder_with_the_name_after_it()
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map, "R"));
        game.Load(1);

        Assert.Equal(WorldStorage.FolderOf(game.World).Path + "/game.data", game.Level.ProgressFile().Path);
        // The first load has already written game.data, and no temporary file may be left beside
        // it.
        Assert.False(File.Exists(game.FilePath("game.data.tmp")));
    }
}
