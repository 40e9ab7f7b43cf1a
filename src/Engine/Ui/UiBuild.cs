using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Short builders for interface trees, so a scene reads like a description of its screen. Each
/// makes an interface object under <c>parent</c>, places it and returns its main component.
/// </summary>
public static class UiBuild
{
    /// <summary>A screen-space canvas (reference 1920 × 1080, matching height).</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0, World? world = null)
    {
        var obj = GameObject.CreateUi(name, world);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A world-space canvas <paramref name="size"/> units across, each unit <paramref name="worldUnitsPerUnit"/> world units.</summary>
    public static Canvas WorldCanvas(string name, Vector3 position, Vector2 size, float worldUnitsPerUnit = 0.01f, int sortingOrder = 0, World? world = null)
    {
        var obj = GameObject.CreateUi(name, world);
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingOrder = sortingOrder;
        var rect = obj.RectTransform!;
        rect.SizeDelta = size;
        rect.LocalPosition = position;
        rect.LocalScale = new Vector3(worldUnitsPerUnit, worldUnitsPerUnit, 1f);
        return canvas;
    }

    /// <summary>An empty placed element (no graphic).</summary>
    public static RectTransform Element(GameObject parent, string name, Placement place)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var obj = GameObject.CreateUi(name, parent.World);
        var rect = obj.RectTransform!;
        rect.SetParent(parent.Transform, false);
        place.ApplyTo(rect);
        return rect;
    }

    /// <summary>An element spanning anchors (by default the whole parent), with a background when a sprite or colour is given.</summary>
    public static RectTransform Panel(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Sprite? sprite = null, Color? color = null)
    {
        var rect = Element(parent, name, Placement.Stretch(anchorMin, anchorMax));
        if (sprite is not null || color is not null)
            AddImage(rect.GameObject, sprite, color);
        return rect;
    }

    /// <summary>An element at a placement, with a background when a sprite or colour is given.</summary>
    public static RectTransform Panel(GameObject parent, string name, Placement place, Sprite? sprite = null, Color? color = null)
    {
        var rect = Element(parent, name, place);
        if (sprite is not null || color is not null)
            AddImage(rect.GameObject, sprite, color);
        return rect;
    }

    /// <summary>An image; sliced when the sprite has a border.</summary>
    public static Image Image(GameObject parent, string name, Sprite? sprite, Placement place, Color? color = null)
    {
        var rect = Element(parent, name, place);
        return AddImage(rect.GameObject, sprite, color);
    }

    /// <summary>A label at a placement, in reference pixels of the canvas.</summary>
    public static Text Text(GameObject parent, string name, string text, Placement place, float fontSize = 36f,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null, string font = "display")
    {
        var rect = Element(parent, name, place);
        var label = rect.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Font = font;
        if (color is { } c)
            label.Color = c;
        return label;
    }

