namespace Lawnguard.Engine.Ui;

/// <summary>The kinds of entry in the interface's draw list.</summary>
public enum UiDrawKind
{
    /// <summary>A picture or plain rectangle.</summary>
    Image,

    /// <summary>A block of text.</summary>
    Text,

    /// <summary>From here on, draw only inside <see cref="UiDrawItem.ScreenRect"/> (already cut by outer clips).</summary>
    PushClip,

    /// <summary>Back to the clip in <see cref="UiDrawItem.ScreenRect"/>, the one in force before the matching push.</summary>
    PopClip,
}
