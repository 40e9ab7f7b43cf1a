using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>
/// The pieces of a game scene's dialogs: a wooden panel with its title and rows of wide buttons (the
/// sound options at a panel's foot are <see cref="Audio.SoundOptionControls"/>).
/// </summary>
public static class DialogPanels
{
    public static readonly Color ButtonText = new(1f, 0.98f, 0.9f);
    public static readonly Color TitleColor = new(0.42f, 0.2f, 0.06f);

    /// <summary>A panel in the middle of the screen with its title at the top.</summary>
    public static GameObject Panel(GameObject root, string name, Sprite? sprite, string title, float height = 720f)
    {
        var panel = UiBuild.Panel(root, name, Placement.Center(0f, 0f, 820f, height), sprite).GameObject;
        UiBuild.Text(panel, "Title", title, Placement.At(Anchors.Top, 0f, -80f, 760f, 100f), 56f, TextAnchor.MiddleCenter, TitleColor);
        return panel;
    }

    /// <summary>The place of the button in row <paramref name="index"/> under a panel's title.</summary>
    public static Placement Row(int index) => Placement.At(Anchors.Top, 0f, -200f - (index * 115f), 440f, 96f);

    public static Button WideButton(GameObject panel, string name, Sprite? sprite, Placement place, string text, Action? onClick = null) =>
        UiBuild.Button(panel, name, sprite, place, text, onClick, 46f, ButtonText);
}
