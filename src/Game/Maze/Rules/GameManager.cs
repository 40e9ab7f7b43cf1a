using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Scenes;
using Lawnguard.Game.Maze.Ghosts;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Player;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Maze.Rules;

/// <summary>
/// The maze's rules: lives, score, the game state and the eaten fruits; each level's scare length
/// and speeds; scaring and calming the ghosts, losing a life and setting the maze again after it,
/// the bonus fruit and the end of a level. It outlives the maze scene's own reloads (next level,
/// replay), so lives and score carry over, and sets itself up again after each one.
/// </summary>
public sealed class GameManager : Behaviour, ISceneLoaded
{
    public const string ObjectName = "Game Manager";
    public const string HighScoreKey = "MazeHighScores";
    public const string DotTag = "mazedot";
    public const string FruitName = "fruit";
    public const int ExtraLifeEvery = 5000;
    public const int MaxLives = 5;

    public static readonly Vector3 PlayerStart = new(19f, 5f, 0f);
    public static readonly Vector3 FruitSpot = new(19f, 11f, 0f);

    public int lives = 3;
    public GameObject? muncher;
    public GameObject? ghostRed;
    public GameObject? ghostPink;
    public GameObject? ghostCyan;
    public GameObject? ghostOrange;
    public GameGUINavigation? gui;
    public int score;
    public float scareLength;
    public float timeToCalm;
    public float SpeedPerLevel;
    public AudioClip? IntroClip;
    public AudioClip? DeadClip;
    public AudioClip? BlueGhostClip;
    public AudioClip? EatClip;
    public AudioClip? FruitClip;
    public AudioClip? GhostDeadClip;
    public AudioClip? ExtraLifeClip;
    public AudioClip? WinClip;
    public GameObject? Fruit1;
    public GameObject? Fruit2;
    public GameObject? Fruit3;
    public GameObject? Fruit4;
    public GameObject? Fruit5;
    public GameObject? Fruit6;
    public GameObject? Fruit7;
    public GameObject? Fruit8;

    private readonly List<GameObject> dotScratch = [];
    private bool started;

    /// <summary>The phase of play; it gates every move of the muncher and the ghosts.</summary>
    public static GameState gameState
    {
        get => MazeShared.Current.gameState;
        set => MazeShared.Current.gameState = value;
    }

    public static bool fruit1 { get => Fruit(1); set => SetFruit(1, value); }

    public static bool fruit2 { get => Fruit(2); set => SetFruit(2, value); }

    public static bool fruit3 { get => Fruit(3); set => SetFruit(3, value); }

    public static bool fruit4 { get => Fruit(4); set => SetFruit(4, value); }

    public static bool fruit5 { get => Fruit(5); set => SetFruit(5, value); }

    public static bool fruit6 { get => Fruit(6); set => SetFruit(6, value); }

    public static bool fruit7 { get => Fruit(7); set => SetFruit(7, value); }

    public static bool fruit8 { get => Fruit(8); set => SetFruit(8, value); }

    /// <summary>A scare is running.</summary>
    public static bool scared
    {
        get => MazeShared.Current.scared;
        set => MazeShared.Current.scared = value;
    }

