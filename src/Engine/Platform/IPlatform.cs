namespace Lawnguard.Engine.Platform;

/// <summary>What the game asks of the machine it runs on; the hosts fill it in.</summary>
public interface IPlatform
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    float Dpi { get; }

    PlatformKind Kind { get; }

    DeviceLanguage Language { get; }

    void OpenUrl(string url);

    void Quit();
}
