/*
 * Checks the texts and values that belong to each card and the places that show or write them: the
 * dialog, the panel after a win, and the exported text file. CardCatalogue.Entries holds the fixed
 * data, while AllPlantCards.control holds the templates of the loaded scene. For that reason,
 * tests that use the templates load the game and run a frame first. The last test makes sure that
 * the pictures and sounds used by cards, suns and the shovel are really found.
 */
using System.Text;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Platform;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Battle.SeedCards;

namespace Lawnguard.Game.Tests.Battle.SeedCards;

public sealed class CardDescriptionTests
{
    [Fact]
    public void Every_card_of_the_catalogue_has_its_three_texts_and_roster_values()
    {
        // The dialog, the win panel and the export all find a card by its place in this list, so
        // its length and a few fixed positions are checked. An insertion in the middle would shift
        // every later card.
        Assert.Equal(30, CardCatalogue.Entries.Count);
        Assert.Equal("PeaPod", CardCatalogue.Entries[0].Plant);
        Assert.Equal("Sunbloom", CardCatalogue.Entries[1].Plant);
        Assert.Contains("Starfruit", CardCatalogue.Entries[24].TemplateName, StringComparison.Ordinal);
        Assert.Equal(0, CardCatalogue.Entries[9].Price);
        Assert.Equal(325, CardCatalogue.Entries[22].Price);
        foreach (var entry in CardCatalogue.Entries)
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Description));
            Assert.False(string.IsNullOrWhiteSpace(entry.DescriptionEN));
            Assert.False(string.IsNullOrWhiteSpace(entry.DescriptionTW));
            // Each card needs a cooldown above zero, while a price of zero is allowed, as the card
            // at index 9 shows.
            Assert.True(entry.Cd > 0f);
        }
    }

    /// <summary>
    /// Plain Chinese reads the simplified text just as ChineseSimplified does, and a language
    /// without its own text falls back to English.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.ChineseTraditional, "豌豆莢")]
    [InlineData(DeviceLanguage.ChineseSimplified, "豌豆荚")]
    [InlineData(DeviceLanguage.Chinese, "豌豆荚")]
    [InlineData(DeviceLanguage.Other, "Pea Pod")]
    [InlineData(DeviceLanguage.English, "Pea Pod")]
    public void The_dialog_cards_speak_the_player_language(DeviceLanguage language, string start)
    {
        using var game = new CardsGame(1, language: language).OpenChoice();
        var label = game.Entry("PeaPod").Transform.Find("Description")!.GameObject.GetComponent<Text>()!;
        Assert.StartsWith(start, label.Value, StringComparison.Ordinal);
    }

    /// <summary>
    /// The index is the level plus one: level 1 already offers indexes 0 and 1, so winning it shows
    /// index 2. Level 28 shows index 29, the last card.
    /// </summary>
    [Theory]
    [InlineData(1, 2, DeviceLanguage.English)]
    [InlineData(7, 8, DeviceLanguage.ChineseTraditional)]
    [InlineData(28, 29, DeviceLanguage.Other)]
    public void Winning_a_main_level_shows_the_card_the_next_level_adds(int level, int index, DeviceLanguage language)
    {
        using var game = new CardsGame(level, language: language);
        game.Game.Load();
        game.Host.RunFrames(1);
        var panel = game.Game.Menu.MsgWinWithCard!;
        // The panel is switched on directly instead of playing to a win, and the frames that
        // follow let it fill in its picture, price and text.
        panel.SetActive(true);
        game.Host.RunFrames(2);
        var entry = CardCatalogue.Entries[index];
        var info = panel.GetComponent<GetCardInfo>()!;
        var template = AllPlantCards.control!.allCards[index]!;
        Assert.Same(template.GetComponent<Image>()!.Sprite, info.CardImage!.Sprite);
        Assert.Equal(entry.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), info.CardPrice!.Value);
        // The rows use only Traditional Chinese, English and Other, and the last of these also
        // expects the English text.
        var expected = language == DeviceLanguage.ChineseTraditional ? entry.DescriptionTW : entry.DescriptionEN;
        Assert.Equal(expected, info.CardDescription!.Value);
    }

    /// <summary>
    /// After level 28 all thirty cards have been given out, so the result is null. Level 0 is
    /// treated as level 1, which gives the card at index 2.
    /// </summary>
    [Theory]
    [InlineData(29)]
    [InlineData(40)]
    [InlineData(0)]
    public void The_new_card_is_none_after_level_28_and_a_level_below_1_reads_as_1(int level)
    {
        using var game = new CardsGame(level);
        game.Game.Load();
        game.Host.RunFrames(1);
        var shown = GetCardInfo.CardShown(level);
        if (level > 28)
            Assert.Null(shown);
        else
            Assert.Same(AllPlantCards.control!.allCards[2], shown);
    }

    [Fact]
    public void The_export_appends_six_lines_a_card_in_catalogue_order_every_run()
    {
        using var game = new CardsGame(1);
        game.Game.Load();
        game.Host.RunFrames(1);
        var catalogue = AllPlantCards.control!;
        var first = catalogue.allCards[0]!.GetComponent<CardDescription>()!;
        // The line feed inside this text makes the first block one line longer, which shows that
        // the export writes it as it is.
        var multiLine = "第一行\n第二行";
        var saved = first.description;
        first.description = multiLine;
        try
        {
            // Each run adds a new export component, and the second must add to the file instead of
            // replacing it.
            for (var run = 0; run < 2; run++)
            {
                new GameObject("Export", game.World).AddComponent<ExportDescription>();
                game.Host.RunFrames(1);
            }
        }
        finally
        {
            // The template's text is put back even when an export throws, so the changed text does
            // not outlive this step.
            first.description = saved;
        }
        var path = Path.Combine(game.Game.DataPath, "PlantCardDescription.txt");
        var bytes = File.ReadAllBytes(path);
        Assert.False(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF, "no byte-order mark");
        var lines = Encoding.UTF8.GetString(bytes).Split('\n');
        // 30 blocks of six lines, the first one line longer, twice over, and the last line feed.
        Assert.Equal((2 * ((30 * 6) + 1)) + 1, lines.Length);
        Assert.Equal("第一行", lines[0]);
        Assert.Equal("第二行", lines[1]);
        Assert.Equal("", lines[2]);
        Assert.Equal(CardCatalogue.Entries[0].DescriptionEN, lines[3]);
        Assert.Equal(CardCatalogue.Entries[0].DescriptionTW, lines[5]);
        Assert.Equal(ExportDescription.Separator, lines[6]);
        Assert.Equal(39, ExportDescription.Separator.Length);
        Assert.Equal(CardCatalogue.Entries[1].Description, lines[7]);
        // One run takes 30 * 6 + 1 = 181 lines, so the second starts at index 181 with the same
        // first line. Two runs make 362 lines, and the final line feed adds one empty piece when
        // the text is split, which gives 363.
        Assert.Equal("第一行", lines[(30 * 6) + 1]);
        Assert.Equal("", lines[^1]);
    }

    [Fact]
    public void Every_card_sun_shovel_picture_and_hand_sound_is_in_the_content()
    {
        using var game = new CardsGame(1);
        game.Game.Load();
        game.Host.RunFrames(1);
        // Checks the loaded objects rather than a list of names, so a picture or sound that was
        // not found shows up as null on the very card or tool that needs it.
        foreach (var template in AllPlantCards.control!.allCards)
        {
            var card = template!.GetComponent<Card>()!;
            Assert.NotNull(card.enableSprite);
            Assert.NotNull(card.disableSprite);
        }
        var planting = game.Planting;
        Assert.NotNull(planting.seedLift);
        Assert.NotNull(planting.seedCancel);
        Assert.NotNull(planting.plantGrow);
        Assert.NotNull(game.Shoveling.shovelLift);
        Assert.NotNull(game.Shoveling.shovelCancel);
        foreach (var name in new[] { "Sun", "LittleSun" })
        {
            var sun = game.World.Templates.Get(name)!;
            Assert.NotNull(sun.GetComponent<Engine.Drawing.SpriteRenderer>()!.Sprite);
            Assert.NotNull(sun.GetComponent<Lawnguard.Game.Battle.Economy.Sun>()!.sound);
        }
        // The shovel has two pictures to check: the box's own, and that of the shovel object its
        // Shovel component refers to.
        var box = game.Controller.shovelBg!;
        Assert.NotNull(box.GetComponent<Engine.Drawing.SpriteRenderer>()!.Sprite);
        Assert.NotNull(box.GetComponent<Shovel>()!.shovel!.GetComponent<Engine.Drawing.SpriteRenderer>()!.Sprite);
        Assert.NotNull(game.Controller.sunLabel!.GetComponent<Engine.Drawing.SpriteRenderer>()!.Sprite);
    }
}
