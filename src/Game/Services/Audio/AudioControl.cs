using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Audio;

/// <summary>
/// Binds a scene's music and sound toggles and sliders to the sound service, and keeps what the
/// player sets for the next run: a switch at once, a volume once its slider is let go (a drag
/// changes it every frame, and the store would write its file as often).
/// </summary>
public sealed class AudioControl : Behaviour
{
    public Toggle? musicToggle;
    public Toggle? soundToggle;
    public Slider? musicSlider;
    public Slider? soundSlider;
    public AudioManager? audioManager;

    public void OnMusicChanged()
    {
        var audio = audioManager!;
        audio.musicOn = musicToggle?.IsOn ?? audio.musicOn;
        if (audio.musicOn)
            audio.ResumeMusic();
        else
            audio.PauseMusic();
        AudioPrefs.SaveSwitches(audio);
    }

    public void OnSoundChanged()
    {
        var audio = audioManager!;
        audio.soundOn = soundToggle?.IsOn ?? audio.soundOn;
        if (audio.soundOn)
            audio.ResumeAllSounds();
        else
            audio.PauseAllSounds();
        AudioPrefs.SaveSwitches(audio);
    }

    public void OnMusicVolume()
    {
        if (musicSlider is null)
            return;
        audioManager!.musicVolume = musicSlider.Value;
        volumesChanged = true;
    }

    public void OnSoundVolume()
    {
        if (soundSlider is null)
            return;
        audioManager!.soundVolume = soundSlider.Value;
        volumesChanged = true;
    }

    private bool volumesChanged;

    protected override void Awake() => audioManager = AudioManager.GetInstance();

    protected override void Start()
    {
        var audio = audioManager!;
        // Sounds of the previous scene (a bite, a fuse) end here; the music carries on.
        audio.Clear();
        musicToggle?.SetIsOnWithoutNotify(audio.musicOn);
        soundToggle?.SetIsOnWithoutNotify(audio.soundOn);
        musicSlider?.SetValueWithoutNotify(audio.musicVolume);
        soundSlider?.SetValueWithoutNotify(audio.soundVolume);
    }

    protected override void Update()
    {
        if (volumesChanged && !World.Input.GetMouseButton(0))
            SaveVolumes();
    }

    // A scene that ends under a held slider still keeps the volume it reached.
    protected override void OnDestroy()
    {
        if (volumesChanged)
            SaveVolumes();
    }

    private void SaveVolumes()
    {
        volumesChanged = false;
        if (audioManager.IsAlive())
            AudioPrefs.SaveVolumes(audioManager);
    }
}
