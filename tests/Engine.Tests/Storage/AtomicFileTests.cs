/*
 * Tests AtomicFile on real files: a save goes to a temporary file first and then takes the place
 * of the old one, which becomes the backup. Faults are injected through WrapStream or a
 * RecordingLayer, and the tests then look at what is left in the folder, what was logged and what
 * Failures reports. The common rule is that a failed save leaves the earlier contents readable and
 * no temporary file behind.
 */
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
        // The first save has nothing to back up, so no .bak file may appear yet.
        Assert.Equal(["QOV.data"], folder.Names());

        Assert.True(file.WriteAllBytes(path, "second"u8));
        Assert.True(file.WriteAllText(path, "third"));

        Assert.Equal("third", File.ReadAllText(path));
        // The backup is one save behind: after the third write it holds the second, and the first
        // is gone.
        Assert.Equal("second", File.ReadAllText(AtomicFile.BackupPathOf(path)));
        Assert.Equal(["QOV.data", "QOV.data.bak"], folder.Names());
        Assert.Empty(logger.Captured);
    }

    /// <summary>
    /// The faults fall before the first byte, just after it and halfway through the 8192 bytes.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4096)]
    public void A_fault_part_way_through_a_write_leaves_the_old_file_intact(int bytesBeforeFault)
    {
        var file = new AtomicFile(logger);
        var path = folder.File("game.data");
        file.WriteAllText(path, "old contents");
        // Set only after the first save, so that the old contents are written without a fault.
        file.WrapStream = stream => new FaultyStream(stream, bytesBeforeFault);

        Assert.False(file.WriteAllBytes(path, new byte[8192]));

        Assert.Equal("old contents", File.ReadAllText(path));
        Assert.DoesNotContain("game.data.tmp", folder.Names());
        Assert.True(logger.Contains("Could not save game.data"));
    }

    [Fact]
    public void A_fault_in_the_first_write_leaves_no_file()
    {
        // With no earlier file, the folder must end up empty: neither a partial file nor a
        // temporary one may stay.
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
        // Imitates a crash between writing the temporary file and moving it into place. Its
        // contents may be incomplete, so reading must not pick it up, and the next save must not
        // trip over it.
        File.WriteAllText(AtomicFile.TemporaryPathOf(path), "half a sa");

        Assert.True(file.TryReadWithBackup(path, out var bytes));
        Assert.Equal("saved", Encoding.UTF8.GetString(bytes));
        Assert.True(file.WriteAllText(path, "saved again"));
        Assert.Equal("saved again", File.ReadAllText(path));
        Assert.DoesNotContain("QOV.data.tmp", folder.Names());
    }

    /// <summary>
    /// A null stands for a file that does not exist, and the check passed to the read rejects the
    /// text bad. The backup is used when the main file is missing or rejected, and the warning
    /// appears only when the backup really supplied the data. With no usable copy, the result is
    /// false and the bytes are null.
    /// </summary>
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
        // When neither copy is usable, bytes must be null and not the rejected contents.
        Assert.Equal(expected, bytes == null ? null : Encoding.UTF8.GetString(bytes));
        Assert.Equal(warned, logger.Contains("Using the backup of QOV.data"));
    }

    [Theory]
    [InlineData(false, "copy QOV.data QOV.data.bad-1")]
    [InlineData(true, "move QOV.data QOV.data.bad-1")]
    public void A_damaged_file_is_kept_aside_only_after_its_replacement_is_written(bool isFolder, string keepStep)
    {
        // Records each file operation in order, so the test can check the sequence as well as the
        // result.
        var layer = new RecordingLayer();
        var file = new AtomicFile(logger, layer, null);
        var path = folder.File("QOV.data");
        File.WriteAllText(AtomicFile.BackupPathOf(path), "backup");
        if (isFolder)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, "damaged");

        Assert.True(file.ReplaceDamaged(path, "mended"u8, copyAside: !isFolder, out var keptAs));

        // The order protects the data: the replacement is complete on disk before the damaged file
        // is touched, so a failed write changes nothing. A file is copied aside and stays in place
        // until the last move replaces it, while a folder has to be moved out of the way first.
        Assert.Equal(["write QOV.data.tmp", keepStep, "move QOV.data.tmp QOV.data"], layer.Steps);
        Assert.Equal(path + ".bad-1", keptAs);
        Assert.Equal("mended", File.ReadAllText(path));
        // The damaged contents must not become the backup, which may be the last good copy.
        Assert.Equal("backup", File.ReadAllText(AtomicFile.BackupPathOf(path)));
        Assert.Equal(isFolder, Directory.Exists(keptAs));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_kept_aside_is_left_in_place()
    {
        // Makes the step of keeping the file aside fail, after the replacement has been written to
        // the temporary file.
        var layer = new RecordingLayer { FailOn = "copy" };
        var file = new AtomicFile(logger, layer, null);
        var path = folder.File("QOV.data");
        File.WriteAllText(path, "damaged");

        Assert.False(file.ReplaceDamaged(path, "mended"u8, copyAside: true, out _));

        Assert.Equal("damaged", File.ReadAllText(path));
        // The finished temporary file must be removed too, and the damaged file is not overwritten
        // because no copy of it could be kept.
        Assert.Equal(["QOV.data"], folder.Names());
        Assert.True(file.Failures.IsFailing("QOV.data"));
    }

    [Fact]
    public void A_write_can_leave_the_backup_as_it_is()
    {
        var file = new AtomicFile(logger);
        var path = folder.File("QOV.data");
        file.WriteAllText(path, "first");
        file.WriteAllText(path, "second");

        // The second save made first the backup. This one replaces second without keeping it, so
        // the backup still reads first.
        Assert.True(file.WriteAllText(path, "third", replaceBackup: false));

        Assert.Equal("third", File.ReadAllText(path));
        Assert.Equal("first", File.ReadAllText(AtomicFile.BackupPathOf(path)));
        Assert.DoesNotContain("QOV.data.tmp", folder.Names());
    }

    [Fact]
    public void A_folder_in_the_file_place_is_told_as_in_the_way_and_left_alone()
    {
        var file = new AtomicFile(logger);
        var path = folder.File("QOV.data");
        Directory.CreateDirectory(path);
        // Starts as null, so the check of the cause also fails if the event is never raised. The
        // handler must be attached before the write.
        SaveFailure? told = null;
        file.Failures.Failed += f => told = f;

        Assert.False(file.WriteAllText(path, "save"));

        Assert.Equal(SaveFailureCause.InTheWay, told?.Cause);
        Assert.True(Directory.Exists(path));
        Assert.True(logger.Contains("QOV.data is a folder"));
    }
}
