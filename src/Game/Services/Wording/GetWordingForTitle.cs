namespace Lawnguard.Game.Services.Wording;

/// <summary>A title: its text, and the Chinese face or the English one with a size for each.</summary>
public sealed class GetWordingForTitle : WordingLabel
{
    public int FontSizeTW = 60;
    public int FontSizeEN = 60;
    public string Hei = ChineseFont;
    public string Zombie = EnglishFont;

    protected override void Apply()
    {
        Show(Description);
        var label = Label;
        if (label is null)
            return;
        var chinese = Languages.IsChineseGroup(Settings.control.AssignLanguage);
        label.Font = chinese ? Hei : Zombie;
        label.FontSize = chinese ? FontSizeTW : FontSizeEN;
    }
}
