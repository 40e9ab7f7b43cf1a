using Lawnguard.Game.Maze.Board;
using SkiaSharp;

namespace Lawnguard.Forge.Art.Maze;

/// <summary>
/// The maze itself, drawn from the game's own map text: a dusky garden path between clipped hedges,
/// and in the middle the ghosts' pen, a little fenced yard with a gate at the top.
/// </summary>
internal static class MazeBoard
{
    /// <summary>Pixels of one tile (one world unit).</summary>
    public const int Tile = MazeArt.PixelsPerTile;

    public const int Width = TileManager.Columns * Tile;
    public const int Height = TileManager.Rows * Tile;

    /// <summary>How far a hedge keeps from the edge of its tile where a path runs beside it.</summary>
    private const float Inset = Tile * 0.16f;

    private static readonly SKColor Soil = new(0x3A, 0x30, 0x25);
    private static readonly SKColor SoilDeep = new(0x2A, 0x22, 0x1A);
    private static readonly SKColor Hedge = new(0x3F, 0x9A, 0x32);
    private static readonly SKColor HedgeLight = new(0x7C, 0xCB, 0x4A);
    private static readonly SKColor HedgeDeep = new(0x27, 0x6B, 0x22);
    private static readonly SKColor PenFloor = new(0x4A, 0x3B, 0x2C);

    // The pen and its gate in world units; the ghosts wait and walk inside them.
    private static readonly SKRect PenWorld = new(15.55f, 12.85f, 22.45f, 15.2f);
    private static readonly SKRect GateWorld = new(18.4f, 15.2f, 19.6f, 16.5f);

    public static void Draw(SKCanvas c)
    {
        var lines = TileManager.MapText.Split('\n');
        Floor(c);
        using var outline = HedgeOutline(lines);
        using var hedges = Rounded(outline);
        Shadow(c, hedges);
        Hedges(c, hedges);
        Pen(c);
    }

    /// <summary>Pixel x of a world x (tile 1's centre is half a tile in).</summary>
    private static float Px(float worldX) => (worldX - 0.5f) * Tile;

    /// <summary>Pixel y of a world y: world y grows upwards, pixels downwards.</summary>
    private static float Py(float worldY) => (TileManager.Rows + 0.5f - worldY) * Tile;

    private static SKRect ToPixels(SKRect world) => new(Px(world.Left), Py(world.Bottom), Px(world.Right), Py(world.Top));

    private static bool Wall(string[] lines, int x, int y)
    {
        if (x < 1 || x > TileManager.Columns || y < 1 || y > TileManager.Rows)
            return true;
        return lines[TileManager.Rows - y][x - 1] != '1';
    }

