using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>A card's text about its plant in three languages, put on its "Description" labels at creation.</summary>
public sealed class CardDescription : Behaviour
{
    public string description = "";
    public string descriptionEN = "";
    public string descriptionTW = "";

    private readonly List<Text> texts = [];

    protected override void Awake()
    {
        Enabled = false;
        var text = TextFor(Language(World));
        GameObject.GetComponentsInChildren(texts, includeInactive: true);
        foreach (var label in texts)
        {
            if (label.GameObject.Name == SeedCardNames.Description)
                label.Value = text;
        }
        texts.Clear();
    }

    /// <summary>Simplified Chinese, traditional Chinese, or English for every other language.</summary>
    public string TextFor(TextLanguage language) => language switch
    {
        TextLanguage.SimplifiedChinese => description,
        TextLanguage.TraditionalChinese => descriptionTW,
        _ => descriptionEN,
    };

    /// <summary>The settings object's language; the device's when a scene runs without one.</summary>
    public static TextLanguage Language(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var settings = Settings.ControlOrNull;
        return settings is not null ? settings.Texts : Languages.TextsFor(world.Platform.Language);
    }
}
