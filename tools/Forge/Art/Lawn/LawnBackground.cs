/*
 * Paints one lawn scene twice, by day and by night, and adds both pictures to a SpriteBook. Draw
 * works out the pixel size and pivot from the world rectangle, then hands Paint to the
 * Supersampler once per version. Paint calls the layer methods from back to front, so a later
 * layer covers an earlier one where they overlap. Layers place their shapes in world units through
 * X, Y and World, while Piece adapts LawnArt drawings made at another scale. Scattered details
 * come from generators created with fixed seeds inside each layer, so no random state passes
 * between layers or versions.
 */
using Lawnguard.Forge.Imaging;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Lawn;

/// <summary>
/// The battle backgrounds "DayBackground0715" and "NightBackground0715": the 5 x 9 lawn exactly where
/// the game's grid is (x -2 to 5.2, y -2.6 to 2.3), the house and its patio on the left, a fence and
/// hedge above, a flower border below, the pavement and the street on the right where zombies come in.
/// </summary>
internal static class LawnBackground
{
    public const string Day = "DayBackground0715";
    public const string Night = "NightBackground0715";

    /// <summary>Coarser than lawn objects: the picture is large and sits behind everything.</summary>
    public const int Ppu = 100;

    // The world rectangle the picture covers: the camera's view from the house to the street on
    // screens up to 21:9 (7 units either side of the camera at x 1.1 and, during the pan, 5).
    private const float Left = -6.2f;
    /// <summary>
    /// Together the four edges span 18.6 by 7.2 units, which makes a picture of 1860 by 720 pixels.
    /// Moving an edge changes the size, the pivot and every pixel position, since all are derived
    /// from these.
    /// </summary>
    private const float Right = 12.4f;
    private const float Bottom = -3.6f;
    private const float Top = 3.6f;

    private const float LawnLeft = -2f;
    private const float LawnRight = 5.2f;
    private const float LawnTop = 2.3f;
    private const float LawnBottom = -2.6f;
    /// <summary>
    /// Nine columns of 0.8 units fill the 7.2 units from LawnLeft to LawnRight exactly, so a change
    /// to the width has to keep that product.
    /// </summary>
    private const float CellW = 0.8f;
    private const float CellH = 1f;

    public static void Draw(SpriteBook book)
    {
        // Rounded rather than cast, because a float difference such as 12.4 + 6.2 may land just
        // under 18.6 and a cast would then lose a pixel.
        var width = (int)MathF.Round((Right - Left) * Ppu);
        var height = (int)MathF.Round((Top - Bottom) * Ppu);
        // Pivot at world (0, 0), so the sprite placed at the origin lines the lawn up with the grid.
        var pivotX = -Left / (Right - Left);
        // Both pivots are fractions of the picture: 6.2 / 18.6 is a third of the way across and
        // 3.6 / 7.2 is half the height. They hold for day and night alike because both versions
        // cover the same rectangle.
        var pivotY = -Bottom / (Top - Bottom);
        book.Add(new SpriteArt(Day, Supersampler.Render(width, height, c => Paint(c, night: false)), pivotX, pivotY, Ppu));
        book.Add(new SpriteArt(Night, Supersampler.Render(width, height, c => Paint(c, night: true)), pivotX, pivotY, Ppu));
    }

    /// <summary>
    /// World x to pixel x, counted from the picture's left edge: the lawn's edge at -2 becomes (-2
    /// + 6.2) * 100 = 420.
    /// </summary>
    private static float X(float worldX) => (worldX - Left) * Ppu;

    /// <summary>
    /// World y grows upwards and pixel y downwards, so the distance is taken from Top: 2.3 becomes
    /// 130 and -2.6 becomes 620.
    /// </summary>
    private static float Y(float worldY) => (Top - worldY) * Ppu;

    /// <summary>
    /// Takes the edges as left, bottom, right, top, but SKRect wants the top second. The higher
    /// world edge gives the smaller pixel y, so the rectangle comes out with a positive height: the
    /// door's -1.4 to 0.75 becomes 285 to 500.
    /// </summary>
    private static SKRect World(float left, float bottom, float right, float top) => new(X(left), Y(top), X(right), Y(bottom));