    /// <summary>The live manager, or null: one that has gone counts as none.</summary>
    public static GameManager? control
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<GameManager>();
            return live.IsAlive() ? live : null;
        }
    }

    /// <summary>The maze level being played, 1 to 8, from the settings.</summary>
    public static int Level => Settings.ControlOrNull?.MazeLevel ?? 1;

    private float Now => World.Time.Time;

    protected override void Awake()
    {
        var live = control;
        if (live is null)
        {
            World.SetService(this);
            GameObject.SurvivesSceneLoads = true;
        }
        else if (!ReferenceEquals(live, this))
        {
            // The copy a reloaded maze brings along: out of every lookup by name at once, gone at
            // the end of the frame, so the ghosts and dots find the manager that carries on.
            GameObject.SetActive(false);
            Destroy(GameObject);
            return;
        }
        AssignSceneObjects();
        var camera = Camera.MainOf(World);
        if (camera is not null)
            camera.OrthographicSize = DeviceShape.Aspect(World.Platform) < 1.334f ? 18f : 16f;
    }

    protected override void Start()
    {
        started = true;
        InitializeLevel();
    }

    public void OnSceneLoaded(int buildIndex)
    {
        // A new manager sets itself up when it starts, in the next frame.
        if (started)
            InitializeLevel();
    }

    protected override void Update()
    {
        if (scared && timeToCalm <= Now)
            CalmGhosts();
    }

    protected override void OnDestroy()
    {
        World.RemoveService(this);
    }

    /// <summary>Finds the muncher, the four ghosts and the ready screen of the loaded scene.</summary>
    public void AssignSceneObjects()
    {
        ghostOrange = World.Find(GhostPaths.Orange);
        ghostPink = World.Find(GhostPaths.Pink);
        ghostCyan = World.Find(GhostPaths.Cyan);
        ghostRed = World.Find(GhostPaths.Red);
        muncher = World.Find(PlayerController.ObjectName);
        if (ghostOrange is null || ghostPink is null || ghostCyan is null || ghostRed is null)
            Log.Warning("One of ghosts are NULL");
        if (muncher is null)
            Log.Warning("Muncher is NULL");
        gui = World.FindObjectOfType<GameGUINavigation>();
        if (gui is null)
            Log.Warning("GUI Handle Null!");
    }

    /// <summary>Sets the level up: state, intro, the scene's objects, the scare length and the speeds.</summary>
    private void InitializeLevel()
    {
        var level = Level;
        gameState = GameState.Init;
        var audio = AudioManager.GetInstance();
        audio.StopMusic();
        audio.PlayMusic(IntroClip, false);
        AssignSceneObjects();
        ResetVariables();
        scareLength = MazeLevels.ScareLength(level);
        // A scene without the maze's pieces (reached without leaving through the menus) stops here.
        if (ghostOrange is null || ghostRed is null || ghostPink is null || ghostCyan is null || muncher is null)
            return;
        var ghostSpeed = MazeLevels.GhostSpeed(level, SpeedPerLevel);
        foreach (var ghost in Ghosts())
        {
            var move = ghost?.GetComponent<GhostMove>();
            if (move is not null)
                move.speed = ghostSpeed;
        }
        var player = muncher.GetComponent<PlayerController>();
        if (player is not null)
            player.speed = MazeLevels.PlayerSpeed(level, SpeedPerLevel);
    }

    private void ResetVariables()
    {
        timeToCalm = 0f;
        scared = false;
        PlayerController.killstreak = 0;
    }

    /// <summary>Scares the ghosts when none are scared, calms them otherwise.</summary>
    public void ToggleScare()
    {
        if (scared)
            CalmGhosts();
        else
            ScareGhosts();
    }

    /// <summary>An energizer was eaten: blue-ghost music, every ghost frightened, the scare (re)started.</summary>
    public void ScareGhosts()
    {
        AudioManager.GetInstance().PlayMusic(BlueGhostClip, true);
        scared = true;
        foreach (var ghost in GhostsInCallOrder())
            ghost?.GetComponent<GhostMove>()?.Frighten();
        timeToCalm = Now + scareLength;
        Log.Info("Ghosts Scared");
    }

    public void CalmGhosts()
    {
        AudioManager.GetInstance().StopMusic();
        scared = false;
        foreach (var ghost in GhostsInCallOrder())
            ghost?.GetComponent<GhostMove>()?.Calm();
        PlayerController.killstreak = 0;
    }

    /// <summary>A ghost caught the muncher. Only a touch during play counts, so two ghosts at once cost one life.</summary>
    public void LoseLife()
    {
        if (gameState != GameState.Game)
            return;
        StartCoroutine(WaitForSecond());
    }

    private IEnumerator WaitForSecond()
    {
        AudioManager.GetInstance().PlaySound(DeadClip);
        lives = Math.Max(0, lives - 1);
        gameState = GameState.Dead;
        World.FindObjectOfType<UIScript>()?.resetLives();
        yield break;
    }

    /// <summary>After a lost life with lives left: every piece back at its start and a new ready screen.</summary>
    public void ResetScene()
    {
        CalmGhosts();
        Place(muncher, PlayerStart);
        Place(ghostRed, GhostPaths.StartSpot(GhostPaths.Red));
        Place(ghostPink, GhostPaths.StartSpot(GhostPaths.Pink));
        Place(ghostCyan, GhostPaths.StartSpot(GhostPaths.Cyan));
        Place(ghostOrange, GhostPaths.StartSpot(GhostPaths.Orange));
        muncher?.GetComponent<PlayerController>()?.ResetDestination();
        foreach (var ghost in GhostsInCallOrder())
            ghost?.GetComponent<GhostMove>()?.InitializeGhost();
        gameState = GameState.Init;
        gui?.H_ShowReadyScreen();
        AudioManager.GetInstance().PlaySound(IntroClip);
    }

    /// <summary>Adds points, then gives a life (up to five) each time the score passes a multiple of 5000.</summary>
    public void AddScore(int gain)
    {
        score += gain;
        if ((score - gain) / ExtraLifeEvery < score / ExtraLifeEvery && lives <= MaxLives - 1)
        {
            lives++;
            World.FindObjectOfType<UIScript>()?.resetLives();
            AudioManager.GetInstance().PlaySound(ExtraLifeClip);
        }
    }

    /// <summary>The number of dots and energizers left, counting any eaten this step until they go.</summary>
    public int DotsLeft()
    {
        World.FindAllWithTag(DotTag, dotScratch);
        var count = dotScratch.Count;
        dotScratch.Clear();
        return count;
    }

    /// <summary>The last dot is eaten: the level is won, its best score kept, and time stops under the win panel.</summary>
    public void WinLevel()
    {
        Prefs.SetInt(Services.ModeTable.Maze.CompletionKey(Level), 1);
        SaveHighScore();
        AudioManager.GetInstance().PlayMusic(WinClip, false);
        var menu = MazeMenu.control;
        menu?.MsgWin?.SetActive(true);
        World.Time.TimeScale = 0f;
    }

    /// <summary>Stores the score under "MazeHighScores" when it beats what is there.</summary>
    public void SaveHighScore()
    {
        if (Prefs.GetInt(HighScoreKey) < score)
            Prefs.SetInt(HighScoreKey, score);
    }

    public void CreateFruit()
    {
        var template = FruitTemplate(Level);
        if (template is null)
            return;
        var copy = Instantiate(template, FruitSpot, Quaternion.Identity);
        copy.Name = FruitName;
    }

    /// <summary>The level's fruit is eaten: its icon shows on the HUD and its points pop up where it stood.</summary>
    public static void UpdateFruitUI()
    {
        var level = Level;
        var popup = MazeLevels.FruitPopup(level);
        if (popup is null)
            return;
        MazeShared.Current.fruits[level - 1] = true;
        var world = World.Current;
        var template = world.Templates.Contains(popup) ? world.Templates.Get(popup) : null;
        if (template is not null)
            world.Instantiate(template, FruitSpot, Quaternion.Identity);
    }

    /// <summary>Before a fresh start or the way home: lives, score and fruits back, and this manager gone.</summary>
    public void DestroySelf()
    {
        lives = 3;
        score = 0;
        Array.Clear(MazeShared.Current.fruits);
        World.RemoveService(this);
        Destroy(GameObject);
    }

    private static bool Fruit(int level) => MazeShared.Current.FruitEaten(level);

    private static void SetFruit(int level, bool eaten) => MazeShared.Current.fruits[level - 1] = eaten;

    public GameObject? FruitTemplate(int level) => level switch
    {
        1 => Fruit1,
        2 => Fruit2,
        3 => Fruit3,
        4 => Fruit4,
        5 => Fruit5,
        6 => Fruit6,
        7 => Fruit7,
        8 => Fruit8,
        _ => null,
    };

    private static void Place(GameObject? piece, Vector3 at)
    {
        if (piece is not null)
            piece.Transform.Position = at;
    }

    private GameObject?[] Ghosts() => [ghostOrange, ghostRed, ghostPink, ghostCyan];

    private GameObject?[] GhostsInCallOrder() => [ghostRed, ghostPink, ghostCyan, ghostOrange];
}
