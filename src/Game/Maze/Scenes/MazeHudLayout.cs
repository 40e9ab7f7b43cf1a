/*
 * Builds the in-world display as a tree of text and sprite objects under one root at the maze's
 * centre. Build creates the pieces in order and hands those that change during play to a UIScript
 * on the root, so values shown here are only starting ones. Text and Sprite both go through Child,
 * which places a piece relative to its parent.
 */
using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Maze.Hud;
using Lawnguard.Game.Maze.Rules;

namespace Lawnguard.Game.Maze.Scenes;

/// <summary>
/// The heads-up display in world units around the camera: score, best score, level and the life
/// icons above the maze, and below it the bar and count of dots left and the eaten fruits.
/// </summary>
public static class MazeHudLayout
{
    public const int HudOrder = 100;

    /// <summary>Half the maze's width and height, and the rows just outside it.</summary>
    private const float HalfWidth = 18.5f;
    /// <summary>
    /// An offset from MazeLayout.Centre, not a world position: 14 + 14.75 puts the top row at world
    /// y 28.75.
    /// </summary>
    private const float TopRow = 14.75f;
    /// <summary>
    /// The bar hangs one unit lower still, at -14.5 from the centre, which is world y -0.5.
    /// </summary>
    private const float BottomEdge = -13.5f;

    private static readonly Color Cream = new(1f, 0.96f, 0.85f, 1f);
    private static readonly Color Gold = new(1f, 0.84f, 0.25f, 1f);

    public static UIScript Build(World world, string scoreWord, string bestWord, string levelCaption)
    {
        ArgumentNullException.ThrowIfNull(world);
        var catalog = SpriteCatalog.Of(world);
        var root = new GameObject("HUD", world);
        root.Transform.Position = MazeLayout.Centre;
        // The score is the first text of the HUD: the display finds it so.
        var score = Text(root, "Score", "000000", new Vector3(-HalfWidth + 3.6f, TopRow, 0f), 120f, Gold, TextAnchor.MiddleLeft);
        Text(root, "ScoreLabel", scoreWord, new Vector3(-HalfWidth, TopRow, 0f), 80f, Cream, TextAnchor.MiddleLeft);
        Text(root, "BestLabel", bestWord, new Vector3(-1.2f, TopRow, 0f), 80f, Cream, TextAnchor.MiddleRight);
        var best = Text(root, "Best", "000000", new Vector3(-0.8f, TopRow, 0f), 120f, Cream, TextAnchor.MiddleLeft);

        Text(root, "Level", levelCaption, new Vector3(HalfWidth - 6.2f, TopRow, 0f), 90f, Cream, TextAnchor.MiddleRight);

        var hud = root.AddComponent<UIScript>();
        hud.scoreText = score;
        hud.highText = best;
        var life = catalog.Get("Maze/life");
        // Placed from the right edge inwards: the last icon sits at 18 and each earlier one 1.15
        // further left, so a higher index is always further right, whatever the array's length.
        for (var i = 0; i < hud.lives.Length; i++)
            hud.lives[i] = Sprite(root, "Life", life, new Vector3(HalfWidth - 0.5f - ((hud.lives.Length - 1 - i) * 1.15f), TopRow, 0f));

        var bottom = Child(root, "Bottom", new Vector3(0f, BottomEdge, 0f));
        var bar = Child(bottom, "ProgressBar", new Vector3(0f, -1f, 0f));
        Sprite(bar, "BarBack", catalog.Get("Maze/bar_back"), Vector3.Zero);
        // Shifted left of the bar's middle by half of FullBarWidth divided by 48, and drawn one
        // order above the back, which would otherwise share its order. A change to the bar's width
        // belongs in UIScript, which this offset follows.
        var fill = Sprite(bar, "BarFill", catalog.Get("Maze/bar_fill"), new Vector3(-UIScript.FullBarWidth / 2f / 48f, 0f, 0f), 1);
        hud.progressBar = fill.GetComponent<SpriteRenderer>();
        hud.CompletedCountText = Text(bar, "CompletedCount", "", new Vector3(7f, 0f, 0f), 80f, Cream, TextAnchor.MiddleLeft);
        // Added in level order, so the fruit of level n is at index n - 1 of the list, as in
        // MazeShared.fruits. Level 8 sits at 18.05 and level 1 at 18.05 - 7 * 0.95 = 11.4. Icons
        // start hidden, as nothing is eaten yet.
        for (var level = 1; level <= MazeShared.FruitCount; level++)
        {
            var icon = Sprite(bar, "Fruit", catalog.Get("Maze/fruit_" + level.ToString(CultureInfo.InvariantCulture)),
                new Vector3(HalfWidth - 0.45f - ((MazeShared.FruitCount - level) * 0.95f), 0f, 0f));
            icon.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            icon.SetActive(false);
            hud.fruits.Add(icon);
        }

        root.AddComponent<FollowWithCameraMaze>().ProgressBar = bar;
        return hud;
    }

    /// <summary>
    /// The position is set after the parent, as it is meant in the parent's space; taking the
    /// parent's world keeps the whole display in one world.
    /// </summary>
    private static GameObject Child(GameObject parent, string name, Vector3 local)
    {
        var obj = new GameObject(name, parent.World);
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.LocalPosition = local;
        return obj;
    }

    private static TextMesh Text(GameObject parent, string name, string text, Vector3 local, float size, Color color, TextAnchor anchor)
    {
        var mesh = Child(parent, name, local).AddComponent<TextMesh>();
        mesh.Text = text;
        mesh.Font = "display";
        mesh.FontSize = size;
        mesh.Color = color;
        mesh.Anchor = anchor;
        mesh.SortingOrder = HudOrder + 2;
        return mesh;
    }

    private static GameObject Sprite(GameObject parent, string name, Sprite? sprite, Vector3 local, int order = 0)
    {
        var obj = Child(parent, name, local);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = HudOrder + order;
        return obj;
    }
}
