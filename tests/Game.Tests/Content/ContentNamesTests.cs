using System.Text;
using System.Text.RegularExpressions;
using Lawnguard.Engine.Drawing;
using Lawnguard.Forge.Fonts;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Content;

/// <summary>
/// Every sprite or clip name written out in the game's code ("Group/name") is in content/sprites, so
/// no screen shows a hole because its art was renamed or never made. Pieces of names built in code (a
/// literal ending in "_", or one that begins a longer name, such as "Hud/tip_start" + step) are not
/// names and are skipped.
/// </summary>
public sealed partial class ContentNamesTests
{
    [Fact]
    public void Every_sprite_and_clip_name_in_the_code_exists_in_the_content()
    {
        var catalog = new SpriteCatalog();
        catalog.LoadFolder(Path.Combine(RepositoryFiles.Content, "sprites"));
        var known = new HashSet<string>(catalog.SpriteNames, StringComparer.Ordinal);
        known.UnionWith(catalog.ClipNames);
        Assert.NotEmpty(known);

        var missing = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var project in new[] { "Game", "Desktop" })
        {
            var dir = Path.Combine(RepositoryFiles.Root, "src", project);
            foreach (var file in Coverage.GameSources(dir))
            {
                foreach (var literal in StringLiterals.Extract(File.ReadAllText(file)))
                {
                    if (SpriteName().IsMatch(literal) && !known.Contains(literal) && !BeginsAName(known, literal))
                    {
                        if (!missing.TryGetValue(literal, out var files))
                        {
                            missing[literal] = files = new SortedSet<string>(StringComparer.Ordinal);
                        }

                        files.Add(project + "/" + Path.GetRelativePath(dir, file));
                    }
                }
            }
        }

        var report = new StringBuilder();
        foreach (var (name, files) in missing)
        {
            report.Append(name).Append(" in ").AppendJoin(", ", files).Append('\n');
        }

        Assert.True(missing.Count == 0, $"names the code uses that no atlas or clip file has (draw them, or run `dotnet run --project tools/Forge -- art`):\n{report}");
    }

    private static bool BeginsAName(HashSet<string> known, string piece)
    {
        foreach (var name in known)
        {
            if (name.StartsWith(piece, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    [GeneratedRegex("^[A-Z][A-Za-z0-9]*/[A-Za-z0-9_]*[A-Za-z0-9]$")]
    private static partial Regex SpriteName();
}
