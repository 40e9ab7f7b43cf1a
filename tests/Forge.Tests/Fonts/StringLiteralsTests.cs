/*
 * Feeds short pieces of C# source to StringLiterals.Extract and compares the texts it returns, in
 * order, with those expected. The sources are themselves escaped strings, so read each one
 * unescaped first.
 */
using Lawnguard.Forge.Fonts;

namespace Lawnguard.Forge.Tests.Fonts;

public sealed class StringLiteralsTests
{
    /// <summary>
    /// Interpolation holes drop out of the text, but literals inside a hole are returned, ahead of
    /// the string around them. With two dollar signs only double braces open a hole, so "{x}" stays
    /// as text.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "var a = \"开始\";", ["开始"] },
        { "var a = \"tab\\there\\u4E2D\\x41\\\"q\\\\\";", ["tab\there中A\"q\\"] },
        { "var a = @\"C:\\new \"\"x\"\"\";", ["C:\\new \"x\""] },
        { "var a = $\"第{n}关 {{x}}\";", ["第关 {x}"] },
        { "var a = $\"{(ok ? \"是\" : \"否\")}!\";", ["是", "否", "!"] },
        { "var a = \"\"\"\n  原始 \"引号\"\n  \"\"\";", ["\n  原始 \"引号\"\n  "] },
        { "var a = $$\"\"\"{x} {{n}}点\"\"\";", ["{x} 点"] },
        { "var c = '星'; var d = '\\n';", ["星", "\n"] },
        { "// \"注释\" not text\nvar a = \"文\"; /* \"块\" */", ["文"] },
        { "var email = @user; var x = $y;", [] },
        { "var empty = \"\";", [""] },
        { "var pair = \"\\uD83D\\uDE00\\U0001F601\";", ["\U0001F600\U0001F601"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Finds_the_text_of_every_literal_and_nothing_in_comments_or_code(string source, string[] expected)
    {
        Assert.Equal(expected, StringLiterals.Extract(source));
    }
}
