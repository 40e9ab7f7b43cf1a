using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// A line or paragraph drawn in a named font (the desktop renderer resolves "display", "cjk"…).
/// With <see cref="RichText"/> on, colour tags are read once, when the string changes.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<TextRun> runs = [];
    private string value = string.Empty;
    private string display = string.Empty;
    private bool richText = true;

    /// <summary>A text in dark grey, the usual colour of labels on light panels.</summary>
    public Text()
    {
        Color = new Color(0.2f, 0.2f, 0.2f, 1f);
    }

    /// <summary>The string as written, tags included.</summary>
    public string Value
    {
        get => value;
        set
        {
            var next = value ?? string.Empty;
            if (string.Equals(next, this.value, StringComparison.Ordinal))
                return;
            this.value = next;
            Reparse();
        }
    }

    /// <summary>The string as shown: tags removed when rich text is on.</summary>
    public string DisplayText => display;

    /// <summary>Colour runs covering <see cref="DisplayText"/> end to end.</summary>
    public IReadOnlyList<TextRun> Runs => runs;

    /// <summary>A font name of the font index: "display" (Latin first, then Chinese) or "cjk".</summary>
    public string Font { get; set; } = "display";

    /// <summary>Size in reference pixels (1080 high): the canvas scales it to the window.</summary>
    public float FontSize { get; set; } = 32f;

    /// <summary>Where the block of lines sits in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at the rectangle's width; off, a line runs past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>
    /// An outline drawn around the characters of the coloured runs (a colour tag) only, so a bright
    /// run reads on a light panel while the rest of the text stays plain. Alpha 0, the default, draws none.
    /// </summary>
    public Color RunOutline { get; set; }

    /// <summary>The run outline's width in reference pixels.</summary>
    public float RunOutlineWidth { get; set; } = 2f;

    /// <summary>Reads colour tags; off, the string is shown as written.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            if (richText == value)
                return;
            richText = value;
            Reparse();
        }
    }

    /// <summary>Texts let the pointer through unless asked.</summary>
    public override bool RaycastTarget { get; set; }

    private void Reparse()
    {
        if (richText)
        {
            display = Ui.RichText.Parse(value, runs);
            return;
        }
        runs.Clear();
        display = value;
        if (value.Length > 0)
            runs.Add(new TextRun(0, value.Length, Color.White, false));
    }
}
