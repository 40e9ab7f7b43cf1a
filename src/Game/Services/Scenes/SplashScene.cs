/*
 * Lays out the splash scene and connects its parts to LoadScene, which receives the music, logo,
 * title, bar, button and caption. The title, the grass bar and the canvas hang under one loading
 * layer, switched off at the end of Build so that only the lawn and logo show at first. Sorting
 * orders stack the sprites: background -10, logo and title 10, then soil, grass and roll cap at 11
 * to 13.
 */
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Scenes;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services.Loading;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Game.Services.Scenes;

/// <summary>
/// The first scene of the build: a morning lawn, our logo, then the title sign and the grass loading
/// bar, and the start button under them.
/// </summary>
public sealed class SplashScene : SceneDefinition
{
    public const string SceneName = "Splash";

    public override string Name => SceneName;

    /// <summary>
    /// The first picture needs only the splash's own small atlas; the button's (and the house ads',
    /// which every scene keeps) come while the logo shows.
    /// </summary>
    public override IReadOnlyList<string> Assets => ["menus_splash", "ui"];

    public override void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // The splash is registered as scene 0, so the objects that live for the whole run are
        // created here.
        ServiceObjects.Place(world);
        var sprites = SpriteCatalog.Of(world);

        var camera = new GameObject("Main Camera", world) { Tag = "MainCamera" };
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 3f;
        view.BackgroundColor = new Color(0.42f, 0.77f, 0.95f, 1f);

        var background = Sprite(world, "Background", sprites.Get("Menus/start_bg"), Vector3.Zero, -10);
        background.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);

        var logo = Sprite(world, "Logo", sprites.Get("Menus/logo"), new Vector3(0f, 0.2f, 0f), 10);

        var layer = new GameObject("LoadingLayer", world);
        var title = Sprite(world, "Title", sprites.Get("Menus/title"), new Vector3(0f, 3.4f, 0f), 10);
        // Passing false keeps the local position, so the offset given above now counts from the
        // layer. The bar's pieces are attached in the same way and move with it.
        title.Transform.SetParent(layer.Transform, false);

        var bar = new GameObject("LoadBar", world);
        bar.Transform.SetParent(layer.Transform, false);
        bar.Transform.LocalPosition = new Vector3(0f, -1.1f, 0f);
        Sprite(world, "Soil", sprites.Get("Menus/bar_soil"), new Vector3(-0.05f, -0.02f, 0f), 11).Transform.SetParent(bar.Transform, false);
        var grass = Sprite(world, "Grass", sprites.Get("Menus/bar_grass"), new Vector3(-0.05f, 0.02f, 0f), 12);
        grass.Transform.SetParent(bar.Transform, false);
        // The grass starts with nothing filled. The renderer is certain to exist, since the Sprite
        // helper adds one to each object it makes.
        grass.GetComponent<SpriteRenderer>()!.FillShare = 0f;
        var cap = Sprite(world, "RollCap", sprites.Get("Menus/roll_cap"), new Vector3(-1.5f, 0.5f, 0f), 13);
        cap.Transform.SetParent(bar.Transform, false);
        var loadBar = bar.AddComponent<LoadBar>();
        loadBar.rollCap = cap;
        loadBar.grass = grass;

        var canvas = UiBuild.Canvas("SplashCanvas", 0, world).GameObject;
        canvas.Transform.SetParent(layer.Transform, false);
        var start = UiBuild.Button(canvas, "StartButton", sprites.Get("Ui/button_wide_normal"),
            Placement.At(Anchors.Bottom, 0f, 150f, 420f, 130f), "", null, 56f, Color.White);
        HoverSprite.Attach(start, sprites, "Ui/button_wide_");
        // The button was given an empty caption, not a null one, so that there is a text to find
        // here; LoadScene takes it below.
        var caption = start.GetComponentInChildren<Text>()!;

        // The loader sits on its own object outside the layer, so switching the layer off leaves
        // it active.
        var loader = new GameObject("LoadScene", world).AddComponent<LoadScene>();
        loader.bgmMusic = AudioLibrary.Of(world).Get("menusSplash");
        loader.logo = logo;
        loader.loadingLayer = layer;
        loader.title = title;
        loader.loadBar = bar;
        loader.button = start;
        loader.text = caption;
        start.OnClick.AddListener(loader.OnStartGame);
        layer.SetActive(false);
    }

    /// <summary>
    /// Makes a sprite object without a parent. A null sprite is accepted and leaves the renderer
    /// without a picture, so a missing catalogue entry does not stop the scene from building.
    /// </summary>
    private static GameObject Sprite(World world, string name, Sprite? sprite, Vector3 position, int order)
    {
        var obj = new GameObject(name, world);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return obj;
    }
}
