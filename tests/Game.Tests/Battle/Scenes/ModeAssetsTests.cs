/*
 * Checks the asset lists of the mode levels, both by playing them and by reading the lists
 * ModeAssets.ForLevel returns. The playing test compares the drawn atlases with those prepared
 * from the active scene's own list. The list tests need no play: they hand a scene object, a level
 * and a harness world to ForLevel and compare folder names. The last two cover the fallback, where
 * a bad level number or an unreadable stage gives the mode's whole list from ModeLayout.
 */
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.Scenes;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Battle.Modes;
using Lawnguard.Game.Tests.Support;
using Xunit.Abstractions;

namespace Lawnguard.Game.Tests.Battle.Scenes;

/// <summary>A mode level's load prepares what its lawn shows, and no plant or zombie the level cannot bring.</summary>
public sealed class ModeAssetsTests(ITestOutputHelper output)
{
    /// <summary>Seconds of battle a level that is neither won nor lost is played for.</summary>
    private const float PlayedSeconds = 400f;

    /// <summary>
    /// One scene of each listed mode, created once and shared by the tests. They serve only as
    /// arguments to ForLevel and as the source of the Day flag; the playing test uses the scene its
    /// player has loaded instead.
    /// </summary>
    private static readonly ModeScene[] Scenes =
        [new SlotMachineScene(), new LastStandScene(), new QuickZombieScene(), new LittleZombieScene(), new InvisibleScene(), new SeeingStarScene(), new BowlingScene()];

    /// <summary>
    /// Matches the exact mode name. An unknown name yields null despite the annotation, so a new
    /// data row needs its scene in the list above.
    /// </summary>
    private static ModeScene SceneOf(string mode) => Array.Find(Scenes, s => s.Mode.Name == mode)!;

    public static TheoryData<string, int> FirstAndLastLevels()
    {
        var data = new TheoryData<string, int>();
        // Two rows for each battle mode, so a mode added to the table is played at both ends of
        // the level range without a change here.
        foreach (var mode in ModeTable.BattleModes)
        {
            data.Add(mode.Name, ModeLevels.First);
            data.Add(mode.Name, ModeLevels.Last);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(FirstAndLastLevels))]
    public void A_played_mode_level_draws_only_the_atlases_its_load_prepared(string mode, int level)
    {
        var drawn = new HashSet<string>(StringComparer.Ordinal);
        using var player = new ModePlayer(ModeTable.FindBattle(mode)!, level: level);
        // The scene is fetched before play begins, because its asset list is compared after the
        // run has ended.
        var scene = Assert.IsAssignableFrom<ModeScene>(player.World.Scenes.ActiveScene);
        // The battle is sampled as it runs, and the time limit ends a level that reaches no
        // result. Unlike the main level test, no win is required.
        player.Play(PlayedSeconds, () => DrawnAtlases.Collect(player.World, drawn));
        // The panel of the win or the loss is up a moment after it.
        player.Run.Game.Host.RunSeconds(1f);
        DrawnAtlases.Collect(player.World, drawn);
        output.WriteLine(player.Summary() + "; drew " + string.Join(", ", drawn.Order(StringComparer.Ordinal)));

        // What the load asked for: the chosen level's own list, not everything a mode could show.
        Assert.Equal(ModeAssets.ForLevel(player.World, scene, level), scene.Assets);
        // Uses the list held by the scene itself, so a picture counts as prepared only if this
        // level's load asked for it.
        Assert.Empty(drawn.Except(DrawnAtlases.Prepared(player.World, scene.Assets)));
    }

    /// <summary>
    /// A wave with one zombie kind, so that each kind found in a list can be traced to the stage
    /// that sent it.
    /// </summary>
    private static Wave W(ZombieType kind) => BattleHarness.W(1f, false, (kind, 1));

    /// <summary>The plants whose pictures a list asks for, in order.</summary>
    private static List<string> PlantsOf(IReadOnlyList<string> assets) =>
        [.. assets.Where(a => a.StartsWith("Plants/", StringComparison.Ordinal) && a.EndsWith('/')).Select(a => a["Plants/".Length..^1]).Order(StringComparer.Ordinal)];