    /// <summary>A button with a background image and, when <paramref name="text"/> is given, a child label named "Text".</summary>
    public static Button Button(GameObject parent, string name, Sprite? sprite, Placement place, string? text = null, Action? onClick = null,
        float fontSize = 36f, Color? textColor = null, string font = "display")
    {
        var rect = Element(parent, name, place);
        var image = AddImage(rect.GameObject, sprite, sprite is null ? new Color(0.9f, 0.9f, 0.9f, 1f) : null);
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (text is not null)
            Text(rect.GameObject, "Text", text, Placement.Fill(), fontSize, TextAnchor.MiddleCenter, textColor, font);
        if (onClick is not null)
            button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// A toggle: a box (child "Background") with a checkmark (its child "Checkmark") at the left and,
    /// when given, a label (child "Label") beside it.
    /// </summary>
    public static Toggle Toggle(GameObject parent, string name, Placement place, Sprite? box, Sprite? checkmark, bool isOn,
        string? label = null, float fontSize = 32f, ToggleGroup? group = null)
    {
        var rect = Element(parent, name, place);
        var obj = rect.GameObject;
        // An invisible hit area over the whole row, so the label is clickable too.
        AddImage(obj, null, Color.Clear);
        var side = place.Size.Y > 0f ? place.Size.Y : 48f;
        var background = Image(obj, "Background", box, Placement.At(Anchors.Left, 0f, 0f, side, side), box is null ? Color.White : null);
        var mark = Image(background.GameObject, "Checkmark", checkmark, Placement.Fill(side * 0.15f), checkmark is null ? new Color(0.2f, 0.6f, 0.2f, 1f) : null);
        mark.RaycastTarget = false;
        var toggle = obj.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        toggle.Checkmark = mark;
        toggle.Group = group;
        toggle.IsOn = isOn;
        if (label is not null)
            Text(obj, "Label", label, Placement.Stretch(Anchors.BottomLeft, Anchors.TopRight, side + 12f), fontSize, TextAnchor.MiddleLeft);
        return toggle;
    }

    /// <summary>
    /// A left-to-right slider: a background (child "Background"), a fill (child "Fill Area/Fill") and,
    /// when a handle sprite is given, a handle (child "Handle Slide Area/Handle").
    /// </summary>
    public static Slider Slider(GameObject parent, string name, Placement place, Sprite? background, Sprite? fill, Sprite? handle,
        float minValue = 0f, float maxValue = 1f, float value = 0f, bool wholeNumbers = false)
    {
        var rect = Element(parent, name, place);
        var obj = rect.GameObject;
        Image(obj, "Background", background, Placement.Fill(), background is null ? new Color(0.3f, 0.3f, 0.3f, 1f) : null);
        var fillArea = Element(obj, "Fill Area", Placement.Fill());
        var fillImage = Image(fillArea.GameObject, "Fill", fill, Placement.Stretch(Anchors.BottomLeft, Anchors.TopLeft), fill is null ? new Color(0.4f, 0.8f, 0.3f, 1f) : null);
        fillImage.RaycastTarget = false;
        var slider = obj.AddComponent<Slider>();
        slider.FillRect = fillImage.RectTransform;
        if (handle is not null)
        {
            var area = Element(obj, "Handle Slide Area", Placement.Fill());
            var side = place.Size.Y > 0f ? place.Size.Y * 1.4f : 48f;
            var knob = Image(area.GameObject, "Handle", handle, new Placement(Anchors.BottomLeft, Anchors.TopLeft, Anchors.Center, Vector2.Zero, new Vector2(side, 0f)));
            knob.PreserveAspect = true;
            slider.HandleRect = knob.RectTransform;
            slider.TargetGraphic = knob;
        }
        slider.MinValue = minValue;
        slider.MaxValue = maxValue;
        slider.WholeNumbers = wholeNumbers;
        slider.Value = value;
        return slider;
    }

    /// <summary>
    /// A scroll area: child "Viewport" (clipping) holding child "Content" of <paramref name="contentSize"/>
    /// pinned to the viewport's top left. Put the list's items under <see cref="ScrollRect.Content"/>.
    /// </summary>
    public static ScrollRect ScrollView(GameObject parent, string name, Placement place, Vector2 contentSize,
        bool horizontal = false, bool vertical = true, Sprite? background = null, Color? backgroundColor = null)
    {
        var rect = Element(parent, name, place);
        var obj = rect.GameObject;
        // The area takes the pointer everywhere, even between items.
        AddImage(obj, background, backgroundColor ?? (background is null ? Color.Clear : null));
        var viewport = Element(obj, "Viewport", Placement.Fill());
        var content = Element(viewport.GameObject, "Content", Placement.At(Anchors.TopLeft, 0f, 0f, contentSize.X, contentSize.Y));
        var scroll = obj.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = horizontal;
        scroll.Vertical = vertical;
        return scroll;
    }

    private static Image AddImage(GameObject obj, Sprite? sprite, Color? color)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        if (sprite is not null && sprite.Border != Vector4.Zero)
            image.Type = ImageType.Sliced;
        if (color is { } c)
            image.Color = c;
        return image;
    }
}
