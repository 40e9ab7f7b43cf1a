/*
 * Builds the shared objects of a battle scene in code: camera, lawn picture, HUD, controller,
 * mowers and menus. The methods keep no state; each creates its objects in the given world and
 * mostly returns the component or record the scene needs next. Hud has to run before Controller,
 * which copies the HUD's objects into its own fields. Sprites, templates and sounds are looked up
 * by name, so the templates have to be registered before these methods ask for them.
 */
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Battle.Menus;
using Lawnguard.Game.Battle.Zombies.Templates;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>The pieces every battle scene is made of, so each scene reads as a list of them.</summary>
public static class BattleLayout
{
    /// <summary>
    /// Far below the other sorting orders, such as the bowling line's 940, so the lawn stays behind
    /// everything standing on it.
    /// </summary>
    public const int BackgroundOrder = -1000;

    /// <summary>A battle started straight from the command line still gets its settings and ad service.</summary>
    public static void EnsureServices(World world) => ServiceObjects.EnsurePlaced(world);

    public static Camera Camera(World world)
    {
        var obj = new GameObject("Main Camera", world) { Tag = "MainCamera" };
        obj.Transform.Position = CameraFit.LawnView;
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = CameraFit.CameraSize(false);
        camera.BackgroundColor = new Color(0.2f, 0.35f, 0.15f);
        // The audio component shares the camera's object, so destroying that object takes both
        // away.
        obj.AddComponent<AudioControl>();
        return camera;
    }

    /// <summary>The lawn picture; the controller chooses day or night.</summary>
    public static SpriteRenderer Background(World world)
    {
        var obj = new GameObject("Background", world);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = BackgroundOrder;
        return renderer;
    }

    /// <summary>
    /// The HUD root that follows the camera, with the sun counter's and shovel's places, the bar and the
    /// tips; a slot machine given rides on it too, fitted under the top row.
    /// </summary>
    public static BattleHudObjects Hud(World world, GameObject? slotMachine = null)
    {
        // Parent of all HUD pieces: the positions below are local to it, so moving this one object
        // moves the whole HUD.
        var root = new GameObject("HUD", world);
        // Over the card bar's column, against the view's left edge on every screen shape.
        var sunLabel = Child(root, "SunLabel", new Vector3(HudColumn.CounterX(world), 2.82f, 0f));
        var shovelBg = Child(root, "ShovelBg", new Vector3(HudColumn.ShovelX(world), 2.82f, 0f));
        var column = root.AddComponent<HudColumnFit>();
        column.SunLabel = sunLabel;
        column.ShovelBg = shovelBg;
        var bar = ProgressBarObject(world, root);
        var tips = Child(root, "GameTips", new Vector3(0f, 0.3f, 0f));
        var tipImage = tips.AddComponent<SpriteRenderer>();
        // The bar's pieces reach HudOrder + 4 at most, so at + 50 a tip is drawn over them.
        tipImage.SortingOrder = BattleHudArt.HudOrder + 50;
        var gameTips = tips.AddComponent<GameTips>();
        BattleHudArt.FillTips(world, gameTips);

        // Exactly one of the two follow components is added, and both get the same label, shovel
        // and bar; only the slot machine's also gets the machine, which joins the HUD root first.
        if (slotMachine is not null)
        {
            slotMachine.Transform.SetParent(root.Transform, false);
            var fit = root.AddComponent<FollowWithCameraSlotMachine>();
            fit.ShovelBg = shovelBg;
            fit.SunLabel = sunLabel;
            fit.ProgressBar = bar.GameObject;
            fit.SlotMachine = slotMachine;
        }
        else
        {
            var follow = root.AddComponent<FollowWithCamera>();
            follow.ShovelBg = shovelBg;
            follow.SunLabel = sunLabel;
            follow.ProgressBar = bar.GameObject;
        }
        // Controller reads its label, bar, sun and shovel objects from this record.
        return new BattleHudObjects(root, sunLabel, shovelBg, bar, gameTips);
    }

    /// <summary>
    /// Stacks the bar from back to front: full, empty, frame, head, at HudOrder + 0, 1, 2 and 4.
    /// The empty picture therefore covers the full one wherever they overlap.
    /// </summary>
    private static ProgressBar ProgressBarObject(World world, GameObject parent)
    {
        // Far enough in from the right that the head at the empty end stays whole on a 4:3 screen.
        var bar = Child(parent, "ProgressBar", new Vector3(3.45f, -2.8f, 0f));
        var full = Child(bar, "full", Vector3.Zero);
        Renderer(full, BattleHudArt.BarFull, BattleHudArt.HudOrder);
        // A child of "full", which sits at the bar's centre, so its x is still measured from that
        // centre. It starts at -EmptyX, as far to one side as the head is to the other.
        var empty = Child(full, "empty", new Vector3(-ProgressBar.EmptyX, 0f, 0f));
        Renderer(empty, BattleHudArt.BarEmpty, BattleHudArt.HudOrder + 1);
        var frame = Child(bar, "frame", Vector3.Zero);
        Renderer(frame, BattleHudArt.BarFrame, BattleHudArt.HudOrder + 2);
        var head = Child(bar, "head", new Vector3(ProgressBar.EmptyX, 0.03f, 0f));
        Renderer(head, BattleHudArt.BarHead, BattleHudArt.HudOrder + 4);
        var progress = bar.AddComponent<ProgressBar>();
        // Fetched with no Contains check, so the flag template has to be registered before Hud is
        // called.
        progress.flagPrefab = world.Templates.Get(BattleHudArt.FlagTemplate);
        return progress;
    }

