using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// The worker on the box-pushing board (the object tagged "Player"). Each frame it takes at most one
/// move from the keys or the held pad buttons, decides from the next two cells whether it walks,
/// pushes or stays, glides itself and the pushed box to their cells, records every move as a letter,
/// takes moves back on undo and declares the win when a moved box comes to rest with every target
/// covered. The stored-solution replay drives the same moves.
/// </summary>
public sealed class LevelMove : Behaviour
{
    public const string PlayerTag = "Player";
    public const string WinPanelName = "Msg_LevelCompleted";
    public const string WalkParameter = "walk";
    public const string PushParameter = "push";
    public const string FacingParameter = "Position";

    /// <summary>Half the diagonal a cell probe spans around its point.</summary>
    public static readonly Vector2 ProbeReach = new(0.1f, 0.1f);

    public Animator? _animator;
    public Vector3 pos;
    public Vector3 boxpos;
    public GameObject? boxobject;
    public bool boxmove;
    public float moveSpeed = 3f;
    public bool RunCompleted = true;
    public AudioClip? winMusic;
    public AudioClip? moveBox;

    /// <summary>The letter of the solution the replay plays now.</summary>
    public int stepIndex;

    private static readonly WaitForSeconds ReplayStart = new(0.2f);
    private static readonly WaitForSeconds ReplayLetter = new(0.5f);
    private static readonly WaitForSeconds ReplaySettle = new(0.1f);

    private readonly List<RaycastHit2D> hits = [];
    private Coroutine? replay;

