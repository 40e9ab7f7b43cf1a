namespace Lawnguard.Engine.Platform;

/// <summary>A platform for tests: every value settable, every request recorded.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<string> openedUrls = [];

    /// <summary><inheritdoc/></summary>
    public int ScreenWidth { get; set; } = 1920;

    /// <summary><inheritdoc/></summary>
    public int ScreenHeight { get; set; } = 1080;

    /// <summary><inheritdoc/></summary>
    public float Dpi { get; set; } = 96f;

    /// <summary><inheritdoc/></summary>
    public PlatformKind Kind { get; set; } = PlatformKind.Desktop;

    /// <summary><inheritdoc/></summary>
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    /// <summary><inheritdoc/></summary>
    public bool CanOpenBrowser { get; set; } = true;

    /// <summary>Every address the game asked to open, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => openedUrls;

    /// <summary><inheritdoc/></summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary><inheritdoc/></summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Plays the window gaining or losing focus.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Whether the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Records the address instead of opening it.</summary>
    public void OpenUrl(string url) => openedUrls.Add(url);

    /// <summary>Records the request instead of quitting.</summary>
    public void Quit() => QuitRequested = true;
}
