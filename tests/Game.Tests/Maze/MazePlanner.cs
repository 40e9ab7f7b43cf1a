/*
 * Drives the muncher in tests by turning the state of the maze into at most one pad press per call
 * of Step. Step first lets Mark rebuild the wanted and unsafe tile flags and the ghost list, then
 * Search reads those flags, and Flee, which reads the same ghost list, is the last resort. Mark
 * must therefore run before the other two. The tile arrays are shared by the methods and indexed
 * by TileManager.Index, which has to match a tile's position in the tiles list. A call that finds
 * no player or no step presses nothing.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Maze.Rules;

namespace Lawnguard.Game.Tests.Maze;

/// <summary>
/// A plain player of the maze: each frame it presses the pad button for the first step of the
/// shortest way to the nearest dot, keeping clear of ghosts that are not frightened; a reckless one
/// heads for the nearest such ghost instead. It plans from the tile the muncher is heading for.
/// </summary>
internal sealed class MazePlanner
{
    /// <summary>
    /// Straight-line distance in tiles, walls ignored. With a ghost at (10, 10) the tile (12, 11)
    /// is about 2.24 away and counts as unsafe, while (13, 10) at 3 does not.
    /// </summary>
    private const float Danger = 2.6f;

    private readonly World world;
    private readonly bool reckless;
    private readonly List<TileManager.Tile> tiles = [];
    private readonly bool[] wanted;
    private readonly bool[] unsafeTile;
    /// <summary>
    /// Holds, for each tile index, the index the search reached it from; -1 means not reached, and
    /// the start tile points to itself.
    /// </summary>
    private readonly int[] cameFrom;
    private readonly Queue<int> queue = new();
    private readonly List<GameObject> dots = [];
    private readonly List<GhostMove> ghosts = [];

    public MazePlanner(World world, bool reckless = false)
    {
        this.world = world;
        this.reckless = reckless;
        TileManager.ReadTiles(TileManager.MapText, tiles);
        wanted = new bool[tiles.Count];
        unsafeTile = new bool[tiles.Count];
        cameFrom = new int[tiles.Count];
    }

    public void Step()
    {
        var player = world.Find(PlayerController.ObjectName)?.GetComponent<PlayerController>();
        if (player is null)
            return;
        var from = TileManager.Index((int)MathF.Round(player.dest.X), (int)MathF.Round(player.dest.Y));
        Mark(from);
        // A cautious player already standing on an unsafe tile skips this search, because a route
        // to a dot matters less than getting out.
        var next = reckless || !unsafeTile[from] ? Search(from, avoid: !reckless) : -1;
        // The second search may cross unsafe tiles further on, but its answer is taken only if the
        // very first step is safe; otherwise Flee chooses. Danger is weighed again on the next
        // call, so only that one step has to hold.
        if (next < 0 && !reckless)
            next = Search(from, avoid: false) is var any && any >= 0 && !unsafeTile[any] ? any : Flee(from);
        if (next < 0)
            return;
        var (dx, dy) = (tiles[next].x - tiles[from].x, tiles[next].y - tiles[from].y);
        if (dx > 0)
            player.pressRight();
        else if (dx < 0)
            player.pressLeft();
        else if (dy > 0)
            player.pressUp();
        else if (dy < 0)
            player.pressDown();
    }

    /// <summary>
    /// Fills ghosts for Flee as well as the flags for Search. A reckless planner returns before any
    /// tile is flagged unsafe.
    /// </summary>
    private void Mark(int from)
    {
        Array.Clear(wanted);
        Array.Clear(unsafeTile);
        world.FindObjectsOfType(ghosts);
        if (reckless)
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
        // Search tests the start tile first, so leaving it wanted would return the start itself
        // and no button would be pressed.
        wanted[from] = false;
        foreach (var ghost in ghosts)
        {
            if (ghost.state == GhostMove.State.Run)
                continue;
            var g = ghost.Transform.Position;
            foreach (var tile in tiles)
            {
                if (!tile.occupied && Vector2.Distance(new Vector2(tile.x, tile.y), new Vector2(g.X, g.Y)) < Danger)
                    unsafeTile[TileManager.Index(tile)] = true;
            }
        }
    }

    /// <summary>The first tile on the shortest way from <paramref name="from"/> to a wanted tile, or -1.</summary>
    private int Search(int from, bool avoid)
    {
        // Breadth-first: tiles leave the queue in order of their step count, so the first wanted
        // one is a nearest one.
        Array.Fill(cameFrom, -1);
        queue.Clear();
        queue.Enqueue(from);
        cameFrom[from] = from;
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            if (wanted[at])
            {
                // Walks back until the tile whose predecessor is the start. For a route 5, 6, 7, 8
                // found at 8, it goes to 7, then 6, and returns 6.
                while (cameFrom[at] != from)
                    at = cameFrom[at];
                return at;
            }
            var tile = tiles[at];
            foreach (var next in new[] { tile.up, tile.down, tile.left, tile.right })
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

    /// <summary>The neighbour farthest from the nearest dangerous ghost.</summary>
    private int Flee(int from)
    {
        var tile = tiles[from];
        var best = -1;
        var bestDistance = float.MinValue;
        // Scores each neighbour by its closest dangerous ghost and keeps the highest score. A tie
        // keeps the earlier one in the order up, down, left, right, and with no such ghost the
        // first existing neighbour wins. The result is -1 only when the tile has no neighbours.
        foreach (var next in new[] { tile.up, tile.down, tile.left, tile.right })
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
}
