/*
 * Moves one cursor, i, through the source, passed by reference from reader to reader, and adds
 * each literal to one shared list. Scan walks code and hands quotes to ReadChar or TryReadString,
 * which picks ReadQuoted or ReadRaw. On an interpolation hole those two call Hole, which runs Scan
 * again, so literals nest to any depth. A literal inside a hole is therefore listed before the one
 * around it. Each reader leaves i past what it consumed, which keeps the outer loop moving.
 */
using System.Text;

namespace Lawnguard.Forge.Fonts;

/// <summary>
/// Pulls the text of every string and character literal out of C# source: regular, verbatim, raw and
/// interpolated (only the literal parts; holes are code). Comments are skipped. It is a lexer, not a
/// parser: it is enough to find every text a program can show.
/// </summary>
internal static class StringLiterals
{
    /// <summary>
    /// Empty and repeated literals stay in the list, so a caller wanting distinct characters must
    /// merge them, as Coverage does with its set.
    /// </summary>
    public static List<string> Extract(string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var found = new List<string>();
        var i = 0;
        Scan(source, ref i, found, stopAtBrace: false);
        return found;
    }

    // Scans code until the end (or, inside an interpolation hole, until its closing brace).
    private static void Scan(string s, ref int i, List<string> found, bool stopAtBrace)
    {
        // Counts braces opened by the hole's own code. In {new[] { 1 }.Length} the first closing
        // brace brings depth back to 0 and the second ends the hole.
        var depth = 0;
        while (i < s.Length)
        {
            var c = s[i];
            if (c == '/' && At(s, i + 1) == '/')
            {
                // Comments are stepped over whole, or the apostrophe in a word like "don't" would
                // open a character literal.
                while (i < s.Length && s[i] != '\n')
                {
                    i++;
                }
            }
            else if (c == '/' && At(s, i + 1) == '*')
            {
                var end = s.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = end < 0 ? s.Length : end + 2;
            }
            else if (c == '\'')
            {
                found.Add(ReadChar(s, ref i));
            }
            else if (c == '"' || c == '$' || c == '@')
            {
                if (!TryReadString(s, ref i, found))
                {
                    i++;
                }
            }
            else if (stopAtBrace && c == '{')
            {
                depth++;
                i++;
            }
            else if (stopAtBrace && c == '}')
            {
                if (depth == 0)
                {
                    // Leaves i on the brace; Hole steps past it.
                    return;
                }

                depth--;
                i++;
            }
            else
            {
                i++;
            }
        }
    }

    /// <summary>
    /// Takes the prefix in either order ($@ or @$) and counts the dollars, because in a raw string
    /// their number sets how many braces open a hole.
    /// </summary>
    private static bool TryReadString(string s, ref int i, List<string> found)
    {
        var start = i;
        var dollars = 0;
        var verbatim = false;
        while (i < s.Length && (s[i] == '$' || s[i] == '@'))
        {
            if (s[i] == '$')
            {
                dollars++;
            }
            else
            {
                verbatim = true;
            }

            i++;
        }

        if (At(s, i) != '"')
        {
            i = start;
            return false;
        }

        var quotes = 0;
        while (At(s, i + quotes) == '"')
        {
            quotes++;
        }

        if (quotes >= 3)
        {
            i += quotes;
            ReadRaw(s, ref i, quotes, dollars, found);
        }
        else
        {
            // "" is an empty literal; anything else opens a one-quote string.
            i++;
            ReadQuoted(s, ref i, verbatim, dollars > 0, found);
        }

        return true;
    }

    /// <summary>
    /// Starts just past the opening quote. Text on both sides of a hole goes into one entry:
    /// $"a{x}b" gives "ab".
    /// </summary>
    private static void ReadQuoted(string s, ref int i, bool verbatim, bool interpolated, List<string> found)
    {
        var text = new StringBuilder();
        while (i < s.Length)
        {
            var c = s[i];
            if (c == '"')
            {
                // A doubled quote in a verbatim string is one quote, so @"a""b" gives a"b.
                if (verbatim && At(s, i + 1) == '"')
                {
                    text.Append('"');
                    i += 2;
                    continue;
                }

                i++;
                break;
            }

            if (!verbatim && c == '\\')
            {
                i++;
                AppendEscape(s, ref i, text);
                continue;
            }

            if (interpolated && c == '{')
            {
                // The doubled brace is tested first, as it is text and must not open a hole.
                if (At(s, i + 1) == '{')
                {
                    text.Append('{');
                    i += 2;
                    continue;
                }

                i++;
                Hole(s, ref i, found);
                continue;
            }

            if (interpolated && c == '}' && At(s, i + 1) == '}')
            {
                text.Append('}');
                i += 2;
                continue;
            }

            // Leaves i on the line break, so a stray quote spoils no more than its line. Verbatim
            // strings may run over lines and go on.
            if (!verbatim && c == '\n')
            {
                break; // an unterminated literal: stop at the line's end
            }

            text.Append(c);
            i++;
        }

        found.Add(text.ToString());
    }

