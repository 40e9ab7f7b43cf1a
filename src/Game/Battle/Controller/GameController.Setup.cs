/*
 * Prepares a battle and hands it to the timeline. SetUp loads the waves and level values, resets
 * the model, hides the HUD and starts GameReady, which pans the camera and then shows the card
 * dialog or goes straight to AfterSelectCard. AfterSelectCard enables planting and starts the
 * workflow coroutine that suits the mode. Loading comes first because the music, the wave flags
 * and the sky sun all depend on the values it sets.
 */
using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Actions;

namespace Lawnguard.Game.Battle.Controller;

public sealed partial class GameController
{
    public const string DayBackground = "DayBackground0715";
    public const string NightBackground = "NightBackground0715";
    public const string SeeingStarControlName = "SeeingStarControl";

    private static readonly Vector3 CameraPan = new(3.9f, 0f, 0f);

    public Wave[] LoadWaves(string name) => StageLoader.LoadWaves(World, name);

    public Wave[] LoadSlotMachineWaves() => LoadStage(StageTables.SlotMachineStage(Settings.control.SlotMachineLevel));

    public Wave[] LoadZombieQuickWaves() => LoadStage(StageTables.ZombieQuickStage(Settings.control.ZombieQuickLevel));

    public Wave[] LoadSeeingStarWaves() => LoadStage(StageTables.SeeingStarStage(Settings.control.LightUpStarLevel));

    public Wave[] LoadBowlingWaves() => LoadStage(StageTables.BowlingStage(Settings.control.BowlingLevel));

    public Wave[] LoadInvisibleZombieWaves() => LoadStage(StageTables.InvisibleZombieStage(Settings.control.InvisibleZombieLevel));

    public Wave[] LoadLittleZombieWaves() => LoadStage(StageTables.LittleZombieStage(Settings.control.LittleZombieLevel));

    /// <summary>
    /// Rounds count from 0. WorkflowLastStand calls this before each round, long after SetUp has
    /// returned, so it catches a failed load itself.
    /// </summary>
    public Wave[] LoadLastStandWaves(int round) => LoadStage(StageTables.LastStandStage(Settings.control.LastStandLevel, round));

    public int GetLastStandRounds() => StageTables.LastStandRounds(Settings.control.LastStandLevel);

    public int GetLastStandInitSun() => StageTables.LastStandInitSun(Settings.control.LastStandLevel);

    public int GetSlotMachineSunTarget() => StageTables.SlotMachineSunTarget(Settings.control.SlotMachineLevel);

    private Wave[] LoadStage(int stage) => LoadWaves(StageTables.StageName(stage));

    private void SetUp()
    {
        World.Time.TimeScale = 1f;
        try
        {
            if (Rules.IsMode)
                SetUpMode();
            else
                SetUpMainLevel();
        }
        catch (StageLoadException)
        {
            // Already logged by the loader; the battle does not begin, and the player is told so.
            ShowPanel(Menu.ControlOrNull?.MsgStageError, "MsgStageError");
            // Leaving here skips GameReady, so neither the card dialog nor any timeline starts.
            return;
        }

        model.Init();
        // Set only now because the mode or level set-up above may have replaced initSun.
        model.sun = initSun;
        model.inDay = inDay;

        if (Rules.ShowsWaveFlags)
            ProgressBarOf()?.InitWithFlag(HugeWaveShares(waves));
        Hide(progressBar);

        if (Rules.IsMode)
            Hide(miniGameLabel);
        PlayBattleMusic();

        Hide(cardDialog);
        Hide(sunLabel);
        Hide(shovelBg);
        SetPlanting(false);
        SetShovel(false);

        IsSetUp = true;
        StartCoroutine(GameReady());
        if (Rules.IsSeeingStar)
            CreateStarMarks();
    }