    private static void Floor(SKCanvas c)
    {
        var all = new SKRect(0, 0, Width, Height);
        using (var path = Ink.Rect(all))
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f), Width * 0.7f, [Soil, SoilDeep], null, SKShaderTileMode.Clamp);
            Ink.Fill(c, path, shader);
        }

        // Pebbles and worn patches, the same every run.
        var random = new SeededRandom(1937);
        for (var i = 0; i < 900; i++)
        {
            var x = random.NextFloat() * Width;
            var y = random.NextFloat() * Height;
            var r = 1f + (random.NextFloat() * 2.2f);
            using var pebble = Ink.Circle(x, y, r);
            var tone = random.NextFloat() < 0.5f ? Palette.Tint(Soil, 0.12f + (random.NextFloat() * 0.1f)) : Palette.Shade(Soil, 0.2f);
            Ink.Fill(c, pebble, Palette.WithAlpha(tone, 0.55f));
        }
    }

    /// <summary>
    /// Every wall tile as a square kept off the paths, joined to each wall neighbour by an arm, with
    /// the corner filled only where three neighbours are wall too: the union is the hedges' outline.
    /// </summary>
    private static SKPath HedgeOutline(string[] lines)
    {
        using var builder = new SKPathBuilder();
        for (var y = 1; y <= TileManager.Rows; y++)
        {
            for (var x = 1; x <= TileManager.Columns; x++)
            {
                if (!Wall(lines, x, y))
                    continue;
                var left = Px(x - 0.5f);
                var top = Py(y + 0.5f);
                var l = Wall(lines, x - 1, y);
                var r = Wall(lines, x + 1, y);
                var u = Wall(lines, x, y + 1);
                var d = Wall(lines, x, y - 1);
                builder.AddRect(new SKRect(left + Inset, top + Inset, left + Tile - Inset, top + Tile - Inset));
                if (l)
                    builder.AddRect(new SKRect(left, top + Inset, left + Inset + 1, top + Tile - Inset));
                if (r)
                    builder.AddRect(new SKRect(left + Tile - Inset - 1, top + Inset, left + Tile, top + Tile - Inset));
                if (u)
                    builder.AddRect(new SKRect(left + Inset, top, left + Tile - Inset, top + Inset + 1));
                if (d)
                    builder.AddRect(new SKRect(left + Inset, top + Tile - Inset - 1, left + Tile - Inset, top + Tile));
                if (l && u && Wall(lines, x - 1, y + 1))
                    builder.AddRect(new SKRect(left, top, left + Inset + 1, top + Inset + 1));
                if (r && u && Wall(lines, x + 1, y + 1))
                    builder.AddRect(new SKRect(left + Tile - Inset - 1, top, left + Tile, top + Inset + 1));
                if (l && d && Wall(lines, x - 1, y - 1))
                    builder.AddRect(new SKRect(left, top + Tile - Inset - 1, left + Inset + 1, top + Tile));
                if (r && d && Wall(lines, x + 1, y - 1))
                    builder.AddRect(new SKRect(left + Tile - Inset - 1, top + Tile - Inset - 1, left + Tile, top + Tile));
            }
        }

        using var squares = builder.Detach();
        var union = squares.Simplify() ?? new SKPath(squares);
        using var pen = Ink.RoundRect(Grow(ToPixels(PenWorld), Inset), Tile * 0.3f);
        using var gate = Ink.Rect(Grow(ToPixels(GateWorld), 0));
        using var withoutPen = union.Op(pen, SKPathOp.Difference) ?? union;
        var outline = withoutPen.Op(gate, SKPathOp.Difference) ?? withoutPen;
        if (!ReferenceEquals(outline, union))
            union.Dispose();
        return outline;
    }

    /// <summary>The outline with its corners rounded, keeping its fill rule so the paths stay holes.</summary>
    private static SKPath Rounded(SKPath outline)
    {
        using var corner = SKPathEffect.CreateCorner(Tile * 0.3f);
        using var paint = new SKPaint { PathEffect = corner };
        using var builder = new SKPathBuilder();
        paint.GetFillPath(outline, builder);
        builder.FillType = outline.FillType;
        return builder.Detach();
    }

    private static SKRect Grow(SKRect r, float by) => new(r.Left - by, r.Top - by, r.Right + by, r.Bottom + by);

    private static void Shadow(SKCanvas c, SKPath hedges)
    {
        c.Save();
        c.Translate(Tile * 0.06f, Tile * 0.1f);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.WithAlpha(SKColors.Black, 0.35f),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Tile * 0.08f),
        };
        c.DrawPath(hedges, paint);
        c.Restore();
    }

    private static void Hedges(SKCanvas c, SKPath hedges)
    {
        using (var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f, StrokeJoin = SKStrokeJoin.Round, Color = Palette.LeafOutline })
        {
            c.DrawPath(hedges, stroke);
        }

        using (var fill = new SKPaint { IsAntialias = true, Shader = Ink.Vertical(0, Height, HedgeLight, Hedge) })
        {
            c.DrawPath(hedges, fill);
        }

        // Leaves clipped to the hedges, darker low and lighter high, like a lit clipped hedge.
        c.Save();
        c.ClipPath(hedges, antialias: true);

        var random = new SeededRandom(7321);
        for (var i = 0; i < 5200; i++)
        {
            var x = random.NextFloat() * Width;
            var y = random.NextFloat() * Height;
            var angle = random.NextFloat() * MathF.Tau;
            var length = Tile * (0.12f + (random.NextFloat() * 0.1f));
            var tip = new SKPoint(x + (MathF.Cos(angle) * length), y + (MathF.Sin(angle) * length));
            using var leaf = Ink.Leaf(new SKPoint(x, y), tip, length * 0.32f);
            var pick = random.NextFloat();
            var tone = pick < 0.35f ? HedgeDeep : pick < 0.7f ? Hedge : HedgeLight;
            Ink.Fill(c, leaf, Palette.WithAlpha(tone, 0.75f));
        }

        c.Restore();
    }

    /// <summary>The pen: a yard of packed earth with a low wooden fence and a pale gate bar.</summary>
    private static void Pen(SKCanvas c)
    {
        var yard = ToPixels(PenWorld);
        using (var floor = Ink.RoundRect(yard, Tile * 0.25f))
        {
            using var shader = Ink.Vertical(yard.Top, yard.Bottom, Palette.Tint(PenFloor, 0.08f), Palette.Shade(PenFloor, 0.15f));
            Ink.Shape(c, floor, shader, Palette.WoodDark, 3f);
        }

        // Fence rails around the yard, broken by the gate.
        var gate = ToPixels(GateWorld);
        using var rail = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6f, StrokeCap = SKStrokeCap.Round, Color = Palette.Wood };
        using var railEdge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10f, StrokeCap = SKStrokeCap.Round, Color = Palette.WoodDark };
        float[][] rails =
        [
            [yard.Left + 6, yard.Top + 5, gate.Left - 4, yard.Top + 5],
            [gate.Right + 4, yard.Top + 5, yard.Right - 6, yard.Top + 5],
            [yard.Left + 6, yard.Bottom - 5, yard.Right - 6, yard.Bottom - 5],
            [yard.Left + 5, yard.Top + 6, yard.Left + 5, yard.Bottom - 6],
            [yard.Right - 5, yard.Top + 6, yard.Right - 5, yard.Bottom - 6],
        ];
        foreach (var r in rails)
            c.DrawLine(r[0], r[1], r[2], r[3], railEdge);
        foreach (var r in rails)
            c.DrawLine(r[0], r[1], r[2], r[3], rail);

        // Posts along the fence.
        for (var x = yard.Left + 5; x <= yard.Right - 4; x += Tile * 0.85f)
        {
            if (x > gate.Left - 6 && x < gate.Right + 6)
                continue;
            Post(c, x, yard.Top + 5);
            Post(c, x, yard.Bottom - 5);
        }

        Post(c, gate.Left - 4, yard.Top + 5);
        Post(c, gate.Right + 4, yard.Top + 5);

        // The gate bar the ghosts slip through.
        using var bar = Ink.RoundRect(new SKRect(gate.Left - 2, yard.Top - 1, gate.Right + 2, yard.Top + 9), 4);
        Ink.Shape(c, bar, new SKColor(0xF6, 0xC8, 0xD8), new SKColor(0x8A, 0x4A, 0x5E), 2f);
    }

    private static void Post(SKCanvas c, float x, float y)
    {
        using var post = Ink.RoundRect(new SKRect(x - 6, y - 9, x + 6, y + 9), 4);
        using var shader = Ink.Vertical(y - 9, y + 9, Palette.WoodLight, Palette.Wood);
        Ink.Shape(c, post, shader, Palette.WoodDark, 2f);
    }
}
