/*
 * Drives the card belt through a real battle run and checks what the player would see of it. Each
 * test builds a run with Belt, which stays on a nearly empty lawn, fetches the RandomSendCards
 * component from the controller and then steps the host until cards appear. Timing tests count
 * game seconds, while the rising test counts frames, so the default frame time of 1/60 s matters
 * to the tolerances. Some tests set sendTimer or call SendCard directly to reach a state without
 * waiting for it. The static RandomSendCards.control outlives a scene, which the last test covers.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.Plants.Bowling;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Support;
using static Lawnguard.Game.Tests.Support.BattleHarness;

namespace Lawnguard.Game.Tests.Battle.Modes;

/// <summary>The card belt: when cards come, how full it gets, how they rise, its layout and its pools.</summary>
public sealed class CardBeltTests
{
    private static ModeRun Belt(GameMode mode, int level = 1, int width = 1920, int height = 1080, float frameTime = 1f / 60f)
    {
        var run = new ModeRun(mode, level, frameTime, g =>
        {
            // Zombies far off: the belt is watched on an empty lawn.
            foreach (var stage in new[] { 3, 8, 17, 21, 31 })
                g.Stage("Stage" + stage, W(1f, false, (ZombieType.Zombie1, 1)));
        }, width: width, height: height);
        run.RunToBattle();
        return run;
    }

    private static RandomSendCards BeltOf(ModeRun run) => run.Controller.GetComponent<RandomSendCards>()!;

    /// <summary>
    /// Both times are measured from the frame in which the condition is first seen, so the 0.02 s
    /// tolerance leaves room for one frame of 1/60 s (about 0.017 s) and no more.
    /// </summary>
    [Fact]
    public void The_first_card_comes_half_a_second_after_the_belt_starts_then_one_a_period()
    {
        using var run = Belt(ModeTable.InvisibleZombie);
        var belt = BeltOf(run);
        Assert.True(run.Game.Host.RunUntil(() => belt.Enabled, 3f));
        var started = run.World.Time.Time;
        Assert.True(run.Game.Host.RunUntil(() => belt.randomCards.Count == 1, 2f));
        Assert.Equal(0.5f, run.World.Time.Time - started, 0.02f);
        var first = run.World.Time.Time;
        Assert.True(run.Game.Host.RunUntil(() => belt.randomCards.Count == 2, 10f));
        Assert.Equal(belt.sendCardPeriod, run.World.Time.Time - first, 0.02f);
        Assert.True(belt.cardPanel!.ActiveSelf);
        var card = belt.randomCards[0];
        Assert.True(card.CompareTag(Card.MiniGameTag));
        Assert.False(card.Transform.Find(SeedCardNames.Price)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_belt_card_wears_the_free_look_with_no_price_strip_and_its_greyed_twin_while_held()
    {
        using var run = Belt(ModeTable.InvisibleZombie);
        var belt = BeltOf(run);
        Assert.True(run.Game.Host.RunUntil(() => belt.randomCards.Count == 1, 4f));
        var card = belt.randomCards[0].GetComponent<Card>()!;
        var image = card.GetComponent<Image>()!;
        Assert.Matches("^Cards/[A-Za-z]+_free$", image.Sprite!.Name);
        Assert.Equal(image.Sprite.Name + "_grey", card.disableSprite!.Name);

        card.SetSprite(false);
        Assert.EndsWith("_free_grey", image.Sprite!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void A_full_belt_of_eleven_skips_a_delivery_and_tries_again_a_whole_period_later()
    {
        using var run = Belt(ModeTable.LittleZombie);
        var belt = BeltOf(run);
        Assert.True(run.Game.Host.RunUntil(() => belt.Enabled, 3f));
        // Only about a frame of belt time passes here, well inside the half second before the
        // first delivery, so the eleven cards sent by hand are the only ones counted below.
        run.Game.Host.Step();
        for (var i = 0; i < BeltLayout.Capacity; i++)
            belt.SendCard();
        Assert.Equal(11, belt.randomCards.Count);
        // Four frames add about 0.067 s, which carries the timer over the period while the belt is
        // full. A timer of at most 0.04 s afterwards shows that it restarted although nothing was
        // delivered.
        belt.sendTimer = belt.sendCardPeriod - 0.05f;
        run.Game.Host.RunFrames(4);
        Assert.Equal(11, belt.randomCards.Count);
        Assert.InRange(belt.sendTimer, 0f, 0.04f);
        // Making room must not bring a card early. The timer restarted moments ago, so after
        // period - 0.2 s there are still 10 cards, and the further 0.3 s crosses the period and
        // brings the eleventh.
        belt.RemoveCard(belt.randomCards[10]);
        run.Game.Host.RunSeconds(belt.sendCardPeriod - 0.2f);
        Assert.Equal(10, belt.randomCards.Count);
        run.Game.Host.RunSeconds(0.3f);
        Assert.Equal(11, belt.randomCards.Count);
    }

    [Fact]
    public void Cards_rise_two_units_a_frame_to_their_slots_and_close_up_when_the_top_one_is_planted()
    {
        using var run = Belt(ModeTable.LittleZombie);
        var belt = BeltOf(run);
        Assert.True(run.Game.Host.RunUntil(() => belt.randomCards.Count == 1, 4f));
        var top = belt.randomCards[0].RectTransform!;
        // It comes in below the screen, at the height of slot 10, and starts rising the frame after.
        Assert.Equal(BeltLayout.EntryY, top.AnchoredPosition.Y, 0.001f);
        run.Game.Host.RunFrames(10);
        Assert.Equal(BeltLayout.EntryY + 20f, top.AnchoredPosition.Y, 0.001f);
        // To the top slot: 1080 units in all, 540 frames, even while the game is paused.
        run.World.Time.TimeScale = 0f;
        // With the 10 frames already run this makes 539 frames, or 1078 of the 1080 units, so the
        // card stands one step of 2 short of its slot. Time scale 0 proves the rise goes by frames
        // and not by game time.
        run.Game.Host.RunFrames(529);
        Assert.Equal(BeltLayout.SlotY(0) - 2f, top.AnchoredPosition.Y, 0.001f);
        run.Game.Host.RunFrames(1);
        Assert.Equal(BeltLayout.SlotY(0), top.AnchoredPosition.Y, 0.001f);
        run.World.Time.TimeScale = 1f;
        belt.SendCard();
        // Slot 1 is nine slots of 108 units above the entry, 972 units or 486 frames, so 600
        // frames are enough for the second card to arrive and come to rest.
        run.Game.Host.RunFrames(600);
        var second = belt.randomCards[1].RectTransform!;
        Assert.Equal(BeltLayout.SlotY(1), second.AnchoredPosition.Y, 0.001f);

        // Planting the top card by the pointer: the next one rises 108 units, 54 frames.
        var before = belt.randomCards.Count;
        run.ClickUi(belt.randomCards[0]);
        run.Game.Host.ClickWorld(StageMap.GetPlantPos(2, 1) + new Vector3(0f, 0.2f, 0f));
        Assert.Equal(before - 1, belt.randomCards.Count);
        Assert.Same(second.GameObject, belt.randomCards[0]);
        // The tap and the planting took a few frames, in which it has begun to rise from slot 1.
        var y = second.AnchoredPosition.Y;
        Assert.InRange(y, BeltLayout.SlotY(1) + 2f, BeltLayout.SlotY(1) + 10f);
        // The frames left depend on how many the two clicks used. If the card has risen 4 units,
        // 104 remain, which is 52 frames: after 51 it is 2 units short, and the next one lands it.
        var left = (int)((BeltLayout.SlotY(0) - y) / BeltLayout.RisePerFrame);
        run.Game.Host.RunFrames(left - 1);
        Assert.Equal(BeltLayout.SlotY(0) - 2f, second.AnchoredPosition.Y, 0.01f);
        run.Game.Host.RunFrames(1);
        Assert.Equal(BeltLayout.SlotY(0), second.AnchoredPosition.Y, 0.01f);
        // Extra frames after arrival show that the card stops at its slot and does not overshoot.
        run.Game.Host.RunFrames(5);
        Assert.Equal(BeltLayout.SlotY(0), second.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_long_frame_that_carries_the_timer_past_the_period_still_delivers_in_that_frame()
    {
        using var run = Belt(ModeTable.InvisibleZombie);
        var belt = BeltOf(run);
        Assert.True(run.Game.Host.RunUntil(() => belt.randomCards.Count == 1, 4f));
        // The 0.3 s frame takes the timer from 0.2 s before the period to 0.1 s past it. The card
        // must come in that same step, and the timer goes to exactly 0: the surplus 0.1 s is
        // dropped, not carried into the next period.
        belt.sendTimer = belt.sendCardPeriod - 0.2f;
        run.Game.Host.FrameTime = 0.3f;
        run.Game.Host.Step();
        Assert.Equal(2, belt.randomCards.Count);
        Assert.Equal(0f, belt.sendTimer);
    }

    /// <summary>
    /// The first two rows pin the limit from both sides: 1410/1000 is 1.41 and still narrow,
    /// 1420/1000 is 1.42 and wide. The others are common screens, 1920/1080 at about 1.78 and
    /// 1024/768 at about 1.33. Only X and width change between the layouts; the heights stay at
    /// 1080 and 108.
    /// </summary>
    [Theory]
    [InlineData(1410, 1000, -625f, 190f, -627f, 160f)]
    [InlineData(1420, 1000, -725f, 210f, -727f, 180f)]
    [InlineData(1920, 1080, -725f, 210f, -727f, 180f)]
    [InlineData(1024, 768, -625f, 190f, -627f, 160f)]
    public void The_narrow_layout_serves_screens_up_to_an_aspect_of_one_point_four_one(int width, int height, float panelX, float panelWidth, float cardX, float cardWidth)
    {
        using var run = Belt(ModeTable.Bowling, width: width, height: height);
        var belt = BeltOf(run);
        Assert.True(run.Game.Host.RunUntil(() => belt.randomCards.Count == 1, 4f));
        var panel = belt.cardPanel!.RectTransform!;
        Assert.Equal(new Vector2(panelX, 0f), panel.AnchoredPosition);
        Assert.Equal(new Vector2(panelWidth, 1080f), panel.SizeDelta);
        var card = belt.randomCards[0].RectTransform!;
        Assert.Equal(cardX, card.AnchoredPosition.X);
        Assert.Equal(new Vector2(cardWidth, 108f), card.SizeDelta);
    }

    /// <summary>
    /// Level 0 is served as level 1, and levels 9 and 12 as level 8. The named card must be in the
    /// resulting pool, which also keeps the Assert.All checks below from passing on an empty one.
    /// </summary>
    [Theory]
    [InlineData("Bowling", 1, "TreeNutCard")]
    [InlineData("Bowling", 0, "TreeNutCard")]
    [InlineData("Bowling", 9, "TreeNutCard")]
    [InlineData("InvisibleZombie", 12, "DoublePodCard")]
    public void Each_belt_lawn_draws_from_its_own_pools_and_a_level_outside_one_to_eight_from_the_nearest(string modeName, int level, string card)
    {
        var mode = ModeTable.FindBattle(modeName)!;
        using var run = Belt(mode, level);
        var belt = BeltOf(run);
        Assert.True(run.Game.Host.RunUntil(() => belt.randomCards.Count == 1, 4f));
        Assert.Contains(belt.cardPool, c => c!.Name == card);
        Assert.All(belt.cardPool, c => Assert.True(FreeCards.HasPlant(c)));
        // Compares two booleans, so it checks both ways: the warning must be logged for 0, 9 and
        // 12, and must be absent for level 1.
        Assert.Equal(level is < 1 or > 8, run.Game.Host.LogContains("Card belt level " + level + " is outside 1-8"));
        if (mode == ModeTable.Bowling)
            Assert.All(belt.cardPool, c => Assert.True(c!.Name is "TreeNutCard" or "BombNutCard"));
        // Cards are drawn at random, so many draws are made to give a card from outside the pool a
        // chance to show.
        for (var i = 0; i < 20; i++)
            belt.SendCard();
        Assert.All(belt.randomCards, c => Assert.Contains(belt.cardPool, p => p!.Name == c.Name));
    }

    [Fact]
    public void A_belt_that_goes_leaves_no_dead_belt_for_the_next_lawn()
    {
        using var run = Belt(ModeTable.Bowling);
        var belt = BeltOf(run);
        Assert.True(run.Game.Host.RunUntil(() => belt.randomCards.Count == 1, 4f));
        Assert.Same(belt, RandomSendCards.control);
        // Loading the scene again destroys the old belt, but a static field is not reset by that.
        // Unless the belt clears it on the way out, control would still point at a dead object
        // when the next lawn starts.
        run.Game.Host.LoadScene(ModeTable.Bowling.Scene);
        run.Game.Host.Step();
        Assert.Null(RandomSendCards.control);
        run.RunToBattle();
        var next = run.Game.Controller.GetComponent<RandomSendCards>()!;
        Assert.True(run.Game.Host.RunUntil(() => next.randomCards.Count == 1, 4f));
        Assert.Same(next, RandomSendCards.control);
        Assert.NotSame(belt, next);
        // Planting a card of the new belt takes it off the new belt's list.
        run.ClickUi(next.randomCards[0]);
        run.Game.Host.ClickWorld(StageMap.GetPlantPos(1, 0) + new Vector3(0f, 0.2f, 0f));
        Assert.Empty(next.randomCards);
        // Which nut was drawn is random, and the bowling pool holds just these two, so either one
        // on the lawn proves the planting.
        Assert.NotNull(run.World.Find(BowlingTemplates.TreeNut) ?? run.World.Find(BowlingTemplates.BombNut));
    }
}
