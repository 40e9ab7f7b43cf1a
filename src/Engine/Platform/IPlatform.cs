namespace Lawnguard.Engine.Platform;

/// <summary>What the game asks of the machine it runs on; the hosts fill it in.</summary>
public interface IPlatform
{
    /// <summary>The window's width in real pixels.</summary>
    int ScreenWidth { get; }

    /// <summary>The window's height in real pixels.</summary>
    int ScreenHeight { get; }

    /// <summary>The display's dots per inch.</summary>
    float Dpi { get; }

    /// <summary>Which kind of device the game runs on.</summary>
    PlatformKind Kind { get; }

    /// <summary>The language the device is set to (or the one asked for on the command line).</summary>
    DeviceLanguage Language { get; }

    /// <summary>Whether the game's window has the keyboard focus (always true without a window).</summary>
    bool HasFocus { get; }

    /// <summary>Raised with the new value when the window gains or loses focus (music pauses meanwhile).</summary>
    event Action<bool>? FocusChanged;

    /// <summary>Whether there is a browser to open web addresses in (none on a machine without a desktop).</summary>
    bool CanOpenBrowser { get; }

    /// <summary>
    /// Opens a web address in the browser (the desktop refuses, and logs, all but plain http and https
    /// addresses).
    /// </summary>
    void OpenUrl(string url);

    /// <summary>Asks the program to end after the current frame.</summary>
    void Quit();
}
