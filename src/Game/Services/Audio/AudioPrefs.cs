namespace Lawnguard.Game.Services.Audio;

/// <summary>
/// The sound options in the key-value store, so the switches and volumes a player set are there in
/// the next run. A key never written reads as the first run's setting: on, at full volume.
/// </summary>
public static class AudioPrefs
{
    public const string MusicOnKey = "MusicOn";
    public const string SoundOnKey = "SoundOn";

    /// <summary>Volumes are kept in whole percent.</summary>
    public const string MusicVolumeKey = "MusicVolume";

    public const string SoundVolumeKey = "SoundVolume";

    /// <summary>Gives a new sound service the stored options (none in a world without a store).</summary>
    public static void Load(AudioManager audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        if (!Prefs.HasStore)
            return;
        audio.musicOn = Prefs.GetInt(MusicOnKey, 1) == 1;
        audio.soundOn = Prefs.GetInt(SoundOnKey, 1) == 1;
        audio.musicVolume = Volume(Prefs.GetInt(MusicVolumeKey, 100));
        audio.soundVolume = Volume(Prefs.GetInt(SoundVolumeKey, 100));
    }

    public static void SaveSwitches(AudioManager audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        if (!Prefs.HasStore)
            return;
        Prefs.SetInt(MusicOnKey, audio.musicOn ? 1 : 0);
        Prefs.SetInt(SoundOnKey, audio.soundOn ? 1 : 0);
    }

    public static void SaveVolumes(AudioManager audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        if (!Prefs.HasStore)
            return;
        Prefs.SetInt(MusicVolumeKey, Percent(audio.musicVolume));
        Prefs.SetInt(SoundVolumeKey, Percent(audio.soundVolume));
    }

    /// <summary>A stored percentage as a volume; a value edited out of range is brought back into it.</summary>
    public static float Volume(int percent) => Math.Clamp(percent, 0, 100) / 100f;

    public static int Percent(float volume) => (int)MathF.Round(Math.Clamp(volume, 0f, 1f) * 100f);
}
