using Lawnguard.Bench.Engine;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Storage;
using Lawnguard.Game;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Ads;
using Lawnguard.Game.Services.Menus;

namespace Lawnguard.Bench.Services;

/// <summary>
/// The front end's frame cost: the splash while its bar fills, the start screen resting on the level
/// page (40 buttons, the box-pushing page's 80 built and hidden), and the same with an interstitial
/// counting down over it. The pointer rests over a level button, so hover tints are in the figure.
/// </summary>
internal static class FrontEndBench
{
    public static void Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "lawnguard-bench-front-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            using (var splash = NewHost(folder))
            {
                splash.LoadScene("Splash");
                splash.RunSeconds(4.2f);
                FrameMeter.Print("Splash, loading bar filling", FrameMeter.Measure(splash, 10, 90));
            }

            using var host = NewHost(folder);
            host.LoadScene("Splash");
            host.RunSeconds(1f);
            host.LoadScene("MainScene");
            host.Step();
            var control = host.World.FindObjectOfType<StartControl>()!;
            control.GoSelectLevel();
            host.MovePointer(new Player(host).ScreenPointOf("Level (10)"));
            FrameMeter.Print("Start screen, level page", FrameMeter.Measure(host, 120, 1200));

            AdControl.control.showGoogleAd();
            host.RunFrames(2);
            if (HouseAds.Of(host.World).FullScreen != FullScreenKind.Interstitial)
                Console.WriteLine("(no interstitial was up)");
            FrameMeter.Print("Start screen under an interstitial", FrameMeter.Measure(host, 30, 120));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static HeadlessHost NewHost(string folder)
    {
        var host = new HeadlessHost(1f / 60f, world =>
        {
            WorldStorage.Use(world, folder);
            GameSetup.Configure(world);
        });
        host.Log.Capture = false;
        return host;
    }
}
