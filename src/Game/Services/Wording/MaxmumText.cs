namespace Lawnguard.Game.Services.Wording;

/// <summary>The description followed by the number of cards the player may pick, in yellow.</summary>
public sealed class MaxmumText : WordingLabel
{
    public int[] maxCardNumbers = [.. LabelRules.MaxCardNumbers];
    public int maxNumber;

    protected override void Apply()
    {
        var level = Settings.control.Level;
        maxNumber = World.Scenes.ActiveSceneName == "Game" ? maxCardNumbers[Math.Clamp(level, 1, maxCardNumbers.Length) - 1] : 10;
        Show(LabelRules.MaxLabel(Description, maxNumber));
    }
}
