/*
 * Fills a world with sample objects: the camera and lawn first, then the animated plants and
 * zombie, the progress bar, the texts, the click sound and finally the control panel. Build places
 * everything through the helpers Sprite, Animate and Text, then adds the behaviours that keep the
 * scene moving once it runs. Sorting orders layer the picture: 0 for the lawn, 5 for shadows, 10
 * and 11 for the characters, 20 and 21 for the bar, 30 for text.
 */
using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Game.DevScene;

/// <summary>
/// A showcase of the drawing, text, sound and input stack with sample content and no game rules:
/// a lawn strip, an idle plant, a walking zombie, a filling progress bar, text in the three
/// languages, and a click sound. Reached only with --scene Dev.
/// </summary>
public sealed class DevShowcase : SceneDefinition
{
    /// <summary>
    /// GameSetup registers the scene under this same constant, so the registered name and Name
    /// cannot drift apart.
    /// </summary>
    public const string SceneName = "Dev";

    public override string Name => SceneName;

    public override IReadOnlyList<string> Assets => ["dev", "lawn", "ui"];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var camera = new GameObject("Main Camera", world) { Tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, -0.4f, -10f);
        cam.OrthographicSize = 3.4f;
        cam.BackgroundColor = new Color(0.55f, 0.78f, 0.95f);

        BuildLawn(world, catalog);

        var plant = Sprite(world, catalog, "Dev Plant", "DevPlant/idle_00", new Vector3(-2.8f, -1.3f, 0f), 10);
        Animate(plant, catalog, "DevPlant/idle");
        var twin = Sprite(world, catalog, "Dev Plant Mirrored", "DevPlant/idle_00", new Vector3(-1.2f, -1.3f, 0f), 10);
        // The lookup cannot come back empty, since Sprite adds a renderer to every object it
        // makes.
        var twinRenderer = twin.GetComponent<SpriteRenderer>()!;
        twinRenderer.FlipX = true;
        twinRenderer.Color = new Color(1f, 1f, 1f, 0.6f);
        twin.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        twin.Transform.LocalEulerAngles = new Vector3(0f, 0f, 12f);
        Animate(twin, catalog, "DevPlant/idle");
        // Shares the mirrored plant's position, so move the two together. The first plant's shadow
        // is placed in BuildLawn.
        Sprite(world, catalog, "Shadow", "Lawn/shadow", new Vector3(-1.2f, -1.3f, 0f), 5);
        var zombie = Sprite(world, catalog, "Dev Zombie", "DevZombie/walk_00", new Vector3(3.5f, -0.3f, 0f), 11);
        Animate(zombie, catalog, "DevZombie/walk");
        // Starting at x 3.5 with the default speed of 0.35, the zombie covers the 7.7 units to the
        // left edge at -4.2 in about 22 seconds, then reappears at 4.2.
        var walker = zombie.AddComponent<DevWalker>();

        var frame = Sprite(world, catalog, "Progress Frame", "Ui/progress_frame", new Vector3(2.5f, 2.4f, 0f), 20);
        frame.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        // Position and scale repeat the frame's so that the two line up, and the order is one
        // higher to draw the fill over it. DevProgress changes only the fill share of the renderer
        // that Sprite adds.
        var fill = Sprite(world, catalog, "Progress Fill", "Ui/progress_fill", new Vector3(2.5f, 2.4f, 0f), 21);
        fill.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        fill.AddComponent<DevProgress>();

        Text(world, "Title", "Lawnguard development scene", new Vector3(-4.4f, 2.7f, 0f), 40f, TextAnchor.UpperLeft, Color.White);
        Text(world, "Text zh-Hans", "草坪卫士：开发场景，点击播放声音", new Vector3(-4.4f, 2.15f, 0f), 32f, TextAnchor.UpperLeft, new Color(1f, 0.95f, 0.6f));
        Text(world, "Text zh-Hant", "草坪衛士：開發場景，點擊播放聲音", new Vector3(-4.4f, 1.65f, 0f), 32f, TextAnchor.UpperLeft, new Color(0.75f, 1f, 0.75f));
        // DevClicker.Click rewrites this whole text, so the starting words must match its "Clicks:
        // " format.
        var counter = Text(world, "Click Counter", "Clicks: 0", new Vector3(2.5f, 1.85f, 0f), 28f, TextAnchor.MiddleCenter, Color.White);

        var sound = new GameObject("Click Sound", world);
        var source = sound.AddComponent<AudioSource>();
        source.Clip = AudioLibrary.Of(world).Get("click");
        var clicker = sound.AddComponent<DevClicker>();
        clicker.Counter = counter.GetComponent<TextMesh>();
        clicker.Source = source;

        DevPanel.Build(world, catalog, clicker, walker);
    }

    private static void BuildLawn(World world, SpriteCatalog catalog)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 9; col++)
            {
                // Row plus column is even on light tiles: (0, 0) is light, (0, 1) and (1, 0) are
                // dark, so tiles sharing a side always differ.
                var light = (row + col) % 2 == 0;
                // Nine columns 0.8 apart run from x -3.2 to 3.2, centred on 0; the rows lie at y
                // -1.8, -0.8 and 0.2.
                var position = new Vector3(-3.2f + (col * 0.8f), -1.8f + row, 0f);
                Sprite(world, catalog, "Lawn Tile", light ? "Lawn/day_light" : "Lawn/day_dark", position, 0);
            }
            // The edge pieces are centred at 3.6 either side, half a column step (0.4) beyond the
            // outermost tile centres.
            Sprite(world, catalog, "House Edge", "Lawn/day_house_edge", new Vector3(-3.6f, -1.8f + row, 0f), 0);
            Sprite(world, catalog, "Street Edge", "Lawn/day_street_edge", new Vector3(3.6f, -1.8f + row, 0f), 0);
        }
        // Belongs to the unmirrored plant and must stay at the position Build gives it.
        Sprite(world, catalog, "Shadow", "Lawn/shadow", new Vector3(-2.8f, -1.3f, 0f), 5);
    }

    private static GameObject Sprite(World world, SpriteCatalog catalog, string name, string sprite, Vector3 position, int order)
    {
        var obj = new GameObject(name, world);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = catalog.Get(sprite);
        renderer.SortingOrder = order;
        return obj;
    }

    private static void Animate(GameObject obj, SpriteCatalog catalog, string clipName)
    {
        var clip = catalog.GetClip(clipName);
        // Without a clip the object gets no Animator and simply keeps the still picture it was
        // created with.
        if (clip is null)
            return;
        var animator = obj.AddComponent<Animator>();
        animator.Controller = AnimatorController.Create(clipName).State("play", clip).Build();
    }

    private static GameObject Text(World world, string name, string text, Vector3 position, float size, TextAnchor anchor, Color color)
    {
        var obj = new GameObject(name, world);
        obj.Transform.LocalPosition = position;
        var mesh = obj.AddComponent<TextMesh>();
        mesh.Text = text;
        mesh.FontSize = size;
        mesh.Anchor = anchor;
        mesh.Color = color;
        // Above every sprite order used in this scene, the highest being 21, so no sprite covers
        // the text.
        mesh.SortingOrder = 30;
        return obj;
    }
}