    [Fact]
    public void A_day_mode_level_asks_for_the_kinds_its_waves_send_in_both_looks_and_its_own_lawn()
    {
        using var game = new BattleHarness();

        var assets = ModeAssets.ForLevel(game.World, new SeeingStarScene(), 1);

        // These are in ordinal order, and Day sorts before Night, so the expanded folders line up
        // with the sorted list below.
        string[] kinds = ["ConeheadZombie", "FlagZombie", "Zombie1", "Zombie2"];
        Assert.Equal(
            kinds.SelectMany(k => new[] { "Zombies/" + k + "Day/", "Zombies/" + k + "Night/" }),
            assets.Where(a => a.StartsWith("Zombies/", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        Assert.Contains("lawn_day", assets);
        Assert.DoesNotContain("lawn_night", assets);
        // None of these bare names may appear: the level names its zombie kinds and cards one by
        // one, as in "Zombies/Zombie1Day/" or "Cards/PeaPod".
        Assert.DoesNotContain(assets, a => a is "zombiesday" or "zombiesnight" or "plants" or "cards");
        // Its card choice offers the whole catalogue: those cards, and no belt's nut.
        Assert.Equal(
            CardCatalogue.Entries.Select(e => "Cards/" + e.Plant),
            assets.Except(BattleAssets.Always).Where(a => a.StartsWith("Cards/", StringComparison.Ordinal)));
        Assert.DoesNotContain("TreeNut", PlantsOf(assets));
    }

    /// <summary>
    /// Each row's plants must be written in ordinal order, because PlantsOf sorts what it finds. It
    /// strips "Plants/" and the final slash, so "Plants/PeaPod/" becomes "PeaPod".
    /// </summary>
    [Theory]
    [InlineData("SlotMachine", 3, new[] { "FrostPod", "PeaPod", "PuffCap", "StoneNut" })]
    [InlineData("SlotMachine", 8, new[] { "Cactus", "DoublePod", "FrostPod", "Snapjaw", "TallNut", "TomatoBomb" })]
    [InlineData("LittleZombie", 1, new[] { "PeaPod", "PuffCap", "SpudMine", "StoneNut" })]
    [InlineData("InvisibleZombie", 8, new[] { "Cactus", "Crater", "DoublePod", "FireCarrot", "FrostPod", "PumpkinBlast", "SpikeBar", "Spikeweed", "TallNut" })]
    [InlineData("Bowling", 5, new[] { "BombNut", "TreeNut" })]
    public void A_mode_with_free_cards_asks_for_its_pair_s_set_and_no_other_plant(string mode, int level, string[] plants)
    {
        using var game = new BattleHarness();

        var assets = ModeAssets.ForLevel(game.World, SceneOf(mode), level);

        Assert.Equal(plants, PlantsOf(assets));
        Assert.Contains("lawn_night", assets);
        Assert.DoesNotContain("lawn_day", assets);
    }

    [Fact]
    public void The_last_stand_asks_for_the_plants_of_its_offer_and_the_kinds_of_every_round()
    {
        using var game = new BattleHarness();
        // Each stage sends a different kind, so leaving out any one round would drop that kind's
        // two folders from the result. The stages are replaced before ForLevel is called, since it
        // reads them.
        game.Stage("Stage7", W(ZombieType.Zombie1));
        game.Stage("Stage8", W(ZombieType.ConeheadZombie));
        game.Stage("Stage17", W(ZombieType.NewspaperZombie));

        var assets = ModeAssets.ForLevel(game.World, new LastStandScene(), 1);

        Assert.Equal(
            ["Zombies/ConeheadZombieDay/", "Zombies/ConeheadZombieNight/", "Zombies/NewspaperZombieDay/", "Zombies/NewspaperZombieNight/", "Zombies/Zombie1Day/", "Zombies/Zombie1Night/"],
            assets.Where(a => a.StartsWith("Zombies/", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        // Taking away the entries that are always loaded leaves only the cards this level adds.
        // Except also drops repeats, so each card counts once.
        Assert.Equal(CardCatalogue.LastStandCount, assets.Except(BattleAssets.Always).Count(a => a.StartsWith("Cards/", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Bowling", 0)]
    [InlineData("ZombieQuick", 9)]
    [InlineData("SlotMachine", -3)]
    public void A_level_out_of_range_asks_for_everything_the_mode_could_show(string mode, int level)
    {
        using var game = new BattleHarness();
        var scene = SceneOf(mode);

        // A level below or above the range is neither moved to the nearest valid one nor refused:
        // the result equals the mode's whole list for its own light.
        Assert.Equal(ModeLayout.Assets(scene.Day), ModeAssets.ForLevel(game.World, scene, level));
    }

    [Fact]
    public void A_stage_that_cannot_be_read_asks_for_everything_the_mode_could_show()
    {
        using var game = new BattleHarness();
        // The last stand's level 2 plays stages 8, 17 and 18: its last round is damaged.
        game.StageBytes("Stage18", [1, 2, 3]);

        Assert.Equal(ModeLayout.Assets(day: false), ModeAssets.ForLevel(game.World, new LastStandScene(), 2));
        // Level 1 does not play the damaged stage and keeps its own list, which shows that the
        // fallback touches only the level that needs the stage.
        Assert.NotEqual(ModeLayout.Assets(day: false), ModeAssets.ForLevel(game.World, new LastStandScene(), 1));
    }
}
