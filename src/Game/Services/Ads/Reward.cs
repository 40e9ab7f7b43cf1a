namespace Lawnguard.Game.Services.Ads;

/// <summary>What a fully watched video grants: only logged by the game.</summary>
public sealed class Reward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;

    public double Amount { get; } = amount;
}
