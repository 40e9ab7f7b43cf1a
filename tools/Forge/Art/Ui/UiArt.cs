/*
 * Paints the interface sprites and records how far in from each edge they may be sliced. Draw
 * lists every piece with its size and border and passes a painting method to Add, which renders it
 * and files it in the book. The painters are static and share no changing state; they work from
 * fixed sizes or the ones Draw hands them, so a size, its border and the painter's corner radii
 * have to be changed together. Buttons are layered from the back: a dark base, the face, a hover
 * glow, then a highlight. Colours and Glow hold what the button painters have in common.
 */
using SkiaSharp;
using Lawnguard.Forge.Imaging;

namespace Lawnguard.Forge.Art.Ui;

/// <summary>
/// Interface pieces in pixels of the 1920 x 1080 canvas: buttons in three states, framed panels and
/// bars that stretch as nine slices (their borders are recorded), a toggle and a slider.
/// </summary>
internal sealed class UiArt : IArtGroup
{
    public string Name => "ui";

    /// <summary>
    /// The member names, in lower case, end the button sprites' names, so renaming a member renames
    /// its sprites.
    /// </summary>
    private enum State
    {
        Normal,
        Hover,
        Pressed,
    }

    public void Draw(SpriteBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        foreach (var state in new[] { State.Normal, State.Hover, State.Pressed })
        {
            var suffix = state.ToString().ToLowerInvariant();
            // The face starts 5 in and has a corner radius of 44.5, so its rounded ends finish at
            // 49.5, inside the 52 border, and only the straight middle stretches sideways.
            Add(book, $"Ui/button_wide_{suffix}", 360, 112, c => WideButton(c, 360, 112, state), [52, 52, 52, 52]);
            // The picture is 10 taller than the button's size because the base hangs below the
            // face: its bottom is at 120 - 5 + 8 = 123.
            Add(book, $"Ui/button_round_{suffix}", 120, 130, c => RoundButton(c, 120, state), null);
        }

        // The 76 border has to hold the whole corner: the parchment starts at 56 with a radius of
        // 14, so its curve ends at 70.
        Add(book, "Ui/panel_wood", 320, 320, c => WoodPanel(c, 320, 320), [76, 76, 76, 76]);
        Add(book, "Ui/panel_stone", 320, 320, c => StonePanel(c, 320, 320), [76, 76, 76, 76]);
        Add(book, "Ui/progress_frame", 480, 60, c => BarFrame(c, 480, 60), [30, 30, 30, 30]);
        // The fill is 24 smaller than its frame both ways, leaving 12 all round when centred. Its
        // borders add up to its full height, so it stretches only in length.
        Add(book, "Ui/progress_fill", 456, 36, c => BarFill(c, 456, 36, Palette.LeafLight, Palette.LeafDeep), [18, 18, 18, 18]);
        Add(book, "Ui/toggle_on", 136, 72, c => Toggle(c, 136, 72, true), null);
        Add(book, "Ui/toggle_off", 136, 72, c => Toggle(c, 136, 72, false), null);
        Add(book, "Ui/slider_track", 420, 32, c => BarFrame(c, 420, 32), [16, 16, 16, 16]);
        // Centred in the track, this leaves 6 all round: 420 - 408 and 32 - 20 are both 12.
        Add(book, "Ui/slider_fill", 408, 20, c => BarFill(c, 408, 20, Palette.Sunny, Palette.SunnyDeep), [10, 10, 10, 10]);
        Add(book, "Ui/slider_knob", 64, 64, Knob, null);
        foreach (var state in new[] { State.Normal, State.Hover, State.Pressed })
        {
            Add(book, $"Ui/button_close_{state.ToString().ToLowerInvariant()}", 96, 100, c => CloseButton(c, 96, state), null);
        }

        Add(book, "Ui/check_box", 72, 72, CheckBox, null);
        Add(book, "Ui/check_mark", 72, 72, CheckMark, null);
    }