    /// <summary>
    /// Raw text has no escapes, so backslashes are kept as they stand. With two dollars a single
    /// brace is text: $$"""{a}{{b}}""" gives {a}.
    /// </summary>
    private static void ReadRaw(string s, ref int i, int quotes, int dollars, List<string> found)
    {
        var text = new StringBuilder();
        var close = new string('"', quotes);
        var open = new string('{', Math.Max(1, dollars));
        while (i < s.Length)
        {
            // Near the end of the source the shorter remainder compares as unequal instead of
            // throwing.
            if (string.CompareOrdinal(s, i, close, 0, quotes) == 0)
            {
                i += quotes;
                break;
            }

            if (dollars > 0 && string.CompareOrdinal(s, i, open, 0, dollars) == 0)
            {
                i += dollars;
                Hole(s, ref i, found);
                continue;
            }

            text.Append(s[i]);
            i++;
        }

        found.Add(text.ToString());
    }

    // An interpolation hole: code (which may hold literals of its own) up to the matching brace.
    private static void Hole(string s, ref int i, List<string> found)
    {
        Scan(s, ref i, found, stopAtBrace: true);
        // Scan stops on the first closing brace, but a hole in a $$ raw string closes with two, so
        // the run is stepped past.
        while (At(s, i) == '}')
        {
            i++;
        }
    }

    /// <summary>
    /// Moves past the opening quote even when nothing follows, so Scan gets on at the end of the
    /// source too.
    /// </summary>
    private static string ReadChar(string s, ref int i)
    {
        i++;
        var text = new StringBuilder();
        if (At(s, i) == '\\')
        {
            i++;
            AppendEscape(s, ref i, text);
        }
        else if (i < s.Length)
        {
            text.Append(s[i]);
            i++;
        }

        if (At(s, i) == '\'')
        {
            i++;
        }

        return text.ToString();
    }

    /// <summary>
    /// Expects i on the character after the backslash. The default case gives that character
    /// itself, which covers escaped quotes and backslashes.
    /// </summary>
    private static void AppendEscape(string s, ref int i, StringBuilder text)
    {
        var c = At(s, i);
        i++;
        switch (c)
        {
            case 'n': text.Append('\n'); break;
            case 't': text.Append('\t'); break;
            case 'r': text.Append('\r'); break;
            case '0': text.Append('\0'); break;
            case 'a': text.Append('\a'); break;
            case 'b': text.Append('\b'); break;
            case 'f': text.Append('\f'); break;
            case 'v': text.Append('\v'); break;
            case 'e': text.Append('\u001b'); break;
            case 'u': text.Append(Hex(s, ref i, 4, 4)); break;
            case 'x': text.Append(Hex(s, ref i, 1, 4)); break;
            case 'U': text.Append(Hex(s, ref i, 8, 8)); break;
            default: text.Append(c); break;
        }
    }

    private static string Hex(string s, ref int i, int min, int max)
    {
        var value = 0;
        var digits = 0;
        // Stops at max digits or the first other character: \x41G reads 4 * 16 + 1 = 65, an A, and
        // leaves the G as text.
        while (digits < max && Uri.IsHexDigit(At(s, i)))
        {
            value = (value * 16) + Convert.ToInt32(At(s, i).ToString(), 16);
            i++;
            digits++;
        }

        // With too few digits nothing is added, and the literal goes on after those already read.
        if (digits < min || value > 0x10FFFF)
        {
            return string.Empty;
        }

        // \u and \x give UTF-16 units, so an escaped pair of surrogates joins into one character.
        return value <= 0xFFFF ? ((char)value).ToString() : char.ConvertFromUtf32(value);
    }

    /// <summary>
    /// The zero character past the end lets callers look ahead without a bounds test, as none of
    /// them looks for it.
    /// </summary>
    private static char At(string s, int i) => i < s.Length ? s[i] : '\0';
}
