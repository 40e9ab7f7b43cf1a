using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Content;

/// <summary>The README speaks of the game's parts by the names the game shows, and shows how options reach the program.</summary>
public sealed class ReadmeTests
{
    private static readonly string Readme = File.ReadAllText(Path.Combine(RepositoryFiles.Root, "README.md"));

    [Fact]
    public void Every_part_of_the_game_is_named_as_its_page_names_it()
    {
        var titles = HouseAdOffers.All.Select(o => o.Title(TextLanguage.English)).ToList();
        Assert.Equal(10, titles.Count);
        foreach (var title in titles)
            Assert.Contains(title, Readme, StringComparison.Ordinal);
        Assert.Contains("Mini-games", Readme, StringComparison.Ordinal);
    }

    [Fact]
    public void The_help_command_passes_its_option_after_the_double_dash()
    {
        Assert.Contains("dotnet run --project src/Desktop -- --help", Readme, StringComparison.Ordinal);
        Assert.Contains("docs/scripts/", Readme, StringComparison.Ordinal);
    }
}
