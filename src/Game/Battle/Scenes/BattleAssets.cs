using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Battle.SeedCards.Scenes;
using Lawnguard.Game.Battle.SeedCards.Templates;
using Lawnguard.Game.Battle.Zombies.Templates;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// What a main level's lawn draws, so its load prepares that and nothing more: the lawn of its light,
/// the kinds its waves send in that light, the plants its card choice offers with what they leave
/// behind (blasts, clouds, craters, bars), their cards (and the card
/// a win unlocks), and the pieces every battle shows (HUD, shovel, sun, projectiles); the house ads'
/// pictures are kept for every scene.
/// </summary>
public static class BattleAssets
{
    /// <summary>Atlases and single sprites that every lawn draws whatever its level.</summary>
    public static readonly IReadOnlyList<string> Always =
        ["battlehud", "ui", "zombies", "plantparts", "sun", "Lawn/shadow", "Plants/Spike", SeedCardsLayout.ShovelSprite];

    /// <summary>The assets of main level <paramref name="level"/> (1 to 40; others read the nearest end).</summary>
    public static IReadOnlyList<string> ForLevel(World world, int level)
    {
        ArgumentNullException.ThrowIfNull(world);
        level = Math.Clamp(level, 1, LevelTables.InDay.Length);
        var day = LevelTables.InDay[level - 1];
        var assets = new List<string>(Always) { day ? "lawn_day" : "lawn_night" };
        var kinds = KindsSent(world, [level]);
        if (kinds is null)
        {
            // The battle logs why the stage cannot be read; its lawn may still show any kind.
            kinds = new bool[ZombieRoster.Kinds.Count];
            Array.Fill(kinds, true);
        }
        AddZombies(kinds, day, assets);
        // The cards on offer, and the one a win unlocks, which the win panel shows.
        AddOffer(GameScene.SceneName, level, extraCards: 1, assets);
        return assets;
    }

    /// <summary>
    /// The plants the card choice of <paramref name="scene"/>'s level offers, with their cards and
    /// <paramref name="extraCards"/> more cards of the plants that come after them.
    /// </summary>
    internal static void AddOffer(string scene, int level, int extraCards, List<string> into)
    {
        var (_, count) = NewCardSelect.OfferFor(scene, level, LabelRules.MaxCardNumbers);
        var entries = CardCatalogue.Entries;
        for (var i = 0; i < Math.Min(count, entries.Count); i++)
            PlantPictures.AddTo(entries[i].Plant, into);
        for (var i = 0; i < Math.Min(count + extraCards, entries.Count); i++)
            into.Add(CardTemplates.PictureSprite(entries[i].Plant));
    }

    /// <summary>The level chosen in the settings object (level 1 before there is one).</summary>
    public static IReadOnlyList<string> ForChosenLevel(World world) =>
        ForLevel(world, Settings.ControlOrNull?.Level ?? 1);

    /// <summary>The art of every kind marked in <paramref name="kinds"/>, in the look of <paramref name="day"/>.</summary>
    internal static void AddZombies(bool[] kinds, bool day, List<string> into)
    {
        for (var k = 0; k < kinds.Length; k++)
        {
            if (kinds[k])
                into.Add(ZombieAnimators.ArtName(ZombieRoster.Kinds[k], day) + "/");
        }
    }

    /// <summary>The kinds the stages send, indexed by kind; null when one of them cannot be read.</summary>
    internal static bool[]? KindsSent(World world, IReadOnlyList<int> stages)
    {
        var seen = new bool[ZombieRoster.Kinds.Count];
        foreach (var stage in stages)
        {
            Wave[] waves;
            try
            {
                waves = StageLoader.LoadWaves(world, StageTables.StageName(stage));
            }
            catch (StageLoadException)
            {
                return null;
            }
            foreach (var wave in waves)
            {
                foreach (var group in wave.zombieData ?? [])
                {
                    var k = (int)group.zombieType;
                    if (k >= 0 && k < seen.Length)
                        seen[k] = true;
                }
            }
        }
        return seen;
    }
}