    // A red ball with a white cross; it pushes down onto its lip like the other buttons.
    private static void CloseButton(SKCanvas c, float size, State state)
    {
        const float lip = 6;
        // Pressing moves the face down 4. At size 96 it spans 5 to 89 at rest and 9 to 93 pressed,
        // where its bottom meets the bottom of the base.
        var press = state == State.Pressed ? lip - 2 : 0;
        var face = new SKRect(5, 5 + press, size - 5, size - 5 + press - lip + 4);
        var red = state switch
        {
            State.Hover => Palette.Mix(Palette.Tie, new SKColor(0xF2, 0x5A, 0x44), 0.7f),
            State.Pressed => Palette.Shade(Palette.Tie, 0.12f),
            _ => Palette.Tie,
        };
        var outline = Palette.Shade(Palette.Tie, 0.6f);
        // The base ignores press and is drawn first, so the face covers all but the lip, and the
        // button seems to sink while its foot stays put.
        using (var basePath = Ink.Oval(new SKRect(face.Left, 5 + lip, face.Right, size - 3)))
        {
            Ink.Shape(c, basePath, outline, outline);
        }

        using (var facePath = Ink.Oval(face))
        {
            using var shader = Ink.Ball(face, Palette.Tint(red, 0.35f), Palette.Shade(red, 0.2f));
            Ink.Shape(c, facePath, shader, outline);
        }

        if (state == State.Hover)
        {
            Glow(c, face, face.Width / 2);
        }

        var cx = face.MidX;
        var cy = face.MidY;
        var arm = face.Width * 0.2f;
        // Both dark strokes go down before either white one; finishing one arm at a time would lay
        // the second arm's outline across the first arm's white. Widths of 17 and 10 leave a 3.5
        // rim.
        foreach (var (dx, dy) in new[] { (arm, arm), (arm, -arm) })
        {
            Ink.Line(c, cx - dx, cy - dy, cx + dx, cy + dy, outline, 17);
        }

        foreach (var (dx, dy) in new[] { (arm, arm), (arm, -arm) })
        {
            Ink.Line(c, cx - dx, cy - dy, cx + dx, cy + dy, SKColors.White, 10);
        }

        Ink.Highlight(c, new SKRect(face.Left + 14, face.Top + 6, face.Right - 22, face.Top + (face.Height * 0.4f)), 0.55f);
    }

    private static void CheckBox(SKCanvas c)
    {
        var box = new SKRect(8, 8, 64, 64);
        using (var frame = Ink.RoundRect(box, 12))
        {
            using var shader = Ink.Vertical(box.Top, box.Bottom, Palette.WoodLight, Palette.Wood);
            Ink.Shape(c, frame, shader, Palette.WoodDark);
        }

        // Shrinks the 8 to 64 box to 16 to 56, leaving a wooden frame 8 wide.
        var inner = SKRect.Inflate(box, -8, -8);
        using (var paper = Ink.RoundRect(inner, 6))
        {
            // Darker at the top, the reverse of the raised frame, so the paper looks sunk into the
            // wood.
            using var shader = Ink.Vertical(inner.Top, inner.Bottom, Palette.Shade(Palette.Parchment, 0.12f), Palette.Parchment);
            Ink.Shape(c, paper, shader, Palette.WoodDark, 2);
        }

        Ink.Highlight(c, new SKRect(14, 10, 50, 20), 0.45f);
    }

    // Drawn to sit on the box; it overshoots the top right corner the way a hand-drawn tick does.
    private static void CheckMark(SKCanvas c)
    {
        using var builder = new SKPathBuilder();
        // Same 72 x 72 canvas as the box, so the two line up when centred on each other. The tip
        // at (60, 12) plus half the 17-wide stroke reaches 68.5, past the box's edge at 64 but
        // still within the picture.
        builder.MoveTo(18, 38);
        builder.LineTo(31, 51);
        builder.QuadTo(42, 30, 60, 12);
        using var tick = builder.Detach();
        // One path is stroked three times, each narrower than the last: outline 17, body 10, shine
        // 4. The order matters, as a wider stroke would hide those under it.
        Ink.Line(c, tick, Palette.ButtonOutline, 17);
        Ink.Line(c, tick, Palette.Button, 10);
        using var shine = Ink.Vertical(10, 52, Palette.Tint(Palette.ButtonLight, 0.3f), Palette.Button);
        // Set up by hand because this stroke is coloured by a shader rather than a single colour.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round, Shader = shine };
        c.DrawPath(tick, paint);
    }

    /// <summary>
    /// Puts the pivot at the centre and uses the interface scale for each piece. A null border
    /// means the sprite is not sliced; a border too big for the picture, or a name used twice,
    /// makes the book throw.
    /// </summary>
    private static void Add(SpriteBook book, string name, int w, int h, Action<SKCanvas> draw, int[]? border)
    {
        book.Add(new SpriteArt(name, Supersampler.Render(w, h, draw), 0.5, 0.5, PixelsPerUnit.Ui, border));
    }

