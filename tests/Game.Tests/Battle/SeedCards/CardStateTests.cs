/*
 * Follows a seed card through its states in a running battle: usable, held, recharging and too
 * dear for the sun. Most tests start from Battle, act through the pointer helpers of CardsGame and
 * then read the card, the model and the planting handler. The state is a set of flags, so some
 * checks mask a single one. Cards take in changed sun or time as frames run, so a frame has to
 * pass between such a change and its check.
 */
using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.SeedCards;

namespace Lawnguard.Game.Tests.Battle.SeedCards;

public sealed class CardStateTests
{
    /// <summary>
    /// Submits first and sets the sun afterwards, then runs a frame so that the cards' states
    /// already match the given amount when the test begins.
    /// </summary>
    private static CardsGame Battle(int sun = 500)
    {
        var game = new CardsGame(1).StartWith("PeaPod", "Sunbloom");
        game.Model.sun = sun;
        game.Host.RunFrames(1);
        return game;
    }

    [Fact]
    public void A_tap_on_a_usable_card_holds_it_and_makes_its_two_copies()
    {
        using var game = Battle();
        var card = game.BarCard("PeaPod");
        Assert.Equal(Card.NORMAL, card.state);
        game.ClickUi(card.GameObject);
        Assert.Equal(Card.SELECTED, card.state);
        Assert.Same(card, game.Planting.selectedCard);
        // Count finds plants by name, and nothing is planted yet, so these two are the handler's
        // copies, currentPlant and plantPreview.
        Assert.Equal(2, game.Count("PeaPod"));
        Assert.True(game.Host.LogContains(""));
    }

    [Fact]
    public void The_press_on_a_bar_card_picks_it_with_the_lift_sound_and_a_drop_sounds_too()
    {
        using var game = Battle();
        var card = game.BarCard("Sunbloom");
        Assert.True(UiSystem.Of(game.World).TryGetScreenCenter(card.GameObject, out var point));
        // Press and release are sent apart, with a step between, to show that the press alone
        // selects and that the release does not drop the held card.
        game.Host.Press(point);
        game.Host.Step();
        Assert.Equal(Card.SELECTED, card.state);
        var audio = Lawnguard.Game.Services.Audio.AudioManager.GetInstance();
        Assert.True(audio.IsPlaying(game.Planting.seedLift));
        game.Host.Release(point);
        game.Host.Step();
        Assert.Same(card, game.Planting.selectedCard);
        game.RightClick();
        Assert.True(audio.IsPlaying(game.Planting.seedCancel));
        game.ClickUi(card.GameObject);
        game.ClickCell(0, 0);
        Assert.True(audio.IsPlaying(game.Planting.plantGrow));
    }

    [Fact]
    public void Placing_charges_the_price_and_starts_the_recharge_which_ends_after_cd()
    {
        using var game = Battle(sun: 300);
        var card = game.BarCard("PeaPod");
        game.Plant("PeaPod", 2, 3);
        Assert.Equal(200, game.Model.sun);
        Assert.Equal(Card.CD, card.state & Card.CD);
        Assert.Equal(0, card.state & Card.SELECTED);
        Assert.Null(game.Planting.selectedCard);
        Assert.Same(card.disableSprite, card.GetComponent<Image>()!.Sprite);
        var cdText = card.Transform.Find("CD")!.GameObject.GetComponent<Text>()!;
        Assert.EndsWith("s", cdText.Value, StringComparison.Ordinal);
        // A pick while recharging does nothing.
        game.ClickUi(card.GameObject);
        Assert.Null(game.Planting.selectedCard);
        Assert.True(game.Host.RunUntil(() => (card.state & Card.CD) == 0, 8f));
        Assert.True(card.CdTime <= 0f);
        // Label and sprite are read one frame after the recharge flag clears, so they have had
        // time to catch up with the state.
        game.Host.RunFrames(1);
        Assert.Equal("", cdText.Value);
        Assert.Same(card.enableSprite, card.GetComponent<Image>()!.Sprite);
        game.ClickUi(card.GameObject);
        Assert.Same(card, game.Planting.selectedCard);
    }

    [Fact]
    public void Cancelling_clears_only_the_selected_flag_and_removes_both_copies()
    {
        using var game = Battle();
        var card = game.BarCard("Sunbloom");
        game.ClickUi(card.GameObject);
        game.RightClick();
        Assert.Equal(Card.NORMAL, card.state);
        Assert.Null(game.Planting.selectedCard);
        Assert.Equal(0, game.Count("Sunbloom"));
    }

    /// <summary>
    /// PeaPod costs 100, which makes 100 and 99 the two sides of the limit. A greyed card must also
    /// ignore the tap, hence the comparison with whether something is held.
    /// </summary>
    [Theory]
    [InlineData(100, Card.NORMAL)]
    [InlineData(99, Card.NO_SUN)]
    public void Sun_equal_to_the_price_is_enough_and_one_less_greys_the_card(int sun, int state)
    {
        using var game = Battle(sun);
        var card = game.BarCard("PeaPod");
        game.Host.RunFrames(1);
        Assert.Equal(state, card.state);
        game.ClickUi(card.GameObject);
        Assert.Equal(state == Card.NORMAL, game.Planting.selectedCard is not null);
    }

