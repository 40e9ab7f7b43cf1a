/*
 * Checks how AsideNames.Keep picks a numbered .bad- name next to a damaged file and puts the file
 * there, by copy or by move. The tests run on real files in a temporary folder that is removed
 * after each case.
 */
using Lawnguard.Engine.Storage;

namespace Lawnguard.Engine.Tests.Storage;

public sealed class AsideNamesTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void The_first_free_name_is_taken_and_a_copy_leaves_the_file_in_place()
    {
        var path = temp.File("QOV.data");
        File.WriteAllText(path, "damaged");
        // Name 1 is occupied, so the choice must fall on 2 although a count of 3 would allow more.
        File.WriteAllText(path + ".bad-1", "older");

        var aside = AsideNames.Keep(FileLayer.Real, path, copy: true, count: 3);

        Assert.Equal(path + ".bad-2", aside);
        Assert.Equal("damaged", File.ReadAllText(aside));
        Assert.Equal("damaged", File.ReadAllText(path));
    }

    [Fact]
    public void When_every_name_is_taken_the_one_kept_aside_longest_ago_is_reused()
    {
        var path = temp.File("prefs.txt");
        var start = new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        // kept in the order 3, 1, 2: name 3 is the oldest
        foreach (var (n, minutes) in new[] { (1, 10), (2, 20), (3, 0) })
        {
            File.WriteAllText(path + ".bad-" + n, "copy " + n);
            // The time is set after the write, since writing would update it. Explicit times also
            // keep the order independent of the clock's resolution.
            File.SetLastWriteTimeUtc(path + ".bad-" + n, start.AddMinutes(minutes));
        }
        // A folder stands in the file's place, so Keep has to move a folder onto a name that a
        // file holds.
        Directory.CreateDirectory(path);

        var aside = AsideNames.Keep(FileLayer.Real, path, copy: false, count: 3);

        Assert.Equal(path + ".bad-3", aside);
        Assert.True(Directory.Exists(aside));
        Assert.False(Directory.Exists(path));
        Assert.Equal("copy 1", File.ReadAllText(path + ".bad-1"));
        Assert.Equal("copy 2", File.ReadAllText(path + ".bad-2"));

        // the folder just kept is now the newest: the next one goes to name 1
        File.WriteAllText(path, "next");
        // The folder under name 3 was made during this test and is far newer than the set times,
        // which leaves name 1 as the oldest.
        Assert.Equal(path + ".bad-1", AsideNames.Keep(FileLayer.Real, path, copy: false, count: 3));
        Assert.Equal("next", File.ReadAllText(path + ".bad-1"));
    }
}
