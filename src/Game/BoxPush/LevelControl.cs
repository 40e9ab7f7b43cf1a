using System.Collections;
using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Resources;
using Lawnguard.Engine.Storage;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// The level controller of "MiniBoxPush": reads the chosen level's block from the level text, builds
/// its walls, boxes and targets on the lawn grid, places the worker, shows the start tip and starts the
/// music; restarts the level in place, moves on to the next one, sizes the on-screen controls, counts
/// the moves, answers the solve button and the rewarded video, and keeps the progress record.
/// </summary>
public sealed class LevelControl : Behaviour, IRewardReceiver
{
    public const string ObjectName = "LevelControl";
    public const string LevelResource = "MiniBoxPushLevel";
    public const string GameTipsName = "GameTips";
    public const float BuildWait = 0.1f;
    public const float MusicAfterTip = 2.5f;
    public const float RewardMessageTime = 2f;

    public int currentLevel;
    public GameObject? Box;
    public GameObject? Wall;
    public GameObject? InvisibleWall;
    public GameObject? Target;
    public int Targets;
    public int Completed;
    public int Steps;
    public int WallCount;
    public int BoxCount;
    public float maxPositionX;
    public float minPositionX;
    public float maxPositionZ;
    public float minPositionZ;
    public string[] leveldatabyline = [];
    public string CurrentLevelData = string.Empty;
    public string[] currentLeveldatabyline = [string.Empty];
    public string CurrentLevelAuthor = string.Empty;
    public string CurrentLevelSolution = string.Empty;
    public int DimensionZ;
    public int DimensionX;
    public Vector3 CurrentLevelPlayerOriginalPosition;
    public Camera? mainCamera;
    public GameObject? sceneLight;
    public Vector3 camPosition;
    public bool IsAutoSolving;
    public bool upButtonPress;
    public bool downButtonPress;
    public bool rightButtonPress;
    public bool leftButtonPress;
    public bool lockControlPad;
    public bool IsGameMode;
    public AudioClip? readySound;
    public AudioClip? bgmLevelMusic;

    /// <summary>Played when the undo button or key takes a move back.</summary>
    public AudioClip? undoSound;
    public GameObject? SolveIcon;
    public GameObject? LockIcon;
    public GameObject? MsgRewardMessage;
    public GameObject? MsgVideoConfirm;
    public GameObject? MsgNoVideo;
    public Vector3 widthShift;
    public Vector3 boardOffset;
    public float JoystickSize = 10f;
    public GameObject? ControlPad;
    public GameObject? ButtonSolve;
    public GameObject? ButtonUndo;

    public int[] levelBestSteps2 = [];
    public int[] levelStars2 = [];
    public int coins;
    public int israte;
    public int[] OriginalLevelBestMove2 = [];

    private static readonly WaitForSeconds Build = new(BuildWait);
    private static readonly WaitForSeconds MusicWait = new(MusicAfterTip);
    private static readonly WaitForSeconds MessageWait = new(RewardMessageTime);

    private readonly List<GameObject> found = [];
    private char[] history = new char[64];
    private Coroutine? building;
    private bool awaitingPieces;