    /// <summary>
    /// The ground, border and hedge go down first, then the lawn tiles, then the patio and house
    /// over the left side. The night veil must stay last, because it tints everything painted
    /// before it.
    /// </summary>
    private static void Paint(SKCanvas canvas, bool night)
    {
        var light = night ? Palette.GrassNightLight : Palette.GrassDayLight;
        var dark = night ? Palette.GrassNightDark : Palette.GrassDayDark;

        Street(canvas, night);
        Border(canvas, light, night);
        Fence(canvas, light, night);
        for (var row = 0; row < 5; row++)
        {
            for (var col = 0; col < 9; col++)
            {
                var left = LawnLeft + (CellW * col);
                var top = LawnTop - (CellH * row);
                // An even sum of row and column gives the light grass, so neighbours along a row
                // or column always differ. The seeds run from 100 to 144, one per cell, and are
                // the same by day and by night.
                Tile(canvas, left, top, (row + col) % 2 == 0 ? light : dark, night, (ulong)(100 + (row * 9) + col));
            }
        }
        Patio(canvas, light, night);
        House(canvas, night);
        if (night)
            NightSky(canvas);
    }

    /// <summary>One lawn-art piece drawn in its own 160-per-unit pixels at a world corner.</summary>
    private static void Piece(SKCanvas canvas, float left, float top, Action<SKCanvas> draw)
    {
        // Translate comes before Scale so that the corner is given in picture pixels and only the
        // piece itself is shrunk, by 100 / 160 = 0.625. The float cast keeps that ratio from being
        // cut to zero by integer division. Save and Restore keep the transform from leaking into
        // the next layer.
        canvas.Save();
        canvas.Translate(X(left), Y(top));
        canvas.Scale(Ppu / (float)PixelsPerUnit.World);
        draw(canvas);
        canvas.Restore();
    }

    private static void Tile(SKCanvas canvas, float left, float top, SKColor grass, bool night, ulong seed) =>
        Piece(canvas, left, top, c => LawnArt.DrawGrass(c, new SKRect(0, 0, LawnArt.CellWidth, LawnArt.CellHeight), grass, night, seed));

    /// <summary>
    /// Works from the asphalt up: road, kerb pieces, centre dashes, then grit on top of them all.
    /// The kerb pieces start at the picture's top rather than the lawn's, and what runs past the
    /// bottom edge is cut off by the canvas.
    /// </summary>
    private static void Street(SKCanvas canvas, bool night)
    {
        var asphalt = LawnArt.Tone(new SKColor(0x5B, 0x5D, 0x62), night);
        using (var road = Ink.Rect(World(LawnRight, Bottom, Right, Top)))
        {
            using var shader = Ink.Horizontal(X(LawnRight), X(Right), Palette.Shade(asphalt, 0.2f), Palette.Tint(asphalt, 0.05f));
            Ink.Fill(canvas, road, shader);
        }

        // The pavement and kerb repeat every cell height, so they run the whole height of the picture.
        for (var top = Top; top > Bottom - CellH; top -= CellH)
            Piece(canvas, LawnRight, top, c => LawnArt.DrawStreetEdge(c, night ? Palette.GrassNightLight : Palette.GrassDayLight, night));

        var paint = LawnArt.Tone(new SKColor(0xF2, 0xE6, 0xB0), night);
        var centre = X(8.9f);
        // Each dash is 0.5 units long in a step of 0.9, leaving a gap of 40 pixels. Y(y + 0.5f) is
        // passed as the top because the higher world end has the smaller pixel y.
        for (var y = Bottom; y < Top; y += 0.9f)
        {
            using var dash = Ink.RoundRect(new SKRect(centre - 5, Y(y + 0.5f), centre + 5, Y(y)), 3);
            Ink.Fill(canvas, dash, Palette.WithAlpha(paint, 0.85f));
        }

        // The draws are taken in a set order: x, y, radius, then black or white. Adding or moving
        // a draw shifts all the grit after it, and the separate seeds give day and night different
        // patterns.
        var random = new SeededRandom(night ? 41u : 42u);
        for (var i = 0; i < 500; i++)
        {
            var x = random.Range(X(6.5f), X(Right));
            var y = random.Range(0, Y(Bottom));
            using var grit = Ink.Circle(x, y, random.Range(0.5f, 1.2f));
            Ink.Fill(canvas, grit, Palette.WithAlpha(random.NextFloat() < 0.5f ? SKColors.Black : SKColors.White, 0.15f));
        }
    }

