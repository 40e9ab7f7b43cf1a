using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Maze.Board;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Maze.Ghosts;

/// <summary>
/// A ghost's states and its motion from point to point, one move per physics step while play runs:
/// it waits bobbing in the house, walks its exit path, runs its scatter loop, then chases, deciding
/// at each tile centre; frightened it turns, slows and wanders until it is calmed or eaten.
/// </summary>
public sealed class GhostMove : Behaviour, ITriggerEnter2D
{
    /// <summary>A ghost's phase: waiting in the house, leaving it, scattering, chasing, or running frightened.</summary>
    public enum State
    {
        Wait = 0,
        Init = 1,
        Scatter = 2,
        Chase = 3,
        Run = 4,
    }

    /// <summary>Nearer than this, a ghost stands on its waypoint.</summary>
    public const float Arrived = 1e-12f;

    public Vector3 waypoint;
    public Queue<Vector3> waypoints = new();
    private Vector3 _direction;
    public float speed = 0.3f;
    public float scatterLength = 5f;
    public float waitLength;
    public float timeToEndScatter;
    public float timeToEndWait;
    public State state;
    public Vector3 startPos;
    public float timeToWhite;
    public float timeToToggleWhite;
    public float toggleInterval;
    public bool isWhite;
    public GameGUINavigation? GUINav;
    public PlayerController? muncher;
    public GameManager? gameManager;
    public float DISTANCE;

    // A ghost frightened or calmed before it is out of the house stands on wall tiles, which have
    // no links: it walks the rest of its exit path before it decides by the graph again.
    private readonly Queue<Vector3> homeExit = new();

    // Only the eyes show while a ghost that was eaten waits to come out again.
    private bool showsEyes;

    private Rigidbody2D? body;
    private Animator? animator;
    private AI? ai;

    /// <summary>Setting it aims the ghost at the centre of the next tile that way.</summary>
    public Vector3 direction
    {
        get => _direction;
        set
        {
            _direction = value;
            var p = Transform.Position;
            waypoint = new Vector3(MathF.Truncate(p.X), MathF.Truncate(p.Y), MathF.Truncate(p.Z)) + value;
        }
    }

    /// <summary>Whether the ghost shows only its eyes (eaten, waiting to come out).</summary>
    public bool ShowsEyes => showsEyes;

