using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Menus;
using Lawnguard.Game.Services.Wording;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>The pieces the start screen is built from: pages, localised labels, buttons and level grids.</summary>
internal sealed class MenuKit(World world)
{
    public static readonly Color Ink = new(0.24f, 0.14f, 0.06f, 1f);
    public static readonly Color Cream = new(1f, 0.96f, 0.84f, 1f);

    public World World { get; } = world;

    public SpriteCatalog Sprites { get; } = SpriteCatalog.Of(world);

    public Sprite? Sprite(string name) => Sprites.Get(name);

    /// <summary>A full-window page, hidden until a page operation shows it.</summary>
    public GameObject Page(GameObject canvas, string name)
    {
        var page = UiBuild.Panel(canvas, name, Anchors.BottomLeft, Anchors.TopRight).GameObject;
        page.SetActive(false);
        return page;
    }

    /// <summary>A label whose text follows the player's language when it starts.</summary>
    public Text Label(GameObject parent, string name, Words words, Placement place, float size, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiBuild.Text(parent, name, words.English, place, size, alignment, color ?? Cream);
        var label = text.GameObject.AddComponent<GetWording>();
        label.descriptionCN = words.Simplified;
        label.descriptionTW = words.Traditional;
        label.descriptionEN = words.English;
        return text;
    }

    /// <summary>A title in the English display face or the Chinese face, each at its own size.</summary>
    public Text Title(GameObject parent, string name, Words words, Placement place)
    {
        var plate = Plate(parent, name + "Plate", place);
        var text = UiBuild.Text(plate, name, words.English, Placement.Fill(), 84f, TextAnchor.MiddleCenter, Cream);
        var label = text.GameObject.AddComponent<GetWordingForTitle>();
        label.descriptionCN = words.Simplified;
        label.descriptionTW = words.Traditional;
        label.descriptionEN = words.English;
        label.FontSizeTW = 76;
        label.FontSizeEN = 84;
        return text;
    }

    /// <summary>A dark rounded plate that keeps light text readable over the sky and the lawn.</summary>
    public GameObject Plate(GameObject parent, string name, Placement place)
    {
        var plate = UiBuild.Image(parent, name, Sprite("Menus/plate"), place);
        plate.RaycastTarget = false;
        return plate.GameObject;
    }

    /// <summary>A wide wooden-green button with a localised caption.</summary>
    public Button WideButton(GameObject parent, string name, Words words, Placement place, Action onClick, float fontSize = 48f, string captionName = "Text")
    {
        var button = UiBuild.Button(parent, name, Sprite("Ui/button_wide_normal"), place, null, onClick);
        HoverSprite.Attach(button, Sprites, "Ui/button_wide_");
        Label(button.GameObject, captionName, words, Placement.Fill(), fontSize, Color.White);
        return button;
    }

    public Button BackButton(GameObject page, Action onClick) =>
        WideButton(page, "BackButton", Words.Back, Placement.At(Anchors.TopLeft, 40f, -40f, 260f, 100f), onClick, 44f);

    /// <summary>A framed board behind a page's content.</summary>
    public RectTransform Board(GameObject page, string name, Placement place) =>
        UiBuild.Panel(page, name, place, Sprite("Ui/panel_wood"));

    /// <summary>A page's loading bar: a frame and a fill whose width follows the load (hidden until pressed).</summary>
    public (GameObject Bar, GameObject Fill) LoadingBar(GameObject page)
    {
        var bar = UiBuild.Panel(page, "StatusBar", Placement.At(Anchors.Bottom, 0f, 150f, 885f, 70f), Sprite("Ui/progress_frame")).GameObject;
        Label(bar, "Loading", Words.Loading, Placement.At(Anchors.Top, 0f, 50f, 600f, 50f), 36f);
        var fill = UiBuild.Image(bar, "StatusPrecess", Sprite("Ui/progress_fill"),
            new Placement(Anchors.Left, Anchors.Left, new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(0f, 40f)));
        fill.RaycastTarget = false;
        bar.SetActive(false);
        return (bar, fill.GameObject);
    }
}
