/*
 * Turns the interface system's flat draw list into sprite batch calls, once per Draw. Draw stores
 * the back buffer height, has the list filled, then walks it in order, so later items cover
 * earlier ones; a clip item ends the running batch and starts another under a new scissor
 * rectangle. Item rectangles measure y up from the bottom of the screen, while the batch measures
 * it down from the top, so the helpers flip y with the stored height. Text is laid out at a font
 * size picked by the font library, cached in those unscaled units, and scaled only when drawn.
 */
using FontStashSharp;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XRectangle = Microsoft.Xna.Framework.Rectangle;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Draws the interface's draw list over the world: images (plain, nine-slice, filled from the left),
/// texts with colour runs, alignment and wrapping, and clips through the scissor rectangle. Text
/// layouts are cached by text, font, size and width, so a steady screen allocates nothing.
/// </summary>
public sealed class UiDrawer
{
    /// <summary>
    /// Reaching this count empties the whole cache, which bounds the memory taken by texts that
    /// keep changing, such as counters.
    /// </summary>
    private const int MaxCachedLayouts = 512;

    private readonly GraphicsDevice device;
    private readonly WorldDrawer world;
    private readonly UiDrawList list = new();
    /// <summary>
    /// With the scissor test on, drawing obeys whatever rectangle the device holds, so Draw must
    /// set one before each batch begins.
    /// </summary>
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Dictionary<LayoutKey, Layout> layouts = [];
    private readonly List<TextLine> scratchLines = [];
    /// <summary>
    /// Reused from line to line and only ever grown. Entries past the current line's glyph count
    /// are left over from earlier lines.
    /// </summary>
    private XColor[] colours = new XColor[256];
    /// <summary>
    /// Hands the font to Measure, whose signature is fixed by TextLayout.Wrap; LayoutOf must set it
    /// before wrapping.
    /// </summary>
    private SpriteFontBase? measuringFont;
    private int screenHeight;

    /// <summary>Draws the interface with the world drawer's batch, textures and fonts.</summary>
    public UiDrawer(GraphicsDevice device, WorldDrawer world)
    {
        this.device = device;
        this.world = world;
    }

    /// <summary>Items of the draw list in the last frame, for benchmarks.</summary>
    public int LastItemCount { get; private set; }

    /// <summary>
    /// Draws this frame's interface of the world over what is on screen; nothing when it has no interface.
    /// </summary>
    public void Draw(World w)
    {
        ArgumentNullException.ThrowIfNull(w);
        var ui = w.GetService<UiSystem>();
        if (ui is null)
            return;
        var pp = device.PresentationParameters;
        screenHeight = pp.BackBufferHeight;
        ui.BuildDrawList(list, pp.BackBufferWidth, pp.BackBufferHeight);
        LastItemCount = list.Count;
        if (list.Count == 0)
            return;
        var batch = world.Batch;
        // The rectangle is device state that outlives a batch, so a clip left from before would
        // otherwise cut this frame's first items.
        device.ScissorRectangle = new XRectangle(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        Begin(batch);
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            switch (item.Kind)
            {
                case UiDrawKind.Image:
                    DrawImage(batch, item);
                    break;
                case UiDrawKind.Text:
                    DrawText(batch, item);
                    break;
                case UiDrawKind.PushClip:
                case UiDrawKind.PopClip:
                    // A deferred batch submits its sprites at End, so the rectangle may change
                    // only between End and Begin; otherwise sprites already queued would be cut by
                    // the new clip. No stack is kept here: a pop's ScreenRect must already hold
                    // the clip to go back to.
                    batch.End();
                    device.ScissorRectangle = ToTopLeft(item.ScreenRect);
                    Begin(batch);
                    break;
            }
        }
        batch.End();
    }

