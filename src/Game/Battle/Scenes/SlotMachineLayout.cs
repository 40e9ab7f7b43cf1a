using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Hud;
using Lawnguard.Game.Battle.ModePieces;
using Lawnguard.Game.Battle.SeedCards;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>
/// The slot machine on the HUD above the lawn (hidden until its handle is switched on), its three
/// reels, its symbol and reward sets, and "MiniGameSlotMenu", where won cards land in the free
/// strip left of the lawn.
/// </summary>
public static class SlotMachineLayout
{
    public const string MachineName = "SlotMachine";

    /// <summary>Where the middle reel sits on the HUD; the fit moves it to the height of the screen's shape.</summary>
    public static readonly Vector3 MachinePosition = new(0.5f, 2.45f, 0f);

    /// <summary>The reels stand 0.6 units apart, the middle one at the machine's point.</summary>
    public static readonly float[] ReelX = [-0.6f, 0f, 0.6f];

    /// <summary>The machine's picture reaches from 1.14 left of its point to 1.8 right (its lever) and 0.55 up and down.</summary>
    public static readonly Vector2 ColliderOffset = new(0.33f, 0f);

    public static readonly Vector2 ColliderSize = new(2.94f, 1.1f);

    /// <summary>
    /// The machine stands on the fence behind the top row: the row's plants and the heads of its
    /// zombies are drawn in front of it rather than hidden under it.
    /// </summary>
    public const int MachineOrder = BattleLayout.BackgroundOrder + 100;

    /// <summary>Won cards land in a 500 x 300 area, scaled to fit the strip beside the house.</summary>
    public const float SlotMenuScale = 0.6f;

    public const int SlotMenuCanvasOrder = 20;

    public static string LeverFrame(int frame) => "Modes/slot_machine_" + frame;

    public static string Symbol(string plant) => "Modes/slot_" + (plant == ModeSets.Sun ? "sun" : plant);

    /// <summary>The machine object with its picture, collider and reels, not yet on the HUD.</summary>
    public static GameObject Machine(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var machine = new GameObject(MachineName, world);
        machine.Transform.LocalPosition = MachinePosition;
        BattleLayout.Renderer(machine, LeverFrame(0), MachineOrder);
        var collider = machine.AddComponent<BoxCollider2D>();
        collider.Offset = ColliderOffset;
        collider.Size = ColliderSize;
        for (var i = 0; i < ReelX.Length; i++)
        {
            var reel = BattleLayout.Child(machine, "Reel" + i, new Vector3(ReelX[i], 0f, 0f));
            reel.AddComponent<SpriteRenderer>().SortingOrder = MachineOrder + 1;
        }
        machine.SetActive(false);
        return machine;
    }

    /// <summary>The handle on the controller's object, switched off until the timeline switches it on, with the sets of the four level pairs.</summary>
    public static HandleForSlotMachine Handle(World world, ModeLawn lawn, GameObject machine)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(lawn);
        ArgumentNullException.ThrowIfNull(machine);
        var sprites = SpriteCatalog.Of(world);
        var handle = lawn.Controller.GameObject.AddComponent<HandleForSlotMachine>();
        handle.Enabled = false;
        handle.slotMachine = machine;
        for (var f = 0; f < handle.handleSprites.Length; f++)
            handle.handleSprites[f] = sprites.Get(LeverFrame(f));
        var reels = new SpriteRenderer?[ReelX.Length];
        for (var i = 0; i < reels.Length; i++)
            reels[i] = machine.Transform.GetChild(i).GameObject.GetComponent<SpriteRenderer>();
        handle.slots = reels;
        (handle.slotSprites1, handle.PlantCards1) = Set(world, sprites, ModeSets.SlotSymbols[0]);
        (handle.slotSprites3, handle.PlantCards3) = Set(world, sprites, ModeSets.SlotSymbols[1]);
        (handle.slotSprites5, handle.PlantCards5) = Set(world, sprites, ModeSets.SlotSymbols[2]);
        (handle.slotSprites7, handle.PlantCards7) = Set(world, sprites, ModeSets.SlotSymbols[3]);
        var audio = AudioLibrary.Of(world);
        handle.leverSound = audio.Get("modes_lever");
        handle.tickSound = audio.Get("modes_reel_tick");
        handle.winSound = audio.Get("modes_slot_win");
        handle.jackpotSound = audio.Get("modes_slot_jackpot");
        SlotMenu(world);
        return handle;
    }

    private static (Sprite?[] Symbols, GameObject?[] Rewards) Set(World world, SpriteCatalog sprites, string[] plants)
    {
        var symbols = new Sprite?[plants.Length];
        var rewards = new GameObject?[plants.Length];
        for (var i = 0; i < plants.Length; i++)
        {
            symbols[i] = sprites.Get(Symbol(plants[i]));
            var reward = plants[i] == ModeSets.Sun ? BattleLayout.SunTemplate : CardCatalogue.CardTemplateName(plants[i]);
            rewards[i] = world.Templates.Contains(reward) ? world.Templates.Get(reward) : null;
        }
        return (symbols, rewards);
    }

    /// <summary>"MiniGameSlotMenu": a point at the screen's left edge, a little below the middle.</summary>
    private static void SlotMenu(World world)
    {
        var canvas = UiBuild.Canvas("SlotMenuCanvas", SlotMenuCanvasOrder, world).GameObject;
        var menu = UiBuild.Element(canvas, HandleForSlotMachine.SlotMenuName, Placement.At(Anchors.Left, 0f, -90f, 0f, 0f));
        menu.LocalScale = new Vector3(SlotMenuScale, SlotMenuScale, 1f);
    }
}
