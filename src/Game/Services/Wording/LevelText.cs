namespace Lawnguard.Game.Services.Wording;

/// <summary>The description followed by the level the active scene plays.</summary>
public sealed class LevelText : WordingLabel
{
    public string levelNumber = "";

    protected override void Apply()
    {
        levelNumber = LabelRules.LevelNumber(World.Scenes.ActiveSceneName, Settings.control);
        Show(LabelRules.LevelLabel(Description, levelNumber));
    }
}