    /// <summary>
    /// Without a star control only the warning is logged; as long as nothing sets seeingStarGoal,
    /// PassFlow repeats the waves with no goal to meet.
    /// </summary>
    private void CreateStarMarks()
    {
        var control = World.Find(SeeingStarControlName);
        if (control.IsAlive())
            control.SendMessage<IStarMarkMaker>(static maker => maker.CreateStarMark());
        else
            Log.Warning("SeeingStarControl is NULL");
    }

    /// <summary>
    /// Play time grows with the number of waves: 10 waves at 20 s each give 200 s, so a wave with
    /// percentage 0.5 is due at 100 s on the clock. Waves load before a mode's message starts, so a
    /// failed load shows no message.
    /// </summary>
    private void SetUpMode()
    {
        var settings = Settings.control;
        // A mode scene started on its own (from the command line) had no level button to name its mode.
        var own = ModeTable.FindBattleByScene(World.Scenes.ActiveSceneName);
        // The scene wins over a stored mode name that disagrees. The name is written back because
        // WinMiniGame and GoToNextStage look the mode up from it again.
        if (own != null && ModeTable.FindBattle(settings.miniGame) != own)
            settings.miniGame = own.Name;
        var mode = settings.miniGame;
        switch (mode)
        {
            case "InvisibleZombie":
                waves = LoadInvisibleZombieWaves();
                playTime = 30f * waves.Length;
                inDay = false;
                break;
            case "Bowling":
                Log.Info("Bowling");
                waves = LoadBowlingWaves();
                playTime = 20f * waves.Length;
                inDay = false;
                break;
            case "SeeingStar":
                waves = LoadSeeingStarWaves();
                playTime = 20f * waves.Length;
                inDay = true;
                StartCoroutine(ShowMessageSeeingStar());
                break;
            case "LastStand":
                inDay = false;
                // No waves or play time are set here: WorkflowLastStand fills both anew for each
                // round.
                initSun = GetLastStandInitSun();
                StartCoroutine(ShowMessageLastStand());
                break;
            case "SlotMachine":
                waves = LoadSlotMachineWaves();
                playTime = 25f * waves.Length;
                inDay = false;
                // The message text is built as soon as ShowMessageSlotMachine is called, so the
                // target has to be in place first.
                SunTarget = GetSlotMachineSunTarget();
                StartCoroutine(ShowMessageSlotMachine());
                break;
            case "ZombieQuick":
                waves = LoadZombieQuickWaves();
                playTime = 20f * waves.Length;
                inDay = true;
                break;
            case "LittleZombie":
                waves = LoadLittleZombieWaves();
                playTime = 20f * waves.Length;
                inDay = false;
                break;
        }
    }

    /// <summary>
    /// Levels count from 1 and the tables from 0, so level 1 reads entry 0; the level must lie
    /// within all four tables.
    /// </summary>
    private void SetUpMainLevel()
    {
        var level = Settings.control.Level;
        waves = LoadWaves(StageTables.StageName(level));
        initSun = LevelInitSun[level - 1];
        readyTime = LevelReadyTime[level - 1];
        playTime = LevelPlayTime[level - 1];
        inDay = LevelInDay[level - 1];
        var background = World.Find("Background")?.GetComponent<SpriteRenderer>();
        if (background.IsAlive())
            background.SetSprite(inDay ? DayBackground : NightBackground);
        else
            Log.Warning("game object Background not found");
    }

    /// <summary>The shares of the huge waves, in wave order.</summary>
    public static float[] HugeWaveShares(Wave[] waves)
    {
        ArgumentNullException.ThrowIfNull(waves);
        // The first pass counts so that the array fits exactly; the second reuses count as the
        // write index. Shares 0.3 (plain), 0.5 (huge) and 1 (huge) give { 0.5, 1 }, and no huge
        // waves give an empty array.
        var count = 0;
        foreach (var wave in waves)
        {
            if (wave.isLargeWave)
                count++;
        }
        var shares = new float[count];
        count = 0;
        foreach (var wave in waves)
        {
            if (wave.isLargeWave)
                shares[count++] = wave.percentage;
        }
        return shares;
    }