    /// <summary>
    /// Deferred sorting keeps the list's order. AlphaBlend expects premultiplied colours, which is
    /// why the draw methods pass theirs through DrawMath.Premultiplied.
    /// </summary>
    private void Begin(SpriteBatch batch) =>
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, scissored);

    /// <summary>
    /// Rounds outwards so that partly covered edge pixels stay visible. On a 720 pixel high screen,
    /// x 10.4, y 100.5, width 50.2 and height 20 become left 10, top 599, width 51 and height 21.
    /// </summary>
    private XRectangle ToTopLeft(Rect r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(screenHeight - (r.Y + r.Height));
        var right = (int)MathF.Ceiling(r.X + r.Width);
        var bottom = (int)MathF.Ceiling(screenHeight - r.Y);
        return new XRectangle(x, y, Math.Max(right - x, 0), Math.Max(bottom - y, 0));
    }

    private void DrawImage(SpriteBatch batch, in UiDrawItem item)
    {
        if (item.Color.A <= 0f || item.FillAmount <= 0f)
            return;
        var r = item.ScreenRect;
        var left = r.X;
        var top = screenHeight - (r.Y + r.Height);
        // The fill cuts the image instead of squeezing it: a 200 wide image at x 100 filled to
        // 0.25 stops at 150. All nine slices share this one limit, so borders keep their shape.
        var cutRight = left + (r.Width * Math.Clamp(item.FillAmount, 0f, 1f));
        var colour = DrawMath.Premultiplied(item.Color);
        var sprite = item.Sprite;
        if (sprite is null)
        {
            Piece(batch, world.WhitePixel, left, top, r.Width, r.Height, 0f, 0f, 1f, 1f, cutRight, colour);
            return;
        }
        var texture = world.Textures.Get(sprite.Atlas);
        if (texture is null)
            return;
        var src = sprite.Pixels;
        if (!item.Sliced || sprite.Border == System.Numerics.Vector4.Zero)
        {
            Piece(batch, texture, left, top, r.Width, r.Height, src.X, src.Y, src.Width, src.Height, cutRight, colour);
            return;
        }
        // Nine slices; the border is left, bottom, right, top in sprite pixels.
        var b = sprite.Border;
        var s = item.BorderScale;
        // Four edges per axis bound three bands; xs and ys are on screen, us and vs in the atlas.
        // Corners keep their border size times the scale while the middle stretches: from 0, width
        // 100, border 8 and scale 2 give 0, 16, 84, 100. At width 20 the middle would be negative,
        // and Piece skips it.
        Span<float> xs = [left, left + (b.X * s), left + r.Width - (b.Z * s), left + r.Width];
        Span<float> ys = [top, top + (b.W * s), top + r.Height - (b.Y * s), top + r.Height];
        Span<float> us = [src.X, src.X + b.X, src.X + src.Width - b.Z, src.X + src.Width];
        Span<float> vs = [src.Y, src.Y + b.W, src.Y + src.Height - b.Y, src.Y + src.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                Piece(batch, texture, xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row],
                    us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row], cutRight, colour);
            }
        }
    }

    /// <summary>Draws a source rectangle into a destination one, cut off at <paramref name="cutRight"/>.</summary>
    private static void Piece(SpriteBatch batch, Texture2D texture, float x, float y, float w, float h,
        float u, float v, float uw, float vh, float cutRight, XColor colour)
    {
        // Also drops the empty slices of a border side that is zero, and slices wholly beyond the
        // fill limit.
        if (w <= 0f || h <= 0f || uw <= 0f || vh <= 0f || x >= cutRight)
            return;
        if (x + w > cutRight)
        {
            // Source and destination shrink by the same share, so the visible part is not
            // distorted: x 100, width 200 and limit 150 give 0.25, and 64 source pixels become 16.
            var share = (cutRight - x) / w;
            w = cutRight - x;
            uw *= share;
        }
        // Source rectangles hold whole pixels, at least one. Dividing by the rounded size below
        // still makes the piece exactly w by h on screen.
        var sourceWidth = Math.Max((int)MathF.Round(uw), 1);
        var sourceHeight = Math.Max((int)MathF.Round(vh), 1);
        batch.Draw(texture, new XVector2(x, y), new XRectangle((int)MathF.Round(u), (int)MathF.Round(v), sourceWidth, sourceHeight),
            colour, 0f, XVector2.Zero, new XVector2(w / sourceWidth, h / sourceHeight), SpriteEffects.None, 0f);
    }

    private void DrawText(SpriteBatch batch, in UiDrawItem item)
    {
        var text = item.Text;
        if (string.IsNullOrEmpty(text) || item.Color.A <= 0f || item.FontSizePixels <= 0f)
            return;
        var fixedSize = FontLibrary.PickSize(item.FontSizePixels);
        var font = world.Fonts.Get(item.FontName ?? "", fixedSize);
        if (font is null)
            return;
        var scale = item.FontSizePixels / fixedSize;
        var r = item.ScreenRect;
        // The width is converted to the layout's unscaled units: 250 pixels at scale 1.25 wrap at
        // 200. Zero makes TextLayout break only at newlines.
        var wrapWidth = item.Wrap ? r.Width / scale : 0f;
        var layout = LayoutOf(text, item.FontName ?? "", fixedSize, wrapWidth, font);
        var lineHeight = font.LineHeight * scale;
        var blockHeight = lineHeight * layout.Lines.Length;
        // Relies on the alignment values running left, centre, right within top, middle, bottom: 5
        // gives column 2 and row 1, the right of the middle row. Reordering that enum would move
        // texts.
        var index = (int)item.Alignment;
        var column = index % 3;
        var row = index / 3;
        var top = screenHeight - (r.Y + r.Height);
        var y = row switch
        {
            0 => top,
            1 => top + ((r.Height - blockHeight) * 0.5f),
            _ => top + r.Height - blockHeight,
        };
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var line = layout.Lines[i];
            if (line.Text.Length > 0)
            {
                var width = line.Width * scale;
                var x = column switch
                {
                    0 => r.X,
                    1 => r.X + ((r.Width - width) * 0.5f),
                    _ => r.X + r.Width - width,
                };
                // Only the drawn position snaps to whole pixels; y itself keeps its fraction, so
                // rounding does not add up over many lines.
                var position = new XVector2(MathF.Round(x), MathF.Round(y));
                if (item.Runs is { Count: > 0 } runs)
                {
                    // Drawn before the line itself so that the glyphs cover the inner part of the
                    // outline.
                    if (item.RunOutline.A > 0f)
                        DrawRunOutline(batch, font, line, position, runs, item, scale);
                    font.DrawText(batch, line.Text, position, LineColours(line.Text, line.Start, runs, item.Color), 0f, default, new XVector2(scale, scale));
                }
                else
                    font.DrawText(batch, line.Text, position, DrawMath.Premultiplied(item.Color), 0f, default, new XVector2(scale, scale));
            }
            // Empty lines advance too, which keeps the gap of a blank line.
            y += lineHeight;
        }
    }

    // Eight copies around the line, in the outline's colour for the glyphs of coloured runs and clear elsewhere.
    private static readonly XVector2[] OutlineDirections =
    [
        new(-1f, 0f), new(1f, 0f), new(0f, -1f), new(0f, 1f),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    ];

    private void DrawRunOutline(SpriteBatch batch, SpriteFontBase font, LaidLine line, XVector2 position, IReadOnlyList<TextRun> runs, in UiDrawItem item, float scale)
    {
        var outline = OutlineColours(line.Text, line.Start, runs, item.RunOutline);
        // At least one pixel wide, even when the item gives zero.
        var width = MathF.Max(1f, item.RunOutlineWidth);
        foreach (var direction in OutlineDirections)
            font.DrawText(batch, line.Text, position + (direction * width), outline, 0f, default, new XVector2(scale, scale));
    }

    private XColor[] OutlineColours(string line, int start, IReadOnlyList<TextRun> runs, Drawing.Color outline)
    {
        if (outlineColours.Length < line.Length)
            outlineColours = new XColor[Math.Max(line.Length, outlineColours.Length * 2)];
        var edge = DrawMath.Premultiplied(outline);
        var glyph = 0;
        var run = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (char.IsWhiteSpace(line[i]))
                continue;
            var at = start + i;
            // The run index only moves forward, so runs must be sorted by start and not overlap.
            // Their positions count from the start of the whole text, hence the line's start is
            // added to i.
            while (run < runs.Count && runs[run].Start + runs[run].Length <= at)
                run++;
            var inRun = run < runs.Count && runs[run].Start <= at && runs[run].HasColor;
            // Glyphs outside coloured runs still need a clear entry, or the later colours would
            // shift onto the wrong glyphs.
            outlineColours[glyph++] = inRun ? edge : XColor.Transparent;
        }
        return outlineColours;
    }

    /// <summary>
    /// One colour per drawn glyph of the line. The font engine hands colours out glyph by glyph and
    /// spaces draw no glyph, so they take no colour.
    /// </summary>
    private XColor[] outlineColours = new XColor[64];

    private XColor[] LineColours(string line, int start, IReadOnlyList<TextRun> runs, Drawing.Color textColour)
    {
        if (colours.Length < line.Length)
            colours = new XColor[Math.Max(line.Length, colours.Length * 2)];
        var glyph = 0;
        var run = 0;
        for (var i = 0; i < line.Length; i++)
        {
            // In "ab cd" the c is character 3 but takes colour 2, so glyph and i must be counted
            // apart.
            if (char.IsWhiteSpace(line[i]))
                continue;
            var at = start + i;
            while (run < runs.Count && runs[run].Start + runs[run].Length <= at)
                run++;
            var colour = run < runs.Count && runs[run].Start <= at ? runs[run].Resolve(textColour) : textColour;
            colours[glyph++] = DrawMath.Premultiplied(colour);
        }
        return colours;
    }

    private Layout LayoutOf(string text, string fontName, float fixedSize, float wrapWidth, SpriteFontBase font)
    {
        // Wrapping uses the rounded width from the key, not the exact one, so a cached layout
        // depends on its key alone and tiny width changes reuse it: 200.4 and 199.8 both wrap at
        // 200.
        var key = new LayoutKey(text, fontName, fixedSize, MathF.Round(wrapWidth));
        if (layouts.TryGetValue(key, out var cached))
            return cached;
        if (layouts.Count >= MaxCachedLayouts)
            layouts.Clear();
        measuringFont = font;
        TextLayout.Wrap(text, key.WrapWidth, Measure, scratchLines);
        var lines = new LaidLine[scratchLines.Count];
        for (var i = 0; i < lines.Length; i++)
        {
            // The substring and its width are made once here, so drawing a cached layout needs
            // neither.
            var part = text.Substring(scratchLines[i].Start, scratchLines[i].Length);
            lines[i] = new LaidLine(scratchLines[i].Start, part, part.Length == 0 ? 0f : font.MeasureString(part).X);
        }
        var layout = new Layout(lines);
        layouts[key] = layout;
        return layout;
    }

    /// <summary>
    /// Cuts a new string per call, a cost paid only when a layout is missing from the cache.
    /// </summary>
    private float Measure(string text, int start, int length) =>
        length <= 0 ? 0f : measuringFont!.MeasureString(text.Substring(start, length)).X;

    private readonly record struct LayoutKey(string Text, string Font, float Size, float WrapWidth);

    /// <summary>
    /// Start is the offset in the whole text, needed to match colour runs; Width is unscaled.
    /// </summary>
    private readonly record struct LaidLine(int Start, string Text, float Width);

    private sealed record Layout(LaidLine[] Lines);
}