    /// <summary>The scene's level controller, reached by the worker, the boxes, the HUD and the ad service.</summary>
    public static LevelControl? control
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<LevelControl>();
            return live.IsAlive() ? live : null;
        }
    }

    /// <summary>The moves made on this board, one letter each: walks R L U D, pushes S M V E.</summary>
    public string StepsHistory
    {
        get => new(history, 0, Steps);
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            EnsureHistory(value.Length);
            value.CopyTo(0, history, 0, value.Length);
            Steps = value.Length;
        }
    }

    /// <summary>Whether the building sequence has yet to lay the pieces out.</summary>
    public bool IsBuilding => awaitingPieces && building is { IsFinished: false };

    protected override void Awake()
    {
        var live = World.GetService<LevelControl>();
        if (live.IsAlive() && !ReferenceEquals(live, this))
        {
            Destroy(GameObject);
            return;
        }
        World.SetService(this);
        boardOffset = BoardLayout.BoardOffset;
        OriginalLevelBestMove2 = new int[ChallengeData.Slots];
        for (var slot = 0; slot < OriginalLevelBestMove2.Length; slot++)
            OriginalLevelBestMove2[slot] = StarRating.BestMoves(slot + 1);
        AdControl.RewardReceiver = this;
    }

    protected override void Start()
    {
        checkRewardAD();
        shape.Changed(World.Platform);
        FitJoystickSize();
        // The progress record comes in with the scene, so a win can grade the level against it.
        Load();
        StartSelectLevel();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(AdControl.RewardReceiver, this))
            AdControl.RewardReceiver = null;
    }

    public void StartSelectLevel()
    {
        var worker = LevelMove.Instance;
        worker?.StopAutoSolving();
        worker?.Reset();
        lockControlPad = true;
        IsAutoSolving = false;
        currentLevel = Settings.ControlOrNull?.BoxPushLevel ?? 1;
        CreateLevel();
        setControlSize();
        IsGameMode = true;
    }

    public void CreateLevel()
    {
        CleanObjects();
        ReadLevelData();
        StartBuilding();
    }

    /// <summary>Clears every piece of every level from the board.</summary>
    public void CleanObjects()
    {
        var worker = LevelMove.Instance;
        if (worker != null)
            worker.boxmove = false;
        DestroyPieces(BoardLayout.LevelWord);
    }

    /// <summary>Clears the record and the counters before a level is read; the author stays.</summary>
    public void ObjectReset()
    {
        Targets = 0;
        Completed = 0;
        Steps = 0;
        WallCount = 0;
        BoxCount = 0;
        DimensionX = 0;
        DimensionZ = 0;
        CurrentLevelData = string.Empty;
        CurrentLevelSolution = string.Empty;
        maxPositionX = 0f;
        minPositionX = 0f;
        maxPositionZ = 0f;
        minPositionZ = 0f;
    }

    /// <summary>Reads the current level's block from the level text, then puts the worker on its cell.</summary>
    public void ReadLevelData()
    {
        var text = ResourceStore.Of(World)?.TryGetText(LevelResource, out var read) == true ? read : string.Empty;
        leveldatabyline = LevelText.SplitLines(text);
        ObjectReset();
        var block = LevelText.Read(leveldatabyline, currentLevel);
        CurrentLevelData = block.MapData;
        CurrentLevelSolution = block.Solution;
        if (block.Author != null)
            CurrentLevelAuthor = block.Author;
        currentLeveldatabyline = [.. block.Rows];
        DimensionZ = block.DimensionZ;
        DimensionX = block.DimensionX;
        widthShift = BoardLayout.WidthShift(DimensionX, widthShift);
        PlaceWorker();
    }

    /// <summary>The HUD's restart button: refused while the pad is locked (a win, a replay, a build under way).</summary>
    public void RestartLevelCheck()
    {
        if (!lockControlPad)
            RestartLevel();
    }

    /// <summary>Builds the same level again in place, without reading the text again.</summary>
    public void RestartLevel()
    {
        DestroyPieces(BoardLayout.LevelPrefix(currentLevel));
        var worker = LevelMove.Instance;
        if (worker != null)
        {
            worker.Transform.Position = CurrentLevelPlayerOriginalPosition;
            worker.pos = CurrentLevelPlayerOriginalPosition;
        }
        // Locked until the pieces stand again, so a second press cannot lay a second set of them.
        lockControlPad = true;
        Targets = 0;
        Completed = 0;
        Steps = 0;
        if (worker != null)
        {
            worker.boxmove = false;
            worker.boxobject = null;
            worker.RunCompleted = true;
        }
        WallCount = 0;
        BoxCount = 0;
        StartBuilding();
    }

    /// <summary>The menu's next: the following level (80 wraps to 1) by loading the scene again.</summary>
    public void GoToNextStage()
    {
        AdControl.ControlOrNull?.showGoogleAd();
        var settings = Settings.ControlOrNull;
        if (settings != null)
            settings.BoxPushLevel = NextOf(settings.BoxPushLevel);
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }

    /// <summary>The next-level key: the following level built in this scene.</summary>
    public void NextLevel()
    {
        AdControl.ControlOrNull?.showGoogleAd();
        var settings = Settings.ControlOrNull;
        if (settings != null)
            settings.BoxPushLevel = NextOf(settings.BoxPushLevel);
        IsGameMode = true;
        StartSelectLevel();
    }

    public static int NextOf(int level) => level >= ModeTable.BoxPush.Levels || level < 1 ? 1 : level + 1;

    /// <summary>The HUD's undo button and the key U: refused while the pad is locked or a replay runs.</summary>
    public void Undo()
    {
        if (lockControlPad || IsAutoSolving)
            return;
        var before = Steps;
        LevelMove.Instance?.Undo();
        if (Steps < before)
            AudioManager.GetInstance().PlayOneShot(undoSound);
    }

    public bool IsTablet() => DeviceShape.IsTablet(World.Platform);

    private readonly ScreenShapeWatch shape = new();

    private void FitJoystickSize() => JoystickSize = ControlSizes.JoystickSize(IsTablet(), World.Platform.ScreenWidth, World.Platform.ScreenHeight);

    protected override void Update()
    {
        // A window that changes shape mid-level gets the pad and buttons of its new shape.
        if (!shape.Changed(World.Platform))
            return;
        FitJoystickSize();
        setControlSize();
    }

    public void setControlSize()
    {
        Place(ControlPad, new Vector2(0f, 0f), ControlSizes.PadPosition);
        Place(ButtonSolve, new Vector2(1f, 0f), ControlSizes.SolvePosition(JoystickSize));
        Place(ButtonUndo, new Vector2(1f, 0f), ControlSizes.UndoPosition(JoystickSize));
    }

    public void UpButtonPress() => upButtonPress = true;

    public void UpButtonRelease() => upButtonPress = false;

    public void DownButtonPress() => downButtonPress = true;

    public void DownButtonRelease() => downButtonPress = false;

    public void LeftButtonPress() => leftButtonPress = true;

    public void LeftButtonRelease() => leftButtonPress = false;

    public void RightButtonPress() => rightButtonPress = true;

    public void RightButtonRelease() => rightButtonPress = false;

    /// <summary>The solve button: replays an unlocked solution on a fresh board, else offers the video.</summary>
    public void AutoSolving()
    {
        if (Prefs.IsOne(AnswerKey()))
        {
            if (IsAutoSolving)
                return;
            RestartLevel();
            IsAutoSolving = true;
            LevelMove.Instance?.AutoSolving();
            return;
        }
        var ads = AdControl.ControlOrNull;
        if (ads?.rewardBasedVideo is { } video && video.IsLoaded())
            MsgVideoConfirm?.SetActive(true);
        else
            MsgNoVideo?.SetActive(true);
    }

    /// <summary>The video panel's confirm button.</summary>
    public void showRewardAD() => AdControl.ControlOrNull?.showRewardedAd();

    /// <summary>
    /// Hides the lock once the level's solution is unlocked, and the video mark with it, since the solve
    /// button then replays without a video; on a locked level shows the video mark while one is ready.
    /// </summary>
    public void checkRewardAD()
    {
        if (Prefs.IsOne(AnswerKey()))
        {
            LockIcon?.SetActive(false);
            SolveIcon?.SetActive(false);
            return;
        }
        var ads = AdControl.ControlOrNull;
        if (ads?.rewardBasedVideo is not { } video || !video.IsLoaded())
        {
            SolveIcon?.SetActive(false);
            ads?.RequestRewardBasedVideo();
            return;
        }
        SolveIcon?.SetActive(true);
    }

    public void ShowRewardMessage() => StartCoroutine(showRewardMessage());

    /// <summary>Counts a move and adds its letter to the history.</summary>
    public void Record(char letter)
    {
        EnsureHistory(Steps + 1);
        history[Steps] = letter;
        Steps++;
    }

    /// <summary>Forgets the last move.</summary>
    public void TakeBackStep()
    {
        if (Steps > 0)
            Steps--;
    }

    public char HistoryAt(int index) => history[index];

    /// <summary>
    /// Grades a won level by its moves against the best count, keeps a better result in the progress
    /// record and saves it. A replayed solution is the stored one, not the player's, and changes nothing.
    /// </summary>
    public int RecordWin()
    {
        var best = StarRating.BestMoves(currentLevel);
        var stars = StarRating.Stars(Steps, best);
        var slot = currentLevel - 1;
        if (IsAutoSolving || slot < 0 || slot >= levelBestSteps2.Length || slot >= levelStars2.Length)
            return stars;
        var improved = false;
        if (levelBestSteps2[slot] <= 0 || Steps < levelBestSteps2[slot])
        {
            levelBestSteps2[slot] = Steps;
            improved = true;
        }
        if (stars > levelStars2[slot])
        {
            levelStars2[slot] = stars;
            improved = true;
        }
        if (improved)
            Save();
        return stars;
    }

    /// <summary>Reads the progress record into the controller, making the file when there is none.</summary>
    public void Load()
    {
        var data = ProgressFile().Read(out _);
        if (data == null)
        {
            Apply(ChallengeData.Fresh());
            Save();
            return;
        }
        Apply(data);
    }

    public void Save() => ProgressFile().Write(new ChallengeData { levelBestSteps2 = levelBestSteps2, levelStars2 = levelStars2, coins = coins, israte = israte });

    public ChallengeFile ProgressFile() => new(WorldStorage.FolderOf(World), World.Log);

    /// <summary>Fits the camera to the board's extents and the banner; nothing in play calls it.</summary>
    public void setupCamera()
    {
        mainCamera = World.Find("Main Camera")?.GetComponent<Camera>();
        if (mainCamera == null)
            return;
        var fit = BoardCamera.Fit(this, BoardCamera.GetBannerFactor(World), World.Platform.ScreenWidth, World.Platform.ScreenHeight);
        mainCamera.OrthographicSize = fit.Size;
        mainCamera.Transform.Position = fit.Position;
        mainCamera.Transform.EulerAngles = Vector3.Zero;
    }

    /// <summary>
    /// Turns the camera and the scene light for a slanted view; nothing in play calls it, and the engine
    /// draws orthographically, so only the poses change.
    /// </summary>
    public void SwitchTo3D()
    {
        if (mainCamera == null)
            return;
        mainCamera.Transform.Position = camPosition;
        mainCamera.Transform.EulerAngles = new Vector3(70f, 0f, 0f);
        if (sceneLight.IsAlive())
            sceneLight.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
    }

    /// <summary>An interstitial, then the scene "Start"; nothing in play calls it.</summary>
    public void menu()
    {
        AdControl.ControlOrNull?.showGoogleAd();
        World.Scenes.LoadScene("Start");
    }

    /// <summary>Opens the iPhone store page of the configured identifier; nothing in play calls it.</summary>
    public void Rate()
    {
        if (GameConfiguration.AppStoreIdentifier.Length == 0)
        {
            Log.Info("No iPhone store page is configured");
            return;
        }
        World.Platform.OpenUrl("https://apps.apple.com/app/id" + GameConfiguration.AppStoreIdentifier);
    }

    public void CheckRate() => Rate();

    private string AnswerKey() =>
        AdControl.AnswerKeyPrefix + (Settings.ControlOrNull?.BoxPushLevel ?? 1).ToString(CultureInfo.InvariantCulture);

    private void Apply(ChallengeData data)
    {
        levelBestSteps2 = data.levelBestSteps2;
        levelStars2 = data.levelStars2;
        coins = data.coins;
        israte = data.israte;
    }

    private void StartBuilding()
    {
        // A build still waiting is replaced, never joined by a second one.
        if (building is { IsFinished: false })
            StopCoroutine(building);
        awaitingPieces = true;
        building = StartCoroutine(StartCreateLevel());
    }

    private IEnumerator StartCreateLevel()
    {
        yield return Build;
        for (var r = 0; r < currentLeveldatabyline.Length; r++)
        {
            var row = currentLeveldatabyline[r];
            for (var c = 0; c < row.Length; c++)
                BuildCell(row[c], r, c);
        }
        awaitingPieces = false;
        var worker = LevelMove.Instance;
        if (worker != null)
            worker.RunCompleted = true;
        if (IsAutoSolving)
        {
            // A replay about to run keeps the lock until its end; a board rebuilt after one has run
            // is free again, though its keys stay refused while the replay's flag stands.
            if (worker == null || !worker.IsReplaying)
                lockControlPad = false;
            AudioManager.GetInstance().PlayMusic(bgmLevelMusic);
            yield break;
        }
        lockControlPad = false;
        var tips = World.Find(GameTipsName)?.GetComponent<GameTips>();
        if (tips != null)
            tips.ShowStartTip();
        else
            Log.Warning("game object GameTips not found");
        AudioManager.GetInstance().PlaySound(readySound);
        yield return MusicWait;
        AudioManager.GetInstance().PlayMusic(bgmLevelMusic);
    }

    private void BuildCell(char cell, int r, int c)
    {
        switch (cell)
        {
            case '$':
                AddBox(r, c);
                break;
            case '.' or '+':
                AddTarget(r, c);
                break;
            case '*':
                AddTarget(r, c);
                AddBox(r, c);
                break;
            case '#':
                var wall = BoardLayout.IsInvisibleWall(r, c, DimensionX) ? InvisibleWall : Wall;
                Piece(wall, BoardLayout.WallKind, WallCount++, r, c);
                break;
        }
    }

    private void AddBox(int r, int c) => Piece(Box, BoardLayout.BoxKind, BoxCount++, r, c);

    private void AddTarget(int r, int c) => Piece(Target, BoardLayout.TargetKind, Targets++, r, c);

    private void Piece(GameObject? template, string kind, int counter, int r, int c)
    {
        if (template == null)
            return;
        var piece = World.Instantiate(template, CellPosition(r, c), Transform.Rotation);
        piece.Name = BoardLayout.PieceName(currentLevel, kind, counter);
    }

    public Vector3 CellPosition(int row, int column) => BoardLayout.CellPosition(row, column, widthShift, boardOffset);

    private void PlaceWorker()
    {
        var worker = LevelMove.Instance;
        for (var r = 0; r < currentLeveldatabyline.Length; r++)
        {
            var column = currentLeveldatabyline[r].AsSpan().IndexOfAny('@', '+');
            if (column < 0)
                continue;
            var at = CellPosition(r, column);
            CurrentLevelPlayerOriginalPosition = at;
            if (worker != null)
            {
                worker.Transform.EulerAngles = Vector3.Zero;
                worker.Transform.Position = at;
                worker.pos = at;
            }
        }
    }

    /// <summary>Destroys every box, target and wall (in that order of tags) whose name holds the text.</summary>
    private void DestroyPieces(string nameHolds)
    {
        foreach (var tag in PieceTags)
        {
            World.FindAllWithTag(tag, found);
            foreach (var piece in found)
            {
                if (piece.Name.Contains(nameHolds, StringComparison.Ordinal))
                    Destroy(piece);
            }
        }
        found.Clear();
    }

    private static readonly string[] PieceTags = [Moves.BoxTag, Moves.TargetTag, Moves.WallTag];

    private void Place(GameObject? obj, Vector2 pivot, Vector2 position)
    {
        var rect = obj?.RectTransform;
        if (rect == null)
            return;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        obj!.Transform.LocalScale = ControlSizes.Scale(JoystickSize);
    }

    private IEnumerator showRewardMessage()
    {
        MsgRewardMessage?.SetActive(true);
        yield return MessageWait;
        MsgRewardMessage?.SetActive(false);
    }

    private void EnsureHistory(int length)
    {
        if (length > history.Length)
            Array.Resize(ref history, Math.Max(length, history.Length * 2));
    }
}