    /// <summary>A flower border along the lawn's lower edge.</summary>
    private static void Border(SKCanvas canvas, SKColor grass, bool night)
    {
        var soil = LawnArt.Tone(new SKColor(0x8A, 0x62, 0x40), night);
        using (var bed = Ink.Rect(World(-2.8f, Bottom, LawnRight, LawnBottom)))
        {
            using var shader = Ink.Vertical(Y(LawnBottom), Y(Bottom), Palette.Shade(soil, 0.1f), soil);
            Ink.Fill(canvas, bed, shader);
        }

        var random = new SeededRandom(night ? 51u : 52u);
        var blooms = new[] { new SKColor(0xFF, 0x7A, 0x8C), Palette.Sunny, new SKColor(0xB4, 0x8C, 0xFF), new SKColor(0xFF, 0xFF, 0xF2) };
        // Steps of 32 pixels with up to 6 pixels of sideways jitter keep the bushes, each 32
        // pixels wide, in a loose row whose neighbours may touch or overlap.
        for (var x = -2.6f; x < LawnRight; x += 0.32f)
        {
            var px = X(x + random.Range(-0.06f, 0.06f));
            var py = Y(-2.95f + random.Range(-0.12f, 0.12f));
            using var bush = Ink.Oval(new SKRect(px - 16, py - 12, px + 16, py + 12));
            Ink.Shape(canvas, bush, LawnArt.Tone(Palette.Leaf, night), LawnArt.Tone(Palette.LeafOutline, night), 2);
            // Scales the draw to an index, so 0.6 * 4 = 2.4 picks entry 2. The modulo keeps the
            // index inside the array even for a draw of exactly 1, which would wrap to 0.
            var bloom = LawnArt.Tone(blooms[(int)(random.NextFloat() * blooms.Length) % blooms.Length], night);
            for (var k = 0; k < 5; k++)
            {
                // Five petals stand 72 degrees apart on a ring of radius 5, centred 6 pixels above
                // the bush's middle. The heart is drawn after them to cover where they meet.
                var a = k * MathF.Tau / 5;
                using var petal = Ink.Circle(px + (MathF.Cos(a) * 5), py - 6 + (MathF.Sin(a) * 5), 4);
                Ink.Fill(canvas, petal, bloom);
            }
            using var heart = Ink.Circle(px, py - 6, 3);
            Ink.Fill(canvas, heart, LawnArt.Tone(Palette.SunnyDeep, night));
        }

        // A thin grass lip where the border meets the lawn.
        using var lip = Ink.Rect(World(-2.8f, LawnBottom - 0.06f, LawnRight, LawnBottom));
        Ink.Fill(canvas, lip, Palette.Shade(grass, 0.2f));
    }