    private IEnumerator GameReady()
    {
        yield return new WaitForSeconds(0.5f);
        var camera = Camera.MainOf(World);
        if (camera.IsAlive())
        {
            var pan = camera.GameObject.AddComponent<MoveBy>();
            pan.offset = CameraPan;
            pan.time = 1f;
            pan.Begin();
        }
        // Outlasts the 1 s pan by half a second, so the cards appear once the camera is at rest.
        yield return new WaitForSeconds(1.5f);
        if (isShowSunLabel)
            Show(sunLabel);
        if (isSkipSelectCard)
            AfterSelectCard();
        else
            Show(cardDialog);
    }

    /// <summary>The cards are chosen: planting on, the timeline starts, and sun falls on day lawns.</summary>
    public void AfterSelectCard()
    {
        if (cardDialog.IsAlive())
            Destroy(cardDialog);
        SetPlanting(true);
        if (Rules.HasShovel)
        {
            Show(shovelBg);
            SetShovel(true);
        }
        var camera = Camera.MainOf(World);
        if (camera.IsAlive())
            camera.Transform.Position = CameraFit.LawnView;

        IsTimelineStarted = true;
        // Only one workflow may run, since they share waves, waveIndex and progressTime.
        if (Rules.IsSlotMachine)
            StartCoroutine(WorkflowSlotMachine());
        else if (Rules.IsLastStand)
            StartCoroutine(WorkflowLastStand());
        else if (Rules.IsSeeingStar)
            StartCoroutine(WorkflowSeeingStar());
        else
            StartCoroutine(Workflow());

        // The first sun comes after one full interval. LoseGame, WinStage and WinMiniGame cancel
        // the repetition by this same method name.
        if (inDay)
            InvokeRepeating(nameof(ProduceSun), sunInterval, sunInterval);
    }

    /// <summary>One sky sun: it falls straight down from above the lawn to a random height.</summary>
    public void ProduceSun()
    {
        // Both coordinates are drawn before the template check, so a missing template uses up the
        // same random numbers.
        var random = BattleRandom.Of(World);
        var x = random.Range(StageMap.mapLeft, StageMap.mapRight);
        var y = random.Range(-2.1f, StageMap.mapTop);
        if (!sunPrefab.IsAlive())
        {
            if (!sunMissingLogged)
                Log.Warning("Sun template is missing");
            sunMissingLogged = true;
            return;
        }
        var sun = World.Instantiate(sunPrefab, new Vector3(x, 3.8f, 0f), Quaternion.Identity);
        // Distance and time are both 3.8 - y, which keeps the speed at one unit per second: y = 1
        // gives a fall of 2.8 units in 2.8 s. The landing height must stay below 3.8 for the time
        // to be positive.
        var fall = sun.AddComponent<MoveBy>();
        fall.offset = new Vector3(0f, y - 3.8f, 0f);
        fall.time = 3.8f - y;
        fall.Begin();
    }

    /// <summary>
    /// ProduceSun repeats, so this keeps the warning to a single entry.
    /// </summary>
    private bool sunMissingLogged;

    /// <summary>
    /// Gives null, with a warning on each call, when the bar object or its component is missing;
    /// callers must allow for that.
    /// </summary>
    private ProgressBar? ProgressBarOf()
    {
        var bar = progressBar.IsAlive() ? progressBar.GetComponent<ProgressBar>() : null;
        if (bar == null)
            Log.Warning("game object progressBar not found");
        return bar;
    }

    private static void Hide(GameObject? obj)
    {
        if (obj.IsAlive())
            obj.SetActive(false);
    }

    private static void Show(GameObject? obj)
    {
        if (obj.IsAlive())
            obj.SetActive(true);
    }
}
