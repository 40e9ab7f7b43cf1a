/*
 * Checks that the captureMultiLanguage coroutine on Settings takes one picture per language, and
 * that the wording on screen has already changed when each is taken. Both tests swap the
 * IScreenCapture service for a fake that writes no image: it reads the MiniGameLabel text at the
 * moment Capture is called. The recorded list therefore shows the order of the languages as well
 * as their captions.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Platform;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Tests.Services;

public sealed class CaptureTests
{
    /// <summary>
    /// The shape part of the name follows the screen's proportions: 2340 by 1080 is about 2.17,
    /// 1920 by 1080 about 1.78 and 1024 by 768 about 1.33. The middle one starts with a space, not
    /// an underscore, and the file name must keep it.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, "_PhoneX_")]
    [InlineData(1920, 1080, " _Phone_")]
    [InlineData(1024, 768, "_Tablet_")]
    public void Store_pictures_come_in_three_languages_named_by_shape(int width, int height, string shape)
    {
        using var game = new ServicesHost();
        game.Host.SetScreenSize(width, height);
        var shots = new Shots(game);
        game.World.SetService<IScreenCapture>(shots);
        var settings = new GameObject("Settings", game.World).AddComponent<Settings>();
        UiBuild.Canvas("Canvas", 0, game.World);
        var obj = GameObject.CreateUi("MiniGameLabel", game.World);
        obj.AddComponent<Text>();
        var label = obj.AddComponent<GetWording>();
        label.descriptionCN = "小游戏";
        label.descriptionTW = "小遊戲";
        label.descriptionEN = "Mini-games";

        game.Host.Step();
        settings.StartCoroutine(settings.captureMultiLanguage("Shot"));
        // Half a second has to cover all three pictures, as one taken later would be missing from
        // the list.
        game.Host.RunSeconds(0.5f);

        Assert.Equal(
            [
                game.FilePath("Shot" + shape + "English.png") + " Mini-games",
                game.FilePath("Shot" + shape + "ChineseSimplified.png") + " 小游戏",
                game.FilePath("Shot" + shape + "ChineseTraditional.png") + " 小遊戲",
            ],
            shots.Taken);
        // The last picture is in Traditional Chinese, so English here shows that the capture does
        // not leave its last language behind.
        Assert.Equal(DeviceLanguage.English, settings.AssignLanguage);
    }

    [Fact]
    public void On_the_start_screen_the_store_pictures_show_the_mini_game_caption_in_each_language()
    {
        using var screen = new StartScreenHost();
        screen.Game.Host.SetScreenSize(1920, 1080);
        var taken = new List<string>();
        screen.Game.World.SetService<IScreenCapture>(new Caption(screen.Game, taken));
        screen.Enter();

        screen.Settings.StartCoroutine(screen.Settings.captureMultiLanguage("Start"));
        screen.Game.Host.RunSeconds(0.5f);

        Assert.Equal(["Mini-games", "小游戏", "小遊戲"], taken);
    }

    /// <summary>Records the start page's mini-game caption at each picture.</summary>
    private sealed class Caption(ServicesHost game, List<string> taken) : IScreenCapture
    {
        public void Capture(string path) =>
            taken.Add(game.World.Find("MiniGameLabel")!.GetComponent<Text>()!.Value);
    }

    private sealed class Shots(ServicesHost game) : IScreenCapture
    {
        public List<string> Taken { get; } = [];

        public void Capture(string path) =>
            Taken.Add(path + " " + game.World.Find("MiniGameLabel")!.GetComponent<Text>()!.Value);
    }
}
