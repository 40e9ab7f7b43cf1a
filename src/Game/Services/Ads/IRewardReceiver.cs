namespace Lawnguard.Game.Services.Ads;

/// <summary>The box-pushing level controller's side of a granted reward.</summary>
public interface IRewardReceiver
{
    /// <summary>Refreshes the solve and lock icons from the level's unlocked-solution key.</summary>
    void checkRewardAD();

    void ShowRewardMessage();
}
