/*
 * Tests the slot machine from its bare rules up to a whole level. The first tests call `SlotReel`
 * and the static helpers of `HandleForSlotMachine` directly, with no lawn. The spin tests start a
 * level through `Machine`, tap the machine in the world and step the game until `isSpinning`
 * falls, then compare reels, suns and cards with the rules. The last tests replace the stage's
 * waves to check how sun, clock and huge-wave pause act on each other around a win or a loss.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Economy;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Scenes;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Services;
using Lawnguard.Game.Tests.Support;
using static Lawnguard.Game.Tests.Support.BattleHarness;

namespace Lawnguard.Game.Tests.Battle.Modes;

/// <summary>The slot machine: its reels' rules, a spin by a tap, the rewards it gives, and how its level ends.</summary>
public sealed class SlotMachineTests
{
    /// <summary>
    /// Stand-alone symbols for the reel rules. They are compared by reference, and their names
    /// serve the reward table below.
    /// </summary>
    private static readonly Sprite A = new("A", "test", default, default, 100f);
    private static readonly Sprite B = new("B", "test", default, default, 100f);
    private static readonly Sprite C = new("C", "test", default, default, 100f);

    [Fact]
    public void A_reel_never_repeats_its_symbol_reaches_every_other_and_keeps_a_lone_one()
    {
        var random = new RandomSource(5);
        // A is in the set twice, so a reel that only avoided the last index could still show A
        // again.
        Sprite?[] set = [A, A, B, C];
        var seen = new HashSet<Sprite?>();
        for (var i = 0; i < 200; i++)
        {
            var next = SlotReel.Next(set, A, random);
            Assert.NotSame(A, next);
            seen.Add(next);
        }
        // 200 draws must have shown both B and C, the only symbols that are not A.
        Assert.Equal(2, seen.Count);
        // When nothing else is in the set, the reel keeps its symbol instead of searching for
        // another without end. The next line shows that a lone symbol is also taken when the reel
        // stood on a different one.
        Assert.Same(A, SlotReel.Next([A, A], A, random));
        Assert.Same(A, SlotReel.Next([A], B, random));
    }

    /// <summary>
    /// Reels from left to right, the symbol that wins and how many times it pays. The pair is given
    /// in all three positions, because a check of neighbours only would miss ABA.
    /// </summary>
    public static TheoryData<string, string?, int> Reels() => new()
    {
        { "AAA", "A", 3 },
        { "AAB", "A", 1 },
        { "ABA", "A", 1 },
        { "BAA", "A", 1 },
        { "ABC", null, 0 },
    };

    [Theory]
    [MemberData(nameof(Reels))]
    public void Three_alike_pay_three_times_two_alike_once_and_three_different_nothing(string reels, string? symbol, int times)
    {
        // Turns a letter of the row into its symbol; anything but A or B becomes C.
        Sprite Of(char c) => c == 'A' ? A : c == 'B' ? B : C;
        var (won, paid) = SlotReel.Evaluate(Of(reels[0]), Of(reels[1]), Of(reels[2]));
        Assert.Equal(times, paid);
        Assert.Equal(symbol, won?.Name);
    }

    [Theory]
    [InlineData("Sun", true)]
    [InlineData("SunbloomCard", true)]
    [InlineData("SunFlowerCard", false)]
    [InlineData("Flower", false)]
    [InlineData("PeaPodCard", false)]
    public void A_reward_named_with_sun_is_a_sun_unless_it_is_a_flower(string name, bool sun) =>
        Assert.Equal(sun, HandleForSlotMachine.IsSun(name));

    [Theory]
    [InlineData(0f, 0f, -2f, -2f)]
    [InlineData(1f, 1f, 5f, 1.5f)]
    [InlineData(0.3f, 0.8f, 0.1f, 0.8f)]
    public void A_won_sun_lands_in_the_middle_of_the_lawn(float r1, float r2, float x, float y)
    {
        // The two random numbers from 0 to 1 spread over x from -2 to 5 and y from -2 to 1.5. For
        // 0.3 and 0.8 that gives -2 + 0.3 * 7 = 0.1 and -2 + 0.8 * 3.5 = 0.8.
        var p = HandleForSlotMachine.SunPosition(r1, r2);
        Assert.Equal(x, p.X, 0.0001f);
        Assert.Equal(y, p.Y, 0.0001f);
    }

    /// <summary>
    /// Starts a slot machine level and returns once the machine takes taps; the caller disposes the
    /// run. `before` runs after the default stages are set, and the seed fixes the random course of
    /// the run.
    /// </summary>
    private static ModeRun Machine(int level = 1, Action<BattleHarness>? before = null, int seed = 1234)
    {
        var run = new ModeRun(ModeTable.SlotMachine, level, before: g =>
        {
            // A stage whose only zombie comes late: the spins here meet no zombie.
            g.Stage("Stage15", W(1f, false, (ZombieType.Zombie1, 1)));
            g.Stage("Stage8", W(1f, false, (ZombieType.Zombie1, 1)));
            before?.Invoke(g);
        }, seed: seed);
        run.RunToBattle();
        // The machine is still switched off when the battle begins, so a tap sent right after
        // `RunToBattle` could be lost.
        Assert.True(run.Game.Host.RunUntil(() => Handle(run).Enabled, 3f), "the slot machine was not switched on");
        run.Game.Host.Step();
        return run;
    }

    private static HandleForSlotMachine Handle(ModeRun run) => run.Controller.GetComponent<HandleForSlotMachine>()!;

    private static GameObject MachineObject(ModeRun run) => run.World.Find(SlotMachineLayout.MachineName)!;

    private static void Tap(ModeRun run, Vector3 world) => run.Game.Host.ClickWorld(world);

    [Fact]
    public void A_tap_on_the_machine_pulls_the_lever_and_spins_each_reel_through_twelve_new_symbols()
    {
        using var run = Machine();
        var handle = Handle(run);
        var machine = MachineObject(run);
        var picture = machine.GetComponent<SpriteRenderer>()!;
        Assert.Same(handle.handleSprites[0], picture.Sprite);

        var frames = new List<Sprite?>();
        var shown = new Sprite?[3];
        var changes = new int[3];
        for (var r = 0; r < 3; r++)
            shown[r] = handle.slots[r]!.Sprite;
        // On the lever's knob: the machine takes taps over all of its picture.
        Tap(run, machine.Transform.Position + new Vector3(1.6f, 0f, 0f));
        Assert.True(handle.isSpinning);
        var elapsed = 0f;
        // The tap itself may already have let a reel turn. Without this first look that change
        // would be missed and the total would come out one short.
        for (var r = 0; r < 3; r++)
        {
            if (!ReferenceEquals(handle.slots[r]!.Sprite, shown[r]))
                changes[r]++;
            shown[r] = handle.slots[r]!.Sprite;
        }
        // The 3 s limit ends the loop if the spin never stops; the range check on `elapsed` then
        // fails.
        while (handle.isSpinning && elapsed < 3f)
        {
            // A second tap while the reels turn does nothing.
            if (elapsed is > 0.5f and < 0.52f)
                Tap(run, machine.Transform.Position);
            run.Game.Host.Step();
            elapsed += run.Game.Host.FrameTime;
            // Only the first 0.2 s are kept, the time in which the lever is seen to move.
            if (elapsed < 0.2f)
                frames.Add(picture.Sprite);
            for (var r = 0; r < 3; r++)
            {
                var now = handle.slots[r]!.Sprite;
                if (!ReferenceEquals(now, shown[r]))
                    changes[r]++;
                shown[r] = now;
            }
        }
        // 1.56 s of waits in all, the reels slowing.
        Assert.InRange(elapsed, 1.5f, 1.7f);
        // A reel never repeats its symbol, so each turn shows as a change of sprite and twelve
        // turns count as exactly twelve. More would mean that the second tap had started
        // something.
        Assert.Equal([12, 12, 12], changes);
        // The lever must have reached its fourth picture during the pull and be back at the first
        // when the spin is over.
        Assert.Contains(handle.handleSprites[3], frames);
        Assert.Same(handle.handleSprites[0], picture.Sprite);
    }

    [Fact]
    public void The_machine_stands_behind_the_top_row_so_its_plants_and_zombie_heads_show_in_front()
    {
        using var run = Machine();
        var machine = MachineObject(run);
        var pictures = new List<SpriteRenderer>();
        machine.GetComponentsInChildren(pictures, includeInactive: true);
        // Finds the highest sorting order among the machine's pictures, hidden ones included,
        // since a lever or reel picture shown later must stay behind the lawn too.
        var front = int.MinValue;
        foreach (var picture in pictures)
            front = Math.Max(front, picture.SortingOrder);

        var zombie = run.World.Instantiate(run.Controller.NightZombie1!, StageMap.GetZombiePos(0), Quaternion.Identity);
        // Row 0 is the top row. Both the zombie and the plant get their order from that row before
        // they are compared.
        zombie.GetComponent<ZombieSpriteDisplay>()!.SetOrderByRow(0);
        var plant = run.World.Instantiate(run.World.Templates.Get("PuffCap")!, StageMap.GetPlantPos(0, 4), Quaternion.Identity);
        plant.GetComponent<PlantGrow>()!.grow(0, 4);
        foreach (var obj in new[] { zombie, plant })
        {
            var drawn = new List<SpriteRenderer>();
            obj.GetComponentsInChildren(drawn);
            Assert.NotEmpty(drawn);
            // Every picture of the zombie and the plant has to be above the machine, because one
            // body part below it would look cut off.
            Assert.All(drawn, r => Assert.True(r.SortingOrder > front, obj.Name + " " + r.GameObject.Name + " is under the machine"));
        }
        Assert.True(machine.GetComponent<SpriteRenderer>()!.SortingOrder > BattleLayout.BackgroundOrder);
    }

    [Fact]
    public void A_tap_beside_the_machine_spins_nothing()
    {
        using var run = Machine();
        // The picture is not centred on the object: the lever test hits it 1.6 to the right, while
        // 1.5 to the left is already outside.
        Tap(run, MachineObject(run).Transform.Position + new Vector3(-1.5f, 0f, 0f));
        Assert.False(Handle(run).isSpinning);
    }

    [Fact]
    public void Each_spin_pays_the_reward_table_of_its_reels_in_suns_on_the_lawn_and_free_cards_beside_it()
    {
        using var run = Machine(seed: 99);
        var handle = Handle(run);
        var machine = MachineObject(run);
        var menu = run.World.Find(HandleForSlotMachine.SlotMenuName)!.Transform;
        var seen = new HashSet<GameObject>();
        var suns = new List<Sun>();
        var kinds = new HashSet<int>();
        // Spins until payments of 0, 1 and 3 have all been seen, with 120 spins as the limit. The
        // fixed seed makes the sequence the same each time.
        for (var spin = 0; spin < 120 && kinds.Count < 3; spin++)
        {
            // Cards stay in the menu from spin to spin, so the count before the tap is needed to
            // tell which are new.
            var cardsBefore = menu.ChildCount;
            Tap(run, machine.Transform.Position);
            Assert.True(run.Game.Host.RunUntil(() => !handle.isSpinning, 3f));
            var (symbol, times) = SlotReel.Evaluate(handle.slots[0]!.Sprite, handle.slots[1]!.Sprite, handle.slots[2]!.Sprite);
            kinds.Add(times);
            var expectedSuns = 0;
            var expectedCards = 0;
            // `slotSprites` and `plantCards` run in parallel: the card at an index is the reward
            // for the sprite at that index. A symbol listed at two indexes pays for both, so three
            // alike would then give 3 + 3. With no winner the symbol is null and matches no
            // sprite.
            for (var i = 0; i < handle.slotSprites.Length; i++)
            {
                if (!ReferenceEquals(handle.slotSprites[i], symbol))
                    continue;
                if (HandleForSlotMachine.IsSun(handle.plantCards[i]!.Name))
                    expectedSuns += times;
                else
                    expectedCards += times;
            }
            suns.Clear();
            run.World.FindObjectsOfType(suns);
            var newSuns = 0;
            foreach (var sun in suns)
            {
                // `Add` is false for a sun counted after an earlier spin, so suns still lying on
                // the lawn are not counted twice.
                if (seen.Add(sun.GameObject))
                {
                    newSuns++;
                    var p = sun.Transform.Position;
                    Assert.InRange(p.X, -2f, 5f);
                    Assert.InRange(p.Y, -2f, 1.5f);
                }
            }
            Assert.Equal(expectedSuns, newSuns);
            Assert.Equal(expectedCards, menu.ChildCount - cardsBefore);
        }
        Assert.Equal(3, kinds.Count);
        // A won card is free: it carries the mini-game tag, can be used at once and shows neither
        // price nor description.
        var card = menu.GetChild(0).GameObject;
        Assert.True(card.CompareTag(Card.MiniGameTag));
        Assert.True(card.GetComponent<Card>()!.Enabled);
        Assert.False(card.Transform.Find(SeedCardNames.Price)!.GameObject.ActiveSelf);
        Assert.False(card.Transform.Find(SeedCardNames.Description)!.GameObject.ActiveSelf);
        var rect = card.RectTransform!;
        Assert.Equal(new Vector2(180f, 108f), rect.SizeDelta);
        Assert.InRange(rect.AnchoredPosition.X, 100f, 600f);
        Assert.InRange(rect.AnchoredPosition.Y, 0f, 300f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 7)]
    [InlineData(4, 3)]
    public void A_level_outside_one_to_eight_plays_the_nearest_set_and_spins(int level, int setOf)
    {
        using var run = Machine(level);
        var handle = Handle(run);
        // Sets exist for 1, 3, 5 and 7. Level 4 plays set 3, level 0 falls back to set 1 and level
        // 9 to set 7.
        var expected = setOf switch
        {
            1 => handle.slotSprites1,
            3 => handle.slotSprites3,
            5 => handle.slotSprites5,
            _ => handle.slotSprites7,
        };
        Assert.NotEmpty(handle.slotSprites);
        Assert.All(handle.slotSprites, s => Assert.Contains(s, expected));
        // The log must name a level outside the range and stay silent for one inside it, such as
        // 4.
        Assert.Equal(level is < 1 or > 8, run.Game.Host.LogContains("level " + level + " is outside 1-8"));
        Tap(run, MachineObject(run).Transform.Position);
        Assert.True(run.Game.Host.RunUntil(() => !handle.isSpinning, 3f));
    }

    [Fact]
    public void The_bar_shows_the_sun_against_the_goal()
    {
        using var run = Machine();
        Assert.True(run.Game.Host.RunUntil(() => run.Controller.progressBar!.ActiveSelf, 15f));
        // Sun is set directly and two frames are run, because the text is brought up to date by
        // the game's own frames.
        run.Model.sun = 350;
        run.Game.Host.RunFrames(2);
        Assert.Equal("350/1000", run.World.Find(GameController.ProgressTextName)!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void A_lost_level_stops_the_machine_and_records_no_win_for_sun_that_comes_after()
    {
        using var run = Machine();
        // Despite its name, `zombie` is the list of zombies in row 2; `lost` is the zombie itself.
        // It stands at x = -2.5, far enough left to lose the level, and has to be in the list to
        // be noticed.
        var zombie = run.Game.Model.zombieLists[2];
        var lost = run.World.Instantiate(run.Controller.NightZombie1!, new Vector3(-2.5f, -0.4f, 0f), Quaternion.Identity);
        zombie.Add(lost);
        run.Game.Host.RunFrames(2);
        Assert.True(run.Controller.isGameOver);
        Assert.False(Handle(run).Enabled);
        // Five times the goal of 1000, so only the loss can keep the win from being recorded.
        run.Model.sun = 5000;
        run.Game.Host.RunFrames(5);
        Assert.False(run.Won);
        Assert.False(run.Game.Menu.MsgWin!.ActiveSelf);
        Assert.True(run.Game.Menu.MsgLoss!.ActiveSelf);
    }

    [Fact]
    public void During_a_huge_wave_pause_the_clock_stands_still_and_the_bar_still_counts_the_sun()
    {
        // The first zombie comes at 0.02 of the clock and the huge wave is due at 0.05. The wave
        // at 1 is empty and only closes the stage.
        using var run = new ModeRun(ModeTable.SlotMachine, before: g =>
            g.Stage("Stage15", W(0.02f, false, (ZombieType.Zombie1, 1)), W(0.05f, true, (ZombieType.Zombie1, 1)), W(1f, false)));
        run.Controller.readyTime = 1f;
        run.RunToBattle();
        Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 1, 10f));
        // The first zombie stays: the pause waits for a clear lawn.
        Assert.True(run.Game.Host.RunUntil(() => run.Controller.progressTime >= 0.05f * run.Controller.playTime, 10f));
        run.Game.Host.RunFrames(2);
        var clock = run.Controller.progressTime;
        run.Model.sun = 375;
        run.Game.Host.RunSeconds(2f);
        // Exact equality after 2 s, since a clock that crept on by even one frame would be wrong.
        // The text beside it must still follow the sun.
        Assert.Equal(clock, run.Controller.progressTime);
        Assert.Equal("375/1000", run.World.Find(GameController.ProgressTextName)!.GetComponent<Text>()!.Value);

        // The lawn cleared, the pause ends and the clock runs again.
        run.Model.ClearLawn();
        // 7 s is more than the 3 s the pause waits on a clear lawn, so the clock has time to move
        // again.
        run.Game.Host.RunSeconds(7f);
        Assert.True(run.Controller.progressTime > clock);
    }

    [Fact]
    public void Sun_spent_after_the_win_brings_no_further_wave()
    {
        // The wave at 0.3 is the one that must not come: it is still ahead when the level is won
        // soon after 0.02.
        using var run = new ModeRun(ModeTable.SlotMachine, before: g =>
            g.Stage("Stage15", W(0.02f, false, (ZombieType.Zombie1, 1)), W(0.3f, false, (ZombieType.Zombie1, 1)), W(1f, false)));
        run.Controller.readyTime = 1f;
        run.RunToBattle();
        Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 1, 10f));
        run.Model.sun = 1000;
        run.Game.Host.RunFrames(2);
        Assert.True(run.Won);
        // The zombie of the first wave is gone with the win, so any zombie counted later would be
        // from a new wave.
        Assert.Equal(0, run.Game.ZombieCount());

        // The player plants with the sun won: the goal is not unmet again.
        run.Model.sun = 100;
        run.Game.Host.RunSeconds(30f);
        Assert.Equal(0, run.Game.ZombieCount());
        Assert.False(run.Controller.isGameOver);
    }

    /// <summary>
    /// The second row is the counter-check: without the goal the tip does appear, so its absence in
    /// the first row is not due to looking in the wrong frames.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_goal_met_while_a_huge_wave_waits_shows_no_huge_wave_tip(bool goalMet, bool tipShown)
    {
        using var run = new ModeRun(ModeTable.SlotMachine, before: g =>
            g.Stage("Stage15", W(0.02f, false, (ZombieType.Zombie1, 1)), W(0.05f, true, (ZombieType.Zombie1, 1)), W(1f, false)));
        run.Controller.readyTime = 1f;
        run.RunToBattle();
        var tips = run.Controller.gameLabel!.GetComponent<GameTips>()!;
        Assert.True(run.Game.Host.RunUntil(() => run.Game.ZombieCount() == 1, 10f));
        // The first zombie goes; the huge wave's pause begins with a clear lawn and waits 3 s.
        run.Model.ClearLawn();
        // 1.5 s after the lawn was cleared the 3 s wait cannot be over, so the sun arrives before
        // the tip would.
        run.Game.Host.RunSeconds(1.5f);
        if (goalMet)
            run.Model.sun = 1000;
        var shown = false;
        // The tip shows only for a time, so each frame is looked at and `shown` remembers whether
        // it was seen in any of them.
        for (var frame = 0; frame < 400; frame++)
        {
            run.Game.Host.Step();
            shown |= tips.IsShowing && ReferenceEquals(tips.tipImage!.Sprite, tips.approachingLabelEN);
        }
        Assert.Equal(tipShown, shown);
        Assert.Equal(goalMet, run.Won);
    }
}
