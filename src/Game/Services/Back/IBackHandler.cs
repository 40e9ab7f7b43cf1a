namespace Lawnguard.Game.Services.Back;

/// <summary>
/// Something the back key (Escape, a phone's back button) can act on: close a panel, go back a
/// page, pause a battle. Register with <see cref="BackStack"/> while it can act.
/// </summary>
public interface IBackHandler
{
    /// <summary>Acts on one press of back; false when there is nothing to do here, so an earlier handler is asked.</summary>
    bool OnBack();
}
