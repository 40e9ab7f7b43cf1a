/*
 * Makes eight buttons named "Level (1)" to "Level (8)" serve whichever mode Settings.miniGame
 * names. OnEnable rereads that name and refreshes number, picture and win mark, so the mode must
 * be set before the page is shown. A press sets the came-from flags and starts a coroutine that
 * stores the level in the mode and loads its scene, while Update stretches the loading bar.
 */
using System.Collections;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Scenes;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Services.Menus;

/// <summary>A mode-level button: the same eight buttons serve every mode, refreshed each time the page shows.</summary>
public sealed class getMiniGameImage : Behaviour
{
    public GameObject? WinMark;
    public Image? miniGameImage;
    /// <summary>
    /// Ordered by PictureIndex, not by ModeTable; a new picture order must change both this array
    /// and that switch.
    /// </summary>
    public Sprite?[] MiniGameSprites = new Sprite?[8];
    public SceneLoadOperation? asyncLoad;
    public GameObject? StatusBar;
    public GameObject? StatusPrecess;
    public AudioClip? clickStartSound;

    private int level;
    private bool hasLevel;
    private bool pressed;
    private bool bannerWasShown;

    public int LevelNumber => level;

    /// <summary>Index of a mode's picture in <see cref="MiniGameSprites"/>, or -1.</summary>
    public static int PictureIndex(string? mode) => mode switch
    {
        "SeeingStar" => 0,
        "SlotMachine" => 1,
        "LittleZombie" => 2,
        "LastStand" => 3,
        "ZombieQuick" => 4,
        "InvisibleZombie" => 5,
        "Bowling" => 6,
        "Maze" => 7,
        _ => -1,
    };

    public void GoToLevel()
    {
        if (!hasLevel)
        {
            LevelButtons.LogBadName(this);
            return;
        }
        if (pressed)
            return;
        pressed = true;
        AudioManager.GetInstance().PlaySound(clickStartSound);
        bannerWasShown = LevelButtons.HideBanner();
        var settings = Settings.control;
        settings.IsFromGame = false;
        settings.IsFromMiniGame = true;
        settings.IsFromBoxPush = false;
        StatusBar?.SetActive(true);
        StartCoroutine(LoadALevel());
    }

    protected override void OnEnable()
    {
        hasLevel = LevelButtonName.TryParse(Name, 8, out level);
        if (!hasLevel)
        {
            LevelButtons.LogBadName(this);
            return;
        }
        LevelButtons.ShowNumber(GameObject, level);
        var mode = ModeTable.FindEight(Settings.control.miniGame);
        // With no known mode the number is already set, but picture and win mark stay as they
        // were.
        if (mode is null)
            return;
        // PictureIndex covers all eight names FindEight can return, so -1 does not reach the
        // array; a ninth mode would need a case and a sprite slot.
        if (miniGameImage is not null)
            miniGameImage.Sprite = MiniGameSprites[PictureIndex(mode.Name)];
        WinMark?.SetActive(Prefs.GetInt(mode.CompletionKey(level)) == 1);
    }

    /// <summary>
    /// Does nothing until asyncLoad is set; at progress 0.5 the fill is 422.5 wide.
    /// </summary>
    protected override void Update() => LevelButtons.FollowLoad(StatusPrecess, asyncLoad);

    private IEnumerator LoadALevel()
    {
        var mode = ModeTable.FindEight(Settings.control.miniGame);
        if (mode is null)
        {
            // Takes down the loading bar and restores the banner that GoToLevel changed before the
            // mode was checked.
            LevelButtons.EndPress(this, StatusBar, bannerWasShown, "No mode is chosen");
            pressed = false;
            yield break;
        }
        // Writes the mode's own level field, MazeLevel for the maze, before the load starts.
        mode.SetLevel(Settings.control, level);
        asyncLoad = LevelButtons.StartLoad(this, mode.Scene, StatusBar, bannerWasShown);
        if (asyncLoad is null)
        {
            // The press is over and may be tried again.
            pressed = false;
            yield break;
        }
        yield return asyncLoad;
    }
}
