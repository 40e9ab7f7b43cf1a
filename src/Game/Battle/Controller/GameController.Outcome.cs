using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Battle.Modes;
using Lawnguard.Game.Services;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Game.Battle.Controller;

public sealed partial class GameController
{
    /// <summary>A zombie this far left of the lawn (0.4 past its edge) has reached the house.</summary>
    public const float LossLine = -2.4f;

    public const int SunKeyAmount = 50;

    private void CheckEveryFrame()
    {
        if (World.Input.GetKeyDown(Keys.M))
            model.sun += SunKeyAmount;

        if (!isGameOver && AnyZombiePastTheHouse())
        {
            LoseGame();
            isGameOver = true;
            return;
        }

        // A lost level stays lost: sun collected after the loss wins nothing.
        if (Rules.IsSlotMachine && !isGameOver && model.sun >= SunTarget && !isSunTargetReached)
        {
            isSunTargetReached = true;
            RemoveAllZombies();
            WinMiniGame();
        }
    }

    private bool AnyZombiePastTheHouse()
    {
        foreach (var row in model.zombieLists)
        {
            foreach (var zombie in row)
            {
                if (zombie.IsAlive() && zombie.Transform.Position.X < LossLine)
                    return true;
            }
        }
        return false;
    }

    /// <summary>A zombie reached the house: no more planting, no more sky sun, the loss panel.</summary>
    public void LoseGame()
    {
        SetPlanting(false);
        SetShovel(false);
        // No more spins or free cards once the zombies are in.
        SetHandler(ControllerPart.SlotMachine, false);
        SetHandler(ControllerPart.CardBelt, false);
        CancelInvoke(nameof(ProduceSun));
        PlayMusicOnce(Clip.Lose);
        ShowPanel(Menu.ControlOrNull?.MsgLoss, "MsgLoss");
    }

    /// <summary>A main level is won: it is recorded and saved, and the panel for what comes next shows.</summary>
    public void WinStage()
    {
        CancelInvoke(nameof(ProduceSun));
        PlayMusicOnce(Clip.Win);
        var settings = Settings.control;
        var level = settings.Level;
        if (level >= 1 && level <= settings.levelCompleted.Length)
        {
            settings.levelCompleted[level - 1] = 1;
            settings.Save();
        }
        var menu = Menu.ControlOrNull;
        if (level <= Menu.LastLevelWithNewCard)
            ShowPanel(menu?.MsgWinWithCard, "MsgWinWithCard");
        else
            ShowPanel(menu?.MsgWin, "MsgWin");
    }

    /// <summary>A mode level is won: its completion key is set when the mode is a battle mode.</summary>
    public void WinMiniGame()
    {
        CancelInvoke(nameof(ProduceSun));
        PlayMusicOnce(Clip.Win);
        var settings = Settings.control;
        var mode = ModeTable.FindBattle(settings.miniGame);
        if (mode != null)
            Prefs.SetInt(mode.CompletionKey(mode.GetLevel(settings)), 1);
        ShowPanel(Menu.ControlOrNull?.MsgWin, "MsgWin");
    }

    /// <summary>Empties every row and destroys every object tagged "Zombie".</summary>
    public void RemoveAllZombies()
    {
        foreach (var row in model.zombieLists)
            row.Clear();
        foreach (var zombie in World.FindAllWithTag("Zombie"))
            Destroy(zombie);
    }

    /// <summary>"Next": an interstitial, then the following main level (40 wraps to 1) or mode level (8 wraps to 1).</summary>
    public void GoToNextStage()
    {
        ShowInterstitial();
        var settings = Settings.control;
        if (!Rules.IsMode)
        {
            settings.Level = settings.Level >= LevelTables.LevelCount ? 1 : settings.Level + 1;
            World.Scenes.LoadScene(ModeRules.MainLawnScene);
            return;
        }
        var mode = ModeTable.FindBattle(settings.miniGame);
        if (mode != null)
        {
            var level = mode.GetLevel(settings);
            mode.SetLevel(settings, level < 8 ? level + 1 : 1);
        }
        World.Scenes.LoadScene(SceneName);
    }

    private void ShowPanel(GameObject? panel, string name)
    {
        if (panel.IsAlive())
            panel.SetActive(true);
        else
            Log.Warning("game object " + name + " not found");
    }
}