    // The button's face sits on a darker lip; pressing slides the face down onto the lip.
    private static void WideButton(SKCanvas c, float w, float h, State state)
    {
        const float lip = 9;
        // For a height of 112 the face spans 5 to 98 at rest and 12 to 105 pressed, over a base
        // fixed at 14 to 107. The visible lip shrinks from 9 to 2 and does not vanish.
        var press = state == State.Pressed ? lip - 2 : 0;
        var face = new SKRect(5, 5 + press, w - 5, h - 5 - lip + press);
        // Just under half the height: 93 / 2 - 2 = 44.5, which leaves a straight piece 4 long at
        // each end. The base is equally tall, so it shares the radius.
        var radius = (face.Height / 2) - 2;
        var (light, mid, deep) = Colours(state);
        using (var basePath = Ink.RoundRect(new SKRect(face.Left, 5 + lip, face.Right, h - 5), radius))
        {
            Ink.Shape(c, basePath, Palette.ButtonOutline, Palette.ButtonOutline);
        }

        using (var facePath = Ink.RoundRect(face, radius))
        {
            using var shader = Ink.Vertical(face.Top, face.Bottom, [light, mid, deep], [0, 0.55f, 1]);
            Ink.Shape(c, facePath, shader, Palette.ButtonOutline);
        }

        if (state == State.Hover)
        {
            Glow(c, face, radius);
        }

        Ink.Highlight(c, new SKRect(face.Left + 18, face.Top + 5, face.Right - 18, face.Top + (face.Height * 0.45f)), 0.55f);
    }

    private static void RoundButton(SKCanvas c, float size, State state)
    {
        const float lip = 8;
        var press = state == State.Pressed ? lip - 2 : 0;
        // The face stays a full circle 110 across, moving from 5 to 11 when pressed. Unlike the
        // wide button, the lip is added below size instead of being taken out of it.
        var face = new SKRect(5, 5 + press, size - 5, size - 5 + press);
        var (light, mid, deep) = Colours(state);
        using (var basePath = Ink.Oval(new SKRect(face.Left, 5 + lip, face.Right, size - 5 + lip)))
        {
            Ink.Shape(c, basePath, Palette.ButtonOutline, Palette.ButtonOutline);
        }

        using (var facePath = Ink.Oval(face))
        {
            using var shader = Ink.Ball(face, light, deep);
            Ink.Shape(c, facePath, shader, Palette.ButtonOutline);
        }

        if (state == State.Hover)
        {
            Glow(c, face, face.Width / 2);
        }

        // Ball shading takes only a light and a deep colour; the middle tone serves the wide
        // button's three-stop gradient.
        _ = mid;
        Ink.Highlight(c, new SKRect(face.Left + 18, face.Top + 8, face.Right - 30, face.Top + (face.Height * 0.42f)), 0.6f);
    }

    /// <summary>
    /// Gives the wide and round buttons matching tones for a state. Anything other than hover or
    /// pressed gets the plain palette colours.
    /// </summary>
    private static (SKColor Light, SKColor Mid, SKColor Deep) Colours(State state) => state switch
    {
        State.Hover => (Palette.Tint(Palette.ButtonLight, 0.14f), Palette.Mix(Palette.Button, Palette.ButtonLight, 0.35f), Palette.Tint(Palette.ButtonDeep, 0.06f)),
        State.Pressed => (Palette.Shade(Palette.ButtonLight, 0.12f), Palette.Shade(Palette.Button, 0.12f), Palette.Shade(Palette.ButtonDeep, 0.1f)),
        _ => (Palette.ButtonLight, Palette.Button, Palette.ButtonDeep),
    };

    // Hover lights a warm rim just inside the outline, so the button keeps its size and slices.
    private static void Glow(SKCanvas c, SKRect face, float radius)
    {
        // The 7-wide line is centred 3.5 inside the face, so its outer side just touches the
        // face's edge. The radius shrinks by the same 3.5 to keep the curves parallel, and is held
        // at 0 or more.
        var rim = SKRect.Inflate(face, -3.5f, -3.5f);
        using var glowPath = Ink.RoundRect(rim, Math.Max(0, radius - 3.5f));
        // The broad faint line goes first and the thin bright one on top, so the light seems to
        // fade out to both sides.
        Ink.Line(c, glowPath, Palette.WithAlpha(Palette.Sunny, 0.45f), 7);
        Ink.Line(c, glowPath, Palette.WithAlpha(Palette.Tint(Palette.Sunny, 0.4f), 0.95f), 3);
    }

