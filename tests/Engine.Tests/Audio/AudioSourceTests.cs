/*
 * Checks that an AudioSource keeps its own playing time, frame by frame, and passes the matching
 * orders to a sound device. Channel puts a source on a new object in the headless world, and
 * host.Step or host.RunFrames moves time on. Tests of timing alone need no device; those that call
 * Device compare the exact list of calls a RecordingBackend has written down. Because the list is
 * ordered and complete, an extra or swapped device call fails them too.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so sums of frames can be compared without a
    /// tolerance. Eight frames make up the one-second clip used by default.
    /// </summary>
    private const float Frame = 0.125f;

    private readonly HeadlessHost host = new(Frame);
    private readonly AudioClip second = AudioClip.Silent("second", 1f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A null clip selects the default one, so a test that wants a channel with no clip must set
    /// Clip to null afterwards.
    /// </summary>
    private AudioSource Channel(AudioClip? clip = null, bool loop = false)
    {
        var obj = new GameObject("speaker", host.World);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip ?? second;
        source.Loop = loop;
        return source;
    }

    /// <summary>
    /// Replaces the world's backend, so voices created from here on write to the returned Calls
    /// list. Call it before the channel starts to play.
    /// </summary>
    private RecordingBackend Device()
    {
        var device = new RecordingBackend();
        AudioSystem.Of(host.World).Backend = device;
        return device;
    }

    [Fact]
    public void Play_pause_resume_and_the_end_of_a_one_shot_clip_keep_time()
    {
        var source = Channel();
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        host.RunFrames(4);
        Assert.Equal(0.5f, source.Time);

        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        host.RunFrames(4);
        Assert.Equal(0.5f, source.Time);

        source.UnPause();
        host.RunFrames(3);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.875f, source.Time);
        // Frames spent paused do not count, so this is the eighth played frame (4 + 3 + 1) and
        // reaches 1 s. The end puts Time back to 0 and leaves the channel stopped, not paused.
        host.Step();
        Assert.False(source.IsPlaying);
        Assert.False(source.IsPaused);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void Play_continues_a_paused_channel_and_restarts_a_playing_or_stopped_one()
    {
        var source = Channel();
        source.Play();
        host.RunFrames(2);
        source.Pause();
        // Play on a paused channel acts as a resume and keeps the 0.25 s already played. The later
        // Play, on a running channel, goes back to 0.
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time);

        host.RunFrames(2);
        source.Play();
        Assert.Equal(0f, source.Time);

        host.RunFrames(2);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        host.RunFrames(2);
        Assert.Equal(0f, source.Time);
        // Stop leaves nothing to resume, so UnPause has no effect here, and the Play that follows
        // starts from 0.
        source.UnPause();
        Assert.False(source.IsPlaying);
        source.Play();
        host.Step();
        Assert.Equal(0.125f, source.Time);
    }

    [Theory]
    [InlineData(true, true, 0.25f)]
    [InlineData(false, false, 0f)]
    public void A_looping_channel_wraps_and_a_one_shot_one_stops(bool loop, bool playing, float time)
    {
        var source = Channel(loop: loop);
        source.Play();
        // Ten frames are 1.25 s: a looping channel has wrapped to 0.25, while a one-shot channel
        // ended at the eighth frame and reads 0.
        host.RunFrames(10);
        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(time, source.Time, 4);
        host.RunFrames(16);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void Channels_run_on_real_time_while_the_game_is_paused()
    {
        var source = Channel();
        // A time scale of 0 freezes game time, yet the channel must still end on its eighth frame.
        host.World.Time.TimeScale = 0f;
        source.Play();
        host.RunFrames(7);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_device_is_told_to_play_pause_resume_and_stop_and_the_clips_end_stops_its_voice()
    {
        var device = Device();
        var source = Channel();
        source.Volume = 0.5f;
        source.Play();
        host.RunFrames(2);
        source.Pause();
        source.UnPause();
        host.RunFrames(6);
        Assert.False(source.IsPlaying);
        // The volume goes out ahead of play, so the voice starts at the right loudness. The final
        // stop comes from the channel reaching its end after 2 + 6 frames, as the test never calls
        // Stop in this part.
        Assert.Equal(["create second", "volume second 0.5", "play second", "pause second", "resume second", "stop second"], device.Calls);

        device.Calls.Clear();
        source.Loop = true;
        source.Play();
        source.Stop();
        // No second create appears, because the voice outlives the end of its clip and is used
        // again.
        Assert.Equal(["volume second 0.5", "play second loop", "stop second"], device.Calls);
    }

    [Fact]
    public void Looping_switched_on_during_a_pass_restarts_the_ended_voice_at_the_wrap()
    {
        var device = Device();
        var source = Channel();
        source.Play();
        host.RunFrames(4);
        // The voice was started as a one-shot and will fall silent at the end of the clip,
        // although the channel is now to go on.
        source.Loop = true;
        device.Calls.Clear();
        host.RunFrames(4);
        Assert.True(source.IsPlaying);
        // At the wrap, on the eighth frame, the channel starts the voice again, this time looping.
        Assert.Equal(["play second loop"], device.Calls);
        host.RunFrames(8);
        // The voice now loops by itself, so the next wrap must not send another play, which would
        // restart the sound.
        Assert.Equal(["play second loop"], device.Calls);
    }

    [Fact]
    public void Mute_volume_and_the_worlds_mute_reach_the_voice_without_changing_timing()
    {
        var device = Device();
        var source = Channel();
        source.Play();
        device.Calls.Clear();
        source.Mute = true;
        source.Volume = 2f;
        Assert.Equal(1f, source.Volume);
        source.Mute = false;
        AudioSystem.Of(host.World).Muted = true;
        AudioSystem.Of(host.World).Muted = false;
        source.Volume = -1f;
        // In order: Mute sends 0; Volume 2 is clamped to 1 but still sends 0 under the mute;
        // unmuting sends 1; the world's mute sends 0 and its release 1; Volume -1 is clamped to 0.
        Assert.Equal(["volume second 0", "volume second 0", "volume second 1", "volume second 0", "volume second 1", "volume second 0"], device.Calls);
        host.RunFrames(4);
        Assert.Equal(0.5f, source.Time);
    }

    [Fact]
    public void Changing_the_clip_stops_the_channel_and_a_destroyed_channel_lets_its_voice_go()
    {
        var device = Device();
        var source = Channel();
        source.Play();
        // A voice belongs to one clip, so a new clip stops and disposes the old voice, and the
        // next Play creates another.
        source.Clip = AudioClip.Silent("other", 0.5f);
        Assert.False(source.IsPlaying);
        source.Play();
        host.World.Destroy(source.GameObject);
        // Destroy alone is not enough here: the frame is run before the voice's release and the
        // live count are checked.
        host.Step();
        Assert.Equal(["create second", "volume second 1", "play second", "stop second", "dispose second", "create other", "volume other 1", "play other", "stop other", "dispose other"], device.Calls);
        Assert.Equal(0, AudioSystem.Of(host.World).LiveCount);
    }

    [Fact]
    public void A_switched_off_channel_stops_and_cannot_start_until_switched_on()
    {
        var source = Channel();
        source.Play();
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        source.Play();
        source.Play();
        Assert.False(source.IsPlaying);
        // Play was called twice while disabled, but the warning is written once.
        Assert.Single(host.Log.Captured, e => e.Text.Contains("switched off", StringComparison.Ordinal));
        source.GameObject.SetActive(true);
        source.Enabled = true;
        source.Play();
        Assert.True(source.IsPlaying);
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_channel_without_a_clip_does_nothing()
    {
        var source = Channel();
        source.Clip = null;
        source.Play();
        host.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, host.Log.ErrorCount);
    }

    [Fact]
    public void Play_on_awake_starts_a_template_copy_which_has_its_own_timing()
    {
        var device = Device();
        // The source inside a detached template must stay silent despite PlayOnAwake; instances
        // made from it start by themselves.
        var template = host.World.Templates.BuildDetached(() =>
        {
            var obj = new GameObject("Groaner", host.World);
            var s = obj.AddComponent<AudioSource>();
            s.Clip = second;
            s.PlayOnAwake = true;
            s.Volume = 0.25f;
            return obj;
        });
        Assert.False(template.GetComponent<AudioSource>()!.IsPlaying);
        var first = host.World.Instantiate(template).GetComponent<AudioSource>()!;
        host.RunFrames(2);
        // Copied from an instance already 0.25 s into its clip. The copy takes over settings such
        // as the volume but starts at 0 with a voice of its own.
        var copy = host.World.Instantiate(first.GameObject).GetComponent<AudioSource>()!;
        Assert.True(first.IsPlaying);
        Assert.True(copy.IsPlaying);
        Assert.Equal(0.25f, first.Time);
        Assert.Equal(0f, copy.Time);
        Assert.Equal(0.25f, copy.Volume);
        Assert.Equal(2, device.Calls.FindAll(c => c == "create second").Count);
        // The first instance reaches 2 + 6 = 8 frames and ends, while the copy has played six and
        // goes on.
        host.RunFrames(6);
        Assert.False(first.IsPlaying);
        Assert.True(copy.IsPlaying);
    }

    private sealed class FailingBackend : IAudioBackend
    {
        public bool IsAudible => true;

        /// <summary>
        /// Throws where the interface also allows null, to show that an exception from the device
        /// does not escape from Play.
        /// </summary>
        public IAudioVoice? CreateVoice(AudioClip clip) => throw new InvalidOperationException("device gone");
    }

    [Fact]
    public void A_device_that_fails_is_logged_and_the_channel_runs_silent()
    {
        AudioSystem.Of(host.World).Backend = new FailingBackend();
        var source = Channel();
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.True(host.Log.Contains("runs silent"));
        // With no voice at all, the channel still ends after eight frames, so game code waiting on
        // IsPlaying is not held up.
        host.RunFrames(8);
        Assert.False(source.IsPlaying);
    }
}
