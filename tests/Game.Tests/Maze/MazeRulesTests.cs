/*
 * Checks the maze's scoring, lives, fruits, energizers, wins and deaths against fixed numbers. A
 * test loads a maze through MazeHost, usually runs it to play, writes score or lives straight into
 * the manager, then calls a game method or touches a dot and reads the outcome back. Touches and
 * method calls often take effect without a frame in between, and some tests depend on exactly
 * that. Game state and the scared flag are read through static members, so they are not tied to
 * one MazeHost instance.
 */
using System.Numerics;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Tests.Maze;

public sealed class MazeRulesTests
{
    /// <summary>
    /// The length drops two seconds a level from 18 to 10 at level 5, and level 8 shows it staying
    /// there. The speeds keep growing: level 3 gives ghosts 0.05 + 0.03 = 0.08, the muncher 0.1 +
    /// 0.015 = 0.115, and a toggle interval of 14 * 0.066 = 0.924.
    /// </summary>
    [Theory]
    [InlineData(1, 18f)]
    [InlineData(2, 16f)]
    [InlineData(3, 14f)]
    [InlineData(4, 12f)]
    [InlineData(5, 10f)]
    [InlineData(8, 10f)]
    public void Each_level_scares_for_its_length_and_speeds_the_pieces_up(int level, float seconds)
    {
        Assert.Equal(seconds, MazeLevels.ScareLength(level));
        using var maze = new MazeHost(level).Load();
        Assert.Equal(seconds, maze.Manager.scareLength);
        Assert.All(maze.Ghosts(), g => Assert.Equal(0.05f + (0.01f * level), g.speed, 5));
        Assert.Equal(0.1f + (0.005f * level), maze.Muncher.speed, 5);
        // Speeds are compared right after the load, but the toggle interval is read only once a
        // frame has run.
        maze.Host.RunFrames(1);
        Assert.All(maze.Ghosts(), g => Assert.Equal(seconds * 0.066f, g.toggleInterval, 4));
    }

    [Fact]
    public void Ghosts_eaten_in_one_fright_score_200_400_800_1600_and_the_next_fright_starts_again()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        var gains = new List<int>();
        // UpdateScore is called directly, without touching a ghost. The fifth call shows that the
        // doubling stops at 1600 instead of going on to 3200.
        for (var i = 0; i < 5; i++)
        {
            var before = maze.Manager.score;
            maze.Muncher.UpdateScore();
            gains.Add(maze.Manager.score - before);
        }
        Assert.Equal([200, 400, 800, 1600, 1600], gains);
        maze.Host.RunFrames(1);
        // Templates are left out because their names may carry the same prefix. Five are expected,
        // since the repeated 1600 gets a popup of its own.
        Assert.Equal(5, maze.World.Objects.Count(o => o.Name.StartsWith("Points_", StringComparison.Ordinal) && !o.IsTemplate));
        Assert.NotNull(maze.World.Find("Points_1600"));

