/*
 * Exercises how the audio manager plays short clips on reusable channels. A playing one-shot is
 * listed in soundSources; once its clip has run out the channel leaves the list but stays alive,
 * ready for the same clip. The tests move time with the headless host and read the list
 * afterwards, so the order of playing, stepping and checking matters. Both clips last 0.5 seconds,
 * which is what the run lengths are measured against.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Tests.Services;

public sealed class OneShotChannelTests : IDisposable
{
    private static readonly AudioClip Pop = AudioClip.Silent("pop", 0.5f);
    private static readonly AudioClip Chime = AudioClip.Silent("chime", 0.5f);

    private readonly HeadlessHost host = new();
    private readonly AudioManager audio;

    public OneShotChannelTests() => audio = AudioManager.GetInstance();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Fails unless exactly one source is listed, so a call to it also checks the count.
    /// </summary>
    private AudioSource Only()
    {
        Assert.Single(audio.soundSources);
        return audio.soundSources[0];
    }

    [Fact]
    public void A_one_shot_is_listed_while_it_lasts_then_its_channel_comes_back_for_the_same_clip()
    {
        audio.PlayOneShot(Pop);
        var channel = Only();
        Assert.True(channel.IsPlaying);
        Assert.True(audio.IsPlaying(Pop));

        // 0.6 seconds outlasts the 0.5 second clip, so the channel must have been taken off the
        // list by now.
        host.RunSeconds(0.6f);
        Assert.Empty(audio.soundSources);
        Assert.True(channel.IsAlive());
        Assert.False(channel.IsPlaying);

        audio.PlayOneShot(Pop);
        Assert.Same(channel, Only());
        Assert.True(channel.IsPlaying);
        Assert.Equal(0f, channel.Time);
    }

    [Fact]
    public void Channels_are_kept_per_clip_and_a_busy_one_is_never_taken()
    {
        audio.PlayOneShot(Pop);
        // The first Pop is still playing here, so the second needs a channel of its own.
        audio.PlayOneShot(Pop);
        Assert.NotSame(audio.soundSources[0], audio.soundSources[1]);
        host.RunSeconds(0.6f);

        // Two finished Pop channels are idle by now, yet the one listed must carry Chime.
        audio.PlayOneShot(Chime);
        var chime = Only();
        Assert.Same(Chime, chime.Clip);
        audio.PlayOneShot(Pop);
        // Chime is still playing and holds index 0, so the new Pop is at index 1.
        Assert.NotSame(chime, audio.soundSources[1]);
        Assert.Same(Pop, audio.soundSources[1].Clip);
    }

    [Fact]
    public void A_finished_one_shot_is_not_replayed_by_resuming_all_sounds()
    {
        audio.PlayOneShot(Pop);
        var channel = Only();
        audio.PauseAllSounds();
        Assert.True(channel.IsPaused);
        audio.ResumeAllSounds();
        Assert.True(channel.IsPlaying);

        host.RunSeconds(0.6f);
        audio.ResumeAllSounds();
        Assert.False(channel.IsPlaying);
        Assert.False(audio.IsPlaying(Pop));
    }

    [Fact]
    public void Paused_time_keeps_a_one_shot_listed_and_silent_until_time_runs()
    {
        host.World.Time.TimeScale = 0f;
        audio.PlayOneShot(Pop);
        var channel = Only();
        Assert.False(channel.IsPlaying);
        // With time stopped, even four times the clip's length must not end it.
        host.RunSeconds(2f);
        Assert.Same(channel, Only());

        host.World.Time.TimeScale = 1f;
        // The one-shot never began to play while time stood still, so it is resumed after the time
        // scale is restored, and then lasts its usual 0.5 seconds.
        audio.ResumeAllSounds();
        Assert.True(channel.IsPlaying);
        host.RunSeconds(0.6f);
        Assert.Empty(audio.soundSources);
    }

    [Fact]
    public void Sound_off_lists_it_silent_and_a_missing_clip_lists_nothing()
    {
        audio.PlayOneShot(null);
        Assert.Empty(audio.soundSources);

        audio.soundOn = false;
        audio.soundVolume = 0.25f;
        audio.PlayOneShot(Pop);
        Assert.False(Only().IsPlaying);
        Assert.Equal(0.25f, Only().Volume);
    }

    [Fact]
    public void Clear_stops_one_shots_with_the_rest_and_they_can_play_again()
    {
        var loop = audio.PlaySound(Chime, true);
        audio.PlayOneShot(Pop);
        // The loop was started first and holds index 0, so the one-shot is at index 1.
        var channel = audio.soundSources[1];

        audio.Clear();
        host.Step();

        Assert.Empty(audio.soundSources);
        // Clear treats the two differently: the loop's source is destroyed, while the one-shot's
        // channel is only stopped and is reused below.
        Assert.False(loop.IsAlive());
        Assert.False(channel.IsPlaying);
        audio.PlayOneShot(Pop);
        Assert.Same(channel, Only());
        Assert.True(channel.IsPlaying);
        host.RunSeconds(1f);
        Assert.Empty(audio.soundSources);
        Assert.Equal(0, host.Log.ErrorCount);
    }
}
