namespace Lawnguard.Game.Services.Ads;

/// <summary>The three advertisement unit identifiers the game asks for (configuration, see <see cref="GameConfiguration"/>).</summary>
public sealed record AdUnits(string Banner, string Interstitial, string RewardedVideo);
