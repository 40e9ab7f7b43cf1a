namespace Lawnguard.Game.Services.Ads;

/// <summary>Holds the world's reward receiver.</summary>
public sealed class RewardReceiverSlot
{
    public IRewardReceiver? Receiver { get; set; }
}
