using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Maze.Rules;

namespace Lawnguard.Game.Maze.Tools;

/// <summary>
/// Developer tool: a plain player of the maze for the tests, the benchmark and the window scripts.
/// It plans from the tile the muncher is heading for: the first step of the shortest way to the
/// nearest dot, keeping clear of ghosts that are not frightened (and, when hunting, to a blue ghost
/// nearby); a reckless one heads for the nearest ghost that is not frightened instead. No scene of
/// the game uses it.
/// </summary>
public sealed class MazePlanner
{
    /// <summary>How near (in tiles) a ghost that is not frightened may come to a tile the planner will walk.</summary>
    public const float Danger = 2.6f;

    /// <summary>How near a blue ghost must be for a hunting planner to go for it.</summary>
    public const float HuntRange = 8f;

    private readonly World world;
    private readonly List<TileManager.Tile> tiles = [];
    private readonly bool[] wanted;
    private readonly bool[] unsafeTile;
    private readonly int[] cameFrom;
    private readonly Queue<int> queue = new();
    private readonly List<GameObject> dots = [];
    private readonly List<GhostMove> ghosts = [];
    private readonly TileManager.Tile?[] exits = new TileManager.Tile?[4];

    public MazePlanner(World world, bool reckless = false, bool hunt = false)
    {
        ArgumentNullException.ThrowIfNull(world);
        this.world = world;
        Reckless = reckless;
        Hunt = hunt;
        TileManager.ReadTiles(TileManager.MapText, tiles);
        wanted = new bool[tiles.Count];
        unsafeTile = new bool[tiles.Count];
        cameFrom = new int[tiles.Count];
    }

    /// <summary>Heads for the ghosts that are not frightened instead of the dots.</summary>
    public bool Reckless { get; set; }

    /// <summary>Goes for blue ghosts within <see cref="HuntRange"/> as well as for the dots.</summary>
    public bool Hunt { get; set; }

    /// <summary>Presses the pad button of the way it would take now, if any.</summary>
    public void Step()
    {
        var player = world.Find(PlayerController.ObjectName)?.GetComponent<PlayerController>();
        if (player is null || !TryDecide(player, out var way))
            return;
        if (way.X > 0f)
            player.pressRight();
        else if (way.X < 0f)
            player.pressLeft();
        else if (way.Y > 0f)
            player.pressUp();
        else
            player.pressDown();
    }

    /// <summary>The way to take from the tile the muncher is heading for; false when there is none.</summary>
    public bool TryDecide(PlayerController player, out Vector2 way)
    {
        ArgumentNullException.ThrowIfNull(player);
        way = Vector2.Zero;
        var from = TileManager.Index((int)MathF.Round(player.dest.X), (int)MathF.Round(player.dest.Y));
        Mark(from);
        int next;
        if (Reckless)
            next = Search(from, avoid: false);
        else if (unsafeTile[from])
            next = Flee(from);
        else
        {
            next = Search(from, avoid: true);
            if (next < 0)
                next = Flee(from);
        }
        if (next < 0)
            return false;
        way = new Vector2(tiles[next].x - tiles[from].x, tiles[next].y - tiles[from].y);
        return true;
    }

    private void Mark(int from)
    {
        Array.Clear(wanted);
        Array.Clear(unsafeTile);
        world.FindObjectsOfType(ghosts);
        if (Reckless)
        {
            foreach (var ghost in ghosts)
            {
                if (ghost.state != GhostMove.State.Run)
                    wanted[TileManager.IndexAt(ghost.Transform.Position)] = true;
            }
            return;
        }
        world.FindAllWithTag(GameManager.DotTag, dots);
        foreach (var dot in dots)
            wanted[TileManager.IndexAt(dot.Transform.Position)] = true;
        dots.Clear();
        var here = tiles[from];
        foreach (var ghost in ghosts)
        {
            var g = ghost.Transform.Position;
            var at = new Vector2(g.X, g.Y);
            if (ghost.state == GhostMove.State.Run)
            {
                if (Hunt && Vector2.Distance(at, new Vector2(here.x, here.y)) < HuntRange)
                    wanted[TileManager.IndexAt(g)] = true;
                continue;
            }
            foreach (var tile in tiles)
            {
                if (!tile.occupied && Vector2.Distance(new Vector2(tile.x, tile.y), at) < Danger)
                    unsafeTile[TileManager.Index(tile)] = true;
            }
        }
        wanted[from] = false;
    }

    /// <summary>The first tile on the shortest way from <paramref name="from"/> to a wanted tile, or -1.</summary>
    private int Search(int from, bool avoid)
    {
        Array.Fill(cameFrom, -1);
        queue.Clear();
        queue.Enqueue(from);
        cameFrom[from] = from;
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            if (wanted[at])
            {
                while (cameFrom[at] != from)
                    at = cameFrom[at];
                return at;
            }
            foreach (var next in Exits(tiles[at]))
            {
                if (next is null)
                    continue;
                var i = TileManager.Index(next);
                if (cameFrom[i] >= 0 || (avoid && unsafeTile[i]))
                    continue;
                cameFrom[i] = at;
                queue.Enqueue(i);
            }
        }
        return -1;
    }

    /// <summary>The exit farthest from the nearest ghost that is not frightened.</summary>
    private int Flee(int from)
    {
        var best = -1;
        var bestDistance = float.MinValue;
        foreach (var next in Exits(tiles[from]))
        {
            if (next is null)
                continue;
            var nearest = float.MaxValue;
            foreach (var ghost in ghosts)
            {
                if (ghost.state == GhostMove.State.Run)
                    continue;
                var g = ghost.Transform.Position;
                nearest = MathF.Min(nearest, Vector2.Distance(new Vector2(next.x, next.y), new Vector2(g.X, g.Y)));
            }
            if (nearest > bestDistance)
            {
                bestDistance = nearest;
                best = TileManager.Index(next);
            }
        }
        return best;
    }

    private TileManager.Tile?[] Exits(TileManager.Tile tile)
    {
        exits[0] = tile.up;
        exits[1] = tile.down;
        exits[2] = tile.left;
        exits[3] = tile.right;
        return exits;
    }
}
