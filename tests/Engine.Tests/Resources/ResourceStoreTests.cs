/*
 * Checks reading named resources as bytes or text, from memory or from a content folder on disk,
 * and what is logged when a name is missing or refused. Each test gets its own logger, whose
 * captured entries are compared, and its own temporary folder, deleted through Dispose. Folder
 * tests call FolderStore before WriteData, because the first creates the data folder that the
 * second writes into.
 */
using System.Text;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Resources;
using Lawnguard.Engine.Tests.Storage;

namespace Lawnguard.Engine.Tests.Resources;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly Logger logger = new() { Capture = true };
    private readonly TempFolder content = new();

    public void Dispose() => content.Dispose();

    private ResourceStore FolderStore()
    {
        Directory.CreateDirectory(Path.Combine(content.Path, ContentFolderResources.DataFolderName));
        return new ResourceStore(new ContentFolderResources(content.Path), logger);
    }

    private void WriteData(string file, byte[] bytes) =>
        File.WriteAllBytes(Path.Combine(content.Path, ContentFolderResources.DataFolderName, file), bytes);

    [Fact]
    public void Resources_are_read_by_name_as_bytes_or_as_text_without_a_byte_order_mark()
    {
        // "Levels" starts with the UTF-8 byte order mark; the text read back must begin with the
        // first real character.
        var store = new ResourceStore(
            new MemoryResources().Add("Stage1", [0, 1, 2, 255]).Add("Levels", [.. Encoding.UTF8.Preamble, .. "第一关\n"u8.ToArray()]),
            logger);

        Assert.True(store.TryGetBytes("Stage1", out var bytes));
        Assert.Equal([0, 1, 2, 255], bytes);
        Assert.True(store.TryGetText("Levels", out var text));
        Assert.Equal("第一关\n", text);
        Assert.True(store.Exists("Stage1"));
        Assert.Empty(logger.Captured);
    }

    [Fact]
    public void Each_read_gives_a_fresh_copy_so_a_caller_cannot_spoil_the_resource()
    {
        var store = new ResourceStore(new MemoryResources().Add("Stage2", [7, 7]), logger);

        Assert.True(store.TryGetBytes("Stage2", out var first));
        // Changes the caller's array. If the store handed out its own array, the second read would
        // start with 0.
        first[0] = 0;
        Assert.True(store.TryGetBytes("Stage2", out var second));

        Assert.Equal([7, 7], second);
    }

    [Fact]
    public void Files_of_the_content_folder_serve_by_name_the_bytes_file_first()
    {
        var store = FolderStore();
        WriteData("Stage3.bytes", [1, 2, 3]);
        // Shares its base name with the .bytes file and must lose to it; the next file exists as
        // .txt alone and is found by the same kind of name.
        WriteData("Stage3.txt", "not this"u8.ToArray());
        WriteData("MiniBoxPushLevel.txt", "#####\n"u8.ToArray());

        Assert.True(store.TryGetBytes("Stage3", out var bytes));
        Assert.Equal([1, 2, 3], bytes);
        Assert.True(store.TryGetText("MiniBoxPushLevel", out var text));
        Assert.Equal("#####\n", text);
    }

    [Fact]
    public void An_unknown_name_is_logged_once_and_answers_false()
    {
        var store = FolderStore();

        // Asking whether a resource exists is a quiet probe: a missing name gives false and no log
        // entry.
        Assert.False(store.Exists("Stage99"));
        Assert.Empty(logger.Captured);
        Assert.False(store.TryGetBytes("Stage99", out var bytes));
        Assert.False(store.TryGetText("Stage99", out var text));

        Assert.Null(bytes);
        Assert.Null(text);
        // Two failed reads of the same name, one for bytes and one for text, leave a single entry.
        Assert.Single(logger.Captured, e => e.Text == "No resource named \"Stage99\"");
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("../prefs")]
    [InlineData("data/Stage1")]
    [InlineData("Stage1.bytes")]
    [InlineData("C:Stage1")]
    [InlineData("Stage\n1")]
    public void Names_that_are_not_plain_are_refused_and_logged_without_touching_files(string name)
    {
        var store = FolderStore();
        // The file is really there, so "Stage1.bytes" is turned down for the form of the name and
        // not because nothing was found.
        WriteData("Stage1.bytes", [1]);

        Assert.False(store.TryGetBytes(name, out _));
        Assert.False(store.Exists(name));

        // Both calls refuse the name, yet just one entry is written.
        Assert.Single(logger.Captured, e => e.Text == "Refused resource name \"" + name + "\"");
        // The in-memory source applies the same naming rule when a resource is added, but throws
        // instead of logging.
        Assert.Throws<ArgumentException>(() => new MemoryResources().Add(name, [1]));
    }
}
