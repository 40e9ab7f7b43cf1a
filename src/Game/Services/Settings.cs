using System.Collections;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Platform;
using Lawnguard.Engine.Storage;
using Lawnguard.Engine.Timing;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Services;

/// <summary>
/// The one object that lives for the whole run and carries what passes between scenes: the chosen
/// levels, the page the start screen opens on return, the options, the language and the completion
/// record of the main levels, which it keeps in the save file.
/// </summary>
public sealed class Settings : Behaviour
{
    public const string SoundOnKey = "IsSoundOn";
    public const string SetupKey = "IsCompletedSetup";
    public const string PlantBarKey = "ShowPlantHPBar";
    public const string ZombieBarKey = "ShowZombieHPBar";

    public bool IsSoundEnable = true;
    public bool IsFromGame;
    public bool IsFromMiniGame;
    public bool IsFromBoxPush;
    public bool ShowPlantHPBar = true;
    public bool ShowZombieHPBar = true;
    public int Level = 1;
    public string? miniGame;
    public bool IsJoystick;
    public int SlotMachineLevel = 1;
    public int LastStandLevel = 1;
    public int ZombieQuickLevel = 1;
    public int LittleZombieLevel = 1;
    public int InvisibleZombieLevel = 1;
    public int LightUpStarLevel = 1;
    public int BowlingLevel = 1;
    public int PunchZombieLevel = 1;
    public int BoxPushLevel = 1;
    public int MazeLevel = 1;
    public bool isPause;
    public DeviceLanguage AssignLanguage;
    public int[] levelCompleted = new int[SaveFile.Levels];

    private SaveFile? file;

    /// <summary>The live instance of the running world; readers use it without a test.</summary>
    public static Settings control =>
        ControlOrNull ?? throw new InvalidOperationException("No Settings object is live in this world.");

    /// <summary>The live instance, or null before the first copy was created.</summary>
    public static Settings? ControlOrNull
    {
        get
        {
            var live = World.CurrentOrNull?.GetService<Settings>();
            return live.IsAlive() ? live : null;
        }
    }

    /// <summary>The language the texts follow.</summary>
    public TextLanguage Texts => Languages.TextsFor(AssignLanguage);

    /// <summary>Full path of the save file.</summary>
    public string SaveFilePath => SaveFileOf().Path;

    protected override void Awake()
    {
        AssignLanguage = World.Platform.Language;
        World.Time.TargetFrameRate = 60;
        var live = World.GetService<Settings>();
        if (live.IsAlive() && !ReferenceEquals(live, this))
        {
            // The first copy stays in charge; this one leaves without touching the stored state.
            Destroy(GameObject);
            return;
        }
        World.SetService(this);
        GameObject.SurvivesSceneLoads = true;

        IsSoundEnable = Prefs.GetInt(SoundOnKey) == 0;
        if (Prefs.GetInt(SetupKey) == 0)
        {
            Prefs.SetInt(PlantBarKey, 1);
            Prefs.SetInt(ZombieBarKey, 1);
            Prefs.SetInt(SetupKey, 1);
        }
        Load();
    }

    /// <summary>Writes <see cref="levelCompleted"/> to the save file, replacing it.</summary>
    public void Save() => SaveFileOf().Write(levelCompleted);

    /// <summary>
    /// Reads the save file into <see cref="levelCompleted"/>, or creates it on the first run. The record
    /// is the best the file, what survives of it and its backup hold; a missing, short or damaged file
    /// is written again at once.
    /// </summary>
    public void Load() => levelCompleted = SaveFileOf().Load();

    /// <summary>Entry <paramref name="index"/> (0 to 14) of the word table in the player's language.</summary>
    public string getWording(int index) => WordTable.Get(index, Texts);

    /// <summary>A phone or tablet with a longer side of 800 pixels or more and a diagonal of 6.5 inches or more.</summary>
    public bool IsTablet() => DeviceShape.IsTablet(World.Platform);

    /// <summary>
    /// Developer sequence for store pictures: the screen in the current language, then in simplified and
    /// traditional Chinese (the mode label "MiniGameLabel" refreshed each time), 0.1 s apart, saved in
    /// the data folder as <paramref name="name"/>, a shape word, the language and ".png"; English after.
    /// </summary>
    public IEnumerator captureMultiLanguage(string name)
    {
        var wait = new WaitForSecondsRealtime(0.1f);
        Capture(name);
        yield return wait;
        AssignLanguage = DeviceLanguage.ChineseSimplified;
        RefreshModeLabel();
        Capture(name);
        yield return wait;
        AssignLanguage = DeviceLanguage.ChineseTraditional;
        RefreshModeLabel();
        Capture(name);
        yield return wait;
        AssignLanguage = DeviceLanguage.English;
    }

    /// <summary>"_PhoneX_" for screens at least twice as wide as high, " _Phone_" from 1.55, else "_Tablet_".</summary>
    public static string ShapeWord(float aspect) => aspect >= 2f ? "_PhoneX_" : aspect >= 1.55f ? " _Phone_" : "_Tablet_";

    private void Capture(string name)
    {
        var file = name + ShapeWord(DeviceShape.Aspect(World.Platform)) + AssignLanguage + ".png";
        var capture = World.GetService<IScreenCapture>();
        if (capture is null)
        {
            Log.Warning("No screen capture for " + file);
            return;
        }
        capture.Capture(System.IO.Path.Combine(WorldStorage.FolderOf(World).Path, file));
    }

    private void RefreshModeLabel()
    {
        var label = World.Find("MiniGameLabel");
        label?.GetComponent<WordingLabel>()?.Refresh();
    }

    private SaveFile SaveFileOf() => file ??= new SaveFile(WorldStorage.FolderOf(World), World.Log);
}