    private static void WoodPanel(SKCanvas c, float w, float h)
    {
        var outer = new SKRect(4, 4, w - 4, h - 4);
        using (var frame = Ink.RoundRect(outer, 30))
        {
            using var shader = Ink.Vertical(outer.Top, outer.Bottom, [Palette.WoodLight, Palette.Wood, Palette.Shade(Palette.Wood, 0.1f)], [0, 0.5f, 1]);
            Ink.Shape(c, frame, shader, Palette.WoodDark);
        }

        // Grain runs along each side so the slices stretch without smearing a knot.
        var grain = Palette.WithAlpha(Palette.WoodDark, 0.35f);
        // Lines lie 16, 30 and 44 in from each edge, all short of the bevel that begins at 50.
        // They start 40 from the corners, leaving room around the nails.
        for (var i = 0; i < 3; i++)
        {
            var o = 16 + (i * 14);
            Ink.Line(c, 40, o, w - 40, o, grain, 2);
            Ink.Line(c, 40, h - o, w - 40, h - o, grain, 2);
            Ink.Line(c, o, 40, o, h - 40, grain, 2);
            Ink.Line(c, w - o, 40, w - o, h - 40, grain, 2);
        }

        var inner = new SKRect(56, 56, w - 56, h - 56);
        // The dark shape reaches 6 beyond the parchment painted over it, so only a rim shows.
        using (var bevel = Ink.RoundRect(SKRect.Inflate(inner, 6, 6), 18))
        {
            Ink.Fill(c, bevel, Palette.WoodDark);
        }

        using (var paper = Ink.RoundRect(inner, 14))
        {
            using var shader = Ink.Vertical(inner.Top, inner.Bottom, Palette.Tint(Palette.Parchment, 0.3f), Palette.Parchment);
            Ink.Fill(c, paper, shader);
        }

        // Each nail covers 20 to 36 from its two nearest edges, well within the 76 corner slices,
        // so it stays round when the panel is stretched.
        foreach (var (x, y) in new[] { (28f, 28f), (w - 28, 28f), (28f, h - 28), (w - 28, h - 28) })
        {
            using var nail = Ink.Circle(x, y, 8);
            using var shader = Ink.Ball(new SKRect(x - 8, y - 8, x + 8, y + 8), Palette.Tint(Palette.Metal, 0.5f), Palette.Shade(Palette.Metal, 0.35f));
            Ink.Shape(c, nail, shader, Palette.WoodDark, 2);
        }

        Ink.Highlight(c, new SKRect(40, 8, w - 40, 26), 0.4f);
    }

    private static void StonePanel(SKCanvas c, float w, float h)
    {
        var outer = new SKRect(4, 4, w - 4, h - 4);
        using (var frame = Ink.RoundRect(outer, 26))
        {
            using var shader = Ink.Vertical(outer.Top, outer.Bottom, Palette.StoneLight, Palette.Stone);
            Ink.Shape(c, frame, shader, Palette.StoneDark);
        }

        // Joints only inside the corners, where nine-slicing never stretches.
        var joint = Palette.WithAlpha(Palette.StoneDark, 0.6f);
        // Two joints per corner, 56 in from the edges, mirrored through w and h. They stop at 50,
        // just short of the recess that starts at 52.
        Ink.Line(c, 56, 6, 56, 50, joint, 2.5f);
        Ink.Line(c, w - 56, 6, w - 56, 50, joint, 2.5f);
        Ink.Line(c, 56, h - 50, 56, h - 6, joint, 2.5f);
        Ink.Line(c, w - 56, h - 50, w - 56, h - 6, joint, 2.5f);
        Ink.Line(c, 6, 56, 50, 56, joint, 2.5f);
        Ink.Line(c, w - 50, 56, w - 6, 56, joint, 2.5f);
        Ink.Line(c, 6, h - 56, 50, h - 56, joint, 2.5f);
        Ink.Line(c, w - 50, h - 56, w - 6, h - 56, joint, 2.5f);

        var moss = Palette.WithAlpha(Palette.Leaf, 0.75f);
        // Moss grows at the top left and bottom right only. The blobs stay inside those corner
        // slices and clear of the recess, so stretching does not distort them.
        foreach (var (x, y, r) in new[] { (22f, 30f, 9f), (34f, 20f, 7f), (w - 26, h - 24, 10f), (w - 40, h - 16, 6f) })
        {
            using var blob = Ink.Circle(x, y, r);
            Ink.Fill(c, blob, moss);
        }

        var inner = new SKRect(52, 52, w - 52, h - 52);
        using (var recess = Ink.RoundRect(inner, 14))
        {
            using var shader = Ink.Vertical(inner.Top, inner.Bottom, Palette.Shade(Palette.Slate, 0.2f), Palette.Slate);
            Ink.Shape(c, recess, shader, Palette.StoneDark, 3);
        }

        Ink.Highlight(c, new SKRect(40, 8, w - 40, 26), 0.45f);
    }