    /// <summary>The worker of the scene.</summary>
    public static LevelMove? Instance
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<LevelMove>();
            return live.IsAlive() ? live : null;
        }
    }

    /// <summary>Whether the worker stands on its cell rather than gliding to it.</summary>
    public bool AtRest => Transform.Position == pos;

    /// <summary>Whether the replay sequence is running now.</summary>
    public bool IsReplaying => replay is { IsFinished: false };

    protected override void Awake()
    {
        World.SetService(this);
        _animator = GameObject.GetComponentInChildren<Animator>(includeInactive: true);
        _animator?.SetBool(WalkParameter, false);
        _animator?.SetInteger(FacingParameter, (int)Direction.Down);
        pos = Transform.Position;
    }

    public void Reset() => _animator?.SetBool(WalkParameter, false);

    public void GoRight() => Go(Direction.Right);

    public void GoLeft() => Go(Direction.Left);

    public void GoUp() => Go(Direction.Up);

    public void GoDown() => Go(Direction.Down);

    /// <summary>One move; the callers test the lock and whether the worker is at rest.</summary>
    public void Go(Direction direction)
    {
        var control = LevelControl.control;
        var d = Moves.Step(direction);
        var p = Transform.Position;
        var near = Contents(p + d);
        var far = Contents(p + d + d);
        _animator?.SetInteger(FacingParameter, (int)direction);
        boxmove = false;
        switch (Moves.Decide(near, far))
        {
            case MoveKind.Walk:
                _animator?.SetBool(WalkParameter, true);
                pos += d;
                control?.Record(Moves.WalkLetter(direction));
                break;
            case MoveKind.Push:
                AudioManager.GetInstance().PlayOneShot(moveBox);
                pos += d;
                control?.Record(Moves.PushLetter(direction));
                boxobject = getBox(p + d);
                if (boxobject != null)
                {
                    boxpos = boxobject.Transform.Position + d;
                    boxmove = true;
                }
                _animator?.SetBool(PushParameter, true);
                break;
        }
    }

    /// <summary>The tags met around a point, each after a comma, in the order the probe met them.</summary>
    public string detect(Vector3 point)
    {
        Probe(point);
        var probe = string.Empty;
        foreach (var hit in hits)
            probe += "," + hit.Collider!.GameObject.Tag;
        hits.Clear();
        return probe;
    }

    /// <summary>The first box the cell probe meets around a point.</summary>
    public GameObject? getBox(Vector3 point)
    {
        Probe(point);
        GameObject? box = null;
        foreach (var hit in hits)
        {
            if (hit.Collider!.GameObject.CompareTag(Moves.BoxTag))
            {
                box = hit.Collider.GameObject;
                break;
            }
        }
        hits.Clear();
        return box;
    }

    /// <summary>Takes the last move back, pulling a pushed box back with it; silent.</summary>
    public void Undo()
    {
        var control = LevelControl.control;
        if (control == null || control.lockControlPad || control.Steps < 1 || !AtRest)
            return;
        boxmove = false;
        if (Moves.TryReadHistory(control.HistoryAt(control.Steps - 1), out var direction, out var push))
        {
            var d = Moves.Step(direction);
            var p = Transform.Position;
            pos -= d;
            _animator?.SetInteger(FacingParameter, (int)direction);
            if (push)
                PullBack(p, d);
        }
        _animator?.SetBool(WalkParameter, true);
        control.TakeBackStep();
    }

    /// <summary>Starts the replay of the level's stored solution; the pad stays locked meanwhile.</summary>
    public void AutoSolving()
    {
        var control = LevelControl.control;
        if (control != null)
            control.lockControlPad = true;
        StopAutoSolving();
        replay = StartCoroutine(StartAutoSolving());
    }

    /// <summary>Ends a replay that is running; a level started afresh must not get its letters.</summary>
    public void StopAutoSolving()
    {
        if (replay != null)
            StopCoroutine(replay);
        replay = null;
    }

    /// <summary>Plays the win tune, stores the completion, grades the moves and shows the win panel.</summary>
    public void WinGame()
    {
        AudioManager.GetInstance().PlayMusic(winMusic, false);
        var settings = Settings.ControlOrNull;
        Prefs.SetInt(ModeTable.BoxPush.CompletionKey(settings?.BoxPushLevel ?? 1), 1);
        var stars = LevelControl.control?.RecordWin() ?? 3;
        var menu = BoxPushMenu.control;
        if (menu != null && menu.MsgWin != null)
            menu.MsgWin.SetActive(true);
        UI_Level.control?.ShowStars(stars);
    }

    protected override void Update()
    {
        var control = LevelControl.control;
        if (control == null || !control.IsGameMode)
            return;
        TakeInput(control);
        var dt = World.Time.DeltaTime;
        if (boxmove && boxobject.IsAlive())
            boxobject.Transform.Position = MoveTowards(boxobject.Transform.Position, boxpos, moveSpeed * dt);
        Transform.Position = MoveTowards(Transform.Position, pos, moveSpeed * dt);
        if (AtRest)
            _animator?.SetBool(WalkParameter, false);
        var boxAtRest = !boxobject.IsAlive() || boxobject.Transform.Position == boxpos;
        if (boxobject.IsAlive() && control.Targets == control.Completed && AtRest && boxAtRest && RunCompleted && control.Steps > 0)
        {
            control.lockControlPad = true;
            AudioManager.GetInstance().StopMusic();
            RunCompleted = false;
            WinGame();
        }
        // The box is let go once the worker has come to rest too: the two glides of a push may end a
        // frame apart by rounding, and the win is tested only while the moved box is held.
        if (boxmove && boxAtRest && AtRest)
        {
            _animator?.SetBool(PushParameter, false);
            boxobject = null;
            boxmove = false;
        }
    }

    private void TakeInput(LevelControl control)
    {
        var input = World.Input;
        // The next-level key is looked at before the lock, which a win sets: it is the win panel's key.
        if (AtRest && input.GetKeyDown(Keys.N))
        {
            var panel = World.Find(WinPanelName);
            if (panel != null)
            {
                panel.SetActive(false);
                control.NextLevel();
                return;
            }
        }
        if (control.lockControlPad || control.IsAutoSolving)
            return;
        if (AtRest && input.GetKeyDown(Keys.Right))
            GoRight();
        if (AtRest && input.GetKeyDown(Keys.Left))
            GoLeft();
        if (AtRest && input.GetKeyDown(Keys.Up))
            GoUp();
        if (AtRest && input.GetKeyDown(Keys.Down))
            GoDown();
        if (AtRest && input.GetKeyDown(Keys.U))
            control.Undo();
        if (AtRest && control.rightButtonPress)
            GoRight();
        if (AtRest && control.leftButtonPress)
            GoLeft();
        if (AtRest && control.upButtonPress)
            GoUp();
        if (AtRest && control.downButtonPress)
            GoDown();
    }

    private IEnumerator StartAutoSolving()
    {
        yield return ReplayStart;
        stepIndex = 0;
        while (true)
        {
            var control = LevelControl.control;
            if (control == null)
                yield break;
            // A won board keeps its lock: the letters after the win would walk under the win panel.
            if (!RunCompleted)
                yield break;
            if (stepIndex >= control.CurrentLevelSolution.Length)
            {
                control.lockControlPad = false;
                yield break;
            }
            if (Moves.TryReadSolution(control.CurrentLevelSolution[stepIndex], out var direction))
                Go(direction);
            yield return ReplayLetter;
            while (!AtRest || (boxmove && boxobject.IsAlive() && boxobject.Transform.Position != boxpos))
                yield return ReplaySettle;
            stepIndex++;
        }
    }

    private void PullBack(Vector3 p, Vector3 d)
    {
        var from = p + d;
        var to = p + (d * 1.1f);
        Physics2D.LinecastAll(World, new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), hits);
        foreach (var hit in hits)
        {
            if (hit.Collider!.GameObject.CompareTag(Moves.BoxTag))
            {
                boxobject = hit.Collider.GameObject;
                boxpos = boxobject.Transform.Position - d;
                boxmove = true;
                break;
            }
        }
        hits.Clear();
    }

    private CellContents Contents(Vector3 point)
    {
        Probe(point);
        var contents = CellContents.None;
        foreach (var hit in hits)
            contents |= Moves.OfTag(hit.Collider!.GameObject.Tag);
        hits.Clear();
        return contents;
    }

    private void Probe(Vector3 point)
    {
        var q = new Vector2(point.X, point.Y);
        Physics2D.LinecastAll(World, q - ProbeReach, q + ProbeReach, hits);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var offset = to - from;
        var distance = offset.Length();
        return distance <= step || distance == 0f ? to : from + (offset * (step / distance));
    }
}
