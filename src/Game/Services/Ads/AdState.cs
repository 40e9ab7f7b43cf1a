namespace Lawnguard.Game.Services.Ads;

/// <summary>Where one advertisement is between its load and its close.</summary>
public enum AdState
{
    Idle,
    Loading,
    Loaded,
    Failed,
    Showing,
    Destroyed,
}
