/*
 * Builds the hidden options overlay: a dimmed full-window panel with a wooden board on it. Switch
 * and Volume make the rows, and Build stores each control in StartControl or AudioControl before
 * wiring its change event to a method there. Those methods take no value from the event, so they
 * depend on the stored references. Two alternative panels share one spot on the board, and both
 * the close button and the back action leave through Close.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Audio;
using Lawnguard.Game.Services.Back;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>The options: health bars, music and sound, and a panel for returning or new players.</summary>
internal static class OptionsOverlay
{
    public static GameObject Build(MenuKit kit, GameObject canvas, StartControl control, AudioControl audio)
    {
        var overlay = UiBuild.Panel(canvas, "CanvasOption", Anchors.BottomLeft, Anchors.TopRight, null, new Color(0f, 0f, 0f, 0.55f)).GameObject;
        var board = kit.Board(overlay, "OptionBoard", Placement.Center(0f, 0f, 1100f, 860f)).GameObject;
        kit.Title(board, "OptionTitle", Words.Options, Placement.At(Anchors.Top, 0f, -40f, 700f, 100f));

        // Switch has already set the toggle on before the listener is added, so building the row
        // does not run the click handler. Keep this order for the other rows as well.
        control.OptionPlantHPBar = Switch(kit, board, "OptionPlantHPBar", Words.PlantBars, 215f);
        control.OptionPlantHPBar.OnValueChanged.AddListener(_ => control.ClickPlantHPOption());
        control.OptionZombieHPBar = Switch(kit, board, "OptionZombieHPBar", Words.ZombieBars, 115f);
        control.OptionZombieHPBar.OnValueChanged.AddListener(_ => control.ClickZombieHPOption());

        audio.musicToggle = Switch(kit, board, "MusicToggle", Words.Music, 15f);
        audio.musicToggle.OnValueChanged.AddListener(_ => audio.OnMusicChanged());
        // The slider uses the same height as its toggle, 15 for music and -85 for sound, so each
        // pair reads as one row. Move both together.
        audio.musicSlider = Volume(kit, board, "MusicSlider", 15f);
        audio.musicSlider.OnValueChanged.AddListener(_ => audio.OnMusicVolume());
        audio.soundToggle = Switch(kit, board, "SoundToggle", Words.Sound, -85f);
        audio.soundToggle.OnValueChanged.AddListener(_ => audio.OnSoundChanged());
        audio.soundSlider = Volume(kit, board, "SoundSlider", -85f);
        audio.soundSlider.OnValueChanged.AddListener(_ => audio.OnSoundVolume());

        // The greeting on its own line, so both zombie switches keep their labels on one line.
        var old = UiBuild.Panel(board, "OptionPanelOld", Placement.Center(0f, -210f, 940f, 140f)).GameObject;
        kit.Label(old, "Welcome", Words.WelcomeBack, Placement.At(Anchors.Top, 0f, 0f, 900f, 44f), 34f, MenuKit.Ink);
        // Two switches share this row: the first starts at 40 and is 430 wide, so it ends at 470,
        // 20 short of the second at 490.
        control.OptionMummy = Switch(kit, old, "OptionMummy", Words.MummyZombies, -28f, 40f, 430f, 34f);
        control.OptionZombie = Switch(kit, old, "OptionZombie", Words.ClassicZombies, -28f, 490f, 430f, 34f);
        old.SetActive(false);
        control.OptionPanelOld = old;

        // Same place and size as the panel above. Both start hidden and are handed to control, and
        // showing both at once would overlap their texts.
        var fresh = UiBuild.Panel(board, "OptionPanelNew", Placement.Center(0f, -210f, 940f, 140f)).GameObject;
        kit.Label(fresh, "Tip", Words.NewPlayerTip, Placement.Fill(), 34f, MenuKit.Ink);
        fresh.SetActive(false);
        control.OptionPanelNew = fresh;

        // Shared by the button and the back action, so both play the click and hide the overlay
        // through control.
        void Close()
        {
            control.playClickSound();
            control.hideOption();
        }
        kit.WideButton(board, "CloseOption", Words.Close, Placement.At(Anchors.Bottom, 0f, 40f, 320f, 100f), Close, 44f);
        overlay.AddComponent<BackAction>().onBack = () =>
        {
            Close();
            return true;
        };
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>An on/off switch with its label, in a row of the board.</summary>
    private static Toggle Switch(MenuKit kit, GameObject parent, string name, Words words, float y, float x = 90f, float width = 520f, float fontSize = 38f)
    {
        var row = UiBuild.Element(parent, name, Placement.At(Anchors.Left, x, y, width, 80f)).GameObject;
        // A clear image over the whole row gives the toggle a hit area, so a press on the label
        // counts as well as one on the box.
        var hit = row.AddComponent<Image>();
        hit.Color = Color.Clear;
        var box = UiBuild.Image(row, "Background", kit.Sprite("Ui/toggle_off"), Placement.At(Anchors.Left, 0f, 0f, 136f, 72f));
        var mark = UiBuild.Image(box.GameObject, "Checkmark", kit.Sprite("Ui/toggle_on"), Placement.Fill());
        mark.RaycastTarget = false;
        var toggle = row.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Checkmark = mark;
        // On is only the starting state, set before any caller can listen.
        toggle.IsOn = true;
        // The inset of 156 leaves a gap of 20 after the box, which is 136 wide.
        kit.Label(row, "Label", words, Placement.Stretch(Anchors.BottomLeft, Anchors.TopRight, 156f), fontSize, MenuKit.Ink, TextAnchor.MiddleLeft);
        return toggle;
    }

    /// <summary>
    /// Volume runs from 0 to 1 and starts at full.
    /// </summary>
    private static Slider Volume(MenuKit kit, GameObject board, string name, float y) =>
        UiBuild.Slider(board, name, Placement.At(Anchors.Right, -90f, y, 380f, 32f),
            kit.Sprite("Ui/slider_track"), kit.Sprite("Ui/slider_fill"), kit.Sprite("Ui/slider_knob"), 0f, 1f, 1f);
}
