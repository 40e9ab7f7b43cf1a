using System.Globalization;
using System.Text;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Storage;

/// <summary>
/// The text form of the key-value store: one "key=value" line per key, sorted. In a key, '\', '=', a
/// line feed and a carriage return are written as \\, \=, \n and \r; the value is a decimal integer.
/// </summary>
internal static class KeyValueText
{
    private const int LoggedBadLines = 5;

    public static string Format(Dictionary<string, int> values)
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        var text = new StringBuilder();
        foreach (var key in keys)
        {
            AppendEscaped(text, key);
            text.Append('=').Append(values[key].ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>
    /// Reads every good line into <paramref name="values"/>; bad lines are skipped and logged.
    /// Returns how many lines were good and, in <paramref name="badLines"/>, how many were not.
    /// </summary>
    public static int Parse(string text, Dictionary<string, int> values, Logger logger, string fileName, out int badLines)
    {
        badLines = 0;
        var goodLines = 0;
        var lineNumber = 0;
        foreach (var rawLine in text.Split('\n'))
        {
            lineNumber++;
            var line = rawLine.EndsWith('\r') ? rawLine[..^1] : rawLine;
            if (lineNumber == 1 && line.StartsWith('\uFEFF'))
                line = line[1..];
            if (line.Trim().Length == 0)
                continue;
            if (TryParseLine(line, out var key, out var value))
            {
                values[key] = value;
                goodLines++;
                continue;
            }
            badLines++;
            if (badLines <= LoggedBadLines)
                logger.Warning(fileName + ": skipped bad line " + lineNumber);
        }
        if (badLines > LoggedBadLines)
            logger.Warning(fileName + ": skipped " + badLines + " bad lines in all");
        return goodLines;
    }

    private static void AppendEscaped(StringBuilder text, string key)
    {
        foreach (var c in key)
        {
            _ = c switch
            {
                '\\' => text.Append(@"\\"),
                '=' => text.Append(@"\="),
                '\n' => text.Append(@"\n"),
                '\r' => text.Append(@"\r"),
                _ => text.Append(c),
            };
        }
    }

    private static bool TryParseLine(string line, out string key, out int value)
    {
        key = "";
        value = 0;
        var builder = new StringBuilder();
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '=')
            {
                key = builder.ToString();
                return key.Length > 0
                    && int.TryParse(line.AsSpan(i + 1).Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
            }
            if (c != '\\')
            {
                builder.Append(c);
                continue;
            }
            if (++i == line.Length)
                return false;
            switch (line[i])
            {
                case '\\': builder.Append('\\'); break;
                case '=': builder.Append('='); break;
                case 'n': builder.Append('\n'); break;
                case 'r': builder.Append('\r'); break;
                default: return false;
            }
        }
        return false;
    }
}
