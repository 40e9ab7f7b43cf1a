using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Wording;

/// <summary>A label that picks its text by the player's language when it starts.</summary>
public abstract class WordingLabel : Behaviour
{
    /// <summary>Font names the labels switch between: the Chinese face and the English display face.</summary>
    public const string ChineseFont = "cjk";
    public const string EnglishFont = "display";

    public string descriptionCN = "";
    public string descriptionTW = "";
    public string descriptionEN = "";

    /// <summary>Does the label's start step again, after the language changed (texts, faces and numbers).</summary>
    public void Refresh() => Apply();

    /// <summary>The description that suits the language.</summary>
    protected string Description => Languages.Choose(Settings.control.AssignLanguage, descriptionCN, descriptionTW, descriptionEN);

    protected Text? Label => GetComponent<Text>();

    protected sealed override void Start() => Apply();

    /// <summary>What the label shows when it starts.</summary>
    protected abstract void Apply();

    protected void Show(string text)
    {
        var label = Label;
        if (label is not null)
            label.Value = text;
    }
}
