using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>
/// The pieces of a game scene's dialogs: a wooden panel with its title, rows of wide buttons, and the
/// music and sound switches and volumes bound to the sound options on the main camera.
/// </summary>
public static class DialogPanels
{
    public static readonly Color ButtonText = new(1f, 0.98f, 0.9f);
    public static readonly Color TitleColor = new(0.42f, 0.2f, 0.06f);

    // As large as the panel's buttons allow beside the switch: the default size reads small on a 720p window.
    private const float OptionTextSize = 42f;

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

    /// <summary>The music and sound switches and volumes at a panel's foot, handed to the camera's sound options.</summary>
    public static void SoundOptions(World world, GameObject panel, string musicWord, string soundWord,
        Action onMusic, Action onSound, Action onMusicVolume, Action onSoundVolume)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var box = catalog.Get("Ui/toggle_off");
        var check = catalog.Get("Ui/toggle_on");
        var music = UiBuild.Toggle(panel, "MusicToggle", Placement.At(Anchors.Bottom, -170f, 170f, 300f, 64f), box, check, true, musicWord, OptionTextSize);
        var sound = UiBuild.Toggle(panel, "SoundToggle", Placement.At(Anchors.Bottom, 170f, 170f, 300f, 64f), box, check, true, soundWord, OptionTextSize);
        var musicVolume = UiBuild.Slider(panel, "MusicSlider", Placement.At(Anchors.Bottom, -170f, 95f, 280f, 28f),
            catalog.Get("Ui/slider_track"), catalog.Get("Ui/slider_fill"), catalog.Get("Ui/slider_knob"), value: 1f);
        var soundVolume = UiBuild.Slider(panel, "SoundSlider", Placement.At(Anchors.Bottom, 170f, 95f, 280f, 28f),
            catalog.Get("Ui/slider_track"), catalog.Get("Ui/slider_fill"), catalog.Get("Ui/slider_knob"), value: 1f);
        music.OnValueChanged.AddListener(_ => onMusic());
        sound.OnValueChanged.AddListener(_ => onSound());
        musicVolume.OnValueChanged.AddListener(_ => onMusicVolume());
        soundVolume.OnValueChanged.AddListener(_ => onSoundVolume());

        var options = Camera.MainOf(world)?.GetComponent<AudioControl>();
        if (options != null)
        {
            options.musicToggle = music;
            options.soundToggle = sound;
            options.musicSlider = musicVolume;
            options.soundSlider = soundVolume;
        }
    }
}
