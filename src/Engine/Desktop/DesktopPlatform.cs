using System.Diagnostics;
using System.Globalization;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Platform;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// The machine as the desktop program sees it: the window's real pixel size (MonoGame does not
/// scale for high DPI on Linux), the language from the command line or the system, the browser.
/// </summary>
public sealed class DesktopPlatform : IPlatform
{
    private readonly Logger log;
    private readonly Action quit;

    /// <summary>
    /// The platform of a window; <paramref name="quit"/> closes it, and a null language takes the system's.
    /// </summary>
    public DesktopPlatform(Logger log, Action quit, DeviceLanguage? language = null)
    {
        this.log = log;
        this.quit = quit;
        Language = language ?? LanguageOf(CultureInfo.CurrentUICulture);
    }

    /// <summary><inheritdoc/></summary>
    public int ScreenWidth { get; private set; } = LaunchOptions.DefaultWindowWidth;

    /// <summary><inheritdoc/></summary>
    public int ScreenHeight { get; private set; } = LaunchOptions.DefaultWindowHeight;

    /// <summary><inheritdoc/></summary>
    public float Dpi { get; set; } = 96f;

    /// <summary><inheritdoc/></summary>
    public PlatformKind Kind => PlatformKind.Desktop;

    /// <summary><inheritdoc/></summary>
    public DeviceLanguage Language { get; }

    /// <summary><inheritdoc/></summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary><inheritdoc/></summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The host tells the new back buffer size after every resize.</summary>
    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(width, 1);
        ScreenHeight = Math.Max(height, 1);
    }

    /// <summary>The host tells a gain or loss of focus; listeners hear only changes.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>
    /// Windows and macOS always have one; elsewhere it takes the desktop's opener on the path and a
    /// display to show a browser on (asked once).
    /// </summary>
    public bool CanOpenBrowser => canOpenBrowser ??= OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || HasDesktopOpener();

    private bool? canOpenBrowser;

    private static bool HasDesktopOpener()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return false;
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (Path.IsPathFullyQualified(folder) && File.Exists(Path.Combine(folder, "xdg-open")))
                return true;
        }
        return false;
    }

    /// <summary>Opens an http or https address in the browser, as one argument, never through a shell.</summary>
    public void OpenUrl(string url)
    {
        if (!IsWebAddress(url))
        {
            log.Warning("Refused to open a link that is not a web address");
            return;
        }
        try
        {
            var start = new ProcessStartInfo { UseShellExecute = false };
            if (OperatingSystem.IsWindows())
            {
                start.FileName = "rundll32";
                start.ArgumentList.Add("url.dll,FileProtocolHandler");
            }
            else if (OperatingSystem.IsMacOS())
            {
                start.FileName = "open";
            }
            else
            {
                start.FileName = "xdg-open";
            }
            start.ArgumentList.Add(url);
            using var process = Process.Start(start);
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning("Could not open the browser: " + ex.Message);
        }
    }

    /// <summary><inheritdoc/></summary>
    public void Quit() => quit();

    /// <summary>An absolute http or https address with a host, and nothing a command line could misread.</summary>
    public static bool IsWebAddress(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.StartsWith('-'))
            return false;
        foreach (var c in url)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c))
                return false;
        }
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && uri.Host.Length > 0;
    }

    /// <summary>English, simplified or traditional Chinese from a culture; anything else is Other.</summary>
    public static DeviceLanguage LanguageOf(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        var name = culture.Name;
        if (name.StartsWith("en", StringComparison.OrdinalIgnoreCase))
            return DeviceLanguage.English;
        if (!name.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
            return DeviceLanguage.Other;
        if (name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase))
            return DeviceLanguage.ChineseTraditional;
        return DeviceLanguage.ChineseSimplified;
    }
}
