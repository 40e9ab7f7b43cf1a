using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Menus;
using Lawnguard.Game.Services.Scenes;

namespace Lawnguard.Game.Services.Ads;

/// <summary>
/// What the house advertisements promote: the main levels, each mode and box pushing, under the
/// titles their pages show. Only parts whose scene is in the build are offered, so no advertisement
/// names something the player cannot open.
/// </summary>
public static class HouseAdOffers
{
    public static readonly IReadOnlyList<HouseAdOffer> All = Build();

    /// <summary>Fills <paramref name="offers"/> with the offers the world's build can open, in catalogue order.</summary>
    public static void Built(World world, List<HouseAdOffer> offers)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(offers);
        offers.Clear();
        foreach (var offer in All)
        {
            if (world.Scenes.IsRegistered(offer.Scene))
                offers.Add(offer);
        }
    }

    private static List<HouseAdOffer> Build()
    {
        var adventure = Words.Adventure;
        var box = Words.BoxPushing;
        List<HouseAdOffer> offers = [new(null, getLevelImage.GameScene, "Menus/mode_adventure", adventure.Simplified, adventure.Traditional, adventure.English)];
        foreach (var mode in ModeTable.EightModes)
        {
            offers.Add(new HouseAdOffer(mode.Name, mode.Scene, MiniGamePage.PictureNames[getMiniGameImage.PictureIndex(mode.Name)],
                WordTable.Get(mode.TitleEntry, TextLanguage.SimplifiedChinese),
                WordTable.Get(mode.TitleEntry, TextLanguage.TraditionalChinese),
                WordTable.Get(mode.TitleEntry, TextLanguage.English)));
        }
        offers.Add(new HouseAdOffer(ModeTable.BoxPushName, ModeTable.BoxPush.Scene, "Menus/mode_box_push", box.Simplified, box.Traditional, box.English));
        return offers;
    }
}
