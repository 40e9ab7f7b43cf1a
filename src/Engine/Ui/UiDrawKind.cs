namespace Lawnguard.Engine.Ui;

public enum UiDrawKind
{
    Image,
    Text,

    /// <summary>From here on, draw only inside <see cref="UiDrawItem.ScreenRect"/> (already cut by outer clips).</summary>
    PushClip,

    /// <summary>Back to the clip in <see cref="UiDrawItem.ScreenRect"/>, the one in force before the matching push.</summary>
    PopClip,
}
