using System.Collections;
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;

namespace Lawnguard.Game.Battle.Controller;

public sealed partial class GameController
{
    public const string WrongZombieType = "Wrong zombie type";

    private static readonly WaitForSeconds ClearPoll = new(0.1f);
    private static readonly WaitForSeconds Announce = new(3f);

    private Coroutine? progressUpdater;

    /// <summary>A huge-wave pause holds the clock; the updater runs on so that a count on the bar stays true.</summary>
    private bool isClockHeld;

    /// <summary>The index of the wave the main timeline waits for or lets in.</summary>
    public int waveIndex;

    /// <summary>The share of the play time gone by; a timeline of no length is over at once.</summary>
    public float ElapsedShare => playTime > 0f ? progressTime / playTime : 1f;

    /// <summary>The timeline of the main levels and of the quick, little, invisible and bowling modes.</summary>
    public IEnumerator Workflow()
    {
        ShowStartTip();
        PlayReadySound();
        World.Time.TimeScale = Rules.IsDoubleSpeed ? 2f : 1f;
        if (isSkipSelectCard)
            StartCoroutine(enableMiniGameItems());
        yield return new WaitForSeconds(readyTime);

        StartProgress();
        PlayZombieComing();
        yield return PlayWaves();
        if (spawnFailed)
            yield break;
        yield return WaitForZombieClear();
        yield return Announce;
        if (Rules.IsMode)
            WinMiniGame();
        else
            WinStage();
    }

    /// <summary>The clock stands still while the lawn clears and the huge wave is announced.</summary>
    // A spawn that fails ends the timeline that asked for it; the nested sequence says so here.
    private bool spawnFailed;

    /// <summary>Every wave in array order, each at its share of the play time, the last with its tip.</summary>
    private IEnumerator PlayWaves()
    {
        spawnFailed = false;
        for (waveIndex = 0; waveIndex < waves.Length; waveIndex++)
        {
            var wave = waves[waveIndex];
            yield return WaitForWavePercentage(wave.percentage);
            if (wave.isLargeWave)
                yield return HugeWavePause();
            if (waveIndex + 1 == waves.Length)
            {
                TipsOf()?.ShowFinalTip();
                PlayFinalWaveSound();
            }
            if (!SpawnWave(wave))
            {
                spawnFailed = true;
                yield break;
            }
        }
    }

    /// <summary>
    /// A cleared lawn, 3 s, the huge-wave tip and sound, 3 s. A goal met meanwhile (the modes that
    /// play until one is) ends the pause before the tip: the level is won, nothing is approaching.
    /// </summary>
    private IEnumerator HugeWavePause(Func<bool>? goalMet = null)
    {
        isClockHeld = true;
        yield return WaitForZombieClear();
        yield return Announce;
        if (goalMet is not null && goalMet())
        {
            isClockHeld = false;
            yield break;
        }
        TipsOf()?.ShowApproachingTip();
        PlayHugeWaveSound();
        yield return Announce;
        isClockHeld = false;
    }

    /// <summary>Shows the bar and starts this scene's progress updater, replacing one that runs.</summary>
    public void StartProgress()
    {
        Show(progressBar);
        if (Rules.IsMode)
            Show(miniGameLabel);
        StartProgressUpdater();
    }

    private void StartProgressUpdater()
    {
        StopProgressUpdater();
        isClockHeld = false;
        if (Rules.IsSlotMachine)
            progressUpdater = StartCoroutine(UpdateProgressSlotMachine());
        else if (Rules.IsSeeingStar)
            progressUpdater = StartCoroutine(UpdateProgressSeeingStar());
        else
            progressUpdater = StartCoroutine(UpdateProgress());
    }

    private void StopProgressUpdater()
    {
        if (progressUpdater != null)
            StopCoroutine(progressUpdater);
        progressUpdater = null;
    }

    /// <summary>Each frame from the one it starts in: the clock runs and the bar shows its share.</summary>
    public IEnumerator UpdateProgress()
    {
        var bar = ProgressBarOf();
        while (true)
        {
            if (!isClockHeld)
                progressTime += World.Time.DeltaTime;
            if (bar.IsAlive())
                bar.SetProgress(ElapsedShare);
            yield return null;
        }
    }