        // Calming the ghosts ends the chain, so the next gain is 200 again and not another 1600.
        maze.Manager.CalmGhosts();
        var again = maze.Manager.score;
        maze.Muncher.UpdateScore();
        Assert.Equal(200, maze.Manager.score - again);
    }

    /// <summary>
    /// Reaching a multiple exactly counts (4990 + 10), and so does jumping past it (4900 + 400).
    /// The step from 4000 to 10000 meets both 5000 and 10000 yet gives one life. From 5010 to 5020
    /// no multiple is met, and five lives stay five.
    /// </summary>
    [Theory]
    // lives, score, gain: lives after
    [InlineData(4, 4990, 10, 5)]
    [InlineData(5, 9990, 10, 5)]
    [InlineData(3, 4900, 400, 4)]
    [InlineData(3, 4000, 6000, 4)]
    [InlineData(2, 5010, 10, 2)]
    [InlineData(0, 14990, 1600, 1)]
    public void A_life_is_given_each_time_the_score_passes_a_multiple_of_5000_up_to_five(int lives, int score, int gain, int after)
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.Manager.lives = lives;
        maze.Manager.score = score;
        maze.Manager.AddScore(gain);
        Assert.Equal(score + gain, maze.Manager.score);
        Assert.Equal(after, maze.Manager.lives);
        // The clip must play exactly when a life was added, so passing 10000 with five lives stays
        // silent.
        Assert.Equal(after > lives, AudioManager.GetInstance().IsPlaying(maze.Manager.ExtraLifeClip));
    }

    [Fact]
    public void A_dot_scores_ten_and_the_dots_at_252_and_126_left_bring_out_fruits_that_can_both_be_there()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        Assert.Equal(379, maze.Dots().Count);
        // The count that matters includes the dot being eaten. The first touch starts with 253
        // present and brings nothing; the second starts with 252 and brings the fruit. Likewise,
        // the later touch starts with 126 and leaves 125.
        maze.LeaveDots(253);
        maze.Host.RunFrames(1);
        maze.Touch(maze.Dots().First(d => d.GetComponent<MazeDot>() is not null));
        Assert.Equal(10, maze.Manager.score);
        Assert.Null(maze.World.Find(GameManager.FruitName));

        maze.Touch(maze.Dots().First(d => d.GetComponent<MazeDot>() is not null));
        var fruit = maze.World.Find(GameManager.FruitName);
        Assert.NotNull(fruit);
        Assert.Equal(GameManager.FruitSpot, fruit.Transform.Position);

        maze.LeaveDots(126);
        maze.Host.RunFrames(1);
        maze.Touch(maze.Dots().First(d => d.GetComponent<MazeDot>() is not null));
        // The first fruit has not been eaten, so a count of two shows that the second does not
        // replace it.
        Assert.Equal(2, maze.World.Objects.Count(o => o.Name == GameManager.FruitName && o.ActiveInHierarchy));
        Assert.Equal(125, maze.Dots().Count);
    }

    [Theory]
    [InlineData(1, 20.5f)]
    [InlineData(8, 10f)]
    public void A_fruit_waits_its_level_s_lifetime_and_gives_its_points_and_icon_when_eaten(int level, float lifetime)
    {
        using var maze = new MazeHost(level).Load().RunToPlay();
        maze.ParkMuncher();
        maze.Manager.CreateFruit();
        // The two checks bracket the lifetime by 0.2 seconds on either side: at level 1 the fruit
        // is there at about 20.3 seconds and gone at about 20.7.
        maze.Host.RunSeconds(lifetime - 0.2f);
        Assert.NotNull(maze.World.Find(GameManager.FruitName));
        maze.Host.RunSeconds(0.4f);
        Assert.Null(maze.World.Find(GameManager.FruitName));

        maze.Manager.CreateFruit();
        maze.Host.RunFrames(1);
        var before = maze.Manager.score;
        maze.Touch(maze.World.Find(GameManager.FruitName)!);
        // Levels count from 1 and the score table from 0, hence the subtraction.
        Assert.Equal(MazeLevels.FruitScores[level - 1], maze.Manager.score - before);
        Assert.True(MazeShared.Of(maze.World).FruitEaten(level));
        Assert.NotNull(maze.World.Find(MazeLevels.FruitPopup(level)!));
    }

    /// <summary>
    /// The score is set ten short because the last dot adds ten. In the first case 3740 + 10 = 3750
    /// beats a best of 0 and is stored; in the second 30 + 10 = 40 leaves 90000 alone.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3750, 3750)]
    [InlineData(5, 90000, 40, 90000)]
    public void The_last_dot_wins_the_level_stores_its_mark_and_raises_the_best_score_only_when_beaten(int level, int best, int score, int stored)
    {
        using var maze = new MazeHost(level).Load().RunToPlay();
        maze.Store.SetInt(GameManager.HighScoreKey, best);
        maze.Manager.score = score - 10;
        maze.LeaveDots(1);
        maze.Host.RunFrames(1);
        var last = maze.Dots().Single();
        // The sums above hold only for a plain dot, so the test makes sure that this is the kind
        // left over.
        Assert.NotNull(last.GetComponent<MazeDot>());
        maze.Touch(last);
        Assert.Equal(1, maze.Store.GetInt("MZ" + level));
        Assert.Equal(stored, maze.Store.GetInt(GameManager.HighScoreKey));
        Assert.True(maze.Menu.MsgWin!.ActiveSelf);
        Assert.Equal(0f, maze.World.Time.TimeScale);
    }

    [Fact]
    public void An_energizer_eaten_last_ends_the_level_as_a_last_dot_would()
    {
        using var maze = new MazeHost(2).Load().RunToPlay();
        var energizers = maze.Dots().Where(d => d.GetComponent<Energizer>() is not null).ToList();
        // Removes everything but one energizer by hand, since the dot left by LeaveDots(1) is
        // expected to be a plain one.
        foreach (var dot in maze.Dots().Except(energizers.Take(1)))
        {
            dot.SetActive(false);
            maze.World.Destroy(dot);
        }
        maze.Host.RunFrames(1);
        maze.Touch(energizers[0]);
        Assert.True(GameManager.scared);
        Assert.Equal(1, maze.Store.GetInt("MZ2"));
        Assert.True(maze.Menu.MsgWin!.ActiveSelf);
        Assert.Equal(0f, maze.World.Time.TimeScale);
    }

    [Fact]
    public void Two_pick_ups_in_one_frame_count_each_other_gone_so_the_last_still_wins()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.LeaveDots(2);
        maze.Host.RunFrames(1);
        var dots = maze.Dots();
        // No frame runs between the two touches, so the second one must already find the first dot
        // uncounted; otherwise the panel would stay hidden.
        maze.Touch(dots[0]);
        Assert.False(maze.Menu.MsgWin!.ActiveSelf);
        maze.Touch(dots[1]);
        Assert.True(maze.Menu.MsgWin!.ActiveSelf);
    }

    [Fact]
    public void The_energizer_flashes_grey_then_white_every_three_tenths_of_a_second()
    {
        using var maze = new MazeHost().Load();
        var renderer = maze.Dots().First(d => d.GetComponent<Energizer>() is not null).GetComponent<Lawnguard.Engine.Drawing.SpriteRenderer>()!;
        maze.Host.RunFrames(1);
        Assert.Equal(Energizer.Grey, renderer.Color);
        // The waits land just past a switch: a little over 0.32 seconds is beyond the change at
        // 0.3, and a little over 0.62 is beyond the one at 0.6.
        maze.Host.RunSeconds(0.32f);
        Assert.Equal(Lawnguard.Engine.Drawing.Color.White, renderer.Color);
        maze.Host.RunSeconds(0.3f);
        Assert.Equal(Energizer.Grey, renderer.Color);
    }

    [Fact]
    public void Two_ghosts_touching_in_one_step_cost_one_life_and_no_touch_counts_outside_play()
    {
        using var maze = new MazeHost().Load();
        // This call comes before play has begun and must leave the three lives alone. Of the two
        // calls made in play, the first moves the state to Dead, so the second is ignored although
        // no frame has passed.
        maze.Manager.LoseLife();
        Assert.Equal(3, maze.Manager.lives);
        maze.RunToPlay();
        maze.Manager.LoseLife();
        maze.Manager.LoseLife();
        Assert.Equal(2, maze.Manager.lives);
        Assert.Equal(GameState.Dead, MazeHost.State);
    }

    [Fact]
    public void Lives_never_go_below_zero_and_the_icons_show_none_or_all_outside_zero_to_five()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.Manager.lives = 0;
        maze.Manager.LoseLife();
        Assert.Equal(0, maze.Manager.lives);
        Assert.All(maze.Hud.lives, icon => Assert.False(icon!.ActiveSelf));
        // Writing the field does not go through LoseLife, so the icons are refreshed by hand. They
        // fill from the end of the array: with 3 lives, indexes 2 to 4 are lit and 0 and 1 are
        // dark, while 9 simply lights all five.
        maze.Manager.lives = 9;
        maze.Hud.resetLives();
        Assert.All(maze.Hud.lives, icon => Assert.True(icon!.ActiveSelf));
        maze.Manager.lives = 3;
        maze.Hud.resetLives();
        Assert.Equal([false, false, true, true, true], maze.Hud.lives.Select(i => i!.ActiveSelf));
    }

    [Fact]
    public void After_a_lost_life_the_pieces_start_again_with_eaten_dots_and_the_score_kept_and_the_best_saved()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.LeaveDots(300);
        // Setting the score by hand gives the store a number to show: 1230 found there later
        // proves that a lost life saves the best score, not just a win.
        maze.Manager.score = 1230;
        maze.Host.RunSeconds(3f);
        maze.Manager.LoseLife();
        Assert.Equal(GameState.Dead, MazeHost.State);
        // With lives left, the state is back at Init within 1.1 seconds, and the pieces are
        // checked there, before play moves them again.
        maze.Host.RunSeconds(1.1f);
        Assert.Equal(1230, maze.Store.GetInt(GameManager.HighScoreKey));
        Assert.Equal(GameState.Init, MazeHost.State);
        Assert.Equal(GameManager.PlayerStart, maze.MuncherAt);
        Assert.All(maze.Ghosts(), g => Assert.Equal(Lawnguard.Game.Maze.Ghosts.GhostMove.State.Wait, g.state));
        Assert.All(maze.Ghosts(), g => Assert.Equal(Lawnguard.Game.Maze.Ghosts.GhostPaths.StartSpot(g.Name), g.Transform.Position));
        Assert.Equal(300, maze.Dots().Count);
        maze.RunToPlay();
        Assert.Equal(1230, maze.Manager.score);
        Assert.Equal(2, maze.Manager.lives);
    }

    [Fact]
    public void The_last_life_lost_shows_the_game_over_panel_and_play_stays_stopped()
    {
        using var maze = new MazeHost().Load().RunToPlay();
        maze.Manager.lives = 1;
        maze.Manager.LoseLife();
        // Three seconds is well beyond the 1.1 after which a maze with lives left has returned to
        // Init, so a state still at Dead means that no new round is coming.
        maze.Host.RunSeconds(3f);
        Assert.Equal(GameState.Dead, MazeHost.State);
        Assert.True(maze.Gui.IsGameOver);
        Assert.Equal(0, maze.Manager.lives);
        var at = maze.MuncherAt;
        maze.Host.RunSeconds(1f);
        Assert.Equal(at, maze.MuncherAt);
        Assert.True(maze.Muncher.deadPlaying);
    }
}
