/*
 * Builds a small maze scene for putting questions to one ghost's AI. The constructor registers a
 * stub scene and loads it, and the scene's build callback creates the objects and fills the
 * properties. A test then places the muncher and the ghost and calls Target, which asks the AI for
 * the tile it would head for. The bench itself runs no frames, so the pieces stay as they were
 * placed.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Tests.Services;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Maze;

/// <summary>
/// The tile graph, a muncher and one ghost by name, placed by hand with no physics or rules around
/// them, for asking the ghost's decisions directly.
/// </summary>
internal sealed class GhostBench : IDisposable
{
    public GhostBench(string ghost, int seed = 7)
    {
        Host = new HeadlessHost();
        // Set before the scene loads, so that whatever draws from it gives the same results for
        // the same seed.
        Host.World.SetService(new RandomSource(seed));
        Host.World.Scenes.Register(50, "Ghosts", () => new StubScene("Ghosts", build: world =>
        {
            new GameObject(GameManager.ObjectName, world).AddComponent<TileManager>().ReadTiles();
            var muncher = new GameObject(PlayerController.ObjectName, world).AddComponent<PlayerController>();
            // A ghost other than the red one gets a bare object under the red one's name, with a
            // position but no movement or AI. For the red ghost it stays null, as a second object
            // of that name would make lookups ambiguous.
            var red = ghost == GhostPaths.Red ? null : new GameObject(GhostPaths.Red, world);
            var obj = new GameObject(ghost, world);
            var move = obj.AddComponent<GhostMove>();
            var ai = obj.AddComponent<AI>();
            // The AI's links to its ghost and its prey are set by hand here.
            ai.ghost = move;
            ai.target = muncher.GameObject;
            Player = muncher;
            Red = red;
            Move = move;
            Ai = ai;
        }));
        Host.LoadScene("Ghosts");
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Filled during LoadScene in the constructor, so it is set by the time a caller holds the
    /// bench.
    /// </summary>
    public PlayerController Player { get; private set; } = null!;

    public GameObject? Red { get; private set; }

    public GhostMove Move { get; private set; } = null!;

    public AI Ai { get; private set; } = null!;

    /// <summary>
    /// Takes fractions, so the muncher can stand between tile centres, unlike the ghost below.
    /// </summary>
    public void PlacePlayer(float x, float y, Vector2 heading)
    {
        Player.Transform.Position = new Vector3(x, y, 0f);
        Player.dir = heading;
    }

    /// <summary>Stands the ghost on a tile centre, heading one way.</summary>
    public void PlaceGhost(int x, int y, Vector3 heading)
    {
        Move.Transform.Position = new Vector3(x, y, 0f);
        Move.direction = heading;
    }

    /// <summary>
    /// Place both pieces first. The current tile is worked out afresh from the ghost's position on
    /// each call, because no frame runs to update it.
    /// </summary>
    public (int X, int Y) Target()
    {
        Ai.currentTile = Ai.tiles[TileManager.IndexAt(Move.Transform.Position)];
        var t = Ai.GetTargetTile()!;
        return (t.x, t.y);
    }

    public void Dispose() => Host.Dispose();
}
