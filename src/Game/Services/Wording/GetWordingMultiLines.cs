namespace Lawnguard.Game.Services.Wording;

/// <summary>The same as <see cref="GetWording"/>, for texts of several lines.</summary>
public sealed class GetWordingMultiLines : WordingLabel
{
    protected override void Apply() => Show(Description);
}
