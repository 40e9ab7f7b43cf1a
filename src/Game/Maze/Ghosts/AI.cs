using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Player;
using static Lawnguard.Game.Maze.Board.TileManager;

namespace Lawnguard.Game.Maze.Ghosts;

/// <summary>
/// A ghost's choice of way at each tile centre: in a corridor it goes on, at a corner it turns, and
/// at an intersection it takes the exit nearest its target (chasing) or a random one (frightened),
/// never the way back.
/// </summary>
public sealed class AI : Behaviour
{
    /// <summary>What a missing or barred exit counts as, so that any open exit is nearer.</summary>
    public const float Barred = 999999f;

    public GameObject? target;
    public List<Tile> tiles = [];
    public TileManager? manager;
    public GhostMove? ghost;
    public Tile? nextTile;
    public Tile? targetTile;
    public Tile? currentTile;

    private PlayerController? player;
    private GameObject? red;
    private RandomSource? random;
    private readonly Tile?[] candidates = new Tile?[4];

    protected override void Awake()
    {
        manager = World.Find(Rules.GameManager.ObjectName)?.GetComponent<TileManager>();
        if (ghost is null)
            Log.Warning("game object ghost not found");
        if (manager is null)
        {
            Log.Warning("game object Game Manager not found");
            return;
        }
        tiles = manager.tiles;
    }

    /// <summary>The chase decision, made on a tile centre.</summary>
    public void AILogic()
    {
        if (!Head(chasing: true, out var d))
            return;
        if (!currentTile!.isIntersection)
        {
            GoOnOrTurn(d);
            return;
        }
        var up = ExitDistance(currentTile.up, d.Y < 0f);
        var down = ExitDistance(currentTile.down, d.Y > 0f);
        var left = ExitDistance(currentTile.left, d.X > 0f);
        var right = ExitDistance(currentTile.right, d.X < 0f);
        var m = MathF.Min(MathF.Min(up, down), MathF.Min(left, right));
        // Each match replaces the one before: of tied exits the last of up, down, left, right wins.
        var choice = d;
        if (up == m)
            choice = Vector3.UnitY;
        if (down == m)
            choice = -Vector3.UnitY;
        if (left == m)
            choice = -Vector3.UnitX;
        if (right == m)
            choice = Vector3.UnitX;
        ghost!.direction = choice;
    }

    /// <summary>The frightened decision: a random open exit at an intersection.</summary>
    public void RunLogic()
    {
        if (!Head(chasing: false, out var d))
            return;
        if (!currentTile!.isIntersection)
        {
            GoOnOrTurn(d);
            return;
        }
        var count = 0;
        AddCandidate(currentTile.up, d.Y < 0f, ref count);
        AddCandidate(currentTile.down, d.Y > 0f, ref count);
        AddCandidate(currentTile.left, d.X > 0f, ref count);
        AddCandidate(currentTile.right, d.X < 0f, ref count);
        // An intersection always has two open exits; an empty choice keeps the way rather than fail.
        if (count == 0)
            return;
        var picked = candidates[Random().Range(0, count)]!;
        ghost!.direction = new Vector3(picked.x - currentTile.x, picked.y - currentTile.y, 0f);
        Array.Clear(candidates);
    }

    /// <summary>The chase target of this ghost, chosen by its object name; null for an unknown name.</summary>
    public Tile? GetTargetTile()
    {
        var (p, dir) = PlayerNow();
        var r = new Vector3(p.X + 0.499f, p.Y + 0.499f, 0f);
        var d = new Vector3(dir.X, dir.Y, 0f);
        switch (Name)
        {
            case GhostPaths.Red:
                return TileOf(r);
            case GhostPaths.Pink:
                var ahead = r + (4f * d);
                if (dir == Vector2.UnitY)
                    ahead.X -= 4f;
                return TileOf(ahead);
            case GhostPaths.Cyan:
                if (!red.IsAlive())
                    red = World.Find(GhostPaths.Red);
                var b = red.IsAlive() ? red.Transform.Position : Vector3.Zero;
                var p3 = new Vector3(p.X, p.Y, 0f);
                return TileOf(r + (2f * d) + (p3 + (2f * d) - b));
            case GhostPaths.Orange:
                var own = TileOf(r);
                var here = currentTile ?? tiles[IndexAt(Transform.Position)];
                return distance(own, here) >= 9f ? own : tiles[Index(0, 2)];
            default:
                Log.Warning("TARGET TILE NOT ASSIGNED");
                return null;
        }
    }

    /// <summary>Finds the tile under the ghost, the target when chasing, and the tile ahead.</summary>
    private bool Head(bool chasing, out Vector3 d)
    {
        d = ghost is null ? Vector3.Zero : ghost.direction;
        if (ghost is null || tiles.Count == 0)
            return false;
        currentTile = tiles[IndexAt(ghost.Transform.Position)];
        if (chasing)
            targetTile = GetTargetTile();
        if (d.X > 0f)
            nextTile = tiles[Index(currentTile.x + 1, currentTile.y)];
        if (d.X < 0f)
            nextTile = tiles[Index(currentTile.x - 1, currentTile.y)];
        if (d.Y > 0f)
            nextTile = tiles[Index(currentTile.x, currentTile.y + 1)];
        if (d.Y < 0f)
            nextTile = tiles[Index(currentTile.x, currentTile.y - 1)];
        return true;
    }

    /// <summary>Off an intersection: straight on when the way ahead is open, else round the corner.</summary>
    private void GoOnOrTurn(Vector3 d)
    {
        if (nextTile is not null && !nextTile.occupied)
        {
            ghost!.direction = d;
            return;
        }
        if (d.X != 0f)
            ghost!.direction = currentTile!.down is not null ? -Vector3.UnitY : Vector3.UnitY;
        else if (d.Y != 0f)
            ghost!.direction = currentTile!.left is not null ? -Vector3.UnitX : Vector3.UnitX;
        else
            ghost!.direction = FirstOpenWay(currentTile!);
    }

    /// <summary>
    /// A ghost that has never moved (frightened before it left its spot) has no way to go on or turn
    /// from: it takes the first open way, up, down, left or right, rather than stand there for good.
    /// </summary>
    private static Vector3 FirstOpenWay(Tile tile) =>
        tile.up is not null ? Vector3.UnitY
        : tile.down is not null ? -Vector3.UnitY
        : tile.left is not null ? -Vector3.UnitX
        : tile.right is not null ? Vector3.UnitX
        : Vector3.Zero;

    // Without a target every open exit is as good as another.
    private float ExitDistance(Tile? neighbour, bool barred) =>
        neighbour is null || neighbour.occupied || barred ? Barred : targetTile is null ? 0f : distance(neighbour, targetTile);

    private void AddCandidate(Tile? neighbour, bool barred, ref int count)
    {
        if (neighbour is not null && !neighbour.occupied && !barred)
            candidates[count++] = neighbour;
    }

    private Tile TileOf(Vector3 t) => tiles[Index((int)t.X, (int)t.Y)];

    private (Vector2 Position, Vector2 Direction) PlayerNow()
    {
        if (!target.IsAlive())
            return (Vector2.Zero, Vector2.Zero);
        if (!player.IsAlive())
            player = target.GetComponent<PlayerController>();
        var p = target.Transform.Position;
        return (new Vector2(p.X, p.Y), player?.getDir() ?? Vector2.Zero);
    }

    private RandomSource Random()
    {
        if (random is null)
        {
            random = World.GetService<RandomSource>();
            if (random is null)
            {
                random = new RandomSource();
                World.SetService(random);
            }
        }
        return random;
    }
}
