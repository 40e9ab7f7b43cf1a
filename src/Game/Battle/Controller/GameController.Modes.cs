using System.Collections;
using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Controller;

public sealed partial class GameController
{
    public const string ProgressTextName = "progressBarText";

    private static readonly WaitForSeconds MessageTime = new(2f);
    private static readonly WaitForSeconds StartPoll = new(0.1f);

    /// <summary>Rounds of last stand completed so far.</summary>
    public int round;

    public int roundCount;

    /// <summary>Whether the seeing-stars goal is met; set by the star marks' control, unmet while it is absent.</summary>
    public Func<bool>? seeingStarGoal;

    /// <summary>Filled and total star marks, for the seeing-stars bar.</summary>
    public Func<(int Completed, int Target)>? seeingStarCount;

    private GameObject? progressText;

    public void clickButtonStartLastStand() => isStartClicked = true;

    // Once won, the goal stays met: sun spent after the win brings no more waves.
    public IEnumerator WorkflowSlotMachine() => PassFlow(() => isSunTargetReached || model.sun >= SunTarget, 10f);

    public IEnumerator WorkflowSeeingStar()
    {
        if (seeingStarGoal == null)
            Log.Warning("SeeingStarControl is NULL");
        return PassFlow(() => seeingStarGoal != null && seeingStarGoal(), 5f);
    }

    /// <summary>
    /// The waves again and again, pass after pass, until the goal is met; the win itself comes from
    /// elsewhere (the sun check, the star marks).
    /// </summary>
    private IEnumerator PassFlow(Func<bool> goalMet, float pause)
    {
        ShowStartTip();
        PlayReadySound();
        if (isSkipSelectCard)
            StartCoroutine(enableMiniGameItems());
        yield return new WaitForSeconds(readyTime);
        StartProgress();
        PlayZombieComing();
        progressTime = 0f;
        while (true)
        {
            for (waveIndex = 0; waveIndex < waves.Length && !goalMet(); waveIndex++)
            {
                var wave = waves[waveIndex];
                yield return WaitForWavePercentage(wave.percentage);
                if (wave.isLargeWave)
                    yield return HugeWavePause(goalMet);
                if (goalMet())
                    break;
                if (!SpawnWave(wave))
                    yield break;
            }
            if (goalMet())
                yield break;
            yield return new WaitForSeconds(pause);
            if (goalMet())
                yield break;
            progressTime = 0f;
        }
    }

    public IEnumerator WorkflowLastStand()
    {
        round = 0;
        roundCount = GetLastStandRounds();
        while (true)
        {
            Hide(TextLastStand);
            Show(ButtonStartLastStand);
            SetChildText(ButtonStartLastStand, Settings.control.getWording(round == 0 ? 9 : 10));
            isStartClicked = false;
            Wave[] roundWaves;
            try
            {
                roundWaves = LoadLastStandWaves(round);
            }
            catch (StageLoadException)
            {
                // Logged by the loader: the player is told, with the way back.
                Hide(ButtonStartLastStand);
                ShowPanel(Menu.ControlOrNull?.MsgStageError, "MsgStageError");
                yield break;
            }
            if (roundWaves.Length == 0)
            {
                // Nothing to defend against: the round is over as soon as it begins.
                Log.Warning("Last stand round " + Decimal(round + 1) + " has no waves; it ends at once");
                Hide(ButtonStartLastStand);
            }
            else
            {
                waves = roundWaves;
                Show(progressBar);
                InitProgressFlags();
                playTime = 20f * waves.Length;
                ProgressBarOf()?.SetProgress(0f);
                yield return WaitForClickStart();

                ShowStartTip();
                PlayReadySound();
                WriteRoundText();
                Show(TextLastStand);
                yield return new WaitForSeconds(readyTime);
                StartProgress();
                // The round's clock starts with its own progress, after the ready wait.
                progressTime = 0f;
                PlayZombieComing();
                yield return PlayWaves();
                if (spawnFailed)
                    yield break;
                yield return WaitForZombieClear();
                StopProgressUpdater();
            }

            round++;
            model.sun += 250;
            if (round >= roundCount)
                break;
        }
        WriteRoundText();
        Show(TextLastStand);
        yield return MessageTime;
        WinMiniGame();
    }

    public IEnumerator WaitForClickStart()
    {
        while (!isStartClicked)
            yield return StartPoll;
    }

    /// <summary>Replaces the bar's flags with those of the current waves.</summary>
    public void InitProgressFlags()
    {
        foreach (var flag in World.FindAllWithTag("Flag"))
            Destroy(flag);
        ProgressBarOf()?.InitWithFlag(HugeWaveShares(waves));
    }

    public IEnumerator UpdateProgressSlotMachine() => CountingProgress(() => (model.sun, SunTarget));

    public IEnumerator UpdateProgressSeeingStar() => CountingProgress(() => seeingStarCount?.Invoke() ?? (0, 0));

    /// <summary>The clock runs as in the plain updater; the bar and its text show a count against a goal.</summary>
    private IEnumerator CountingProgress(Func<(int Count, int Goal)> read)
    {
        progressText = World.Find(ProgressTextName);
        var bar = ProgressBarOf();
        // The text is rebuilt only when a number changes, so the frame step allocates nothing.
        var shown = (Count: -1, Goal: -1);
        while (true)
        {
            if (!isClockHeld)
                progressTime += World.Time.DeltaTime;
            var (count, goal) = read();
            if (bar.IsAlive())
                bar.SetProgress(count / (float)goal);
            if (shown != (count, goal))
            {
                shown = (count, goal);
                SetText(progressText, Decimal(count) + "/" + Decimal(goal));
            }
            yield return null;
        }
    }

    public IEnumerator ShowMessageSlotMachine() =>
        ShowMessage(Settings.control.getWording(7) + " " + Decimal(SunTarget) + " " + Settings.control.getWording(8));

    public IEnumerator ShowMessageLastStand() =>
        ShowMessage(Settings.control.getWording(5) + " " + Decimal(GetLastStandRounds()) + " " + Settings.control.getWording(6));

    public IEnumerator ShowMessageSeeingStar() => ShowMessage(null);

    private IEnumerator ShowMessage(string? text)
    {
        Show(MessageBox);
        if (text != null)
            SetChildText(MessageBox, text);
        yield return MessageTime;
        Hide(MessageBox);
    }

    private void WriteRoundText() =>
        SetText(TextLastStand, Settings.control.getWording(11) + " " + Decimal(round) + "/" + Decimal(roundCount));

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
