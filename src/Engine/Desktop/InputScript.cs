/*
 * Turns the text of an input script into a list of events sorted by time, or refuses the whole
 * script at the first line it cannot read. Load reads a bounded number of bytes and hands the
 * decoded text to Parse, which strips comments and blank lines and gives each remaining line to
 * ParseLine. The constructor is private and Parse sorts before calling it. InputScriptPlayer
 * depends on that order: it walks Events once and stops at the first one not yet due.
 */
using System.Globalization;
using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// Timed pointer and key events, one a line: "SECONDS VERB ARGS", '#' to the end of a line is a
/// comment. Events run in time order (lines with the same time in file order).
/// </summary>
public sealed class InputScript
{
    private InputScript(List<ScriptEvent> events) => Events = events;

    /// <summary>The events in the order they run.</summary>
    public IReadOnlyList<ScriptEvent> Events { get; }

    /// <summary>A script larger than this is refused unread (a device such as /dev/zero never ends).</summary>
    public const int MaxBytes = 1024 * 1024;

    /// <summary>Reads a script file; an unreadable file or line throws <see cref="InputScriptException"/>.</summary>
    public static InputScript Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        byte[] bytes;
        try
        {
            // The size failure thrown here passes the catch below untouched, since
            // InputScriptException is neither of the types its filter names.
            if (!Storage.BoundedRead.TryReadAll(path, MaxBytes, out bytes))
                throw new InputScriptException("input script " + path + " is larger than " + (MaxBytes / 1024) + " KiB");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new InputScriptException("input script " + path + " cannot be read: " + ex.Message, ex);
        }
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        // GetString keeps a byte order mark as a character and Trim does not remove it, so it
        // would stick to the first time and make that line fail.
        return Parse(text.StartsWith('\uFEFF') ? text[1..] : text);
    }

    /// <summary>Reads every line; the first one that cannot be read throws, naming it.</summary>
    public static InputScript Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var events = new List<ScriptEvent>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // The cut applies inside arguments too: "2 click-object Box #3" looks for "Box".
            var hash = line.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0)
                line = line[..hash];
            // Trim also drops the '\r' that splitting at '\n' leaves on Windows line ends.
            line = line.Trim();
            if (line.Length == 0)
                continue;
            // Skipped lines still count, so the number matches what a text editor shows.
            events.Add(ParseLine(i + 1, line));
        }
        // A stable sort: OrderBy keeps file order among equal times.
        var ordered = events.OrderBy(e => e.Time).ToList();
        return new InputScript(ordered);
    }

    /// <summary>
    /// The number goes into error messages and into the event, so the player can name the line when
    /// a click finds no target. The line must be trimmed and not empty, or parts[0] would not
    /// exist.
    /// </summary>
    private static ScriptEvent ParseLine(int number, string line)
    {
        var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (!CommandLine.TryParseSeconds(parts[0], out var time))
            throw new InputScriptException(number, "\"" + parts[0] + "\" is not a time in seconds");
        if (parts.Length < 2)
            throw new InputScriptException(number, "no event after the time");
        var verb = parts[1];
        var args = parts.AsSpan(2);
        switch (verb)
        {
            case "click":
                return new ScriptEvent(number, time, ScriptAction.Click) { Point = Point(number, verb, args) };
            case "click-world":
                return new ScriptEvent(number, time, ScriptAction.ClickWorld) { Point = Point(number, verb, args, allowNegative: true) };
            case "press":
                return new ScriptEvent(number, time, ScriptAction.Press) { Point = Point(number, verb, args) };
            case "release":
                return new ScriptEvent(number, time, ScriptAction.Release) { Point = Point(number, verb, args) };
            case "move":
                return new ScriptEvent(number, time, ScriptAction.Move) { Point = Point(number, verb, args) };
            case "drag":
                // "1.5 drag 10 20 300 40 0.5" starts at 1.5 s and goes from (10, 20) to (300, 40)
                // in half a second.
                if (args.Length != 5)
                    throw new InputScriptException(number, "drag needs X1 Y1 X2 Y2 SECONDS");
                if (!CommandLine.TryParseSeconds(args[4], out var duration))
                    throw new InputScriptException(number, "\"" + args[4] + "\" is not a duration in seconds");
                return new ScriptEvent(number, time, ScriptAction.Drag)
                {
                    Point = Point(number, verb, args[..2]),
                    EndPoint = Point(number, verb, args[2..4]),
                    Duration = duration,
                };
            case "key":
                if (args.Length != 1)
                    throw new InputScriptException(number, "key needs one key name");
                // Enum.TryParse also takes digits: "65" would pass as Keys.A, so whole numbers are
                // turned away. Case counts, so "a" is refused.
                if (!Enum.TryParse<Keys>(args[0], ignoreCase: false, out var key) || !Enum.IsDefined(key) || int.TryParse(args[0], out _))
                    throw new InputScriptException(number, "\"" + args[0] + "\" is not a key name");
                return new ScriptEvent(number, time, ScriptAction.Key) { Key = key };
            case "click-object":
            case "screenshot":
                // The rest of the line, spaces included: object names such as "Level (1)".
                var rest = RestAfterVerb(line, verb);
                if (rest.Length == 0)
                    throw new InputScriptException(number, verb == "screenshot" ? "screenshot needs a file" : "click-object needs an object name");
                return new ScriptEvent(number, time, verb == "screenshot" ? ScriptAction.Screenshot : ScriptAction.ClickObject) { Text = rest };
            case "quit":
                if (args.Length != 0)
                    throw new InputScriptException(number, "quit takes nothing after it");
                return new ScriptEvent(number, time, ScriptAction.Quit);
            default:
                // Verbs match exactly, so "Click" ends up here.
                throw new InputScriptException(number, "unknown event \"" + verb + "\"");
        }
    }

    private static Vector2 Point(int number, string verb, ReadOnlySpan<string> args, bool allowNegative = false)
    {
        if (args.Length != 2)
            throw new InputScriptException(number, verb + " needs X Y");
        // AllowDecimalPoint alone refuses signs and exponents, so "-5" and "1e3" fail for window
        // pixels; world coordinates accept both.
        var style = allowNegative ? NumberStyles.Float : NumberStyles.AllowDecimalPoint;
        // Parsing can succeed with NaN or infinity, which IsFinite keeps out of the pointer
        // position.
        if (!float.TryParse(args[0], style, CultureInfo.InvariantCulture, out var x) || !float.IsFinite(x)
            || !float.TryParse(args[1], style, CultureInfo.InvariantCulture, out var y) || !float.IsFinite(y))
            throw new InputScriptException(number, "\"" + args[0] + " " + args[1] + "\" is not a point");
        // Y stays as written; for window points the player flips it against the screen height when
        // the event runs.
        return new Vector2(x, y);
    }

    private static string RestAfterVerb(string line, string verb)
    {
        // Only the time stands before the verb, so the first match is the verb itself even if the
        // name repeats it. In "3 click-object Level (1)" at is 2 + 12 = 14, leaving "Level (1)"
        // after the trim. Cutting the line instead of joining the split parts keeps double spaces
        // inside a name.
        var at = line.IndexOf(verb, StringComparison.Ordinal) + verb.Length;
        return line[at..].Trim();
    }
}
