using System.Text;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Reads <c>&lt;color=…&gt;…&lt;/color&gt;</c> tags (a name, #rrggbb or #rrggbbaa; nesting allowed)
/// into display text and colour runs. A tag that cannot be read, a close without an open and an
/// open that is never closed stay in the text as typed: a typo shows, it never throws.
/// </summary>
public static class RichText
{
    private const string CloseTag = "</color>";

    // Working lists kept between calls: a tagged label that changes every frame then makes only its
    // display string. Parsing calls nothing outside, so one set per thread is enough.
    [ThreadStatic]
    private static Scratch? scratch;

    /// <summary>
    /// Fills <paramref name="runs"/> (cleared first) so that they cover the returned display text
    /// end to end; returns <paramref name="source"/> itself when it holds no tag.
    /// </summary>
    public static string Parse(string? source, List<TextRun> runs)
    {
        ArgumentNullException.ThrowIfNull(runs);
        runs.Clear();
        if (string.IsNullOrEmpty(source))
            return string.Empty;
        if (source.IndexOf('<', StringComparison.Ordinal) < 0)
        {
            runs.Add(new TextRun(0, source.Length, Color.White, false));
            return source;
        }

        var work = scratch ??= new Scratch();
        var tags = work.Tags;
        tags.Clear();
        FindTags(source, tags, work.Open);
        if (tags.Count == 0)
        {
            runs.Add(new TextRun(0, source.Length, Color.White, false));
            return source;
        }

        var text = work.Text.Clear();
        var colours = work.Colours;
        colours.Clear();
        var tagIndex = 0;
        var runStart = 0;
        var i = 0;
        while (i < source.Length)
        {
            if (tagIndex < tags.Count && tags[tagIndex].Start == i)
            {
                var tag = tags[tagIndex++];
                if (tag.Matched)
                {
                    CloseRun(runs, runStart, text.Length, colours);
                    runStart = text.Length;
                    if (tag.IsOpen)
                        colours.Push(tag.Color);
                    else
                        colours.Pop();
                    i += tag.Length;
                    continue;
                }
            }
            text.Append(source[i]);
            i++;
        }
        CloseRun(runs, runStart, text.Length, colours);
        var display = text.ToString();
        if (text.Capacity > 4096)
            work.Text = new StringBuilder();
        return display;
    }

    /// <summary>A colour as a tag names it: #rrggbb, #rrggbbaa or one of the usual colour names.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        color = Color.White;
        if (value.Length == 0)
            return false;
        if (value[0] == '#')
        {
            var hex = value[1..];
            if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, System.Globalization.NumberStyles.AllowHexSpecifier, System.Globalization.CultureInfo.InvariantCulture, out var v))
                return false;
            if (hex.Length == 6)
                v = (v << 8) | 0xFF;
            color = FromRgba(v);
            return true;
        }
        var rgba = NamedColor(value);
        if (rgba == 0)
            return false;
        color = FromRgba(rgba);
        return true;
    }

    private static void CloseRun(List<TextRun> runs, int start, int end, Stack<Color> colours)
    {
        if (end <= start)
            return;
        runs.Add(colours.Count > 0
            ? new TextRun(start, end - start, colours.Peek(), true)
            : new TextRun(start, end - start, Color.White, false));
    }

    private static void FindTags(string source, List<Tag> tags, Stack<int> open)
    {
        open.Clear();
        var i = 0;
        while (i < source.Length)
        {
            if (source[i] != '<')
            {
                i++;
                continue;
            }
            var rest = source.AsSpan(i);
            if (rest.StartsWith(CloseTag, StringComparison.OrdinalIgnoreCase))
            {
                var tag = new Tag(i, CloseTag.Length, false, Color.White);
                if (open.Count > 0)
                {
                    var o = open.Pop();
                    tags[o] = tags[o] with { Matched = true };
                    tag = tag with { Matched = true };
                }
                tags.Add(tag);
                i += CloseTag.Length;
                continue;
            }
            if (TryReadOpen(rest, out var length, out var color))
            {
                open.Push(tags.Count);
                tags.Add(new Tag(i, length, true, color));
                i += length;
                continue;
            }
            i++;
        }
        // Tags that found no partner are plain text: drop them from the list.
        tags.RemoveAll(static t => !t.Matched);
    }

    private static bool TryReadOpen(ReadOnlySpan<char> rest, out int length, out Color color)
    {
        length = 0;
        color = Color.White;
        const string prefix = "<color=";
        if (!rest.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            return false;
        var end = rest[1..].IndexOfAny('>', '<') + 1;
        if (end <= 0 || rest[end] != '>')
            return false;
        var value = rest[prefix.Length..end];
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"')
            value = value[1..^1];
        if (!TryParseColor(value, out color))
            return false;
        length = end + 1;
        return true;
    }

    private static Color FromRgba(uint v) =>
        new(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);

    // The common web colour names; 0 means unknown (no named colour is fully transparent black).
    private static uint NamedColor(ReadOnlySpan<char> name)
    {
        Span<char> lower = stackalloc char[16];
        if (name.Length > lower.Length)
            return 0;
        var n = name.ToLowerInvariant(lower);
        return lower[..n] switch
        {
            "aqua" or "cyan" => 0x00FFFFFF,
            "black" => 0x000000FF,
            "blue" => 0x0000FFFF,
            "brown" => 0xA52A2AFF,
            "darkblue" => 0x0000A0FF,
            "fuchsia" or "magenta" => 0xFF00FFFF,
            "green" => 0x008000FF,
            "grey" or "gray" => 0x808080FF,
            "lightblue" => 0xADD8E6FF,
            "lime" => 0x00FF00FF,
            "maroon" => 0x800000FF,
            "navy" => 0x000080FF,
            "olive" => 0x808000FF,
            "orange" => 0xFFA500FF,
            "purple" => 0x800080FF,
            "red" => 0xFF0000FF,
            "silver" => 0xC0C0C0FF,
            "teal" => 0x008080FF,
            "white" => 0xFFFFFFFF,
            "yellow" => 0xFFFF00FF,
            _ => 0,
        };
    }

    private readonly record struct Tag(int Start, int Length, bool IsOpen, Color Color, bool Matched = false);

    private sealed class Scratch
    {
        public readonly List<Tag> Tags = [];
        public readonly Stack<int> Open = new();
        public readonly Stack<Color> Colours = new();
        public StringBuilder Text = new();
    }
}
