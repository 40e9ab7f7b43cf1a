using System.Globalization;
using System.Text;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Desktop;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Engine.Storage;
using Lawnguard.Game;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Maze.Scenes;
using Lawnguard.Game.Maze.Tools;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Forge.Maze;

/// <summary>
/// Writes the input scripts that play the maze in the real program for the pictures in docs/maze:
/// the maze page, level 1 from its button, then the keys the maze planner pressed in a headless run
/// of the same seed, each a few frames after it decided, when the muncher has just left a tile
/// centre and the next one is still ahead, so a frame or two of timing either way changes nothing.
/// Pictures are taken where no key is due soon after, since taking one holds the program up.
/// </summary>
internal static class MazeScripts
{
    public const int Seed = 27;
    public const string Scene = "MainScene";

    /// <summary>The script time of the press on level 1's button; the maze's frames count from it.</summary>
    private const double LevelClick = 5.0;

    /// <summary>Frames from a decision to its key: the next tile centre is about ten frames away.</summary>
    private const int KeyDelay = 5;

    private const int Rate = 60;

    private const string Prefix = """
        1.0   click-object MiniGameButton
        3.0   click-object Mode Maze
        4.4   screenshot {0}
        5.0   click-object Level (1)

        """;

    public static void Write(string folder, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(log);
        Directory.CreateDirectory(folder);
        var data = Path.Combine(Path.GetTempPath(), "lawnguard-maze-scripts-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        try
        {
            var play = Play(data, reckless: false, log);
            File.WriteAllText(Path.Combine(folder, "maze-play.txt"), play);
            var over = Play(data, reckless: true, log);
            File.WriteAllText(Path.Combine(folder, "maze-over.txt"), over);
            File.WriteAllText(Path.Combine(folder, "maze-best.txt"), Best());
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Level 1 played through: recklessly into a ghost first (a life lost), then for the dots, hunting
    /// blue ghosts, to the win; or recklessly to the end of the last life.
    /// </summary>
    private static string Play(string data, bool reckless, TextWriter log)
    {
        using var host = new HeadlessHost(1f / Rate, world =>
        {
            WorldStorage.Use(world, data);
            world.SetService(new RandomSource(Seed));
            GameSetup.Configure(world);
        });
        host.Log.Capture = false;
        host.SetScreenSize(1280, 720);
        host.LoadScene(Scene);
        var prefix = string.Format(CultureInfo.InvariantCulture, Prefix, reckless ? "docs/maze/05-maze-page-before.png" : "docs/maze/01-maze-page.png");
        var menus = new InputScriptPlayer(InputScript.Parse(prefix), _ => { }, () => { });
        var keys = new List<(int Frame, Keys Key)>();
        var moments = new Dictionary<string, int>();
        MazePlanner? planner = null;
        var lastDest = new System.Numerics.Vector2(float.NaN);
        var pending = -1;
        var pendingKey = Keys.None;
        var lastDecision = -100;
        var lives = -1;
        for (var frame = 0; frame < Rate * 400; frame++)
        {
            menus.Update(frame / (double)Rate, host.World);
            if (frame == pending)
            {
                host.Input.SetKey(pendingKey, true);
                host.Input.SetKey(pendingKey, false);
                keys.Add((frame, pendingKey));
                pending = -1;
            }
            host.Step();
            var manager = GameManager.control;
            var player = host.World.Find(PlayerController.ObjectName)?.GetComponent<PlayerController>();
            if (manager is null || player is null)
                continue;
            planner ??= new MazePlanner(host.World, reckless: true, hunt: true);
            if (lives < 0)
                lives = manager.lives;
            if (manager.lives < lives)
            {
                moments.TryAdd("lost", frame + 20);
                if (!reckless)
                    planner.Reckless = false;
            }
            lives = manager.lives;
            Note(host.World, moments, frame);
            if (MazeMenu.control?.MsgWin?.ActiveSelf == true)
            {
                moments.TryAdd("end", frame + 90);
                if (frame > moments["end"] + 60)
                    break;
                continue;
            }
            if (host.World.FindObjectOfType<GameGUINavigation>()?.IsGameOver == true)
            {
                moments.TryAdd("end", frame + 60);
                if (frame > moments["end"] + 60)
                    break;
                continue;
            }
            if (GameManager.gameState != GameState.Game || pending >= 0)
                continue;
            var standing = System.Numerics.Vector2.Distance(new System.Numerics.Vector2(player.Transform.Position.X, player.Transform.Position.Y), player.dest) < 1e-5f;
            if (player.dest == lastDest && !(standing && frame - lastDecision >= 12))
                continue;
            lastDest = player.dest;
            lastDecision = frame;
            if (!planner.TryDecide(player, out var way) || way == player.nextDir)
                continue;
            pending = frame + KeyDelay;
            pendingKey = way.X > 0f ? Keys.Right : way.X < 0f ? Keys.Left : way.Y > 0f ? Keys.Up : Keys.Down;
        }

        var won = MazeMenu.control?.MsgWin?.ActiveSelf == true;
        log.WriteLine($"  maze script ({(reckless ? "game over" : "win")}): {(won ? "won" : "lost")}, score {GameManager.control?.score}, {keys.Count} keys, {moments.GetValueOrDefault("end") / (double)Rate:0.0} s");
        return Text(prefix, keys, moments, reckless);
    }

    /// <summary>The first moments worth a picture: ghosts out and chasing, and most of them blue.</summary>
    private static void Note(World world, Dictionary<string, int> moments, int frame)
    {
        var ghosts = new List<GhostMove>();
        world.FindObjectsOfType(ghosts);
        var out_ = ghosts.Count(g => g.state is GhostMove.State.Chase or GhostMove.State.Scatter or GhostMove.State.Run);
        var blue = ghosts.Count(g => g.state == GhostMove.State.Run);
        if (out_ >= 3 && blue == 0 && GameManager.gameState == GameState.Game && frame > (LevelClick + 30) * Rate)
            moments.TryAdd("play", frame);
        if (blue >= 3 && GameManager.gameState == GameState.Game)
            moments.TryAdd("blue", frame + 45);
    }

    private static string Text(string prefix, List<(int Frame, Keys Key)> keys, Dictionary<string, int> moments, bool reckless)
    {
        var lines = new List<(double Time, string Line)>();
        foreach (var (frame, key) in keys)
            lines.Add((Time(frame), "key " + key));
        var shots = reckless
            ? new[] { ("end", "docs/maze/06-game-over.png") }
            : new[] { ("play", "docs/maze/02-play.png"), ("lost", "docs/maze/03-life-lost.png"), ("blue", "docs/maze/04-blue-ghosts.png"), ("end", "docs/maze/07-win.png") };
        var last = 0.0;
        foreach (var (moment, path) in shots)
        {
            if (!moments.TryGetValue(moment, out var frame))
                continue;
            // Clear of the keys: a picture holds the program up, and keys due meanwhile would come early.
            while (keys.Exists(k => k.Frame >= frame - 2 && k.Frame <= frame + 24))
                frame++;
            lines.Add((Time(frame), "screenshot " + path));
            last = Math.Max(last, Time(frame));
        }
        lines.Add((last + 1.5, "quit"));
        lines.Sort((a, b) => a.Time.CompareTo(b.Time));
        var text = new StringBuilder();
        text.Append("# Made by `dotnet run --project tools/Forge -- maze-scripts docs/scripts` (seed ")
            .Append(Seed.ToString(CultureInfo.InvariantCulture)).Append(", start scene ").Append(Scene).Append(", 1280 x 720): level 1 of the maze\n")
            .Append(reckless ? "# played into the ghosts until the last life is lost.\n" : "# played into a ghost once, then for the dots, hunting blue ghosts, to the win.\n")
            .Append(prefix);
        foreach (var (time, line) in lines)
            text.Append(time.ToString("0.000", CultureInfo.InvariantCulture)).Append("  ").Append(line).Append('\n');
        return text.ToString();
    }

    /// <summary>Script seconds of a frame's key, half a frame early so the frame it was meant for takes it.</summary>
    private static double Time(int frame) => (frame - 0.5) / Rate;

    /// <summary>A later run on the same data folder: the maze page with the best score.</summary>
    private static string Best() => """
        # A later run on the data folder of maze-play.txt and maze-over.txt: the maze page keeps the best score.
        1.0   click-object MiniGameButton
        3.0   click-object Mode Maze
        4.4   screenshot docs/maze/08-best-score.png
        5.0   quit

        """;
}
