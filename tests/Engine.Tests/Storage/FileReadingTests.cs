/*
 * Checks the size limits and entry checks that guard reading from disk, at three levels.
 * AtomicFile.TryReadFile has to name the kind of entry and read regular files only, BoundedRead
 * has to stop at its limit even on an endless source, and the resource classes have to turn an
 * oversized file into a failed lookup. The fixture's temporary folder and capturing logger serve
 * the cases that need them.
 */
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Resources;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Engine.Tests.Storage;

public sealed class FileReadingTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly Logger logger = new() { Capture = true };

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("file", EntryKind.File, true)]
    [InlineData("empty", EntryKind.File, true)]
    [InlineData("folder", EntryKind.Folder, false)]
    [InlineData("pipe", EntryKind.Special, false)]
    [InlineData("missing", EntryKind.Missing, false)]
    [InlineData("too large", EntryKind.File, false)]
    public void Only_regular_files_within_the_limit_are_read(string what, EntryKind kind, bool read)
    {
        if (what == "pipe" && !SpecialEntries.CanMakePipes)
            return;
        var path = temp.File("QOV.data");
        switch (what)
        {
            case "file": File.WriteAllBytes(path, [1, 2, 3]); break;
            case "empty": File.WriteAllBytes(path, []); break;
            case "folder": Directory.CreateDirectory(path); break;
            // opened for reading, a pipe with no writer would wait for ever
            case "pipe": SpecialEntries.MakePipe(path); break;
            // One byte over the limit of 100 passed below: the entry is still reported as a file,
            // but it is not read.
            case "too large": File.WriteAllBytes(path, new byte[101]); break;
        }
        var file = new AtomicFile(logger);

        var found = file.TryReadFile(path, 100, out var entry, out var bytes);

        Assert.Equal(kind, entry.Kind);
        Assert.Equal(read, found);
        Assert.Equal(read, bytes is not null);
        // A missing file is a normal answer and logs no error, while a folder, a pipe or an
        // oversized file does.
        Assert.Equal(!read && kind != EntryKind.Missing, logger.ErrorCount > 0);
    }

    [Fact]
    public void A_device_is_never_read()
    {
        if (!File.Exists("/dev/zero"))
            return;
        var file = new AtomicFile(logger);

        Assert.False(file.TryReadFile("/dev/zero", 100, out var entry, out _));
        Assert.Equal(EntryKind.Special, entry.Kind);
        Assert.True(logger.Contains("zero is a pipe or device"));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(100, 100, true)]
    [InlineData(101, 100, false)]
    [InlineData(70_000, 65_536, false)]
    public void A_bounded_read_takes_at_most_the_limit(int size, int limit, bool whole)
    {
        var path = temp.File("f");
        var content = new byte[size];
        // Seeding with the size gives the same bytes on each run, so a failure can be repeated.
        new Random(size).NextBytes(content);
        File.WriteAllBytes(path, content);

        Assert.Equal(whole, BoundedRead.TryReadAll(path, limit, out var bytes));
        // Over the limit the result is an empty array, not the first part of the file.
        Assert.Equal(whole ? content : [], bytes);
    }

    [Fact]
    public void An_endless_device_stops_at_the_limit()
    {
        if (!File.Exists("/dev/zero"))
            return;
        // The device has no end, so only the limit of 1,048,576 bytes can finish this read.
        Assert.False(BoundedRead.TryReadAll("/dev/zero", 1 << 20, out var bytes));
        Assert.Empty(bytes);
    }

    [Fact]
    public void Content_resources_skip_folders_and_refuse_files_over_the_limit()
    {
        var data = Path.Combine(temp.Path, "data");
        // The folder bears a name that a resource file could have, so the lookup must pass over it
        // and go on to Stage1.txt.
        Directory.CreateDirectory(Path.Combine(data, "Stage1.bytes"));
        File.WriteAllText(Path.Combine(data, "Stage1.txt"), "text stage");
        var resources = new ContentFolderResources(temp.Path);

        Assert.True(resources.TryGetBytes("Stage1", out var bytes));
        Assert.Equal("text stage"u8.ToArray(), bytes);

        // SetLength gives the file its size without writing content, and 1L makes the sum a long.
        // The stream is closed before the store looks for the file.
        using (var big = File.Create(Path.Combine(data, "Huge.bytes")))
            big.SetLength(ContentFolderResources.MaxBytes + 1L);
        var store = new ResourceStore(resources, logger);
        Assert.False(store.TryGetBytes("Huge", out _));
        Assert.True(logger.Contains("Could not read resource Huge"));
    }
}