    /// <summary>Ends once the clock has reached <paramref name="percentage"/> of the play time; at once if it has.</summary>
    public IEnumerator WaitForWavePercentage(float percentage)
    {
        while (!(percentage <= ElapsedShare))
            yield return null;
    }

    /// <summary>Ends once every row is empty, tested now and then every 0.1 s.</summary>
    public IEnumerator WaitForZombieClear()
    {
        while (model.HasZombies())
            yield return ClearPoll;
    }

    /// <summary>Switches the mode's item component on (slot machine or card belt) 2 s from now.</summary>
    public IEnumerator enableMiniGameItems()
    {
        yield return new WaitForSeconds(2f);
        var slotMachine = Rules.IsSlotMachine;
        if (!SetHandler(slotMachine ? ControllerPart.SlotMachine : ControllerPart.CardBelt, true))
            Log.Warning((slotMachine ? SlotMachineHandleName : CardBeltName) + " is NULL");
    }

    /// <summary>Every zombie of the wave, group by group, in this frame; false when a kind was refused.</summary>
    public bool SpawnWave(Wave wave)
    {
        var groups = wave.zombieData ?? [];
        foreach (var group in groups)
        {
            for (var i = 0u; i < group.count; i++)
            {
                if (!SpawnZombie(group.zombieType))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// One zombie on a random row. A kind outside the roster raises "Wrong zombie type", which ends the
    /// timeline that asked; a template that is missing is logged and that zombie does not come.
    /// </summary>
    public bool SpawnZombie(ZombieType kind)
    {
        if (!Enum.IsDefined(kind))
        {
            Log.Error(WrongZombieType);
            return false;
        }
        var random = BattleRandom.Of(World);
        var day = Rules.IsMode ? random.Value > 0.5f : inDay;
        var template = TemplateOf(kind, day);
        var row = random.Range(0, StageMap.rowCount);
        if (!template.IsAlive())
        {
            Log.Warning("Zombie template of " + kind + " is missing");
            return true;
        }
        var zombie = World.Instantiate(template, StageMap.GetZombiePos(row), Quaternion.Identity);
        if (Rules.HasLittleZombies)
        {
            zombie.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
            var attack = zombie.GetComponent<ZombieAttack>();
            if (attack.IsAlive())
                attack.range *= 0.6f;
        }
        else if (Rules.IsInvisible)
        {
            // Hidden by transparency only: its animation and hooks keep running (vaults, rages).
            foreach (var renderer in zombie.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
                renderer.Color = new Color(1f, 1f, 1f, 0f);
        }
        var move = zombie.GetComponent<ZombieMove>();
        if (move.IsAlive())
            move.row = row;
        zombie.GetComponent<SpriteDisplay>()?.SetOrderByRow(row);
        model.zombieLists[row].Add(zombie);
        return true;
    }

    public GameObject? TemplateOf(ZombieType kind, bool day) => kind switch
    {
        ZombieType.Zombie1 => day ? DayZombie1 : NightZombie1,
        ZombieType.Zombie2 => day ? DayZombie2 : NightZombie2,
        ZombieType.FlagZombie => day ? DaySciZombie : NightSciZombie,
        ZombieType.ConeheadZombie => day ? DayMonsterZombie : NightMonsterZombie,
        ZombieType.BucketheadZombie => day ? DayPanheadZombie : NightPanheadZombie,
        ZombieType.NewspaperZombie => day ? DayMummyZombie : NightMummyZombie,
        ZombieType.PoleVaultingZombie => day ? DayJumpZombie : NightJumpZombie,
        _ => null,
    };

    private GameTips? TipsOf()
    {
        var tips = gameLabel.IsAlive() ? gameLabel.GetComponent<GameTips>() : null;
        if (tips == null)
            Log.Warning("game object gameLabel not found");
        return tips;
    }

    private void ShowStartTip() => TipsOf()?.ShowStartTip();
}
