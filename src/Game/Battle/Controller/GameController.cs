using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Battle.Modes;

namespace Lawnguard.Game.Battle.Controller;

/// <summary>
/// The battle controller on the object "GameController": set-up from the chosen level or mode, the
/// opening pan, the wave timeline and spawning, and how the battle ends and where the player goes.
/// </summary>
public sealed partial class GameController : Behaviour, IBattleDay, INextStage
{
    public const string ObjectName = "GameController";

    public GameObject? DayZombie1;
    public GameObject? DayZombie2;
    public GameObject? DayJumpZombie;
    public GameObject? DayMonsterZombie;
    public GameObject? DayMummyZombie;
    public GameObject? DayPanheadZombie;
    public GameObject? DaySciZombie;
    public GameObject? NightZombie1;
    public GameObject? NightZombie2;
    public GameObject? NightJumpZombie;
    public GameObject? NightMonsterZombie;
    public GameObject? NightMummyZombie;
    public GameObject? NightPanheadZombie;
    public GameObject? NightSciZombie;

    public GameObject? gameLabel;
    public GameObject? progressBar;
    public GameObject? cardDialog;
    public GameObject? sunLabel;
    public GameObject? shovelBg;
    public GameObject? sunPrefab;
    public float sunInterval = 10f;

    public int initSun = 150;
    public bool inDay = true;
    public Wave[] waves = [];
    public float readyTime;
    public float playTime;

    public int[] LevelInitSun = (int[])LevelTables.InitSun.Clone();
    public float[] LevelReadyTime = (float[])LevelTables.ReadyTime.Clone();
    public float[] LevelPlayTime = (float[])LevelTables.PlayTime.Clone();
    public bool[] LevelInDay = (bool[])LevelTables.InDay.Clone();

    public GameModel model = null!;
    public float progressTime;
    public bool isGameOver;
    public bool isSkipSelectCard;
    public bool isShowSunLabel = true;
    public int SunTarget;
    public bool isSunTargetReached;
    public GameObject? miniGameLabel;
    public GameObject? MessageBox;
    public bool isStartClicked;
    public GameObject? ButtonStartLastStand;
    public GameObject? TextLastStand;

    /// <summary>The set-up ran to its end and the opening sequence started.</summary>
    public bool IsSetUp { get; private set; }

    /// <summary>The battle's timeline is running (after the card choice).</summary>
    public bool IsTimelineStarted { get; private set; }

    bool IBattleDay.InDay => inDay;

    private string SceneName => World.Scenes.ActiveSceneName;

    /// <summary>What this lawn's mode changes, from the scene's name.</summary>
    private ModeRules Rules => ModeRules.Of(World);

    protected override void Awake() => model = GameModel.GetInstance();

    protected override void Start() => SetUp();

    protected override void Update() => CheckEveryFrame();
}
