/*
 * Builds the sprite names of the battle HUD and uses them in two set-up steps. Register stores a
 * builder for the progress flag under FlagTemplate, and FillTips looks up the announcement
 * pictures and puts them into a GameTips, which later chooses among them by the player's language.
 * The name methods only join strings, so a suffix with no matching sprite shows up at the lookup,
 * not here.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>The names of the "battlehud" atlas's sprites, and the flag template built from them.</summary>
public static class BattleHudArt
{
    public const string BarFull = "BattleHud/bar_full";
    public const string BarEmpty = "BattleHud/bar_empty";
    public const string BarFrame = "BattleHud/bar_frame";
    public const string BarHead = "BattleHud/bar_head";
    public const string Flag = "BattleHud/flag";
    public const string FlagTemplate = "ProgressFlag";

    /// <summary>The HUD's pictures draw from this order up, over everything on the lawn.</summary>
    public const int HudOrder = 6000;

    /// <summary>The start tip's three pictures, then the huge-wave and final-wave tips, per language suffix.</summary>
    public static string Start(string language, int step) => "BattleHud/tip_start" + step + "_" + language;

    public static string Huge(string language) => "BattleHud/tip_huge_" + language;

    public static string Final(string language) => "BattleHud/tip_final_" + language;

    /// <summary>
    /// The suffixes that end the tip names: Start("en", 2) gives "BattleHud/tip_start2_en".
    /// </summary>
    public static readonly string[] Languages = ["zh", "tw", "en"];

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(FlagTemplate, () =>
        {
            var flag = new GameObject(FlagTemplate, world) { Tag = "Flag" };
            var renderer = flag.AddComponent<SpriteRenderer>();
            renderer.SetSprite(Flag);
            // Three above the HUD's base order, so flags draw over bar pictures at 6000 to 6002,
            // yet below suns at 10000.
            renderer.SortingOrder = HudOrder + 3;
            return flag;
        });
    }

    /// <summary>
    /// Fills the start, huge-wave and final-wave pictures in three languages; the lost labels stay
    /// unset, as ShowLostTip shows nothing.
    /// </summary>
    public static void FillTips(World world, GameTips tips)
    {
        ArgumentNullException.ThrowIfNull(tips);
        var catalog = SpriteCatalog.Of(world);
        tips.startLabels = StartTips(catalog, "zh");
        tips.startLabelsTW = StartTips(catalog, "tw");
        tips.startLabelsEN = StartTips(catalog, "en");
        tips.approachingLabel = catalog.Get(Huge("zh"));
        tips.approachingLabelTW = catalog.Get(Huge("tw"));
        tips.approachingLabelEN = catalog.Get(Huge("en"));
        tips.finalLabel = catalog.Get(Final("zh"));
        tips.finalLabelTW = catalog.Get(Final("tw"));
        tips.finalLabelEN = catalog.Get(Final("en"));
    }

    /// <summary>
    /// Array order is display order, since GameTips steps through it from the first entry; steps
    /// count from 1 in the names.
    /// </summary>
    private static Sprite?[] StartTips(SpriteCatalog catalog, string language) =>
        [catalog.Get(Start(language, 1)), catalog.Get(Start(language, 2)), catalog.Get(Start(language, 3))];
}