    private static void BarFrame(SKCanvas c, float w, float h)
    {
        var rect = new SKRect(4, 4, w - 4, h - 4);
        // Fully round ends finish at 4 + (h - 8) / 2 = h / 2 from the side, which is why the
        // borders given in Draw are half the height: 30 for 60 and 16 for 32.
        using var path = Ink.RoundRect(rect, rect.Height / 2);
        using var shader = Ink.Vertical(rect.Top, rect.Bottom, Palette.Shade(Palette.WoodDark, 0.35f), Palette.WoodDark);
        Ink.Shape(c, path, shader, Palette.Shade(Palette.WoodDark, 0.5f));
        // Set in by 1 with a radius 1 smaller, so the light rim follows the frame's curve evenly.
        using var rim = Ink.RoundRect(SKRect.Inflate(rect, -1, -1), (rect.Height / 2) - 1);
        Ink.Line(c, rim, Palette.WithAlpha(Palette.WoodLight, 0.8f), 2.5f);
    }

    private static void BarFill(SKCanvas c, float w, float h, SKColor light, SKColor deep)
    {
        var rect = new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f);
        // As with the frame, the round end finishes at half the height, 1.5 + (h - 3) / 2,
        // matching borders of 18 for 36 and 10 for 20.
        using var path = Ink.RoundRect(rect, rect.Height / 2);
        using var shader = Ink.Vertical(rect.Top, rect.Bottom, [Palette.Tint(light, 0.3f), light, deep], [0, 0.45f, 1]);
        Ink.Shape(c, path, shader, Palette.Shade(deep, 0.35f), 1.5f);
        // Begins half a height in from each end, so the shine stays off the round caps.
        Ink.Highlight(c, new SKRect(rect.Left + (h / 2), rect.Top + 2, rect.Right - (h / 2), rect.Top + (h * 0.42f)), 0.6f);
    }

    private static void Toggle(SKCanvas c, float w, float h, bool on)
    {
        var track = new SKRect(5, 5, w - 5, h - 5);
        var (light, deep) = on ? (Palette.ButtonLight, Palette.ButtonDeep) : (Palette.Off, Palette.OffDeep);
        using (var path = Ink.RoundRect(track, track.Height / 2))
        {
            // Deep colour above light, the opposite of the buttons, makes the track look hollow.
            using var shader = Ink.Vertical(track.Top, track.Bottom, deep, light);
            Ink.Shape(c, path, shader, Palette.Shade(deep, 0.45f));
        }

        // The knob keeps a gap of 5 to the track: for 136 x 72 the radius is 31 - 5 = 26, with its
        // centre at x 100 when on and 36 when off, equally far from the middle.
        var r = (track.Height / 2) - 5;
        var cx = on ? track.Right - r - 5 : track.Left + r + 5;
        var cy = track.MidY;
        using (var knob = Ink.Circle(cx, cy, r))
        {
            using var shader = Ink.Ball(new SKRect(cx - r, cy - r, cx + r, cy + r), SKColors.White, new SKColor(0xD8, 0xD2, 0xC4));
            Ink.Shape(c, knob, shader, Palette.Shade(deep, 0.45f), 2.5f);
        }

        // Placed relative to the knob's centre, up and to the left, so the shine moves with it.
        Ink.Highlight(c, new SKRect(cx - (r * 0.6f), cy - (r * 0.8f), cx + (r * 0.3f), cy - (r * 0.2f)), 0.8f);
    }

    private static void Knob(SKCanvas c)
    {
        // Centred at 32 in the 64 x 64 picture, so the sprite's middle pivot is also the knob's
        // centre.
        var rect = new SKRect(6, 6, 58, 58);
        using var path = Ink.Oval(rect);
        using var shader = Ink.Ball(rect, Palette.Tint(Palette.Sunny, 0.5f), Palette.SunnyDeep);
        Ink.Shape(c, path, shader, Palette.Shade(Palette.SunnyDeep, 0.5f));
        Ink.Highlight(c, new SKRect(15, 11, 40, 28), 0.8f);
    }
}
