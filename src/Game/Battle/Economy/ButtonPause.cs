using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Economy;

/// <summary>
/// The pause and resume buttons. Resuming brings back the speed that was in force when the game
/// was paused, so a lawn that runs at double speed keeps it.
/// </summary>
public sealed class ButtonPause : Behaviour
{
    private float scaleBeforePause = 1f;
    private bool paused;

    public bool IsPaused => paused;

    public void pauseGame()
    {
        if (!paused)
            scaleBeforePause = World.Time.TimeScale;
        paused = true;
        World.Time.TimeScale = 0f;
    }

    public void resumeGame()
    {
        World.Time.TimeScale = paused ? scaleBeforePause : World.Time.TimeScale;
        paused = false;
    }
}
