/*
 * Registers a factory for each level's bonus fruit and for each score popup, under names built by
 * FruitTemplate and Popup. Other code asks for a template by that name, so both sides must build
 * it alike; the invariant culture keeps the digits the same everywhere.
 */
using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Maze.Extras;
using Lawnguard.Game.Maze.Rules;

namespace Lawnguard.Game.Maze.Scenes;

/// <summary>The bonus fruits of the eight levels and the score popups, registered as templates.</summary>
public static class MazeTemplates
{
    public const int FruitOrder = 20;
    public const int PopupOrder = 60;

    /// <summary>Every number a popup shows: the ghosts' 200 to 1600 and the fruits' points.</summary>
    public static readonly int[] PopupPoints = [100, 200, 400, 500, 700, 800, 1000, 1600, 2000, 5000];

    public static string FruitTemplate(int level) => "MazeFruit" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Must give the same names as MazeLevels.FruitPopup, which spells them out: 700 becomes
    /// "Points_700" in both.
    /// </summary>
    public static string Popup(int points) => "Points_" + points.ToString(CultureInfo.InvariantCulture);

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        for (var level = 1; level <= MazeLevels.Count; level++)
        {
            // The factory captures the variable, not its value. Without this copy, a factory run
            // after the loop would see level as 9 and read past the end of FruitScores.
            var n = level;
            world.Templates.Register(FruitTemplate(n), () => Fruit(world, n));
        }
        // Levels 7 and 8 share the 5000 popup, so it is listed once. New fruit points need an
        // entry in PopupPoints too, or their popup has no template.
        foreach (var points in PopupPoints)
        {
            var p = points;
            world.Templates.Register(Popup(p), () => PopupObject(world, p));
        }
    }

    private static GameObject Fruit(World world, int level)
    {
        var obj = new GameObject(GameManager.FruitName, world);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = SpriteCatalog.Of(world).Get("Maze/fruit_" + level.ToString(CultureInfo.InvariantCulture));
        renderer.SortingOrder = FruitOrder;
        var collider = obj.AddComponent<CircleCollider2D>();
        // A trigger, so that touching it reaches fruit.OnTriggerEnter2D, which gives out the
        // points set below.
        collider.IsTrigger = true;
        collider.Radius = 0.35f;
        obj.AddComponent<fruit>().fruitScore = MazeLevels.FruitScores[level - 1];
        return obj;
    }

    private static GameObject PopupObject(World world, int points)
    {
        var obj = new GameObject(Popup(points), world);
        var text = obj.AddComponent<TextMesh>();
        text.Text = points.ToString(CultureInfo.InvariantCulture);
        text.Font = "display";
        text.FontSize = 80f;
        text.Color = new Color(0.55f, 0.95f, 1f, 1f);
        text.SortingOrder = PopupOrder;
        obj.AddComponent<Point>().speed = 1.5f;
        return obj;
    }
}