    private float Now => World.Time.Time;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody2D>();
        animator = GetComponent<Animator>();
        ai = GetComponent<AI>();
    }

    protected override void Start()
    {
        gameManager = World.Find(GameManager.ObjectName)?.GetComponent<GameManager>();
        toggleInterval = (gameManager?.scareLength ?? 0f) * 0.33f * 0.2f;
        InitializeGhost();
    }

    /// <summary>Waits anew where it stands.</summary>
    public void InitializeGhost()
    {
        startPos = GhostPaths.StartSpot(Name);
        waypoint = Transform.Position;
        state = State.Wait;
        timeToEndWait = Now + waitLength + (GUINav.IsAlive() ? GUINav.initialDelay : 0f);
        homeExit.Clear();
        showsEyes = false;
        ReadWaypoints(State.Wait);
    }

    /// <summary>Jumps to a point, then waits there anew.</summary>
    public void InitializeGhost(Vector3 position)
    {
        PlaceAt(position);
        var keep = startPos;
        InitializeGhost();
        startPos = keep;
    }

    protected override void FixedUpdate()
    {
        var position = Transform.Position;
        DISTANCE = Vector3.Distance(position, waypoint);
        if (GameManager.gameState != GameState.Game)
            return;
        animator?.SetFloat("DirX", waypoint.X - position.X);
        animator?.SetFloat("DirY", waypoint.Y - position.Y);
        animator?.SetBool("Run", false);
        animator?.SetBool("Eyes", showsEyes);
        switch (state)
        {
            case State.Wait:
                if (Now >= timeToEndWait)
                {
                    state = State.Init;
                    showsEyes = false;
                    ReadWaypoints(State.Init);
                }
                // The exit path is walked once: looping it would send the ghost back into the house.
                MoveToWaypoint(loop: state == State.Wait);
                break;
            case State.Init:
                if (waypoints.Count > 0)
                {
                    MoveToWaypoint(loop: false);
                    break;
                }
                state = State.Scatter;
                FaceAsShown();
                ReadWaypoints(State.Scatter);
                timeToEndScatter = Now + scatterLength;
                break;
            case State.Scatter:
                if (Now >= timeToEndScatter)
                {
                    waypoints.Clear();
                    state = State.Chase;
                }
                else
                {
                    MoveToWaypoint(loop: true);
                }
                break;
            case State.Chase:
                StepOrDecide(frightened: false);
                break;
            case State.Run:
                animator?.SetBool("Run", true);
                if (Now >= timeToWhite && Now >= timeToToggleWhite)
                    ToggleBlueWhite();
                StepOrDecide(frightened: true);
                break;
        }
    }

    /// <summary>The muncher ate an energizer: turn back, slow down (once per scare) and wander.</summary>
    public void Frighten()
    {
        if (state != State.Run)
            speed /= 2f;
        if (state == State.Wait)
        {
            homeExit.Clear();
            GhostPaths.Read(GhostPaths.PathText(Name), scatter: false, homeExit);
        }
        else if (state == State.Init)
        {
            homeExit.Clear();
            foreach (var point in waypoints)
                homeExit.Enqueue(point);
        }
        state = State.Run;
        // Out of the wait, an eaten ghost is whole again: blue now, and itself once calmed.
        showsEyes = false;
        _direction = -_direction;
        var scare = gameManager?.scareLength ?? 0f;
        timeToWhite = timeToToggleWhite = Now + (scare * 0.66f);
        animator?.SetBool("Run_White", false);
    }

    /// <summary>The scare is over (or the ghost was eaten): full speed, and chase from here.</summary>
    public void Calm()
    {
        if (state != State.Run)
            return;
        speed *= 2f;
        waypoints.Clear();
        state = State.Chase;
        timeToWhite = timeToToggleWhite = 0f;
        animator?.SetBool("Run_White", false);
        animator?.SetBool("Run", false);
    }

    public void ToggleBlueWhite()
    {
        isWhite = !isWhite;
        animator?.SetBool("Run_White", isWhite);
        timeToToggleWhite = Now + toggleInterval;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other is null || other.GameObject.Name != PlayerController.ObjectName)
            return;
        if (state != State.Run)
        {
            gameManager?.LoseLife();
            return;
        }
        if (gameManager.IsAlive())
            AudioManager.GetInstance().PlaySound(gameManager.GhostDeadClip);
        Calm();
        InitializeGhost(startPos);
        showsEyes = true;
        muncher?.UpdateScore();
    }

    private void StepOrDecide(bool frightened)
    {
        if (Vector3.Distance(Transform.Position, waypoint) > Arrived)
        {
            MoveTowards(waypoint);
            return;
        }
        if (WalkOutOfHouse())
            return;
        if (frightened)
            ai?.RunLogic();
        else
            ai?.AILogic();
    }

    /// <summary>On a wall tile the next point is the next one of the exit path; true when there is one.</summary>
    private bool WalkOutOfHouse()
    {
        var tiles = ai?.tiles;
        if (tiles is null || tiles.Count == 0)
            return false;
        var position = Transform.Position;
        if (!tiles[TileManager.IndexAt(position)].occupied)
        {
            homeExit.Clear();
            return false;
        }
        if (homeExit.Count == 0)
            GhostPaths.Read(GhostPaths.PathText(Name), scatter: false, homeExit);
        while (homeExit.Count > 0 && Vector3.Distance(homeExit.Peek(), position) <= Arrived)
            homeExit.Dequeue();
        if (homeExit.Count == 0)
            return false;
        waypoint = homeExit.Dequeue();
        _direction = Vector3.Normalize(waypoint - position);
        return true;
    }

    private void MoveToWaypoint(bool loop)
    {
        if (waypoints.Count == 0)
            return;
        waypoint = waypoints.Peek();
        var position = Transform.Position;
        if (Vector3.Distance(position, waypoint) > Arrived)
        {
            _direction = Vector3.Normalize(waypoint - position);
            MoveTowards(waypoint);
            return;
        }
        var reached = waypoints.Dequeue();
        if (loop)
            waypoints.Enqueue(reached);
    }

    private void MoveTowards(Vector3 point)
    {
        var position = Transform.Position;
        var toGo = point - position;
        var length = toGo.Length();
        var next = length <= speed ? point : position + (toGo * (speed / length));
        if (body is not null)
            body.MovePosition(new Vector2(next.X, next.Y));
        else
            Transform.Position = next;
    }

    private void ReadWaypoints(State forState)
    {
        waypoints.Clear();
        switch (forState)
        {
            case State.Wait:
                var p = Transform.Position;
                var upper = new Vector3(p.X, p.Y + 0.5f, p.Z);
                var lower = new Vector3(p.X, p.Y - 0.5f, p.Z);
                var downFirst = GhostPaths.BobsDownFirst(Name);
                waypoints.Enqueue(downFirst ? lower : upper);
                waypoints.Enqueue(downFirst ? upper : lower);
                break;
            case State.Init:
                GhostPaths.Read(GhostPaths.PathText(Name), scatter: false, waypoints);
                break;
            case State.Scatter:
                GhostPaths.Read(GhostPaths.PathText(Name), scatter: true, waypoints);
                break;
        }
    }

    /// <summary>The facing digit that ends the shown sprite's name: 0-1 right, 2-3 left, 4-5 up, 6-7 down.</summary>
    private void FaceAsShown()
    {
        var sprite = animator?.CurrentSpriteName;
        if (string.IsNullOrEmpty(sprite))
            return;
        switch (sprite[^1])
        {
            case '0' or '1':
                direction = Vector3.UnitX;
                break;
            case '2' or '3':
                direction = -Vector3.UnitX;
                break;
            case '4' or '5':
                direction = Vector3.UnitY;
                break;
            case '6' or '7':
                direction = -Vector3.UnitY;
                break;
        }
    }

    private void PlaceAt(Vector3 position)
    {
        Transform.Position = position;
        // A move asked for earlier in this step would otherwise take the ghost back.
        if (body is not null && body.IsMovePending)
            body.MovePosition(new Vector2(position.X, position.Y));
    }
}
