using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.SeedCards.Templates;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// What a mode level's lawn draws, so its load prepares that and nothing more: the lawn of its light,
/// the kinds its stages send in both looks (a mode lawn mixes them whatever its light), the plants it
/// can place with their cards (its card choice's offer, or the pair's set of free cards, drawn
/// without their price strip), the mode art, and what every lawn shows.
/// </summary>
public static class ModeAssets
{
    /// <summary>The mode art: messages, buttons, the machine and its symbols, the red line, star marks.</summary>
    public const string Art = "modes";

    /// <summary>
    /// The assets of <paramref name="scene"/>'s level <paramref name="level"/>; for a level outside 1
    /// to 8 or a stage that cannot be read, everything the mode could show.
    /// </summary>
    public static IReadOnlyList<string> ForLevel(World world, ModeScene scene, int level)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(scene);
        if (level < ModeLevels.First || level > ModeLevels.Last)
            return ModeLayout.Assets(scene.Day);
        var kinds = BattleAssets.KindsSent(world, scene.StagesOf(level));
        if (kinds is null)
            return ModeLayout.Assets(scene.Day);
        var assets = new List<string>(BattleAssets.Always) { scene.Day ? "lawn_day" : "lawn_night", Art };
        BattleAssets.AddZombies(kinds, day: true, assets);
        BattleAssets.AddZombies(kinds, day: false, assets);
        if (scene.FreeSets is { } sets)
        {
            foreach (var plant in sets[(level - 1) / 2])
            {
                if (plant == ModeSets.Sun || assets.Contains(CardTemplates.PictureSprite(plant)))
                    continue;
                PlantPictures.AddTo(plant, assets);
                assets.Add(CardTemplates.PictureSprite(plant));
                assets.Add(CardTemplates.FreeSprite(CardTemplates.PictureSprite(plant)));
            }
            return assets;
        }
        BattleAssets.AddOffer(scene.Name, level, extraCards: 0, assets);
        return assets;
    }

    /// <summary>The level of the scene's mode chosen in the settings object (level 1 before there is one).</summary>
    public static IReadOnlyList<string> ForChosenLevel(World world, ModeScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var settings = Settings.ControlOrNull;
        return ForLevel(world, scene, settings is null ? 1 : scene.Mode.GetLevel(settings));
    }
}