    /// <summary>A hedge with a picket fence in front, above the lawn's top edge.</summary>
    private static void Fence(SKCanvas canvas, SKColor grass, bool night)
    {
        var hedge = LawnArt.Tone(Palette.LeafDeep, night);
        using (var back = Ink.Rect(World(-2.8f, LawnTop, LawnRight, Top)))
        {
            using var shader = Ink.Vertical(Y(Top), Y(LawnTop), Palette.Shade(hedge, 0.25f), hedge);
            Ink.Fill(canvas, back, shader);
        }

        var random = new SeededRandom(night ? 61u : 62u);
        // Balls of leaves stand 36 pixels apart with a radius of at least 24, so neighbours always
        // overlap and the hedge's top shows no gaps.
        for (var x = -2.8f; x < LawnRight - 0.1f; x += 0.36f)
        {
            var px = X(x);
            var py = Y(3.05f + random.Range(-0.1f, 0.1f));
            var r = random.Range(24f, 34f);
            using var leaf = Ink.Circle(px, py, r);
            using var shader = Ink.Ball(new SKRect(px - r, py - r, px + r, py + r), LawnArt.Tone(Palette.Leaf, night), hedge);
            Ink.Shape(canvas, leaf, shader, LawnArt.Tone(Palette.LeafOutline, night), 2.5f);
        }

        var wood = LawnArt.Tone(new SKColor(0xFA, 0xF3, 0xE2), night);
        var woodShade = LawnArt.Tone(new SKColor(0xD6, 0xC9, 0xAE), night);
        var outline = LawnArt.Tone(new SKColor(0x7A, 0x6A, 0x55), night);
        using (var rail = Ink.Rect(World(-2.8f, 2.62f, LawnRight, 2.7f)))
            Ink.Shape(canvas, rail, woodShade, outline, 2);
        // Pickets are 13 pixels wide in a step of 20, so the hedge and the rail drawn earlier show
        // through the 7 pixel gaps. The point rises 7 pixels above the shoulders at 2.88.
        for (var x = -2.7f; x < LawnRight; x += 0.2f)
        {
            var l = X(x);
            var r = X(x + 0.13f);
            var pointTop = Y(2.95f);
            using var picket = Ink.Polygon(
                new SKPoint(l, Y(LawnTop + 0.02f)), new SKPoint(l, Y(2.88f)), new SKPoint((l + r) / 2, pointTop),
                new SKPoint(r, Y(2.88f)), new SKPoint(r, Y(LawnTop + 0.02f)));
            using var shader = Ink.Horizontal(l, r, wood, woodShade);
            Ink.Shape(canvas, picket, shader, outline, 2);
        }

        // Drawn after the pickets because it reaches 0.05 above the lawn while their feet stop at
        // 0.02, so the grass hides the feet.
        using var lip = Ink.Rect(World(-2.8f, LawnTop, LawnRight, LawnTop + 0.05f));
        Ink.Fill(canvas, lip, Palette.Shade(grass, 0.25f));
    }

    /// <summary>The patio strip between the house and the lawn.</summary>
    private static void Patio(SKCanvas canvas, SKColor grass, bool night)
    {
        // Uses the picture's top and bottom, not the lawn's, so the strip also runs beside the
        // hedge and the flower border.
        for (var top = Top; top > Bottom - CellH; top -= CellH)
            Piece(canvas, -2.8f, top, c => LawnArt.DrawHouseEdge(c, grass, night));
    }

