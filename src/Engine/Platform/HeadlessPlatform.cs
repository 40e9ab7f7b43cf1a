namespace Lawnguard.Engine.Platform;

/// <summary>A platform for tests: every value settable, every request recorded.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<string> openedUrls = [];

    public int ScreenWidth { get; set; } = 1920;

    public int ScreenHeight { get; set; } = 1080;

    public float Dpi { get; set; } = 96f;

    public PlatformKind Kind { get; set; } = PlatformKind.Desktop;

    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public bool HasFocus { get; private set; } = true;

    public event Action<bool>? FocusChanged;

    /// <summary>Plays the window gaining or losing focus.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        FocusChanged?.Invoke(focused);
    }

    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url) => openedUrls.Add(url);

    public void Quit() => QuitRequested = true;
}
