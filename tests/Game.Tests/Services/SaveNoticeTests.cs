/*
 * Covers the on-screen notice that tells the player a save failed. A file layer that throws a
 * chosen exception is handed to the game host, scenes are loaded or Settings saved, and the
 * notice's text, visibility and log entries are read. One notice object lasts across scenes, and
 * it hides after its time or once a save succeeds.
 */
using Lawnguard.Engine.Platform;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Notices;

namespace Lawnguard.Game.Tests.Services;

public sealed class SaveNoticeTests
{
    // what writing in a read-only folder throws
    private static Exception ReadOnly() => new UnauthorizedAccessException("Access to the path is denied.");

    [Fact]
    public void A_read_only_data_folder_shows_the_notice_over_every_scene_until_a_save_succeeds()
    {
        // The error is set before the first scene loads because the splash already tries to save,
        // and that failure must bring up the notice.
        var files = new FailingWrites { Error = ReadOnly };
        using var game = new ServicesHost(files: files);
        game.Host.LoadScene("Splash");
        var notice = SaveNotice.Of(game.World)!;

        Assert.True(notice.IsShown);
        Assert.Equal("Progress not saved: the data folder is read-only. It will be tried again at the next save.", notice.ShownText);
        Assert.Equal(1, LoggedFailures(game, "QOV.data"));

        // Saving still fails here, so it is the elapsed time alone that hides the notice.
        game.Host.RunSeconds(SaveNotice.ShowSeconds + 0.5f);
        Assert.False(notice.IsShown);

        game.Host.LoadScene("MainScene");
        // Index 3 is level 4, which the file must hold once writing works again.
        Settings.control.levelCompleted[3] = 1;
        Settings.control.Save();
        Assert.Same(notice, SaveNotice.Of(game.World));
        Assert.True(notice.IsShown);
        // told again, logged once
        Assert.Equal(1, LoggedFailures(game, "QOV.data"));
        Assert.Equal(1, LoggedFailures(game, "prefs.txt"));

        // Without an error the writes go through, and the next save must both hide the notice and
        // log the recovery.
        files.Error = null;
        Settings.control.Save();
        Assert.False(notice.IsShown);
        Assert.True(game.Host.Log.Contains("QOV.data saved again"));
        Assert.Equal(SaveFileBytes.Of(SaveFileBytes.Levels(4)), File.ReadAllBytes(game.FilePath("QOV.data")));
    }

    /// <summary>
    /// Counts log entries by their opening words, so repeated failures of one file show up as a
    /// number above 1.
    /// </summary>
    private static int LoggedFailures(ServicesHost game, string file) =>
        game.Host.Log.Captured.Count(e => e.Text.StartsWith("Could not save " + file + " (ReadOnly)", StringComparison.Ordinal));

    [Theory]
    [InlineData(DeviceLanguage.ChineseSimplified, 28, "进度未保存：磁盘已满。下次保存时会再试一次。", "cjk")]
    [InlineData(DeviceLanguage.ChineseTraditional, 30, "進度未儲存：資料夾無法寫入。下次儲存時會再試一次。", "cjk")]
    [InlineData(DeviceLanguage.English, 28, "Progress not saved: the disk is full. It will be tried again at the next save.", "display")]
    public void The_notice_gives_the_reason_in_the_player_language(DeviceLanguage language, int errno, string text, string font)
    {
        var files = new FailingWrites();
        using var game = new ServicesHost(files: files);
        game.Host.SetLanguage(language);
        game.Host.LoadScene("Splash");
        // The second argument becomes the exception's HResult, from which the reason is told: 28
        // yields the disk-full text and 30 the unwritable-folder text. It is set after the scene
        // load, so the save below is the one that fails.
        files.Error = () => new IOException("disk error", errno);

        Settings.control.Save();

        var label = game.World.Find(SaveNotice.TextName)!.GetComponent<Lawnguard.Engine.Ui.Text>()!;
        Assert.Equal(text, label.Value);
        Assert.Equal(font, label.Font);
    }
}
