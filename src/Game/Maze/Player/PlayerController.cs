using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Rules;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Maze.Player;

/// <summary>
/// The muncher: it goes from tile centre to tile centre by a fixed distance per physics step, turns
/// only on a tile centre where the way is free, and takes its requests from the keys, the direction
/// pad and the joystick. It scores the frightened ghosts it eats and plays its own death.
/// </summary>
public sealed class PlayerController : Behaviour
{
    public const string ObjectName = "muncher";

    /// <summary>Nearer than this to its destination, the muncher stands on a tile centre.</summary>
    public const float OnCentre = 0.00001f;

    /// <summary>A line cast for a free way starts this far ahead (inside the next tile) and ends on the muncher.</summary>
    public const float LookAhead = 1.45f;

    public const float DeathSeconds = 1f;

    public float speed = 0.1f;
    public Vector2 dest;
    public Vector2 dir;
    public Vector2 nextDir;
    public PointSprites points = new();
    public GameGUINavigation? gui;
    public GameManager? gameManager;
    public bool deadPlaying;
    public bool isPressUp;
    public bool isPressDown;
    public bool isPressRight;
    public bool isPressLeft;
    public SingleJoystick? singleJoystick;
    public Vector3 joystickInput;

    private Rigidbody2D? body;
    private Collider2D? ownCollider;
    private Animator? animator;
    private readonly WaitForSeconds deathWait = new(DeathSeconds);

    /// <summary>Ghosts eaten in the current fright, 0 to 4.</summary>
    public static int killstreak
    {
        get => MazeShared.Current.killstreak;
        set => MazeShared.Current.killstreak = value;
    }

    protected override void Awake()
    {
        gameManager = World.Find(GameManager.ObjectName)?.GetComponent<GameManager>();
        gui = World.Find(GameGUINavigation.ObjectName)?.GetComponent<GameGUINavigation>();
        var p = Transform.Position;
        dest = new Vector2(p.X, p.Y);
        body = GetComponent<Rigidbody2D>();
        ownCollider = GetComponent<Collider2D>();
        animator = GetComponent<Animator>();
    }

    protected override void FixedUpdate()
    {
        switch (GameManager.gameState)
        {
            case GameState.Dead:
                if (!deadPlaying)
                    StartCoroutine(PlayDeadAnimation());
                break;
            case GameState.Game:
                ReadInputAndMove();
                Animate();
                break;
        }
        if (Settings.ControlOrNull?.IsJoystick == true)
            getJoystickInput();
    }

    public void pressUp() => Request(up: true);

    public void pressDown() => Request(down: true);

    public void pressLeft() => Request(left: true);

    public void pressRight() => Request(right: true);

    /// <summary>The stronger axis of the joystick makes a request; a diagonal or a joystick at rest keeps the last one.</summary>
    public void getJoystickInput()
    {
        var v = singleJoystick?.GetInputDirection() ?? Vector3.Zero;
        joystickInput = v;
        var ax = MathF.Abs(v.X);
        var ay = MathF.Abs(v.Y);
        if (ax > ay)
        {
            if (v.X > 0f)
                Request(right: true);
            else if (v.X < 0f)
                Request(left: true);
        }
        else if (ax < ay)
        {
            if (v.Y > 0f)
                Request(up: true);
            else if (v.Y < 0f)
                Request(down: true);
        }
    }

    public Vector2 getDir() => dir;

    /// <summary>Back on the start tile after a death, facing right; the last request stays in force.</summary>
    public void ResetDestination()
    {
        dest = new Vector2(GameManager.PlayerStart.X, GameManager.PlayerStart.Y);
        animator?.SetFloat("DirX", 1f);
        animator?.SetFloat("DirY", 0f);
    }

    /// <summary>A frightened ghost eaten: 200, 400, 800, then 1600 for each more in the same fright.</summary>
    public void UpdateScore()
    {
        killstreak = Math.Min(killstreak + 1, 4);
        var popup = points.pointSprites[killstreak - 1];
        if (popup is not null)
            World.Instantiate(popup, Transform.Position, Quaternion.Identity);
        var gain = 100 * (1 << killstreak);
        gameManager?.AddScore(gain);
    }

