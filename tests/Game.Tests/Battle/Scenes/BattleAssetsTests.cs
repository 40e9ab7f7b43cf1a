/*
 * Checks a level's declared atlases against what its lawn really uses. The playing tests gather
 * the names of drawn atlases into one set while a StrategyPlayer runs the level, then subtract the
 * declared set and expect nothing to be left. The other tests play nothing and only look at the
 * lists, for a level or for the pictures every scene keeps. Both sides are atlas names obtained
 * through DrawnAtlases, and they are compared by ordinal, case-sensitive rules.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Scenes;
using Lawnguard.Game.Tests.Support;
using Lawnguard.Game.Tests.Battle.Playthrough;

namespace Lawnguard.Game.Tests.Battle.Scenes;

/// <summary>A level's load prepares what its lawn shows, and a lawn never loads what it does not show.</summary>
public sealed class BattleAssetsTests
{
    /// <summary>
    /// Goes from a level to atlas names in two steps: the level's asset list holds entries such as
    /// "Plants/PeaPod/", and Prepared resolves that list to the atlases behind it.
    /// </summary>
    private static HashSet<string> Declared(World world, int level) =>
        DrawnAtlases.Prepared(world, BattleAssets.ForLevel(world, level));

    private static void CollectDrawn(World world, HashSet<string> drawn) => DrawnAtlases.Collect(world, drawn);

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(40)]
    public void A_played_level_draws_only_the_atlases_its_load_prepared(int level)
    {
        var drawn = new HashSet<string>(StringComparer.Ordinal);
        using var player = new StrategyPlayer(level);
        // Sampling during play catches pictures that are gone by the end, which a single look
        // after the win would miss.
        player.Play(_ => CollectDrawn(player.World, drawn));
        // The win panel and the new card it shows are up a moment after the win.
        player.Game.Host.RunSeconds(1f);
        CollectDrawn(player.World, drawn);

        var declared = Declared(player.World, level);

        // A lost run would never show the win panel, so the win is required before the atlas check
        // can count.
        Assert.True(player.Won, player.Summary());
        // The difference runs one way: a drawn atlas that was not prepared fails, a prepared one
        // that was never drawn does not.
        Assert.Empty(drawn.Except(declared));
    }

    /// <summary>A level played with one of the plants that leave something behind (a blast, a cloud, a crater, a bar, a shell) planted.</summary>
    [Theory]
    [MemberData(nameof(PlaythroughTests.NewCards), MemberType = typeof(PlaythroughTests))]
    public void A_level_played_with_a_new_card_draws_only_what_its_load_prepared(string card, int level)
    {
        var drawn = new HashSet<string>(StringComparer.Ordinal);
        using var player = new StrategyPlayer(level, featured: card);
        player.Play(_ => CollectDrawn(player.World, drawn));

        // Without this check, a run that never planted the card would pass while proving nothing
        // about what the card leaves behind.
        Assert.True(player.Planted.ContainsKey(card), card + " was not planted: " + player.Summary());
        Assert.Empty(drawn.Except(Declared(player.World, level)));
    }

    [Fact]
    public void Every_picture_the_house_ads_show_is_in_an_atlas_every_scene_keeps()
    {
        using var game = new BattleHarness();
        var catalog = SpriteCatalog.Of(game.World);
        // What any scene prepares with nothing of its own: the pictures every scene keeps.
        var kept = DrawnAtlases.Prepared(game.World, []);
        string[] shown = ["Menus/ad_banner", "Menus/ad_poster", "Ui/button_wide_normal", "Ui/button_wide_hover", .. Lawnguard.Game.Services.Ads.HouseAdOffers.All.Select(o => o.Picture)];

        // A picture whose lookup gives null ends the test with an exception, so a misspelt or
        // removed name cannot pass unnoticed.
        Assert.All(shown, name => Assert.Contains(catalog.Get(name)!.Atlas, kept));
    }

    /// <summary>
    /// The offer is one card more than the level until the catalogue ends: level 1 gives 2, level 9
    /// gives 10, level 30 stays at 30.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(9, false, 10)]
    [InlineData(30, true, 30)]
    public void A_level_prepares_its_own_light_and_the_plants_it_offers_and_nothing_of_the_other_light(int level, bool day, int offered)
    {
        using var game = new BattleHarness();

        var declared = Declared(game.World, level);
        var assets = BattleAssets.ForLevel(game.World, level);

        Assert.Contains(day ? "lawn_day" : "lawn_night", declared);
        Assert.DoesNotContain(day ? "lawn_night" : "lawn_day", declared);
        // The forbidden prefix has no underscore, so it also rules out an atlas named just
        // "zombiesnight". The required prefix below has one, so only an atlas of a single kind
        // satisfies it.
        var otherLight = day ? "zombiesnight" : "zombiesday";
        Assert.DoesNotContain(declared, a => a.StartsWith(otherLight, StringComparison.Ordinal));
        Assert.Contains(declared, a => a.StartsWith(day ? "zombiesday_" : "zombiesnight_", StringComparison.Ordinal));
        var entries = Lawnguard.Game.Battle.SeedCards.CardCatalogue.Entries;
        Assert.Equal(Math.Min(offered, entries.Count), assets.Count(a => entries.Any(e => a == "Plants/" + e.Plant + "/")));
    }

    [Fact]
    public void The_first_level_prepares_the_two_kinds_its_waves_send_and_no_other()
    {
        using var game = new BattleHarness();

        // Sorting makes the comparison independent of the order in which the set lists its names.
        var zombies = Declared(game.World, 1).Where(a => a.StartsWith("zombiesday_", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();

        Assert.Equal(["zombiesday_flagzombieday", "zombiesday_zombie1day"], zombies);
    }
}
