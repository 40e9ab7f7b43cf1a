using System.Text;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Logger logger = new() { Capture = true };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Writes_replace_the_file_and_keep_the_previous_one_as_backup()
    {
        var file = new AtomicFile(logger);
        var path = folder.File("QOV.data");

        Assert.True(file.WriteAllText(path, "first"));
        Assert.Equal(["QOV.data"], folder.Names());

        Assert.True(file.WriteAllBytes(path, "second"u8));
        Assert.True(file.WriteAllText(path, "third"));

        Assert.Equal("third", File.ReadAllText(path));
        Assert.Equal("second", File.ReadAllText(AtomicFile.BackupPathOf(path)));
        Assert.Equal(["QOV.data", "QOV.data.bak"], folder.Names());
        Assert.Empty(logger.Captured);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4096)]
    public void A_fault_part_way_through_a_write_leaves_the_old_file_intact(int bytesBeforeFault)
    {
        var file = new AtomicFile(logger);
        var path = folder.File("game.data");
        file.WriteAllText(path, "old contents");
        file.WrapStream = stream => new FaultyStream(stream, bytesBeforeFault);

        Assert.False(file.WriteAllBytes(path, new byte[8192]));

        Assert.Equal("old contents", File.ReadAllText(path));
        Assert.DoesNotContain("game.data.tmp", folder.Names());
        Assert.True(logger.Contains("Could not save game.data"));
    }

    [Fact]
    public void A_fault_in_the_first_write_leaves_no_file()
    {
        var file = new AtomicFile(logger) { WrapStream = stream => new FaultyStream(stream, 3) };

        Assert.False(file.WriteAllText(folder.File("prefs.txt"), "anything"));

        Assert.Empty(folder.Names());
    }

    [Fact]
    public void A_stale_temporary_file_from_a_crash_is_ignored_and_overwritten()
    {
        var file = new AtomicFile(logger);
        var path = folder.File("QOV.data");
        file.WriteAllText(path, "saved");
        File.WriteAllText(AtomicFile.TemporaryPathOf(path), "half a sa");

        Assert.True(file.TryReadWithBackup(path, out var bytes));
        Assert.Equal("saved", Encoding.UTF8.GetString(bytes));
        Assert.True(file.WriteAllText(path, "saved again"));
        Assert.Equal("saved again", File.ReadAllText(path));
        Assert.DoesNotContain("QOV.data.tmp", folder.Names());
    }

    [Theory]
    [InlineData("good", "older", "good", false)]
    [InlineData("bad", "older", "older", true)]
    [InlineData(null, "older", "older", true)]
    [InlineData("bad", "bad", null, false)]
    [InlineData("bad", null, null, false)]
    [InlineData(null, null, null, false)]
    public void Reading_falls_back_to_the_backup(string? main, string? backup, string? expected, bool warned)
    {
        var path = folder.File("QOV.data");
        if (main != null)
            File.WriteAllText(path, main);
        if (backup != null)
            File.WriteAllText(AtomicFile.BackupPathOf(path), backup);
        var file = new AtomicFile(logger);

        var found = file.TryReadWithBackup(path, out var bytes, b => Encoding.UTF8.GetString(b) != "bad");

        Assert.Equal(expected != null, found);
        Assert.Equal(expected, bytes == null ? null : Encoding.UTF8.GetString(bytes));
        Assert.Equal(warned, logger.Contains("Using the backup of QOV.data"));
    }
}
