/*
 * Checks the audio service in a simulated host, using silent clips whose lengths are known. Start
 * makes the host and then fetches the service, and the tests look at its music channel and its
 * list of sound channels. Two conditions decide whether something is heard: the music or sound
 * switch, and a time scale above zero. Sounds also have a lifetime of their own, which runs in
 * game time, so the tests advance the host to see channels go.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Tests.Services;

public sealed class AudioManagerTests
{
    /// <summary>
    /// The lengths matter: 0.5 s lets a sound run out within a test, while 10 s outlasts each test
    /// here.
    /// </summary>
    private static readonly AudioClip Music = AudioClip.Silent("music", 10f);
    private static readonly AudioClip Pop = AudioClip.Silent("pop", 0.5f);

    /// <summary>
    /// The host comes first. GetInstance takes no argument, yet its object must turn up in this
    /// host's world.
    /// </summary>
    private static (HeadlessHost Host, AudioManager Audio) Start()
    {
        var host = new HeadlessHost();
        return (host, AudioManager.GetInstance());
    }

    [Fact]
    public void The_service_is_made_once_on_a_surviving_object_with_a_music_channel()
    {
        var (host, audio) = Start();
        using var _h = host;
        Assert.Same(audio, AudioManager.GetInstance());
        Assert.Same(audio, AudioManager.instance);
        Assert.Equal("AudioManager", audio.obj!.Name);
        Assert.True(audio.obj.SurvivesSceneLoads);
        Assert.NotNull(audio.musicSource);
        Assert.Same(audio.obj, host.World.Find("AudioManager"));
    }

    [Fact]
    public void Music_started_while_paused_stays_silent_until_resumed_with_time_running()
    {
        var (host, audio) = Start();
        using var _h = host;
        host.World.Time.TimeScale = 0f;
        // The clip and the loop flag are set although nothing plays, so a later ResumeMusic has
        // something to start.
        audio.PlayMusic(Music);
        Assert.Same(Music, audio.musicSource!.Clip);
        Assert.True(audio.musicSource.Loop);
        Assert.False(audio.musicSource.IsPlaying);

        // Resuming alone is not enough: while the time scale is 0 the call leaves the music
        // silent.
        audio.ResumeMusic();
        Assert.False(audio.musicSource.IsPlaying);
        host.World.Time.TimeScale = 1f;
        audio.ResumeMusic();
        Assert.True(audio.musicSource.IsPlaying);
    }

    [Fact]
    public void Music_switched_off_pauses_and_switched_on_while_paused_stays_silent()
    {
        var (host, audio) = Start();
        using var _h = host;
        audio.PlayMusic(Music, false);
        Assert.True(audio.musicSource!.IsPlaying);
        audio.musicOn = false;
        audio.PauseMusic();
        Assert.True(audio.musicSource.IsPaused);
        // The reason for silence changes here from the switch to the stopped clock. Switching the
        // music back on must not override the second.
        host.World.Time.TimeScale = 0f;
        audio.musicOn = true;
        audio.ResumeMusic();
        Assert.False(audio.musicSource.IsPlaying);
    }

    [Fact]
    public void A_sound_made_while_sound_is_off_is_listed_silent_and_removed_after_its_length()
    {
        var (host, audio) = Start();
        using var _h = host;
        audio.soundOn = false;
        // A muted sound still gets a channel and a place in the list, so it can be made audible
        // while its time lasts.
        var channel = audio.PlaySound(Pop);
        Assert.Contains(channel, audio.soundSources);
        Assert.False(channel.IsPlaying);

        host.RunSeconds(0.2f);
        audio.soundOn = true;
        audio.ResumeAllSounds();
        Assert.True(channel.IsPlaying);
        // Resuming starts the clip from its beginning, not from the 0.2 s that have gone by.
        Assert.Equal(0f, channel.Time);

        // The lifetime counts from PlaySound: 0.2 + 0.4 = 0.6 s is past the clip's 0.5 s, so the
        // channel goes although it has sounded for only 0.4 s.
        host.RunSeconds(0.4f);
        Assert.False(channel.IsAlive());
        Assert.Empty(audio.soundSources);
    }

    [Fact]
    public void Sounds_wait_longer_while_paused_and_nothing_new_plays()
    {
        var (host, audio) = Start();
        using var _h = host;
        host.World.Time.TimeScale = 0f;
        var channel = audio.PlaySound(Pop);
        // Two seconds at time scale 0 use up none of the 0.5 s lifetime. Once time runs, 0.6 s is
        // enough to remove the channel.
        host.RunSeconds(2f);
        Assert.True(channel.IsAlive());
        Assert.False(channel.IsPlaying);
        host.World.Time.TimeScale = 1f;
        host.RunSeconds(0.6f);
        Assert.False(channel.IsAlive());
    }

    [Fact]
    public void IsPlaying_looks_at_sound_channels_only()
    {
        var (host, audio) = Start();
        using var _h = host;
        // The same clip is used for music and sound, so the first answer can only be false because
        // the music channel is left out.
        audio.PlayMusic(Pop);
        Assert.False(audio.IsPlaying(Pop));
        audio.PlaySound(Pop);
        Assert.True(audio.IsPlaying(Pop));
        Assert.False(audio.IsPlaying(Music));
    }

    [Fact]
    public void Clear_ends_looping_sounds_and_leaves_the_music()
    {
        var (host, audio) = Start();
        using var _h = host;
        audio.PlayMusic(Music);
        var bite = audio.PlaySound(Pop, true);
        var pop = audio.PlaySound(Pop);

        audio.Clear();
        // Channels are destroyed with the step, so they are checked after it.
        host.Step();

        Assert.False(bite.IsAlive());
        Assert.False(pop.IsAlive());
        Assert.Empty(audio.soundSources);
        Assert.True(audio.musicSource!.IsPlaying);
        // The pop's normal removal would fall due after 0.5 s. Running past that point shows that
        // it causes no error on a channel already cleared.
        host.RunSeconds(1f);
        Assert.Equal(0, host.Log.ErrorCount);
    }

    [Fact]
    public void StopSound_removes_one_channel_on_the_next_step()
    {
        var (host, audio) = Start();
        using var _h = host;
        var loop = audio.PlaySound(Pop, true);
        var other = audio.PlaySound(Music, true);
        audio.StopSound(loop);
        host.RunFrames(2);
        Assert.False(loop.IsAlive());
        Assert.True(other.IsAlive());
        // Compares the whole list: the stopped channel must leave it and the other must stay.
        Assert.Equal([other], audio.soundSources);
    }

    [Fact]
    public void Pause_and_resume_all_sounds_follow_the_switch()
    {
        var (host, audio) = Start();
        using var _h = host;
        var a = audio.PlaySound(Music, true);
        var b = audio.PlaySound(Music, true);
        audio.PauseAllSounds();
        Assert.True(a.IsPaused && b.IsPaused);
        // With the switch off, ResumeAllSounds leaves paused channels paused; they go on at the
        // first call after it is on again.
        audio.soundOn = false;
        audio.ResumeAllSounds();
        Assert.True(a.IsPaused);
        audio.soundOn = true;
        audio.ResumeAllSounds();
        Assert.True(a.IsPlaying && b.IsPlaying);
    }

    [Fact]
    public void Volumes_reach_the_channels_only_when_they_change()
    {
        var (host, audio) = Start();
        using var _h = host;
        var a = audio.PlaySound(Music, true);
        // Sets a volume past the service to make a write from it visible. Assigning 1 keeps the
        // 0.3, because the service's value does not change; 0.5 is a change and reaches the
        // channel.
        a.Volume = 0.3f;
        audio.soundVolume = 1f;
        Assert.Equal(0.3f, a.Volume);
        audio.soundVolume = 0.5f;
        Assert.Equal(0.5f, a.Volume);
        audio.musicVolume = 0.25f;
        Assert.Equal(0.25f, audio.musicSource!.Volume);
        // A channel made later starts with the current sound volume.
        Assert.Equal(0.5f, audio.PlaySound(Pop).Volume);
    }

    [Fact]
    public void Music_rests_while_the_window_is_unfocused_and_goes_on_where_it_was()
    {
        var (host, audio) = Start();
        using var _h = host;
        audio.PlayMusic(Music);
        host.RunSeconds(1f);
        host.Platform.SetFocus(false);
        Assert.True(audio.musicSource!.IsPaused);
        // The position is kept while the window is unfocused: a second passes, and the music goes
        // on from here, compared to two decimals.
        var at = audio.musicSource.Time;
        host.RunSeconds(1f);
        host.Platform.SetFocus(true);
        Assert.True(audio.musicSource.IsPlaying);
        Assert.Equal(at, audio.musicSource.Time, 2);
    }

    [Fact]
    public void Focus_coming_back_does_not_restart_music_that_was_stopped()
    {
        var (host, audio) = Start();
        using var _h = host;
        audio.PlayMusic(Music);
        // Regaining focus may resume only what losing it had paused. This music was stopped
        // earlier, so it has to stay silent.
        audio.StopMusic();
        host.Platform.SetFocus(false);
        host.Platform.SetFocus(true);
        Assert.False(audio.musicSource!.IsPlaying);
    }
}
