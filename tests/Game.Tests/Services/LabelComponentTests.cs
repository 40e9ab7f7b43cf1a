/*
 * Checks the components that write wording in the player's language into a Text: level labels, the
 * card limit, titles and plain labels. Tests go through Show, which creates Settings, lets the
 * test prepare it, loads a stub scene with the label in it and runs one frame. Device language and
 * Settings values must be in place before that, because the label's first text depends on them.
 * The refresh tests then change AssignLanguage on the running label and call Refresh.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Platform;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Wording;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Services;

public sealed class LabelComponentTests
{
    /// <summary>Starts a scene of that name holding one text with the label component, after <paramref name="prepare"/>.</summary>
    private static Text Show<T>(ServicesHost game, string scene, Action<Settings> prepare, Action<T>? configure = null)
        where T : Behaviour, new()
    {
        // Adding the component is what fills Settings.control, which the next line passes on.
        // Tests use it again after the scene load, so it has to outlive the change of scene.
        new GameObject("Settings", game.World).AddComponent<Settings>();
        prepare(Settings.control);
        Text? text = null;
        // The build callback runs as part of the scene load, so text stays null until LoadScene
        // and Step below have done their work.
        game.World.Scenes.Register(30, scene, () => new StubScene(scene, build: world =>
        {
            UiBuild.Canvas("Canvas", 0, world);
            var obj = GameObject.CreateUi("Label", world);
            text = obj.AddComponent<Text>();
            var label = obj.AddComponent<T>();
            // T may be any Behaviour, and the three descriptions exist on WordingLabel alone, so
            // other labels are left without them.
            if (label is WordingLabel wording)
            {
                wording.descriptionCN = "关卡";
                wording.descriptionTW = "關卡";
                wording.descriptionEN = "Level";
            }
            // This runs after AddComponent, so a label that applied its sizes while being added
            // would miss the ones set here.
            configure?.Invoke(label);
        }));
        game.Host.LoadScene(scene);
        game.Host.Step();
        return text!;
    }

    /// <summary>
    /// The scene name picks the counter: MiniLittleZombie shows LittleZombieLevel, 5, and Game
    /// shows Level, 9. An unknown scene gives no number but keeps the space after the description.
    /// </summary>
    [Theory]
    [InlineData("MiniLittleZombie", "Level 5")]
    [InlineData("Game", "Level 9")]
    [InlineData("MiniSomethingElse", "Level ")]
    public void LevelText_shows_the_description_and_the_scene_level(string scene, string shown)
    {
        using var game = new ServicesHost();
        var text = Show<LevelText>(game, scene, s =>
        {
            s.LittleZombieLevel = 5;
            s.Level = 9;
        });
        Assert.Equal(shown, text.Value);
    }

    /// <summary>
    /// In the Game scene the limit depends on the level: 2 at level 1, 7 at level 12 and 10 at
    /// level 19. MiniBowling shows 10 even at level 1, so the scene counts too.
    /// </summary>
    [Theory]
    [InlineData("Game", 1, "Level <color=yellow>2</color>")]
    [InlineData("Game", 19, "Level <color=yellow>10</color>")]
    [InlineData("Game", 12, "Level <color=yellow>7</color>")]
    [InlineData("MiniBowling", 1, "Level <color=yellow>10</color>")]
    public void MaxmumText_shows_the_card_limit_in_yellow(string scene, int level, string shown)
    {
        using var game = new ServicesHost();
        var text = Show<MaxmumText>(game, scene, s => s.Level = level);
        Assert.Equal(shown, text.Value);
        // Value keeps the colour tags while DisplayText drops them, so the first case reads "Level
        // 2" there.
        Assert.Equal(shown.Replace("<color=yellow>", "", StringComparison.Ordinal).Replace("</color>", "", StringComparison.Ordinal), text.DisplayText);
    }

    /// <summary>
    /// Both Chinese scripts use the cjk face and FontSizeTW, 50. A language with no wording of its
    /// own falls back to English, with the display face and FontSizeEN, 70.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.ChineseSimplified, "关卡", "cjk", 50)]
    [InlineData(DeviceLanguage.ChineseTraditional, "關卡", "cjk", 50)]
    [InlineData(DeviceLanguage.Other, "Level", "display", 70)]
    public void Titles_take_the_face_and_size_of_the_language(DeviceLanguage language, string shown, string font, int size)
    {
        using var game = new ServicesHost();
        game.Host.SetLanguage(language);
        var text = Show<GetWordingForTitle>(game, "Titles", _ => { }, label =>
        {
            label.FontSizeTW = 50;
            label.FontSizeEN = 70;
        });
        Assert.Equal(shown, text.Value);
        Assert.Equal(font, text.Font);
        Assert.Equal(size, text.FontSize);
    }

    /// <summary>
    /// Chinese with no script given counts as Simplified.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Chinese, "关卡")]
    [InlineData(DeviceLanguage.ChineseTraditional, "關卡")]
    [InlineData(DeviceLanguage.English, "Level")]
    public void Plain_labels_follow_the_language(DeviceLanguage language, string shown)
    {
        using var game = new ServicesHost();
        game.Host.SetLanguage(language);
        Assert.Equal(shown, Show<GetWording>(game, "Plain", _ => { }).Value);
    }

    [Fact]
    public void The_slot_machine_title_label_reads_the_word_table()
    {
        using var game = new ServicesHost();
        game.Host.SetLanguage(DeviceLanguage.ChineseTraditional);
        // The expected title differs from the descriptions Show hands out, so it must come from
        // the word table.
        Assert.Equal("老虎機", Show<getTitleString>(game, "Slot", _ => { }).Value);
    }

    [Fact]
    public void A_refreshed_title_takes_the_new_language_with_its_face_and_size()
    {
        using var game = new ServicesHost();
        game.Host.SetLanguage(DeviceLanguage.English);
        var text = Show<GetWordingForTitle>(game, "Titles", _ => { }, label =>
        {
            label.FontSizeTW = 50;
            label.FontSizeEN = 70;
        });

        Settings.control.AssignLanguage = DeviceLanguage.ChineseTraditional;
        text.GameObject.GetComponent<GetWordingForTitle>()!.Refresh();

        // Text, face and size are compared together because a refresh that changed the text alone
        // would leave Chinese in the display face at 70.
        Assert.Equal(("關卡", "cjk", 50), (text.Value, text.Font, text.FontSize));
    }

    [Fact]
    public void A_refreshed_level_label_keeps_its_level_number()
    {
        using var game = new ServicesHost();
        var text = Show<LevelText>(game, "MiniBowling", s => s.BowlingLevel = 6);

        Settings.control.AssignLanguage = DeviceLanguage.ChineseSimplified;
        text.GameObject.GetComponent<LevelText>()!.Refresh();

        // The number is part of the same text as the description, so Refresh has to build both
        // again and not just swap the word.
        Assert.Equal("关卡 6", text.Value);
    }
}
