/*
 * Turns the program's arguments into a LaunchOptions, or into one error text for the first
 * argument that is wrong. TryParse walks the list once: it handles the options without a value
 * itself, and passes the others with their value to Apply, which checks and stores them. Apply
 * leaves sizes, languages and seconds to small parsers that only report success, and words the
 * error itself. Nothing here opens a file or looks up a scene, so a parsed path or name may still
 * turn out not to exist.
 */
using System.Globalization;
using Lawnguard.Engine.Platform;

namespace Lawnguard.Engine.Desktop;

/// <summary>Reads the program's options; anything it does not know is an error, never ignored.</summary>
public static class CommandLine
{
    /// <summary>The smallest window side --window accepts, in pixels.</summary>
    public const int MinWindowSide = 160;
    /// <summary>The largest window side --window accepts, in pixels.</summary>
    public const int MaxWindowSide = 16384;

    /// <summary>The text --help prints and a wrong command line is answered with.</summary>
    public const string Usage =
        """
        Usage: Lawnguard [options]
          --data-dir DIR               keep saves, settings and log.txt in DIR
          --language en|zh-Hans|zh-Hant
                                       the language instead of the system's
          --window WxH                 window size in pixels (default 1280x720)
          --seed N                     seed the random numbers so a run replays
          --mute                       start with sound and music off
          --scene NAME                 start in the named scene (for development)
          --input-script FILE          play the timed pointer and key events of FILE
          --screenshot-at SECONDS:PATH save a screenshot at that time (repeatable)
          --exit-after SECONDS         quit after that many seconds
          --check-image FILE           tell whether a PNG shows a picture (exit 0) or is blank (exit 1)
          --help                       show this text

        Input scripts: one event a line, SECONDS COMMAND ARGUMENTS; # starts a comment. Points are
        window pixels from the top left. In a scripted run every frame is 1/60 s of game time and
        SECONDS (and those of --screenshot-at and --exit-after) count it from the first frame, so
        a script run twice with the same --seed gives the same log and screenshots.
          2.5   click 640 360            # press and release at a point
          3.0   click-world 0.1 1.6      # the same over a world point of the main camera
          3.5   click-object Level (1)   # the centre of the first shown object of that name
          4.0   press 100 200            # hold the button down at a point
          4.2   move 300 200             # move the pointer there
          4.4   release 300 200          # let the button go at a point
          5.0   drag 300 600 900 600 0.5 # press, follow the line for 0.5 s, release
          5.5   key Escape               # press and release a key (MonoGame names: F11, M, Space)
          6.0   screenshot shots/a.png   # save the window as a PNG
          9.0   quit                     # end the run
        Examples to run: docs/scripts/ (each script says how).
        """;

    /// <summary>
    /// Reads the arguments; false with <paramref name="error"/> naming the first unknown option, stray argument, bad
    /// value or repeat.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        ArgumentNullException.ThrowIfNull(args);
        // The options are filled as the loop goes, so after a false return they hold whatever came
        // before the bad argument.
        options = new LaunchOptions();
        error = "";
        // Names already given, compared by exact case. --help and --screenshot-at stay out of it,
        // so both may be repeated.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name is "--help" or "-h")
            {
                // Reading goes on after --help, so a bad argument behind it still makes the whole
                // command line fail.
                options.Help = true;
                continue;
            }
            if (name == "--mute")
            {
                if (!seen.Add(name))
                    return Fail(out error, name + " is given twice");
                options.Mute = true;
                continue;
            }
            // Checked before a value is looked for, so a misspelt option is reported as unknown
            // and not as lacking its value. The leading dash only picks the wording.
            if (!IsValueOption(name))
                return Fail(out error, name.StartsWith('-') ? "unknown option " + name : "unexpected argument " + name);
            if (name != "--screenshot-at" && !seen.Add(name))
                return Fail(out error, name + " is given twice");
            if (i + 1 >= args.Count)
                return Fail(out error, name + " needs a value");
            // The next argument is the value whatever it looks like, which lets --seed -5 work. It
            // also means that --scene --mute asks for a scene called "--mute" and leaves the sound
            // on. The increment keeps the loop from reading the value again as an option.
            var value = args[++i];
            if (!Apply(options, name, value, out error))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Must list the same names as the cases in Apply: a name missing here is refused before Apply
    /// sees it, and one missing there ends in its default case.
    /// </summary>
    private static bool IsValueOption(string name) => name is "--data-dir" or "--language" or "--window" or "--seed"
        or "--scene" or "--input-script" or "--screenshot-at" or "--exit-after" or "--check-image";

