/*
 * Tests which characters Coverage gathers for a font and how it prints them for review. Collect is
 * run on a small source folder made on disk, while Table is fed from a set filled by AddText.
 */
using Lawnguard.Forge.Fonts;

namespace Lawnguard.Forge.Tests.Fonts;

public sealed class CoverageTests
{
    [Fact]
    public void Collects_printable_ascii_common_punctuation_and_the_literals_of_game_code_only()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("Battle"));
        Directory.CreateDirectory(folder.File("obj"));
        // After C# unescaping, the file holds an escaped line break, an emoji outside the 16-bit
        // range and an escaped lone surrogate. The emoji must come back as the single code point
        // 0x1F600, and the line break not at all.
        File.WriteAllText(folder.File("Battle", "Texts.cs"), "class T { string a = \"向日葵\\n\"; string b = \"😀\"; string c = \"\\uD83D\"; }");
        File.WriteAllText(folder.File("obj", "Generated.cs"), "class G { string a = \"龘\"; }");
        File.WriteAllText(folder.File("notes.txt"), "\"鬱\"");

        var points = Coverage.Collect(folder.Path);

        Assert.Contains('~', points);
        Assert.Contains('，', points);
        Assert.Contains('葵', points);
        Assert.Contains(0x1F600, points);
        Assert.DoesNotContain('\n', points);
        Assert.DoesNotContain('龘', points);
        Assert.DoesNotContain('鬱', points);
    }

    [Fact]
    public void The_review_table_lists_every_character_once_in_code_point_order()
    {
        var points = new SortedSet<int>();
        // Five characters with "A" twice and out of order, so the table must count 4 and sort
        // them.
        Coverage.AddText(points, "中ABA文");

        var table = Coverage.Table(points);

        Assert.EndsWith("U+0041 AB中文\n", table, StringComparison.Ordinal);
        Assert.Contains("# 4 characters", table, StringComparison.Ordinal);
    }
}
