/*
 * Runs the box-pushing scene on tiny maps and checks its HUD: camera and control placement by
 * screen shape, the settings menu, a held pad button, the win panel and the way home. Each test
 * loads a level through BoxPushHarness, which returns once the board has settled, and then acts by
 * clicks, keys or direct calls. UI_Level, LevelControl and BoxPushMenu are reached through their
 * static control references, so the tests read them only after a load.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.BoxPush;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Tests.BoxPush;

public sealed class HudTests
{
    /// <summary>
    /// Worker, box and target stand side by side, so one push to the right wins the level.
    /// </summary>
    private const string Map = "#####|#@$.#|#####";

    [Theory]
    [InlineData(1024, 768, 3.35f, -3.14f)]
    [InlineData(1920, 1080, 3f, -2.8f)]
    public void The_camera_and_the_bar_fit_the_screen_shape(int width, int height, float size, float barY)
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map));
        // The harness starts at 1920x1080, so the size under test has to be set before the load
        // for the scene to come up in it.
        game.Host.SetScreenSize(width, height);
        game.Load(1);

        Assert.Equal(size, Camera.MainOf(game.World)!.OrthographicSize);
        var bar = game.World.Find("ProgressBar")!.Transform.Position;
        var camera = Camera.MainOf(game.World)!.Transform.Position;
        // The bar's height is measured from the camera's, to four decimals, so the check does not
        // depend on where the camera stands.
        Assert.Equal(barY, bar.Y - camera.Y, 4);
    }

    [Theory]
    [InlineData(2340, 1080, 1.2f, -50f, 425f, -50f, 175f)]
    [InlineData(1024, 768, 0.8f, -25f, 325f, -25f, 125f)]
    public void The_pad_and_the_buttons_are_sized_and_placed_for_the_screen(int width, int height, float scale, float solveX, float solveY, float undoX, float undoY)
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map));
        game.Host.SetScreenSize(width, height);
        game.Load(1);

        var pad = game.Level.ControlPad!.RectTransform!;
        var solve = game.Level.ButtonSolve!.RectTransform!;
        var undo = game.Level.ButtonUndo!.RectTransform!;
        // Scale and position are compared as one tuple, exactly and without a tolerance.
        Assert.Equal((scale, 50f, 50f), (pad.LocalScale.X, pad.AnchoredPosition.X, pad.AnchoredPosition.Y));
        Assert.Equal((scale, solveX, solveY, 1f, 0f), (solve.LocalScale.X, solve.AnchoredPosition.X, solve.AnchoredPosition.Y, solve.Pivot.X, solve.Pivot.Y));
        Assert.Equal((undoX, undoY), (undo.AnchoredPosition.X, undo.AnchoredPosition.Y));
    }

    [Fact]
    public void The_menu_opens_and_closes_from_its_button_and_from_escape()
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map));
        game.Load(1);
        var player = new Player(game.Host);

        player.Click("ButtonSettings");
        Assert.True(game.World.Find("GameSettings") != null);
        // The same button opens and closes: the second click must leave no GameSettings object to
        // find.
        player.Click("ButtonSettings");
        Assert.Null(game.World.Find("GameSettings"));

        game.Host.TapKey(Keys.Escape);
        Assert.True(UI_Level.control!.flagIsSettingOpen);
        player.Click("ButtonResume");
        Assert.False(UI_Level.control.flagIsSettingOpen);
        Assert.Null(game.World.Find("GameSettings"));
    }

    // Escape over a solved puzzle leaves for the level page, as the panel's own button does (see the back-key tests).
    [Fact]
    public void After_a_win_the_menu_opens_over_the_win_panel_and_resume_leaves_the_panel()
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map, "R"));
        game.Load(1);
        game.Play("R");
        var player = new Player(game.Host);
        // The panel has to be there before the menu opens, or finding it at the end would not show
        // that it outlived the menu.
        Assert.NotNull(game.World.Find(LevelMove.WinPanelName));

        player.Click("ButtonSettings");
        Assert.True(UI_Level.control!.flagIsSettingOpen);
        // The resume button lies where the win panel's own panel is: the click must reach the menu.
        player.Click("ButtonResume");

        Assert.False(UI_Level.control.flagIsSettingOpen);
        Assert.Null(game.World.Find("GameSettings"));
        Assert.NotNull(game.World.Find(LevelMove.WinPanelName));
    }

    [Fact]
    public void The_pad_buttons_move_the_worker_while_held()
    {
        // Four free cells lie to the right, so the walk ends after two moves because the button is
        // let go, not because of the wall.
        using var game = new BoxPushHarness(LevelTexts.One("#######|#@    #|#######"));
        game.Load(1);
        var button = game.World.Find("ButtonRight")!;
        Assert.True(game.World.GetService<IScreenLocator>()!.TryGetScreenCenter(button, out var point));

        game.Host.Press(point);
        // One step lets the press reach the button before its flag is read; the release below
        // needs a step for the same reason.
        game.Host.Step();
        Assert.True(game.Level.rightButtonPress);
        game.Host.RunSeconds(0.4f);
        game.Host.Release(point);
        game.Host.Step();
        // The last move may still be gliding when the button is released, so the history is read
        // once the worker rests.
        game.Settle();

        Assert.False(game.Level.rightButtonPress);
        Assert.Equal("RR", game.Level.StepsHistory);
    }

    [Fact]
    public void The_win_panel_lights_the_stars_the_moves_earn_and_leads_on_to_the_next_level()
    {
        using var game = new BoxPushHarness(LevelTexts.Of((Map, "R"), ("#####|#@$.#|#####", "R")));
        game.Load(1);
        game.Play("R");

        var hud = UI_Level.control!;
        // The win took one move, as many as the solution has letters, and each star must show the
        // lit sprite.
        foreach (var star in hud.WinStars)
            Assert.Same(hud.StarOn, star!.Sprite);
        Assert.Contains("1", hud.WinMovesText!.Value, StringComparison.Ordinal);

        new Player(game.Host).Click("ButtonNext");
        game.Host.RunFrames(3);
        Assert.Equal(2, game.Settings.BoxPushLevel);
        // The next board may still be building after the three frames, so its level number is read
        // only once it has settled.
        game.Settle();
        Assert.Equal(2, LevelControl.control!.currentLevel);
    }

    [Fact]
    public void Home_goes_back_to_the_start_screen_at_normal_speed()
    {
        using var game = new BoxPushHarness(LevelTexts.One(Map));
        game.Load(1);
        // Time is stopped first, so that a scale of 1 at the end can only come from going home.
        game.World.Time.TimeScale = 0f;

        BoxPushMenu.control!.BackToHome();
        game.Host.RunFrames(2);

        Assert.Equal("MainScene", game.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }
}
