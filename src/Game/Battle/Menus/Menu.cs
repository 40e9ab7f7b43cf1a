using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Menus;

/// <summary>
/// The battle's button panel: the three result panels and the stage-error panel the controller
/// shows, and the handlers of next, restart, back and the sound options.
/// </summary>
public sealed class Menu : Behaviour
{
    /// <summary>Winning main levels 1 to this one shows the panel with the card the next level adds.</summary>
    public const int LastLevelWithNewCard = 28;

    /// <summary>The object of the battle controller, which "next" asks.</summary>
    public const string ControllerName = "GameController";

    public GameObject? gameController;
    public GameObject? mainCamera;
    public GameObject? MsgWin;
    public GameObject? MsgWinWithCard;
    public GameObject? MsgLoss;

    /// <summary>Shown instead of the battle when the level's stage cannot be read, with a way back.</summary>
    public GameObject? MsgStageError;

    /// <summary>The live menu of the scene.</summary>
    public static Menu? control => ControlOrNull;

    public static Menu? ControlOrNull
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<Menu>();
            return live.IsAlive() ? live : null;
        }
    }

    protected override void Awake()
    {
        var live = World.GetService<Menu>();
        if (!live.IsAlive())
            World.SetService(this);
        else if (!ReferenceEquals(live, this))
        {
            Destroy(GameObject);
            return;
        }
        gameController = World.Find(ControllerName);
        mainCamera = World.Find("Main Camera");
    }

    public void next()
    {
        var controller = gameController.IsAlive() ? gameController.GetComponent<INextStage>() : null;
        if (controller is EngineObject live && live.IsAlive())
            controller.GoToNextStage();
        else
            Log.Warning("game object GameController not found");
    }

    public void RestartStage() => BattleMenus.Restart(World);

    public void BackToHome() => BattleMenus.BackToHome(World, miniGame: false);

    public void BackToHomeMiniGame() => BattleMenus.BackToHome(World, miniGame: true);

    public void SoundOnOff() => AudioOptions()?.OnSoundChanged();

    public void MusicOnOff() => AudioOptions()?.OnMusicChanged();

    public void SoundVolume() => AudioOptions()?.OnSoundVolume();

    public void MusicVolume() => AudioOptions()?.OnMusicVolume();

    private AudioControl? AudioOptions()
    {
        var options = mainCamera.IsAlive() ? mainCamera.GetComponent<AudioControl>() : null;
        if (options == null)
            Log.Warning("AudioControl is NULL");
        return options;
    }
}
