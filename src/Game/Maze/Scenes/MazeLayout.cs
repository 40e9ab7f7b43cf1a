/*
 * Creates the objects of the maze scene in code, one method per piece, and wires their components
 * together. Positions are in tile units, so a tile's x and y are also its world position. Board
 * and Dots both read TileManager.MapText, which keeps walls and dots in step with the map. Ghosts
 * takes the results of Muncher and ReadyScreen, so those two must be built before it. Clips and
 * sprites come from the world's own libraries, looked up by name.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Extras;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Maze.Scenes;

/// <summary>The pieces of the maze scene, so the scene reads as a list of them.</summary>
public static class MazeLayout
{
    /// <summary>
    /// The sorting orders run from back to front. Between these lie the fruits at 20 and the score
    /// popups at 60, both set in MazeTemplates, and the display starts at 100, so a new layer has
    /// to fit into the gaps.
    /// </summary>
    public const int BoardOrder = 0;
    public const int DotOrder = 10;
    public const int GhostOrder = 30;
    public const int MuncherOrder = 40;
    public const int ReadyOrder = 70;

    /// <summary>The maze's middle, where the camera looks.</summary>
    public static readonly Vector3 Centre = new(19f, 14f, 0f);

    /// <summary>Where the four sun drops lie, near the corners.</summary>
    public static readonly Vector3[] Energizers = [new(2f, 24f, 0f), new(36f, 24f, 0f), new(2f, 4f, 0f), new(36f, 4f, 0f)];

    /// <summary>Distance per physics step the ghosts and the muncher gain with each level.</summary>
    public const float SpeedPerLevel = 0.01f;

    /// <summary>Seconds of the ready screen; the intro jingle lasts as long.</summary>
    public const float ReadyDelay = 4f;

    /// <summary>Seconds each ghost waits after the ready screen before it leaves: red at once, then one by one.</summary>
    public static float WaitLength(string ghost) => ghost switch
    {
        GhostPaths.Red => 0f,
        GhostPaths.Pink => 2f,
        GhostPaths.Cyan => 5f,
        _ => 8f,
    };

    /// <summary>The rules manager with the tile graph, first of the scene so that a reload's copy steps aside before anyone looks.</summary>
    public static GameManager Manager(World world)
    {
        var obj = new GameObject(GameManager.ObjectName, world);
        var manager = obj.AddComponent<GameManager>();
        obj.AddComponent<TileManager>();
        var audio = AudioLibrary.Of(world);
        // GhostSpeed adds this in full for each level and PlayerSpeed only half of it. With 0.01,
        // a ghost goes from 0.06 at level 1 to 0.13 at level 8, and the muncher from 0.105 to
        // 0.14.
        manager.SpeedPerLevel = SpeedPerLevel;
        manager.IntroClip = audio.Get(MazeSounds.Intro);
        manager.DeadClip = audio.Get(MazeSounds.Death);
        manager.BlueGhostClip = audio.Get(MazeSounds.BlueGhosts);
        manager.EatClip = audio.Get(MazeSounds.Munch);
        manager.FruitClip = audio.Get(MazeSounds.Fruit);
        manager.GhostDeadClip = audio.Get(MazeSounds.GhostEaten);
        manager.ExtraLifeClip = audio.Get(MazeSounds.ExtraLife);
        manager.WinClip = audio.Get(MazeSounds.Win);
        // FruitTemplate makes the same names that MazeTemplates.Register uses, so the templates
        // have to be registered before the manager is built. The number in each field is the
        // fruit's level.
        manager.Fruit1 = world.Templates.Get(MazeTemplates.FruitTemplate(1));
        manager.Fruit2 = world.Templates.Get(MazeTemplates.FruitTemplate(2));
        manager.Fruit3 = world.Templates.Get(MazeTemplates.FruitTemplate(3));
        manager.Fruit4 = world.Templates.Get(MazeTemplates.FruitTemplate(4));
        manager.Fruit5 = world.Templates.Get(MazeTemplates.FruitTemplate(5));
        manager.Fruit6 = world.Templates.Get(MazeTemplates.FruitTemplate(6));
        manager.Fruit7 = world.Templates.Get(MazeTemplates.FruitTemplate(7));
        manager.Fruit8 = world.Templates.Get(MazeTemplates.FruitTemplate(8));
        return manager;
    }

    public static Camera Camera(World world)
    {
        var obj = new GameObject("Main Camera", world) { Tag = "MainCamera" };
        // Ten units in front of the maze's plane at z 0. The size of 16 set below is more than the
        // 14.75 and 14.5 units by which the display's rows lie above and below this point.
        obj.Transform.Position = new Vector3(Centre.X, Centre.Y, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = 16f;
        camera.BackgroundColor = new Color(0.06f, 0.11f, 0.07f);
        obj.AddComponent<AudioControl>();
        return camera;
    }

    /// <summary>The maze picture, and over it the walls' colliders, one box per run of wall tiles in a line.</summary>
    public static void Board(World world)
    {
        var board = new GameObject("Board", world);
        board.Transform.Position = Centre;
        var picture = board.AddComponent<SpriteRenderer>();
        picture.Sprite = SpriteCatalog.Of(world).Get("Maze/board");
        picture.SortingOrder = BoardOrder;

        var walls = new GameObject("Walls", world);
        // One box per run instead of one per tile keeps the colliders few. Tiles are centred on
        // whole numbers, so the box's middle is half of length - 1 past the first tile: a run of 4
        // from x 3 gets its middle at 4.5 and covers 2.5 to 6.5.
        foreach (var (x, y, length) in WallRuns(TileManager.MapText))
        {
            var box = walls.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(length, 1f);
            box.Offset = new Vector2(x + ((length - 1) / 2f), y);
        }
    }

    /// <summary>Each line's runs of wall tiles: the first tile's x, the line's y and the run's length.</summary>
    public static List<(int X, int Y, int Length)> WallRuns(string map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var runs = new List<(int, int, int)>();
        var lines = map.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var y = TileManager.Rows - i;
            var line = lines[i];
            var start = -1;
            // Runs one step past the end, where wall is false, so a run that reaches the line's
            // end is closed too. For "00110", c = 2 closes the run (1, y, 2) and c = 5 closes (5,
            // y, 1). An empty line gives no run.
            for (var c = 0; c <= line.Length; c++)
            {
                // Everything but '1' counts as wall, so a new kind of walkable character in the
                // map would need a case here.
                var wall = c < line.Length && line[c] != '1';
                if (wall && start < 0)
                    start = c;
                else if (!wall && start >= 0)
                {
                    // Columns count from 0 but tiles from 1, hence start + 1. The character at c
                    // is already outside the run, so c - start is its length.
                    runs.Add((start + 1, y, c - start));
                    start = -1;
                }
            }
        }
        return runs;
    }

    /// <summary>A dot on every walkable tile but the muncher's start, and a sun drop on four of them.</summary>
    public static void Dots(World world)
    {
        var catalog = SpriteCatalog.Of(world);
        var dot = catalog.Get("Maze/dot");
        var energizer = catalog.Get("Maze/energizer");
        var parent = new GameObject("Dots", world);
        var tiles = new List<TileManager.Tile>();
        TileManager.ReadTiles(TileManager.MapText, tiles);
        foreach (var tile in tiles)
        {
            // Occupied tiles are the ones nothing can walk on. The start's coordinates are cut to
            // whole numbers before the comparison, so a start between two tiles leaves out the dot
            // of the lower one.
            if (tile.occupied || (tile.x == (int)GameManager.PlayerStart.X && tile.y == (int)GameManager.PlayerStart.Y))
                continue;
            var at = new Vector3(tile.x, tile.y, 0f);
            // An exact comparison, which works because tiles and Energizers both use whole numbers
            // with z 0. An entry moved to a fraction or onto a wall would match no tile, and its
            // sun drop would be missing without an error.
            var big = Array.IndexOf(Energizers, at) >= 0;
            // Both kinds carry the same tag, so a search by DotTag finds the sun drops along with
            // the plain dots.
            var obj = new GameObject(big ? "Energizer" : "MazeDot", world) { Tag = GameManager.DotTag };
            obj.Transform.SetParent(parent.Transform, false);
            obj.Transform.Position = at;
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = big ? energizer : dot;
            renderer.SortingOrder = DotOrder + (big ? 1 : 0);
            var collider = obj.AddComponent<CircleCollider2D>();
            collider.IsTrigger = true;
            collider.Radius = big ? 0.3f : 0.12f;
            if (big)
                obj.AddComponent<Energizer>();
            else
                obj.AddComponent<MazeDot>();
        }
    }

    public static PlayerController Muncher(World world, PointSprites points)
    {
        var obj = new GameObject(PlayerController.ObjectName, world);
        obj.Transform.Position = GameManager.PlayerStart;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = SpriteCatalog.Of(world).Get("Maze/muncher_right_2");
        renderer.SortingOrder = MuncherOrder;
        obj.AddComponent<Animator>().Controller = MazeLooks.Muncher(world);
        obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        // Not a trigger, unlike the colliders of the dots, fruits and ghosts. Its radius of 0.4
        // stays within the half tile on either side of a corridor's middle.
        obj.AddComponent<CircleCollider2D>().Radius = 0.4f;
        var player = obj.AddComponent<PlayerController>();
        player.points = points;
        obj.AddComponent<MuncherSettings>();
        return player;
    }

    /// <summary>The four ghosts at their start spots, each steering by its own name.</summary>
    public static void Ghosts(World world, PlayerController muncher, GameGUINavigation gui)
    {
        ArgumentNullException.ThrowIfNull(muncher);
        // The place in this list also sets the drawing order: red gets 30, pink 31, cyan 32 and
        // orange 33, so a later ghost covers an earlier one and all stay behind the muncher at 40.
        string[] names = [GhostPaths.Red, GhostPaths.Pink, GhostPaths.Cyan, GhostPaths.Orange];
        for (var i = 0; i < names.Length; i++)
        {
            var name = names[i];
            var obj = new GameObject(name, world);
            obj.Transform.Position = GhostPaths.StartSpot(name);
            var renderer = obj.AddComponent<SpriteRenderer>();
            // The ghost's name is part of its sprite names and goes to MazeLooks.Ghost for its
            // clips, so a renamed ghost needs its pictures renamed too.
            renderer.Sprite = SpriteCatalog.Of(world).Get("Maze/" + name + "_0");
            renderer.SortingOrder = GhostOrder + i;
            obj.AddComponent<Animator>().Controller = MazeLooks.Ghost(world, name);
            obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            var collider = obj.AddComponent<CircleCollider2D>();
            collider.IsTrigger = true;
            collider.Radius = 0.35f;
            var move = obj.AddComponent<GhostMove>();
            // WaitLength knows three names and gives 8 seconds to any other, which is how orange
            // gets its wait.
            move.waitLength = WaitLength(name);
            move.GUINav = gui;
            move.muncher = muncher;
            var ai = obj.AddComponent<AI>();
            // The steering needs both ends: the muncher it heads for and the GhostMove on its own
            // object, which is why that component is added first.
            ai.target = muncher.GameObject;
            ai.ghost = move;
        }
    }

    /// <summary>"UI Manager" with the ready screen: a caption under the ghosts' pen.</summary>
    public static GameGUINavigation ReadyScreen(World world, string caption)
    {
        var ready = new GameObject("ReadyCanvas", world);
        // Three units below Centre, in world space like the rest of the maze, so it has to be
        // moved by hand if Centre changes.
        ready.Transform.Position = new Vector3(19f, 11f, 0f);
        var text = ready.AddComponent<TextMesh>();
        text.Text = caption;
        text.Font = "display";
        text.FontSize = 110f;
        text.Color = new Color(1f, 0.86f, 0.2f, 1f);
        text.SortingOrder = ReadyOrder;
        var obj = new GameObject(GameGUINavigation.ObjectName, world);
        var gui = obj.AddComponent<GameGUINavigation>();
        // The intro clip is meant to last as long as this delay, so a new clip of another length
        // calls for a new ReadyDelay.
        gui.initialDelay = ReadyDelay;
        gui.ReadyCanvas = ready;
        return gui;
    }

    /// <summary>The maze's music player, kept across the maze's reloads.</summary>
    public static void MusicPlayer(World world)
    {
        var obj = new GameObject("MazeMusicPlayer", world);
        obj.AddComponent<MusicManager>();
        var source = obj.AddComponent<AudioSource>();
        source.Clip = AudioLibrary.Of(world).Get(MazeSounds.Music);
        source.Loop = true;
        obj.AddComponent<MazeMusic>().source = source;
    }
}
