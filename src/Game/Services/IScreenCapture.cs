namespace Lawnguard.Game.Services;

/// <summary>Saves what the window shows to a PNG file; a host that can draw offers it as a world service.</summary>
public interface IScreenCapture
{
    void Capture(string path);
}
