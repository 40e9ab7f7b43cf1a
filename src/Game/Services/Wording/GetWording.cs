namespace Lawnguard.Game.Services.Wording;

/// <summary>Shows the description in the player's language.</summary>
public sealed class GetWording : WordingLabel
{
    protected override void Apply() => Show(Description);
}
