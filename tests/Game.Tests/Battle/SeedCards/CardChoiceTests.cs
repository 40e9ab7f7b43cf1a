/*
 * Exercises the card choice that precedes a battle: how many cards are offered, how the list
 * scrolls, how picks reach the bar, and what reset and submit do. Most tests follow one path
 * through CardsGame: OpenChoice loads the scene and shows the dialog, Pick taps entries, and
 * Submit starts the battle. Tests that alter the catalogue call Load themselves, so they can act
 * before the dialog is built. The catalogue in use is reached through the static
 * AllPlantCards.control, which changes when a scene is loaded again.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Tests.Battle.SeedCards;

/// <summary>
/// An entry in the dialog's list and a card on the bar are separate objects: picking an entry
/// leaves it in the list and puts a copy on the bar. The tests therefore check the two on their
/// own.
/// </summary>
public sealed class CardChoiceTests
{
    /// <summary>
    /// In the main scene the offer is the level plus one, held at 30: level 5 offers 6, level 28
    /// offers 29, and level 29 and later offer 30. The mode scenes here have a fixed offer, and at
    /// level 3 the last stand still gives 22.
    /// </summary>
    [Theory]
    [InlineData("Game", 1, 2, 2)]
    [InlineData("Game", 5, 5, 6)]
    [InlineData("Game", 19, 10, 20)]
    [InlineData("Game", 28, 10, 29)]
    [InlineData("Game", 29, 10, 30)]
    [InlineData("Game", 40, 10, 30)]
    [InlineData("MiniLastStand", 3, 10, 22)]
    [InlineData("MiniZombieQuick", 3, 10, 30)]
    [InlineData("MiniInvisibleZombie", 1, 10, 30)]
    // Levels outside 1 to 40 read the nearest end of the table, never past it.
    [InlineData("Game", 0, 2, 2)]
    [InlineData("Game", -4, 2, 2)]
    [InlineData("Game", 41, 10, 30)]
    public void The_offer_and_limit_follow_the_level_and_the_scene(string scene, int level, int limit, int count)
    {
        Assert.Equal((limit, count), NewCardSelect.OfferFor(scene, level, LabelRules.MaxCardNumbers));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 6)]
    public void The_dialog_offers_the_first_cards_of_the_catalogue_in_order(int level, int count)
    {
        using var game = new CardsGame(level).OpenChoice();
        var entries = game.Entries();
        Assert.Equal(count, entries.Count);
        for (var i = 0; i < count; i++)
        {
            Assert.Equal(CardCatalogue.Entries[i].TemplateName, entries[i].Name);
            Assert.Equal(Card.SelectingCardTag, entries[i].Tag);
            // The Card component stays off while the object is only a choice in the list.
            Assert.False(entries[i].GetComponent<Card>()!.Enabled);
        }
        // The limit table starts at index 0 for level 1, so level 5 reads index 4.
        Assert.Equal(LabelRules.MaxCardNumbers[level - 1], game.Dialog.maxCardNumber);
        Assert.Contains("<color=yellow>" + game.Dialog.maxCardNumber + "</color>", game.World.Find("MaxmumText")!.GetComponent<Engine.Ui.Text>()!.Value, StringComparison.Ordinal);
        // Six entries fit the view: the list reaches no further down.
        Assert.Equal(0f, ((RectTransform)game.Container).OffsetMin.Y);
    }

    /// <summary>
    /// Past six cards the bottom edge is 720 - 120 * count: seven give -120 and thirty give -2880.
    /// With six or fewer it stays at 0, as the two-card dialog above shows, although the formula
    /// alone would give 480 there.
    /// </summary>
    [Theory]
    [InlineData(6, 0f)]
    [InlineData(7, -120f)]
    [InlineData(30, 720f - (120f * 30))]
    public void The_list_reaches_one_entry_further_down_from_the_seventh_card(int count, float bottom)
    {
        Assert.Equal(bottom, NewCardSelect.ContainerBottom(count));
    }

    [Fact]
    public void From_level_29_all_thirty_cards_are_offered_and_the_list_scrolls_to_the_last()
    {
        using var game = new CardsGame(29).OpenChoice();
        Assert.Equal(30, game.Entries().Count);
        Assert.Equal(10, game.Dialog.maxCardNumber);
        Assert.Equal(720f - (120f * 30), ((RectTransform)game.Container).OffsetMin.Y);
        var last = game.Entries()[29];
        // Out of view at first; the mouse wheel brings it into the list's view and a tap picks it.
        var list = game.World.Find("List")!;
        // The pointer has to rest over the list, or the wheel would not scroll it.
        Assert.True(Engine.Ui.UiSystem.Of(game.World).TryGetScreenCenter(list, out var centre));
        game.Host.MovePointer(centre);
        // One notch a frame, for sixty frames, is enough to reach the end of a list of thirty.
        for (var i = 0; i < 60; i++)
        {
            game.Host.Input.AddScroll(-1f);
            game.Host.Step();
        }
        game.ClickUi(last);
        Assert.Single(game.Dialog.selectedCards);
        // The dialog remembers the list entry itself, not the copy made for the bar.
        Assert.Same(last, game.Dialog.selectedCards[0]);
    }

    [Fact]
    public void Picks_stand_on_the_bar_in_picking_order_up_to_the_limit()
    {
        using var game = new CardsGame(2).OpenChoice();
        Assert.Equal(3, game.Dialog.maxCardNumber);
        game.Pick("Sunbloom").Pick("PeaPod");
        var bar = game.BarCards();
        // Sunbloom comes second in the catalogue but first here, so the bar keeps the order of the
        // taps.
        Assert.Equal(["SunbloomCard", "PeaPodCard"], bar.ConvertAll(c => c.Name));
        for (var i = 0; i < bar.Count; i++)
        {
            Assert.Equal(Card.CardTag, bar[i].Tag);
            // Slots run downwards in steps of 108: the first card stands at 486 and the second at
            // 378.
            Assert.Equal(new Vector2(0f, 486f - (108f * i)), bar[i].GameObject.RectTransform!.AnchoredPosition);
            Assert.False(bar[i].Enabled);
            // Descriptions belong to the dialog; the bar copy hides them.
            Assert.False(bar[i].Transform.Find("Description")!.GameObject.ActiveSelf);
        }
        // A picked entry is greyed; the copy on the bar shows the normal picture.
        Assert.Same(game.Entry("Sunbloom").GetComponent<Card>()!.disableSprite, game.Entry("Sunbloom").GetComponent<Engine.Ui.Image>()!.Sprite);
        Assert.Same(bar[0].enableSprite, bar[0].GetComponent<Engine.Ui.Image>()!.Sprite);
    }

    [Fact]
    public void Tapping_a_picked_card_again_takes_it_back_and_the_bar_closes_the_gap()
    {
        using var game = new CardsGame(2).OpenChoice();
        game.Pick("PeaPod").Pick("Sunbloom").Pick("TomatoBomb");
        // The same tap that picks a card also takes it back, so a second Pick on a chosen entry
        // removes it.
        game.Pick("Sunbloom");
        var bar = game.BarCards();
        Assert.Equal(["PeaPodCard", "TomatoBombCard"], bar.ConvertAll(c => c.Name));
        // TomatoBomb was third, at 270, and moves up into the second slot at 378.
        Assert.Equal(new Vector2(0f, 486f - 108f), bar[1].GameObject.RectTransform!.AnchoredPosition);
        var entry = game.Entry("Sunbloom");
        Assert.Same(entry.GetComponent<Card>()!.enableSprite, entry.GetComponent<Engine.Ui.Image>()!.Sprite);
    }

    [Fact]
    public void A_tap_beyond_the_limit_changes_nothing()
    {
        using var game = new CardsGame(1).OpenChoice();
        Assert.Equal(2, game.Dialog.maxCardNumber);
        game.Pick("PeaPod").Pick("Sunbloom");
        Assert.Equal(2, game.BarCards().Count);
        // Level 1 offers two cards; make a third entry to tap.
        var extra = game.World.Instantiate(game.Entry("PeaPod"), game.Container);
        // The copied entry was already picked and greyed, so the copy gets its normal picture back
        // and looks like a card not yet chosen.
        extra.GetComponent<Card>()!.SetSprite(true);
        game.Host.RunFrames(1);
        game.ClickUi(extra);
        // Both the dialog's list of picks and the bar are checked, because the two must stay in
        // step when a tap is refused.
        Assert.Equal(2, game.Dialog.selectedCards.Count);
        Assert.Equal(2, game.BarCards().Count);
    }

    [Fact]
    public void Reset_empties_the_bar_and_shows_every_entry_normal()
    {
        using var game = new CardsGame(3).OpenChoice();
        game.Pick("PeaPod").Pick("StoneNut");
        // Reset is pressed through its button, so the test covers the button's wiring as well as
        // the clearing.
        game.ClickUi(game.World.Find("ButtonReset")!);
        Assert.Empty(game.BarCards());
        Assert.Empty(game.Dialog.selectedCards);
        foreach (var entry in game.Entries())
            Assert.Same(entry.GetComponent<Card>()!.enableSprite, entry.GetComponent<Engine.Ui.Image>()!.Sprite);
    }

    [Fact]
    public void Submit_brings_the_bar_alive_and_starts_the_battle()
    {
        using var game = new CardsGame(1).OpenChoice();
        game.Pick("PeaPod").Pick("Sunbloom").Submit();
        // Submitting destroys the dialog and switches on planting, shoveling and every card on the
        // bar. Until then the bar's cards are disabled, as the picking test shows.
        Assert.False(game.World.Find(SeedCardNames.SelectDialog).IsAlive());
        Assert.True(game.Planting.Enabled);
        Assert.True(game.Shoveling.Enabled);
        foreach (var card in game.BarCards())
            Assert.True(card.Enabled);
    }

    [Fact]
    public void A_submit_with_no_picks_starts_the_battle_with_an_empty_bar()
    {
        using var game = new CardsGame(1).OpenChoice().Submit();
        Assert.Empty(game.BarCards());
        // There is no minimum number of picks: the timeline starts even with nothing on the bar.
        Assert.True(game.Controller.IsTimelineStarted);
    }

    /// <summary>
    /// The layout depends on width divided by height and changes between 1.41 and 1.42. The
    /// narrower shapes, such as 1440 by 1080, get cards 160 wide, the wider ones 180; the height
    /// stays 108.
    /// </summary>
    [Theory]
    [InlineData(1410, 1000, -640f, 160f)]
    [InlineData(1420, 1000, -720f, 180f)]
    [InlineData(1920, 1080, -720f, 180f)]
    [InlineData(1440, 1080, -640f, 160f)]
    public void The_bar_and_its_cards_fit_the_screen_shape(int width, int height, float barX, float cardWidth)
    {
        using var game = new CardsGame(1, width, height).OpenChoice();
        game.Pick("PeaPod");
        Assert.Equal(barX, game.Bar.LocalPosition.X, 3);
        Assert.Equal(new Vector2(cardWidth, 108f), game.BarCards()[0].GameObject.RectTransform!.SizeDelta);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(13, 14)]
    [InlineData(29, 30)]
    [InlineData(40, 30)]
    public void The_offer_holds_every_card_up_to_the_level_each_with_its_plant(int level, int count)
    {
        using var game = new CardsGame(level).OpenChoice();
        var names = game.Entries().ConvertAll(e => e.Name);
        var expected = new List<string>();
        for (var i = 0; i < count; i++)
            expected.Add(CardCatalogue.Entries[i].TemplateName);
        Assert.Equal(expected, names);
        // A live plant on each card and no complaint in the log together show that every offered
        // card found its template.
        Assert.All(game.Entries(), e => Assert.True(e.GetComponent<Card>()!.plant.IsAlive(), e.Name));
        Assert.False(game.Host.LogContains("has no plant template"));
    }

    [Fact]
    public void A_catalogue_shorter_than_the_offer_offers_what_it_has()
    {
        // Loads the scene without OpenChoice, because the catalogue must be cut before the dialog
        // reads it. Level 5 would offer six cards, and only three remain.
        using var game = new CardsGame(5);
        game.Game.Load();
        var catalogue = AllPlantCards.control!;
        catalogue.allCards = catalogue.allCards[..3];
        Assert.True(game.Host.RunUntil(() => game.World.Find("ButtonSubmit") != null, 10f));
        game.Host.RunFrames(2);
        Assert.Equal(3, game.Entries().Count);
        Assert.Equal(3, game.Dialog.cardCount);
    }

    [Fact]
    public void A_second_catalogue_in_the_scene_removes_itself()
    {
        using var game = new CardsGame(1);
        game.Game.Load();
        game.Host.RunFrames(1);
        var first = AllPlantCards.control;
        // The first catalogue must stay in charge. If a later one took over, the dialog and the
        // tests would read cards from an object that was added by mistake.
        var second = new GameObject("AllPlantCards", game.World).AddComponent<AllPlantCards>();
        game.Host.RunFrames(1);
        Assert.Same(first, AllPlantCards.control);
        Assert.False(second.GameObject.IsAlive());
    }

    [Fact]
    public void The_catalogue_of_a_reloaded_scene_takes_over_and_offers_again()
    {
        using var game = new CardsGame(2).OpenChoice();
        var first = AllPlantCards.control;
        // The level is changed in the settings and the choice opened again, which loads a new
        // scene. The static reference has to move to the new catalogue, or the dialog would offer
        // templates of the old scene. Level 3 then offers four cards.
        game.Game.Settings.Level = 3;
        game.OpenChoice();
        Assert.NotNull(AllPlantCards.control);
        Assert.NotSame(first, AllPlantCards.control);
        Assert.Equal(4, game.Entries().Count);
        game.Pick("PeaPod").Submit();
        Assert.Single(game.BarCards());
    }

    [Fact]
    public void In_seeing_stars_the_starfruit_entry_picks_itself_and_stands_first_on_the_bar()
    {
        using var game = new CardsGame(1);
        // The ordinary battle scene is registered under another name, so the name alone turns on
        // the seeing-stars rules: thirty cards at level 1, where the main scene offers two.
        game.World.Scenes.Register(902, "MiniSeeingStarTest", () => new Lawnguard.Game.Battle.Scenes.GameScene());
        game.Game.Load("MiniSeeingStarTest");
        Assert.True(game.Host.RunUntil(() => game.World.Find("ButtonSubmit") != null, 10f));
        game.Host.RunFrames(3);
        Assert.Equal(30, game.Entries().Count);
        // Nothing has been tapped yet, so this one pick was made by the starfruit entry itself. A
        // card picked by hand afterwards stands behind it.
        Assert.Single(game.Dialog.selectedCards);
        Assert.Equal("StarfruitCard", game.Dialog.selectedCards[0].Name);
        game.Pick("PeaPod");
        Assert.Equal(["StarfruitCard", "PeaPodCard"], game.BarCards().ConvertAll(c => c.Name));
    }
}
