using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Mathematics;
using Lawnguard.Engine.Storage;
using Lawnguard.Game;

namespace Lawnguard.Bench.Battle;

/// <summary>
/// A headless game for a lawn measurement: saves go to a scratch folder removed afterwards, the
/// random source is seeded so every run plays the same, and the log is not kept.
/// </summary>
internal static class BattleHost
{
    /// <param name="name">Names the scratch folder, so benches running side by side keep apart.</param>
    /// <param name="measure">Sets the lawn up and measures it.</param>
    /// <param name="configure">Runs on the world after the game's own set-up, before any scene loads.</param>
    public static void Run(string name, Action<HeadlessHost> measure, Action<World>? configure = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "lawnguard-bench-" + name + "-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            using var host = new HeadlessHost(1f / 60f, world =>
            {
                WorldStorage.Use(world, folder);
                world.SetService(new RandomSource(1));
                GameSetup.Configure(world);
                configure?.Invoke(world);
            });
            host.Log.Capture = false;
            measure(host);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