    /// <summary>
    /// Checks one value and stores it; a refused value leaves the options as they were.
    /// </summary>
    private static bool Apply(LaunchOptions options, string name, string value, out string error)
    {
        error = "";
        switch (name)
        {
            case "--data-dir":
                // An argument can be present yet empty, as when a shell passes a pair of quotes,
                // so having a value is not enough.
                if (value.Length == 0)
                    return Fail(out error, "--data-dir needs a folder");
                options.DataDir = value;
                return true;
            case "--language":
                if (!TryParseLanguage(value, out var language))
                    return Fail(out error, "--language must be en, zh-Hans or zh-Hant, not " + value);
                options.Language = language;
                return true;
            case "--window":
                if (!TryParseSize(value, out var w, out var h))
                    return Fail(out error, "--window must be WxH with each side from " + MinWindowSide + " to " + MaxWindowSide + ", not " + value);
                options.WindowWidth = w;
                options.WindowHeight = h;
                return true;
            case "--seed":
                // Takes digits with an optional sign in front, but no spaces or separators. A
                // number outside the int range, such as 3000000000, gets the same error.
                if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    return Fail(out error, "--seed must be a whole number, not " + value);
                options.Seed = seed;
                return true;
            case "--scene":
                if (value.Length == 0)
                    return Fail(out error, "--scene needs a scene name");
                options.Scene = value;
                return true;
            case "--input-script":
                if (value.Length == 0)
                    return Fail(out error, "--input-script needs a file");
                options.InputScript = value;
                return true;
            case "--screenshot-at":
                // Splits at the first colon, so the path may hold more of them: "2.5:C:\a.png" has
                // its colon at 3 and gives 2.5 seconds and "C:\a.png".
                var colon = value.IndexOf(':', StringComparison.Ordinal);
                // The first test covers both no colon (-1) and no time before it (0), and has to
                // come before the slice, which would throw on -1. The second refuses an empty
                // path.
                if (colon <= 0 || colon == value.Length - 1 || !TryParseSeconds(value[..colon], out var at))
                    return Fail(out error, "--screenshot-at must be SECONDS:PATH, not " + value);
                options.Screenshots.Add(new ScreenshotRequest(at, value[(colon + 1)..]));
                return true;
            case "--exit-after":
                // Zero is accepted; a sign or an exponent, as in "-1" or "1e3", is not.
                if (!TryParseSeconds(value, out var exitAfter))
                    return Fail(out error, "--exit-after must be a number of seconds, not " + value);
                options.ExitAfter = exitAfter;
                return true;
            case "--check-image":
                if (value.Length == 0)
                    return Fail(out error, "--check-image needs a file");
                options.CheckImage = value;
                return true;
            default:
                return Fail(out error, "unknown option " + name);
        }
    }

    /// <summary>Reads a --language value (en, zh-Hans, zh-Hant, any case).</summary>
    public static bool TryParseLanguage(string value, out DeviceLanguage language)
    {
        ArgumentNullException.ThrowIfNull(value);
        // Invariant upper case makes the match the same under every system culture. The whole tag
        // must match, so "en-US" is refused.
        switch (value.ToUpperInvariant())
        {
            case "EN":
                language = DeviceLanguage.English;
                return true;
            case "ZH-HANS":
                language = DeviceLanguage.ChineseSimplified;
                return true;
            case "ZH-HANT":
                language = DeviceLanguage.ChineseTraditional;
                return true;
            default:
                // An out value is required even on failure; Apply does not store this one.
                language = DeviceLanguage.Other;
                return false;
        }
    }

    /// <summary>A non-negative, finite number of seconds in invariant notation.</summary>
    public static bool TryParseSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out seconds)
        && double.IsFinite(seconds) && seconds >= 0;

    private static bool TryParseSize(string value, out int width, out int height)
    {
        // Both need a value up front, because the chain below can stop before either parse has
        // run.
        width = height = 0;
        var x = value.IndexOfAny(['x', 'X']);
        // For "1280x720" the x is at 4, giving 1280 and 720. "x720" stops at the position test,
        // "1280x" at the empty height, and "1280x720x2" at "720x2", which is not all digits. Signs
        // and spaces are refused too.
        return x > 0
            && int.TryParse(value.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(value.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= MinWindowSide and <= MaxWindowSide
            && height is >= MinWindowSide and <= MaxWindowSide;
    }

    /// <summary>
    /// Always returns false, so a caller can set the error and leave in one statement.
    /// </summary>
    private static bool Fail(out string error, string message)
    {
        error = message;
        return false;
    }
}
