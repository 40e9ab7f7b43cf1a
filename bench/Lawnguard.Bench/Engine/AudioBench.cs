/*
 * Measures the per-frame cost of 200 audio sources playing silent clips. Even-numbered sources
 * loop a 2 s clip and odd ones play a 0.4 s clip once, so 100 of them keep running out. A
 * Restarter component scans the sources each frame and plays the stopped ones again, which holds
 * the load steady through warm-up and measurement.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Bench.Engine;

/// <summary>Many silent channels at once, half looping, one-shots restarted as they end.</summary>
internal static class AudioBench
{
    private const int Channels = 200;
    private const int Frames = 600;
    private const int Warmup = 600;

    public static void Run()
    {
        using var host = new HeadlessHost();
        var shortClip = AudioClip.Silent("bite", 0.4f);
        var longClip = AudioClip.Silent("groan", 2f);
        var sources = new AudioSource[Channels];
        for (var i = 0; i < Channels; i++)
        {
            var s = new GameObject("speaker", host.World).AddComponent<AudioSource>();
            s.Clip = i % 2 == 0 ? longClip : shortClip;
            s.Loop = i % 2 == 0;
            s.Play();
            sources[i] = s;
        }
        new GameObject("restarter", host.World).AddComponent<Restarter>().Sources = sources;
        FrameMeter.Print(Channels + " channels", FrameMeter.Measure(host, Warmup, Frames));
    }

    private sealed class Restarter : Behaviour
    {
        public AudioSource[] Sources = [];

        protected override void Update()
        {
            foreach (var s in Sources)
            {
                // A source that is still playing must be skipped, or its clip would be started
                // over each frame and never reach its end.
                if (!s.IsPlaying)
                    s.Play();
            }
        }
    }
}