    [Fact]
    public void Sun_spent_below_the_next_price_greys_the_card_on_the_next_frame()
    {
        using var game = Battle(sun: 150);
        var peas = game.BarCard("PeaPod");
        game.Plant("Sunbloom", 0, 0);
        // Sunbloom takes 50 of the 150, and the 100 left equals the PeaPod price, so the card
        // stays usable until one more sun is gone.
        Assert.Equal(100, game.Model.sun);
        game.Host.RunFrames(1);
        Assert.Equal(Card.NORMAL, peas.state);
        game.Model.sun = 99;
        game.Host.RunFrames(1);
        Assert.Equal(Card.NO_SUN, peas.state);
        Assert.Same(peas.disableSprite, peas.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void A_free_card_costs_nothing_never_greys_and_is_used_up_by_planting()
    {
        using var game = Battle(sun: 0);
        var belt = new Belt();
        game.World.SetService<ICardBelt>(belt);
        // The clone is made free by its tag, with no price changed here, and it goes on the belt's
        // list so that its removal can be seen. With no sun, an ordinary PeaPod card would be
        // greyed.
        var free = game.World.Instantiate(game.BarCard("PeaPod").GameObject, game.Bar);
        free.Tag = Card.MiniGameTag;
        var card = free.GetComponent<Card>()!;
        card.Enabled = true;
        belt.cards.Add(free);
        game.Host.RunFrames(2);
        Assert.Equal(Card.NORMAL, card.state);
        game.ClickUi(free);
        game.ClickCell(1, 1);
        Assert.NotNull(game.Model.map[1, 1]);
        Assert.Equal(0, game.Model.sun);
        Assert.False(free.IsAlive());
        Assert.Empty(belt.cards);
    }

    [Fact]
    public void In_last_stand_a_card_is_usable_again_one_frame_after_planting_and_shows_no_recharge()
    {
        using var game = new CardsGame(1);
        game.Game.Load("Game");
        game.Host.RunFrames(1);
        // The same lawn under a last-stand name: cards skip their recharge there.
        game.World.Scenes.Register(901, "MiniLastStandTest", () => new Lawnguard.Game.Battle.Scenes.GameScene());
        game.Game.Load("MiniLastStandTest");
        Assert.True(game.Host.RunUntil(() => game.World.Find("ButtonSubmit") != null, 10f));
        game.Host.RunFrames(2);
        Assert.Equal(22, game.Entries().Count);
        game.Pick("PeaPod").Submit();
        game.Model.sun = 1000;
        var card = game.BarCard("PeaPod");
        game.Plant("PeaPod", 0, 0);
        Assert.Equal(Card.NORMAL, card.state);
        Assert.Equal("", card.Transform.Find("CD")!.GameObject.GetComponent<Text>()!.Value);
        game.ClickUi(card.GameObject);
        Assert.Same(card, game.Planting.selectedCard);
    }

    /// <summary>
    /// 7.46 rounds up and 0.04 rounds down to one decimal. 12.25 lies exactly between 12.2 and 12.3
    /// and the lower one is expected, so rounding halves up would break the last case.
    /// </summary>
    [Theory]
    [InlineData(7.46f, "7.5s")]
    [InlineData(7.5f, "7.5s")]
    [InlineData(0.04f, "0.0s")]
    [InlineData(12.25f, "12.2s")]
    public void The_recharge_label_has_one_decimal_and_the_letter_s_in_every_culture(float seconds, string label)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so a label formatted in the current culture would
            // read 7,5s and fail. The old culture is put back in finally, because it would
            // otherwise stay on the thread for later tests.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(label, CardShow.Label(seconds));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_label_on_a_recharging_card_reads_the_timer_in_the_invariant_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
            using var game = Battle();
            var card = game.BarCard("PeaPod");
            game.Plant("PeaPod", 4, 8);
            // Time stands still, so the label and the timer agree.
            game.World.Time.TimeScale = 0f;
            // Set after the clock stops, so no elapsed time is taken off and 7.46 must show as
            // 7.5.
            card.timer = 7.46f;
            game.Host.RunFrames(1);
            Assert.Equal("7.5s", card.Transform.Find("CD")!.GameObject.GetComponent<Text>()!.Value);
            Assert.Equal("100", card.Transform.Find("Price")!.GameObject.GetComponent<Text>()!.Value);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_placed_plant_carries_the_card_price_and_the_template_keeps_its_own()
    {
        using var game = Battle();
        var template = game.World.Templates.Get("PeaPod")!.GetComponent<PlantGrow>()!;
        // Read before planting, so the last check shows that the card's price went to the placed
        // copy and not into the template that later plants are made from.
        var before = template.price;
        var plant = game.Plant("PeaPod", 1, 4)!;
        Assert.Equal(100, plant.GetComponent<PlantGrow>()!.price);
        Assert.Equal(before, template.price);
    }

    private sealed class Belt : ICardBelt
    {
        public readonly List<GameObject> cards = [];

        /// <summary>
        /// List.Remove does nothing when the card is absent, so a second call for the same card
        /// changes nothing.
        /// </summary>
        public void RemoveCard(GameObject card) => cards.Remove(card);
    }
}