    /// <summary>The controller on "GameController", with the zombie roster, the HUD and the sounds set.</summary>
    public static GameController Controller(World world, BattleHudObjects hud)
    {
        // Checked before anything is created, so a null HUD leaves no half-filled controller in
        // the world.
        ArgumentNullException.ThrowIfNull(hud);
        var obj = new GameObject(GameController.ObjectName, world);
        var c = obj.AddComponent<GameController>();
        // Each field takes the template of exactly its own name, the seven day looks first and
        // then the seven night ones. A new kind needs its own line here as well as a registered
        // template.
        c.DayZombie1 = Template(world, "DayZombie1");
        c.DayZombie2 = Template(world, "DayZombie2");
        c.DayJumpZombie = Template(world, "DayJumpZombie");
        c.DayMonsterZombie = Template(world, "DayMonsterZombie");
        c.DayMummyZombie = Template(world, "DayMummyZombie");
        c.DayPanheadZombie = Template(world, "DayPanheadZombie");
        c.DaySciZombie = Template(world, "DaySciZombie");
        c.NightZombie1 = Template(world, "NightZombie1");
        c.NightZombie2 = Template(world, "NightZombie2");
        c.NightJumpZombie = Template(world, "NightJumpZombie");
        c.NightMonsterZombie = Template(world, "NightMonsterZombie");
        c.NightMummyZombie = Template(world, "NightMummyZombie");
        c.NightPanheadZombie = Template(world, "NightPanheadZombie");
        c.NightSciZombie = Template(world, "NightSciZombie");

        c.gameLabel = hud.Tips.GameObject;
        c.progressBar = hud.ProgressBar.GameObject;
        c.sunLabel = hud.SunLabel;
        c.shovelBg = hud.ShovelBg;
        // Only the sun is optional: without its template the field is null, whereas the zombie
        // templates above are requested unconditionally.
        c.sunPrefab = world.Templates.Contains(SunTemplate) ? world.Templates.Get(SunTemplate) : null;
        // A lawn opens straight onto the battle unless its scene places a card choice.
        c.isSkipSelectCard = true;
        c.readyTime = 10f;
        c.playTime = 120f;

        var audio = AudioLibrary.Of(world);
        c.bgmMusicDayLevel = audio.Get(BattleSounds.DayMusic);
        c.bgmMusicNightLevel = audio.Get(BattleSounds.NightMusic);
        // Mini games share the day clip, so changing DayMusic changes both.
        c.bgmMusicMiniGame = audio.Get(BattleSounds.DayMusic);
        c.winMusic = audio.Get(BattleSounds.WinMusic);
        c.loseMusic = audio.Get(BattleSounds.LoseMusic);
        c.readySound = audio.Get(BattleSounds.Ready);
        c.zombieComing = audio.Get(BattleSounds.ZombiesComing);
        c.hugeWaveSound = audio.Get(BattleSounds.HugeWave);
        c.finalWaveSound = audio.Get(BattleSounds.FinalWave);
        return c;
    }

    /// <summary>
    /// Has to equal the name the sun's template is registered under; otherwise Controller leaves
    /// sunPrefab null without any error.
    /// </summary>
    public const string SunTemplate = "Sun";

    public static void Mowers(World world) => LawnMowers.Place(world);

    /// <summary>
    /// The pause sound is looked up here and handed over, so the menu code needs no clip name.
    /// </summary>
    public static Menu Menus(World world, bool miniGame) =>
        BattleMenuPanels.Build(world, miniGame, AudioLibrary.Of(world).Get(BattleSounds.Pause));

    private static GameObject? Template(World world, string name) => world.Templates.Get(name);

    /// <summary>
    /// Parents first and sets the position afterwards, so localPosition is relative to the parent.
    /// The child joins the parent's world.
    /// </summary>
    internal static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var obj = new GameObject(name, parent.World);
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.LocalPosition = localPosition;
        return obj;
    }

    /// <summary>
    /// Adds a new renderer on each call, so call it once per object.
    /// </summary>
    internal static SpriteRenderer Renderer(GameObject obj, string sprite, int order)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SetSprite(sprite);
        renderer.SortingOrder = order;
        return renderer;
    }
}