    public void ReadInputAndMove()
    {
        var here = Position;
        var step = Vector2.Distance(here, dest) <= speed ? dest : here + (Vector2.Normalize(dest - here) * speed);
        body?.MovePosition(step);

        var horizontal = World.Input.GetAxis("Horizontal");
        if (horizontal > 0f)
        {
            Request(right: true);
        }
        else if (horizontal < 0f)
        {
            Request(left: true);
        }
        else
        {
            var vertical = World.Input.GetAxis("Vertical");
            if (vertical > 0f)
                Request(up: true);
            else if (vertical < 0f)
                Request(down: true);
        }

        if (isPressRight)
            nextDir = Vector2.UnitX;
        if (isPressLeft)
            nextDir = -Vector2.UnitX;
        if (isPressUp)
            nextDir = Vector2.UnitY;
        if (isPressDown)
            nextDir = -Vector2.UnitY;

        // The body reaches its new point in the physics update after this step: the turn is decided
        // on the position it had when the step began.
        if (Vector2.Distance(here, dest) >= OnCentre)
            return;
        here = Wrap(here);
        if (Valid(nextDir))
        {
            dest = here + nextDir;
            dir = nextDir;
        }
        else if (Valid(dir))
        {
            dest = here + dir;
        }
    }

    /// <summary>Whether the way one tile ahead is free: a dot, the fruit, a ghost or nothing at all, but no wall.</summary>
    public bool Valid(Vector2 d)
    {
        if (d == Vector2.Zero)
            return false;
        var p = Position;
        var hit = Physics2D.Linecast(World, p + (d + (0.45f * d)), p);
        var collider = hit.Collider;
        if (collider is null)
            return false;
        var obj = collider.GameObject;
        return obj.Tag == GameManager.DotTag
            || obj.Name is GameManager.FruitName or GhostPaths.Orange or GhostPaths.Pink or GhostPaths.Cyan or GhostPaths.Red
            || ReferenceEquals(collider, ownCollider);
    }

    /// <summary>The animator turns the muncher towards where it is going.</summary>
    public void Animate()
    {
        var p = Position;
        animator?.SetFloat("DirX", dest.X - p.X);
        animator?.SetFloat("DirY", dest.Y - p.Y);
    }

    /// <summary>The death: the dying animation for a second, the best score kept, then the game-over screen or a new start.</summary>
    public IEnumerator PlayDeadAnimation()
    {
        deadPlaying = true;
        animator?.SetBool("Die", true);
        yield return deathWait;
        animator?.SetBool("Die", false);
        Log.Info("Set High Score");
        gameManager?.SaveHighScore();
        if (gameManager is null || gameManager.lives <= 0)
        {
            gui?.H_ShowGameOverScreen();
            yield break;
        }
        gameManager.ResetScene();
        deadPlaying = false;
    }

    private Vector2 Position
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>Through an opening in the border the muncher comes out on the other side.</summary>
    private Vector2 Wrap(Vector2 p)
    {
        var wrapped = p;
        if (wrapped.X > 37f)
            wrapped.X = 1f;
        else if (wrapped.X < 1f)
            wrapped.X = 37f;
        if (wrapped.Y > 28f)
            wrapped.Y = 0f;
        else if (wrapped.Y < 0f)
            wrapped.Y = 28f;
        if (wrapped != p)
        {
            Transform.Position = new Vector3(wrapped, 0f);
            body?.MovePosition(wrapped);
        }
        return wrapped;
    }

    /// <summary>Requests are one-hot: every source sets all four flags at once.</summary>
    private void Request(bool up = false, bool down = false, bool left = false, bool right = false)
    {
        isPressUp = up;
        isPressDown = down;
        isPressLeft = left;
        isPressRight = right;
    }
}
