namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Breaks text into lines no wider than a width: at spaces, and between Chinese characters, which
/// need no spaces; a word wider than the line is cut where it overflows. Newlines always break.
/// </summary>
public static class TextLayout
{
    /// <summary>Fills <paramref name="lines"/> (cleared first) with the lines of <paramref name="text"/>.</summary>
    /// <param name="text">The text to break.</param>
    /// <param name="maxWidth">The widest a line may be, in the units <paramref name="measure"/> gives.</param>
    /// <param name="measure">Width of a part of the text: (text, start, length).</param>
    /// <param name="lines">Receives the lines in order.</param>
    public static void Wrap(string text, float maxWidth, Func<string, int, int, float> measure, List<TextLine> lines)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measure);
        ArgumentNullException.ThrowIfNull(lines);
        lines.Clear();
        var paragraphStart = 0;
        while (true)
        {
            var end = text.IndexOf('\n', paragraphStart);
            var paragraphEnd = end < 0 ? text.Length : end;
            WrapParagraph(text, paragraphStart, paragraphEnd, maxWidth, measure, lines);
            if (end < 0)
                break;
            paragraphStart = end + 1;
        }
    }

    private static void WrapParagraph(string text, int start, int end, float maxWidth, Func<string, int, int, float> measure, List<TextLine> lines)
    {
        var lineStart = start;
        if (maxWidth <= 0f || float.IsNaN(maxWidth) || float.IsPositiveInfinity(maxWidth))
        {
            lines.Add(new TextLine(start, TrimEnd(text, start, end) - start));
            return;
        }
        while (true)
        {
            if (TrimEnd(text, lineStart, end) <= lineStart)
            {
                lines.Add(new TextLine(lineStart, 0));
                return;
            }
            if (measure(text, lineStart, TrimEnd(text, lineStart, end) - lineStart) <= maxWidth)
            {
                lines.Add(new TextLine(lineStart, TrimEnd(text, lineStart, end) - lineStart));
                return;
            }
            // The longest start of the rest that fits, ending at a break opportunity when there is one.
            var lastBreak = -1;
            var i = lineStart + 1;
            for (; i <= end; i++)
            {
                if (IsBreakBefore(text, i, end))
                {
                    var lineEnd = TrimEnd(text, lineStart, i);
                    if (lineEnd > lineStart && measure(text, lineStart, lineEnd - lineStart) > maxWidth)
                        break;
                    lastBreak = i;
                }
                else if (measure(text, lineStart, i - lineStart) > maxWidth)
                {
                    break;
                }
            }
            int cut;
            if (lastBreak > lineStart)
                cut = lastBreak;
            else
                cut = Math.Max(i - 1, lineStart + 1); // no break point: cut the word, at least one character a line
            lines.Add(new TextLine(lineStart, TrimEnd(text, lineStart, cut) - lineStart));
            lineStart = cut;
            while (lineStart < end && text[lineStart] == ' ')
                lineStart++;
            if (lineStart >= end)
                return;
        }
    }

    /// <summary>Whether a line may end just before index <paramref name="i"/>.</summary>
    private static bool IsBreakBefore(string text, int i, int end)
    {
        if (i >= end)
            return true;
        var c = text[i];
        var previous = text[i - 1];
        if (c == ' ')
            return previous != ' ';
        if (IsClosingPunctuation(c))
            return false;
        return IsWide(c) || IsWide(previous) || previous == ' ';
    }

    private static bool IsWide(char c) => c >= '\u2E80' && !char.IsSurrogate(c);

    /// <summary>Marks that should not start a line (full-width comma, full stop and the like).</summary>
    private static bool IsClosingPunctuation(char c) => c is '，' or '。' or '、' or '：' or '；' or '！' or '？' or '）' or '」' or '』' or ',' or '.' or '!' or '?' or ':' or ';' or ')';

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ')
            end--;
        return end;
    }
}