    private static void House(SKCanvas canvas, bool night)
    {
        var siding = LawnArt.Tone(new SKColor(0xF4, 0xD9, 0xA8), night);
        var sidingShade = LawnArt.Tone(new SKColor(0xD9, 0xB7, 0x7E), night);
        var trim = LawnArt.Tone(new SKColor(0xFF, 0xFB, 0xF0), night);
        var outline = LawnArt.Tone(new SKColor(0x7A, 0x55, 0x33), night);
        using (var wall = Ink.Rect(World(Left, Bottom, -2.8f, Top)))
            Ink.Fill(canvas, wall, siding);
        // Each board is a dark line with a thin light one 3 pixels above it, repeated every 22
        // pixels.
        for (var y = Bottom; y < Top; y += 0.22f)
        {
            Ink.Line(canvas, X(Left), Y(y), X(-2.8f), Y(y), Palette.WithAlpha(sidingShade, 0.9f), 3);
            Ink.Line(canvas, X(Left), Y(y) - 3, X(-2.8f), Y(y) - 3, Palette.WithAlpha(trim, 0.5f), 1.5f);
        }

        // The corner board where the wall meets the patio.
        using (var corner = Ink.Rect(World(-3.0f, Bottom, -2.8f, Top)))
            Ink.Shape(canvas, corner, trim, outline, 2.5f);

        // The back door, halfway up the lawn.
        var door = World(-4.1f, -1.4f, -3.25f, 0.75f);
        // The frame is 8 pixels larger on the left, right and top but not below, so the door
        // stands directly on the step, whose top is also at -1.4.
        using (var frame = Ink.RoundRect(new SKRect(door.Left - 8, door.Top - 8, door.Right + 8, door.Bottom), 6))
            Ink.Shape(canvas, frame, trim, outline, 3);
        using (var panel = Ink.RoundRect(door, 4))
        {
            using var shader = Ink.Vertical(door.Top, door.Bottom, LawnArt.Tone(Palette.WoodLight, night), LawnArt.Tone(Palette.Wood, night));
            Ink.Shape(canvas, panel, shader, LawnArt.Tone(Palette.WoodDark, night), 3);
        }
        using (var knob = Ink.Circle(door.Right - 14, (door.Top + door.Bottom) / 2, 5))
            Ink.Shape(canvas, knob, LawnArt.Tone(Palette.Metal, night), outline, 1.5f);
        using (var step = Ink.RoundRect(World(-4.25f, -1.55f, -3.1f, -1.4f), 4))
            Ink.Shape(canvas, step, LawnArt.Tone(Palette.StoneLight, night), LawnArt.Tone(Palette.StoneDark, night), 2);

        // Two windows, lit from inside at night.
        foreach (var bottom in new[] { 1.35f, -2.95f })
        {
            var glass = World(-4.15f, bottom, -3.2f, bottom + 0.9f);
            using var frame = Ink.RoundRect(new SKRect(glass.Left - 8, glass.Top - 8, glass.Right + 8, glass.Bottom + 8), 6);
            Ink.Shape(canvas, frame, trim, outline, 3);
            using var pane = Ink.Rect(glass);
            // The night colours skip LawnArt.Tone, unlike the trim and outline, so the panes keep
            // their warm glow until the veil is laid over the whole picture.
            using var shader = night
                ? Ink.Vertical(glass.Top, glass.Bottom, new SKColor(0xFF, 0xE0, 0x8A), new SKColor(0xF0, 0xA8, 0x4A))
                : Ink.Vertical(glass.Top, glass.Bottom, new SKColor(0xC8, 0xEC, 0xFF), new SKColor(0x86, 0xC4, 0xEE));
            Ink.Shape(canvas, pane, shader, outline, 2);
            Ink.Line(canvas, (glass.Left + glass.Right) / 2, glass.Top, (glass.Left + glass.Right) / 2, glass.Bottom, trim, 5);
            Ink.Line(canvas, glass.Left, (glass.Top + glass.Bottom) / 2, glass.Right, (glass.Top + glass.Bottom) / 2, trim, 5);
            // Ends 40 pixels in and 30 down, short of the glazing bars that cross at the middle of
            // the 95 by 90 pixel pane.
            Ink.Highlight(canvas, new SKRect(glass.Left + 6, glass.Top + 6, glass.Left + 40, glass.Top + 30), 0.5f);
        }
    }

    /// <summary>A faint blue veil and a few fireflies make the night lawn read as night.</summary>
    private static void NightSky(SKCanvas canvas)
    {
        using (var veil = Ink.Rect(World(Left, Bottom, Right, Top)))
        {
            // One colour with its alpha falling from 0x50 at the top to 0x18 at the bottom, so the
            // upper part is tinted more strongly.
            using var shader = Ink.Vertical(0, Y(Bottom), new SKColor(0x10, 0x18, 0x40, 0x50), new SKColor(0x10, 0x18, 0x40, 0x18));
            Ink.Fill(canvas, veil, shader);
        }

        var random = new SeededRandom(71u);
        for (var i = 0; i < 26; i++)
        {
            var x = random.Range(X(-2.6f), X(9.5f));
            // The higher world y comes first because it gives the smaller pixel value, 20 against
            // 700, which keeps the range ascending.
            var y = random.Range(Y(3.4f), Y(-3.4f));
            using var glow = Ink.Circle(x, y, 7);
            // The gradient's radius equals the circle's, and its outer colour differs only in
            // alpha, so the glow fades to nothing at the rim without a hard edge. Fireflies follow
            // the veil and are not dimmed by it.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 7, [new SKColor(0xF6, 0xFF, 0x9A, 0xD0), new SKColor(0xF6, 0xFF, 0x9A, 0)], null, SKShaderTileMode.Clamp);
            Ink.Fill(canvas, glow, shader);
        }
    }
}
