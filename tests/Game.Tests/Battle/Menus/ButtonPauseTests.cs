/*
 * Checks that ButtonPause sets the world's time scale to 0 and later restores the scale it found,
 * with the buttons' methods called directly on a headless host.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Game.Battle.Menus;

namespace Lawnguard.Game.Tests.Battle.Menus;

public sealed class ButtonPauseTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Resume_brings_back_the_speed_in_force_before_the_pause(float scale)
    {
        using var host = new HeadlessHost();
        var buttons = new GameObject("Pause").AddComponent<ButtonPause>();
        host.World.Time.TimeScale = scale;

        buttons.pauseGame();
        Assert.Equal(0f, host.World.Time.TimeScale);
        // A second pause while the scale is already 0 must not store that 0, or resuming would
        // leave the game frozen.
        buttons.pauseGame();
        buttons.resumeGame();
        Assert.Equal(scale, host.World.Time.TimeScale);
        Assert.False(buttons.IsPaused);
    }

    [Fact]
    public void Pause_stops_scaled_time_and_resume_starts_it_again()
    {
        using var host = new HeadlessHost();
        var buttons = new GameObject("Pause").AddComponent<ButtonPause>();
        host.RunFrames(2);
        buttons.pauseGame();
        var before = host.World.Time.Time;
        // Frames still run here; scaled time alone stands still.
        host.RunSeconds(1f);
        Assert.Equal(before, host.World.Time.Time);
        buttons.resumeGame();
        host.RunSeconds(1f);
        // Asks for 0.9 rather than a full second, leaving room for frame rounding.
        Assert.True(host.World.Time.Time > before + 0.9f);
    }
}
