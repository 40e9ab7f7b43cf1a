using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Services.Menus;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Services;

/// <summary>
/// A run that has its services up and its advertisements loaded (as after the splash), ready to
/// enter the start screen with whatever the settings say.
/// </summary>
internal sealed class StartScreenHost : IDisposable
{
    /// <param name="dataFolder">The data folder to share with an earlier run; null for a fresh one.</param>
    /// <param name="frontEndOnly">Register only the front end's own scenes, so every other part of the game counts as not built.</param>
    public StartScreenHost(string? dataFolder = null, bool frontEndOnly = false)
    {
        Game = new ServicesHost(dataFolder, configure: !frontEndOnly);
        if (frontEndOnly)
            ServicesSetup.Register(Game.World);
        Game.World.Scenes.Register(50, "Boot", () => new StubScene("Boot", build: ServiceObjects.Place));
        Game.Host.LoadScene("Boot");
        Game.Host.RunSeconds(1f);
    }

    public ServicesHost Game { get; }

    public Settings Settings => Settings.control;

    public HouseAds Ads => HouseAds.Of(Game.World);

    public StartControl? Control => Game.World.FindObjectOfType<StartControl>();

    public StartControl Enter(int frames = 2)
    {
        Game.Host.LoadScene("MainScene");
        Game.Host.RunFrames(frames);
        return Control!;
    }

    /// <summary>Marks the first <paramref name="main"/> main levels and <paramref name="modes"/> mode levels as won.</summary>
    public void Win(int main, int modes, int boxPush = 0)
    {
        for (var i = 0; i < main; i++)
            Settings.levelCompleted[i] = 1;
        string[] prefixes = ["SS", "SM", "LS", "ZQ", "LZ", "IZ", "BL", "MZ"];
        for (var i = 0; i < modes; i++)
            Game.Store.SetInt(prefixes[i / 8] + ((i % 8) + 1), 1);
        for (var i = 1; i <= boxPush; i++)
            Game.Store.SetInt("SO" + i, 1);
    }

    public void Dispose() => Game.Dispose();
}
