/*
 * Compares two lawns in each test: one built at an old window size and resized, the other built at
 * the new size from the start. Both get one frame after that, and LayoutSnapshot must find them
 * equal. InBattle and IntoMode bring a lawn to a comparable state, and WithSunTarget adds the
 * suns' flight targets to the snapshot.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Economy;
using Lawnguard.Game.Battle.Economy.Templates;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Battle.SeedCards;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Hud;

/// <summary>
/// A lawn whose window changes shape mid-level (F11, a dragged edge) is laid out after one frame as a
/// lawn built at the new shape is: camera, HUD column, card bar, card choice, mode plates and belt.
/// </summary>
public sealed class WindowShapeChangeTests
{
    /// <summary>
    /// Each row is old width, old height, new width, new height. The pairs go both narrower and
    /// wider, so a layout that adapts in one direction alone would fail.
    /// </summary>
    public static TheoryData<int, int, int, int> ShapePairs => new()
    {
        { 1280, 720, 1024, 768 },   // 16:9 to 4:3
        { 1024, 768, 2520, 1080 },  // 4:3 to 21:9
        { 1280, 720, 1280, 800 },   // 16:9 to 16:10
        { 1280, 800, 1280, 720 },   // 16:10 to 16:9
    };

    [Theory]
    [MemberData(nameof(ShapePairs))]
    public void The_lawn_in_battle_with_ten_cards_follows_a_new_shape(int width, int height, int newWidth, int newHeight)
    {
        using var refitted = InBattle(width, height);
        refitted.Host.SetScreenSize(newWidth, newHeight);
        // A single frame is the whole allowance for the refit; running more would hide a layout
        // that settles late.
        refitted.Host.RunFrames(1);
        using var built = InBattle(newWidth, newHeight);
        built.Host.RunFrames(1);

        LayoutSnapshot.AssertSame(WithSunTarget(built.World), WithSunTarget(refitted.World));
    }

    [Theory]
    [MemberData(nameof(ShapePairs))]
    public void The_card_choice_follows_a_new_shape(int width, int height, int newWidth, int newHeight)
    {
        // The choice dialog stays open through the resize, with no card picked and no battle
        // begun.
        using var refitted = new CardsGame(20, width, height).OpenChoice();
        refitted.Host.SetScreenSize(newWidth, newHeight);
        refitted.Host.RunFrames(1);
        using var built = new CardsGame(20, newWidth, newHeight).OpenChoice();
        built.Host.RunFrames(1);

        LayoutSnapshot.AssertSame(WithSunTarget(built.World), WithSunTarget(refitted.World));
    }

    /// <summary>
    /// Pairs each battle mode with one change to a narrower shape and one to a wider shape, so a
    /// mode added to ModeTable.BattleModes is covered without touching this test.
    /// </summary>
    public static TheoryData<string, int, int, int, int> ModesAndShapes()
    {
        var data = new TheoryData<string, int, int, int, int>();
        foreach (var mode in ModeTable.BattleModes)
        {
            data.Add(mode.Name, 1280, 720, 1024, 768);
            data.Add(mode.Name, 1024, 768, 1280, 800);
        }
        return data;
    }

    /// <summary>The belts are compared once they hold their first card, which moves with the panel.</summary>
    [Theory]
    [MemberData(nameof(ModesAndShapes))]
    public void Each_mode_s_lawn_follows_a_new_shape(string name, int width, int height, int newWidth, int newHeight)
    {
        var mode = ModeTable.FindBattle(name)!;
        using var refitted = IntoMode(mode, width, height);
        refitted.Game.Host.SetScreenSize(newWidth, newHeight);
        refitted.Game.Host.RunFrames(1);
        using var built = IntoMode(mode, newWidth, newHeight);
        built.Game.Host.RunFrames(1);

        LayoutSnapshot.AssertSame(WithSunTarget(built.World), WithSunTarget(refitted.World));
    }

    /// <summary>
    /// Runs a mode into battle in coarse steps of 1/20 s, which keeps the many cases short. The 20
    /// frames at the end add one second, so both lawns are compared after the same settling time.
    /// </summary>
    private static ModeRun IntoMode(GameMode mode, int width, int height)
    {
        var run = new ModeRun(mode, frameTime: 1f / 20f, width: width, height: height);
        run.RunToBattle();
        // Modes without a RandomSendCards belt skip the wait. With one, the first card must have
        // arrived, or the comparison would miss how cards move with the panel.
        if (run.Controller.GetComponent<RandomSendCards>() is { } belt)
            Assert.True(run.Game.Host.RunUntil(() => belt.randomCards.Count > 0, 30f), "no card came on the belt");
        run.Game.Host.RunFrames(20);
        return run;
    }

    /// <summary>
    /// Picks the first ten entries before the battle starts, so the card bar holds the same cards
    /// at both sizes.
    /// </summary>
    private static CardsGame InBattle(int width, int height)
    {
        var game = new CardsGame(20, width, height).OpenChoice();
        foreach (var entry in game.Entries().Take(10))
            game.Dialog.clickCard(entry);
        game.Game.RunToBattle();
        game.Host.RunFrames(2);
        return game;
    }

    /// <summary>The scene's places and where collected suns fly to.</summary>
    private static Dictionary<string, System.Numerics.Vector4> WithSunTarget(World world)
    {
        var shot = LayoutSnapshot.Take(world);
        foreach (var sun in new[] { SunTemplates.SunName, SunTemplates.LittleSunName })
        {
            // The target is read from the sun templates, not from suns on the lawn, so suns
            // spawned later would get the refitted place. A missing template or component gives a
            // zero vector for that entry.
            var target = world.Templates.Get(sun)?.GetComponent<Sun>()?.disappearPos ?? default;
            shot[sun + " target"] = new System.Numerics.Vector4(target, 0f);
        }
        return shot;
    }
}
