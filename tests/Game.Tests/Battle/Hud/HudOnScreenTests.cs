/*
 * Measures the battle's HUD, cards, lawn mowers and zombies against the camera's view and against
 * each other on several screen shapes. Each test sets the screen size, brings the game to the card
 * choice or the battle and runs a few frames before it reads positions. Some checks use a sprite's
 * whole frame in world or screen units; where clear margins would mislead, PaintedSpan reads the
 * atlas image to find the painted rows. The decoded atlases are kept in a static cache shared by
 * the tests.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.SeedCards.Scenes;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Battle.Zombies.Templates;
using Lawnguard.Game.Tests.Battle.SeedCards;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Hud;

/// <summary>The battle's HUD pieces, as placed on the "Game" lawn, stay whole on the common screen shapes.</summary>
public sealed class HudOnScreenTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1680, 720)]
    public void The_progress_bar_and_its_flags_stay_inside_the_view(int width, int height)
    {
        using var game = new BattleHarness(frameTime: 0.05f);
        game.Host.SetScreenSize(width, height);
        var controller = game.Load();
        game.RunToBattle();
        controller.progressBar!.SetActive(true);
        game.Host.RunFrames(2);

        AssertInsideView(game, controller.progressBar.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));
    }

    [Theory]
    [InlineData(1024, 768, 3.18f)]
    [InlineData(1280, 720, 2.82f)]
    [InlineData(2560, 1080, 2.82f)]
    public void The_sun_counter_and_the_shovel_box_stay_inside_the_view(int width, int height, float top)
    {
        using var game = new BattleHarness(frameTime: 0.05f);
        game.Host.SetScreenSize(width, height);
        var controller = game.Load();
        game.RunToBattle();
        game.Host.RunFrames(2);

        // Their objects stay at the top row's height; only the pictures hang below it.
        Assert.Equal(top, controller.sunLabel!.Transform.Position.Y, 3);
        Assert.Equal(top, controller.shovelBg!.Transform.Position.Y, 3);
        // The box and its one child picture are both expected, inactive or not; the count would
        // reveal a piece that was lost or added.
        var pieces = new List<SpriteRenderer>(controller.shovelBg.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));
        Assert.Equal(2, pieces.Count);
        pieces.Add(controller.sunLabel.GetComponent<SpriteRenderer>()!);
        // AssertInsideView skips renderers without a sprite, so a missing picture has to be caught
        // here first.
        foreach (var piece in pieces)
            Assert.NotNull(piece.Sprite);
        AssertInsideView(game, pieces);
    }

    /// <summary>
    /// Decoded atlas images by atlas name, filled on first use. Access goes through the lock in
    /// PaintedSpan, as tests may run in parallel.
    /// </summary>
    private static readonly Dictionary<string, Engine.Desktop.PngImage> Atlases = [];

    /// <summary>How far below and above its pivot a sprite's painted pixels reach (its frame may be larger, as a vaulter's is).</summary>
    private static (float Bottom, float Top) PaintedSpan(Sprite sprite)
    {
        Engine.Desktop.PngImage atlas;
        lock (Atlases)
        {
            if (!Atlases.TryGetValue(sprite.Atlas, out atlas!))
                Atlases[sprite.Atlas] = atlas = Engine.Desktop.PngImage.Load(Path.Combine(RepositoryFiles.Content, "sprites", sprite.Atlas + ".png"));
        }
        // The sprite's area within the atlas, in pixels with y counted downwards, so the first
        // painted row is the top of the figure and the last one its bottom.
        var r = sprite.Pixels;
        int first = -1, last = -1;
        for (var y = (int)r.Y; y < (int)(r.Y + r.Height); y++)
        {
            for (var x = (int)r.X; x < (int)(r.X + r.Width); x++)
            {
                // Four bytes make a pixel and the fourth is alpha: in an atlas 100 wide, x 5 and y
                // 2 give byte 205 * 4 + 3 = 823. Alpha of 24 or less counts as clear, which
                // ignores faint edges.
                if (atlas.Rgba[(((y * atlas.Width) + x) * 4) + 3] > 24)
                {
                    if (first < 0)
                        first = y;
                    last = y;
                    // One painted pixel is enough to count the row, so the rest of it is not read.
                    break;
                }
            }
        }
        var top = sprite.LocalBounds.YMax;
        // Rows are turned into units down from the frame's top. With the top at 0.5, 100 pixels
        // per unit, r.Y 10 and painted rows 12 to 40, Top is 0.5 - 0.02 = 0.48 and Bottom is 0.5 -
        // 0.31 = 0.19. The 1 added to last takes in that row's full height. A fully clear sprite
        // gives (0, 0).
        return first < 0 ? (0f, 0f) : (top - ((last + 1 - r.Y) / sprite.PixelsPerUnit), top - ((first - r.Y) / sprite.PixelsPerUnit));
    }

    private static float PaintedTop(Sprite sprite) => PaintedSpan(sprite).Top;

    public static TheoryData<int, int> Shapes => new()
    {
        { 1024, 768 },   // 4:3
        { 1280, 800 },   // 16:10
        { 1280, 720 },   // 16:9
        { 2520, 1080 },  // 21:9
    };

    /// <summary>A sprite's picture in screen pixels through the main camera.</summary>
    private static Rect ScreenBounds(World world, SpriteRenderer piece)
    {
        var camera = Camera.MainOf(world)!;
        var b = piece.Sprite!.LocalBounds;
        var p = piece.Transform.Position;
        var s = piece.Transform.LossyScale;
        // Two opposite corners are enough because the pieces are taken as upright, with positive
        // scale.
        var lo = camera.WorldToScreenPoint(new Vector3(p.X + (b.X * s.X), p.Y + (b.Y * s.Y), 0f));
        var hi = camera.WorldToScreenPoint(new Vector3(p.X + (b.XMax * s.X), p.Y + (b.YMax * s.Y), 0f));
        return new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Ten_bar_cards_stay_on_screen_and_clear_of_every_lawn_mower(int width, int height)
    {
        using var game = new CardsGame(20, width, height).OpenChoice();
        // Cards are picked through the dialog as a player would, before the battle starts, so the
        // bar is laid out with its ten cards.
        foreach (var entry in game.Entries().Take(10))
            game.Dialog.clickCard(entry);
        game.Game.RunToBattle();
        game.Host.RunFrames(2);

        var found = new List<MoverAttack>();
        game.World.FindObjectsOfType(found);
        // Mowers are measured through the camera in screen pixels, the same space as the card
        // rectangles, so the two can be compared directly.
        var mowers = found.Select(m => ScreenBounds(game.World, m.GetComponentInChildren<SpriteRenderer>()!)).ToList();
        Assert.Equal(5, mowers.Count);
        var cards = game.BarCards();
        Assert.Equal(10, cards.Count);
        foreach (var card in cards)
        {
            Assert.True(UiSystem.Of(game.World).TryGetScreenRect(card.GameObject.RectTransform!, out var rect));
            Assert.True(rect.X >= 0f && rect.Y >= 0f && rect.YMax <= height, "a card runs off the screen: " + rect);
            foreach (var mower in mowers)
                Assert.False(rect.Overlaps(mower), "a card covers a mower: " + rect + " over " + mower);
        }
        // Under the sun counter, not on it.
        var counter = ScreenBounds(game.World, game.Controller.sunLabel!.GetComponent<SpriteRenderer>()!);
        // Screen y grows upwards, so a card is under the counter when its top edge is no higher
        // than the counter's bottom edge.
        Assert.True(cards.All(c => UiSystem.Of(game.World).TryGetScreenRect(c.GameObject.RectTransform!, out var r) && r.YMax <= counter.Y), "a card runs into the counter");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_sun_counter_never_lies_over_the_lawn_at_the_card_choice_or_in_battle(int width, int height)
    {
        using var game = new CardsGame(1, width, height).OpenChoice();
        var lawn = new Rect(StageMap.mapLeft, StageMap.mapBottom, StageMap.mapRight - StageMap.mapLeft, StageMap.mapTop - StageMap.mapBottom);
        // Runs once at the card choice and once in battle, and reads the counter and the camera
        // afresh each time because either may have moved in between.
        void AssertClear(string when)
        {
            var piece = game.Controller.sunLabel!.GetComponent<SpriteRenderer>()!;
            var p = piece.Transform.Position;
            var b = piece.Sprite!.LocalBounds;
            // The painted plate, without the picture's clear margin.
            var (bottom, top) = PaintedSpan(piece.Sprite);
            var picture = new Rect(p.X + b.X, p.Y + bottom, b.Width, top - bottom);
            // The shared width and height must both exceed 0.001 to count as overlap, so a counter
            // that only touches the lawn's edge passes despite rounding.
            var overlap = MathF.Min(picture.XMax, lawn.XMax) - MathF.Max(picture.X, lawn.X) > 1e-3f
                && MathF.Min(picture.YMax, lawn.YMax) - MathF.Max(picture.Y, lawn.Y) > 1e-3f;
            Assert.False(overlap, "the counter lies over the lawn " + when + ": " + picture);
            var view = Camera.MainOf(game.World)!.WorldView;
            Assert.True(picture.X >= view.X - 1e-3f && picture.YMax <= view.YMax + 1e-3f, "the counter runs off the view " + when + ": " + picture + " in " + view);
        }
        Assert.True(game.Controller.sunLabel!.ActiveSelf);
        AssertClear("at the card choice");
        game.Game.RunToBattle();
        game.Host.RunFrames(2);
        AssertClear("in battle");
    }

    /// <summary>How far a cone's or a bucket's top may rise past the view in the top row: the hat stands above the head, where the figure has no room under the view.</summary>
    private const float HatRise = 0.3f;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_zombie_in_the_top_row_shows_whole_with_its_bar(int width, int height)
    {
        using var game = new BattleHarness(frameTime: 0.05f);
        game.Host.SetScreenSize(width, height);
        game.Load();
        game.RunToBattle();
        var view = Camera.MainOf(game.World)!.WorldView;
        var catalog = SpriteCatalog.Of(game.World);
        foreach (var kind in ZombieRoster.Kinds)
        {
            var zombie = game.World.Instantiate(game.World.Templates.Get(kind.DayTemplate)!, new Vector3(3f, StageMap.GetPlantPos(0, 0).Y, 0f), Quaternion.Identity);
            // The zombie is made straight from its template, so the test itself sets its row and
            // enters it in that row's list; the two must agree.
            zombie.GetComponent<ZombieMove>()!.row = 0;
            game.Model.zombieLists[0].Add(zombie);
            var body = zombie.Transform.Find("zombie")!;
            foreach (var clip in new[] { ZombieAnimators.Walk, ZombieAnimators.Eat, ZombieAnimators.HeadlessWalk, ZombieAnimators.Run })
            {
                // Not all kinds have all four clips, and a missing one comes back as null and is
                // skipped.
                var frames = catalog.GetClip(ZombieAnimators.ArtName(kind, true) + "/" + clip);
                if (frames is null)
                    continue;
                // The full and dented looks wear the hat; the headless ones have lost it with the head.
                var hatted = (kind.Variant is ZombieVariant.Cone or ZombieVariant.Bucket) && (clip is ZombieAnimators.Walk or ZombieAnimators.Eat);
                // With the view's top at 3, a hatted frame may reach 3.3 and any other frame 3,
                // plus a tiny allowance for rounding.
                var allowed = view.YMax + (hatted ? HatRise : 0f) + 1e-4f;
                foreach (var frame in frames.Frames)
                {
                    // The clips are not played: each frame's painted top is added to the body's
                    // height, so brief poses are covered too.
                    var top = body.Position.Y + PaintedTop(catalog.Get(frame)!);
                    Assert.True(top <= allowed, kind.DayTemplate + " " + frame + " reaches " + top + " past the view's top " + view.YMax);
                }
            }
            var healthy = zombie.GetComponent<ZombieHealthy>()!;
            // The zombie is hurt and two frames run before its health bar is read, so the bar is
            // measured as it stands after a hit.
            healthy.Damage(10);
            game.Host.RunFrames(2);
            var bar = healthy.hpBar!.GetComponent<SpriteRenderer>()!;
            var barTop = bar.Transform.Position.Y + bar.Sprite!.LocalBounds.YMax;
            // The bar must lie inside the view but within 0.3 of its top, so one pushed far down
            // the figure fails as well.
            Assert.True(barTop <= view.YMax && barTop > view.YMax - 0.3f, kind.DayTemplate + "'s bar tops out at " + barTop + " in a view up to " + view.YMax);
            game.World.Destroy(zombie);
            // The row's list is emptied and a frame is run after the destroy, so the next kind
            // starts on a clear row.
            game.Model.zombieLists[0].Clear();
            game.Host.RunFrames(1);
        }
        // A zombie of the second row keeps its bar where the template puts it, over its head.
        var lower = game.World.Instantiate(game.World.Templates.Get("DayZombie1")!, new Vector3(3f, StageMap.GetPlantPos(1, 0).Y, 0f), Quaternion.Identity);
        lower.GetComponent<ZombieHealthy>()!.Damage(10);
        game.Host.RunFrames(2);
        Assert.Equal(1.55f, lower.GetComponent<ZombieHealthy>()!.hpBar!.Transform.LocalPosition.Y, 4);
    }

    /// <summary>
    /// Compares world-space edges, with each sprite's bounds scaled about its pivot, and requires
    /// at least one renderer so that an empty list cannot pass. Renderers without a sprite draw no
    /// picture and are skipped.
    /// </summary>
    private static void AssertInsideView(BattleHarness game, IReadOnlyList<SpriteRenderer> pieces)
    {
        var view = Camera.MainOf(game.World)!.WorldView;
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            if (piece.Sprite is not { } sprite)
                continue;
            var p = piece.Transform.Position;
            var bounds = sprite.LocalBounds;
            var scale = piece.Transform.LossyScale;
            var left = p.X + (bounds.X * scale.X);
            var right = p.X + (bounds.XMax * scale.X);
            var bottom = p.Y + (bounds.Y * scale.Y);
            var top = p.Y + (bounds.YMax * scale.Y);
            Assert.True(left >= view.X && right <= view.XMax, piece.GameObject.Name + " runs off the side: " + left + " to " + right + " in " + view);
            Assert.True(bottom >= view.Y && top <= view.YMax, piece.GameObject.Name + " runs off the top or bottom: " + bottom + " to " + top + " in " + view);
        }
    }
}
