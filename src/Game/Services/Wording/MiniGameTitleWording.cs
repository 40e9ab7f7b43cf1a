using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Wording;

/// <summary>Gives a title set by others (the mode page's title) the face and size of the language.</summary>
public sealed class MiniGameTitleWording : Behaviour
{
    public int FontSizeTW = 60;
    public int FontSizeEN = 60;
    public string Hei = WordingLabel.ChineseFont;
    public string Zombie = WordingLabel.EnglishFont;

    protected override void Start()
    {
        var label = GetComponent<Text>();
        if (label is null)
            return;
        var chinese = Languages.IsChineseGroup(Settings.control.AssignLanguage);
        label.Font = chinese ? Hei : Zombie;
        label.FontSize = chinese ? FontSizeTW : FontSizeEN;
    }
}
