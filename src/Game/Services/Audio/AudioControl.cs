using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Audio;

/// <summary>Binds a scene's music and sound toggles and sliders to the sound service.</summary>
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
    }

    public void OnSoundChanged()
    {
        var audio = audioManager!;
        audio.soundOn = soundToggle?.IsOn ?? audio.soundOn;
        if (audio.soundOn)
            audio.ResumeAllSounds();
        else
            audio.PauseAllSounds();
    }

    public void OnMusicVolume()
    {
        if (musicSlider is not null)
            audioManager!.musicVolume = musicSlider.Value;
    }

    public void OnSoundVolume()
    {
        if (soundSlider is not null)
            audioManager!.soundVolume = soundSlider.Value;
    }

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
}
