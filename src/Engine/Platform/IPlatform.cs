namespace Lawnguard.Engine.Platform;

/// <summary>What the game asks of the machine it runs on; the hosts fill it in.</summary>
public interface IPlatform
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    float Dpi { get; }

    PlatformKind Kind { get; }

    DeviceLanguage Language { get; }

    /// <summary>Whether the game's window has the keyboard focus (always true without a window).</summary>
    bool HasFocus { get; }

    /// <summary>Raised with the new value when the window gains or loses focus (music pauses meanwhile).</summary>
    event Action<bool>? FocusChanged;

    void OpenUrl(string url);

    void Quit();
}
