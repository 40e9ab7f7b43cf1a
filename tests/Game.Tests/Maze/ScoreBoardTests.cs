/*
 * Checks the score board's text and its high score bounds with a small scene built for the
 * purpose. Board sets up a host whose scene holds a ScoreManager and a tagged text linked to it,
 * and hands all three to the test, which must dispose the host. Tests then call the manager's
 * scene callback with a number of their choice, or run its coroutines, and read the text and
 * bounds. The line layout is also tested on its own through Scores.Board.
 */
using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Maze.ScoreBoard;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Maze;

public sealed class ScoreBoardTests
{
    private static (HeadlessHost Host, ScoreManager Manager, Text Board) Board()
    {
        var host = new HeadlessHost();
        // The build callback fills these two while LoadScene runs, so they are set by the time the
        // method returns them.
        ScoreManager? manager = null;
        Text? board = null;
        // Number 5 is neither 1 nor 2, the numbers that set the bounds or fill the board, so
        // loading this scene leaves both untouched.
        host.World.Scenes.Register(5, "Board", () => new StubScene("Board", build: world =>
        {
            manager = new GameObject("ScoreManager", world).AddComponent<ScoreManager>();
            var canvas = UiBuild.Canvas("Canvas", 0, world).GameObject;
            board = UiBuild.Text(canvas, "Board", "", Placement.Fill());
            board.GameObject.Tag = ScoreManager.BoardTag;
            board.GameObject.AddComponent<Scores>().scoreManager = manager;
        }));
        host.World.Scenes.Register(2, "Second", () => new StubScene("Second"));
        host.LoadScene("Board");
        return (host, manager!, board!);
    }

    [Fact]
    public void Filled_it_shows_the_one_fixed_line_with_two_tabs()
    {
        var (host, manager, board) = Board();
        using (host)
        {
            // Passes the number straight to the callback without loading that scene; the text is
            // expected at once, with no frame run.
            manager.OnSceneLoaded(2);
            Assert.Equal("999999\t\tDATABASE TEMPORARILY UNAVAILABLE\n", board.Value);
            Assert.True(host.LogContains("Updating GUIText: scorelist count=1"));
        }
    }

    [Fact]
    public void A_score_below_1000_takes_three_tabs_and_an_empty_list_writes_nothing()
    {
        // The limit lies between 999 and 1000, a negative score counts as below it, and a score
        // may be given as a number or as text.
        List<ScoreManager.Score> list = [new("ann", 999), new("bob", "1000"), new("cid", -5)];
        Assert.Equal("999\t\t\tann\n1000\t\tbob\n-5\t\t\tcid\n", Scores.Board(list));
        Assert.Equal("", Scores.Board([]));
    }

    [Fact]
    public void Scene_one_sets_the_bounds_and_any_other_scene_leaves_them_and_the_text()
    {
        var (host, manager, board) = Board();
        using (host)
        {
            board.Value = "before";
            // Any number other than 1 and 2 would do here. The zeros are the bounds before
            // anything has set them.
            manager.OnSceneLoaded(7);
            Assert.Equal((0, 0, "before"), (manager.High(), manager.LowestHigh(), board.Value));
            manager.OnSceneLoaded(1);
            Assert.Equal((99999, 99999, "before"), (manager.High(), manager.LowestHigh(), board.Value));
        }
    }

    [Fact]
    public void The_fixed_texts_are_the_same_in_every_culture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Arabic formatting would show if the number went through the current culture. The
            // culture belongs to the running thread, so it is put back even when the assertion
            // fails.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            Assert.Equal("999999\t\tDATABASE TEMPORARILY UNAVAILABLE\n", Scores.Board([new(ScoreManager.Unavailable, "999999")]));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_highest_score_waits_for_the_list_and_gives_up_after_four_seconds()
    {
        var (host, manager, _) = Board();
        using (host)
        {
            // Nothing has filled the list yet, so this first call waits in vain, and 4.2 seconds
            // take it just past its limit of four.
            manager.StartCoroutine(manager.GetHighestScore());
            host.RunSeconds(4.2f);
            Assert.True(host.LogContains("Timed out"));
            // The list is filled first, so the second call finds it and ends without waiting. With
            // a single entry, the highest and the lowest score are both 999999.
            manager.StartCoroutine(manager.UpdateGUIText());
            manager.StartCoroutine(manager.GetHighestScore());
            host.RunFrames(2);
            Assert.Equal((999999, 999999), (manager.High(), manager.LowestHigh()));
        }
    }
}
