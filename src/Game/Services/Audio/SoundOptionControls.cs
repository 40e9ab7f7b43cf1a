using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Audio;

/// <summary>
/// The music and sound switches and volume sliders of a game panel, laid along its bottom. They act
/// through the handlers given (a menu's calls to the sound options on the main camera), and the sound
/// options on the main camera are told of them, so they show the current settings when the scene starts.
/// </summary>
public static class SoundOptionControls
{
    // As large as the panel's buttons allow beside the switch: the default size reads small on a 720p window.
    private const float OptionTextSize = 42f;

    public static void Build(World world, GameObject panel, string musicLabel, string soundLabel,
        Action musicOnOff, Action soundOnOff, Action musicVolume, Action soundVolume)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var off = catalog.Get("Ui/toggle_off");
        var on = catalog.Get("Ui/toggle_on");
        var music = UiBuild.Toggle(panel, "MusicToggle", Placement.At(Anchors.Bottom, -170f, 170f, 300f, 64f), off, on, true, musicLabel, OptionTextSize);
        var sound = UiBuild.Toggle(panel, "SoundToggle", Placement.At(Anchors.Bottom, 170f, 170f, 300f, 64f), off, on, true, soundLabel, OptionTextSize);
        var musicSlider = Slider(panel, catalog, "MusicSlider", -170f);
        var soundSlider = Slider(panel, catalog, "SoundSlider", 170f);
        music.OnValueChanged.AddListener(_ => musicOnOff());
        sound.OnValueChanged.AddListener(_ => soundOnOff());
        musicSlider.OnValueChanged.AddListener(_ => musicVolume());
        soundSlider.OnValueChanged.AddListener(_ => soundVolume());

        var options = Camera.MainOf(world)?.GetComponent<AudioControl>();
        if (options != null)
        {
            options.musicToggle = music;
            options.soundToggle = sound;
            options.musicSlider = musicSlider;
            options.soundSlider = soundSlider;
        }
    }

    private static Slider Slider(GameObject panel, SpriteCatalog catalog, string name, float x) =>
        UiBuild.Slider(panel, name, Placement.At(Anchors.Bottom, x, 95f, 280f, 28f),
            catalog.Get("Ui/slider_track"), catalog.Get("Ui/slider_fill"), catalog.Get("Ui/slider_knob"), value: 1f);
}
