/*
 * Loads one world with frame steps, trigger contacts, coroutines and delayed calls together, and
 * measures the cost of a frame against an empty world. Small behaviours generate the load and
 * count their own callbacks in one shared Stats object. After the run those counts are printed per
 * frame next to the scheduler's own totals, so a reader can check that the intended work was done
 * and not skipped.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Timing;

namespace Lawnguard.Bench.Engine;

/// <summary>
/// The engine core under a busy frame: 2,000 active objects with a frame step each, 1,000 colliders
/// of which 200 are triggers each resting on a box (so 200 contacts stay open), 500 running
/// sequences and 500 pending delayed calls that keep re-arming. 60 frames a second.
/// </summary>
internal static class CoreBench
{
    private const int Frames = 1200;
    private const int Warmup = 1200;

    public static void Run()
    {
        using (var empty = new HeadlessHost())
            FrameMeter.Print("empty world", FrameMeter.Measure(empty, Warmup, Frames));

        using var host = new HeadlessHost();
        var world = host.World;
        var stats = new Stats();
        for (var i = 0; i < 2000; i++)
            new GameObject("stepper", world).AddComponent<Stepper>().Stats = stats;

        const int columns = 40;
        for (var i = 0; i < 800; i++)
        {
            var tile = new GameObject("tile", world);
            // Integer division fills a grid of 40 columns by 20 rows with a spacing of 1; boxes of
            // 0.9 leave gaps of 0.1, so neighbours do not touch.
            tile.Transform.Position = new Vector3(i % columns, i / columns, 0f);
            tile.AddComponent<BoxCollider2D>().Size = new Vector2(0.9f, 0.9f);
        }
        for (var i = 0; i < 200; i++)
        {
            var obj = new GameObject("sensor", world);
            // Division comes first, so the rows are 0, 4, 8, 12 and 16: sensor 85 sits at (5, 8),
            // exactly on a tile centre. Its radius of 0.3 stays inside the tile's half width of
            // 0.45, so it meets that one tile only. Writing i * 4 / columns instead would spoil
            // this, giving row 1 for sensor 10.
            obj.Transform.Position = new Vector3(i % columns, i / columns * 4, 0f);
            obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            var circle = obj.AddComponent<CircleCollider2D>();
            circle.Radius = 0.3f;
            circle.IsTrigger = true;
            obj.AddComponent<ContactSink>().Stats = stats;
        }

        for (var i = 0; i < 500; i++)
        {
            var owner = new GameObject("sequencer", world).AddComponent<Sequencer>();
            owner.Stats = stats;
            owner.Begin(i);
        }
        for (var i = 0; i < 500; i++)
        {
            var owner = new GameObject("caller", world).AddComponent<Caller>();
            owner.Stats = stats;
            owner.Arm(i);
        }

        var figures = FrameMeter.Measure(host, Warmup, Frames);
        FrameMeter.Print("2000 frame steps, 1000 colliders (200 triggers in contact), 500 sequences, 500 delayed calls", figures);
        // The counters also ran during warm-up, so the averages divide by all 2,400 frames. Being
        // a double, the value also keeps Per from dividing as integers.
        var frames = (double)(Warmup + Frames);
        Console.WriteLine("  per frame: " + Per(stats.Steps, frames) + " frame steps, " + Per(stats.Resumes, frames)
            + " sequence resumes, " + Per(stats.Calls, frames) + " delayed calls run, " + Per(stats.Stays, frames)
            + " trigger stays; sequences running " + world.Scheduler.RunningCount.ToString(CultureInfo.InvariantCulture)
            + ", calls pending " + world.Scheduler.PendingCallCount.ToString(CultureInfo.InvariantCulture));
    }

    private static string Per(long count, double frames) => (count / frames).ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>
    /// One instance is handed to the behaviours after AddComponent returns. It has to be set before
    /// the first frame, since the callbacks use it without a null check.
    /// </summary>
    private sealed class Stats
    {
        public long Steps;
        public long Resumes;
        public long Calls;
        public long Stays;
    }

    private sealed class Stepper : Behaviour
    {
        public Stats Stats = null!;

        protected override void Update() => Stats.Steps++;
    }

    private sealed class ContactSink : Behaviour, ITriggerStay2D
    {
        public Stats Stats = null!;

        public void OnTriggerStay2D(Collider2D other) => Stats.Stays++;
    }

    /// <summary>Waits of every common kind in turn, each wait object made once.</summary>
    private sealed class Sequencer : Behaviour
    {
        private static readonly WaitForSeconds Short = new(0.1f);
        private static readonly WaitForSecondsRealtime ShortReal = new(0.05f);
        public Stats Stats = null!;
        private int phase;
        private WaitUntil? everyFewFrames;

        public void Begin(int index)
        {
            // Starting at the index spreads the sequences over the four kinds of wait, 125 on
            // each, instead of having them all wait alike.
            phase = index;
            // The condition reads this component's World, so each sequencer needs its own object,
            // unlike the static waits. Made here once, it adds no allocation per loop. It must be
            // set before Loop reaches its last case, which would otherwise yield null and wait as
            // the first case does.
            everyFewFrames = new WaitUntil(() => World.Time.FrameCount % 4 == 0);
            StartCoroutine(Loop());
        }

        private IEnumerator Loop()
        {
            // The loop has no end, so the running count should stay at 500. Resumes rises once per
            // pass, that is, once for each wait that starts.
            while (true)
            {
                Stats.Resumes++;
                switch (phase++ % 4)
                {
                    case 0:
                        yield return null;
                        break;
                    case 1:
                        yield return Short;
                        break;
                    case 2:
                        yield return ShortReal;
                        break;
                    default:
                        yield return everyFewFrames;
                        break;
                }
            }
        }
    }

    /// <summary>A delayed call that schedules the next one, and a repeating one, as timed removals and groans do.</summary>
    private sealed class Caller : Behaviour
    {
        public Stats Stats = null!;

        public void Arm(int index)
        {
            if (index % 2 == 0)
                Invoke(nameof(Again), 0.5f + (index % 7 * 0.1f));
            else
                InvokeRepeating(nameof(Tick), index % 5 * 0.1f, 0.75f);
        }

        private void Again()
        {
            Stats.Calls++;
            // Arms itself again at a flat 0.5 s, so only the first delay differs between callers.
            // With 250 callers on this path and 250 ticking every 0.75 s, about 833 calls run per
            // second, or 14 per frame at 60 frames a second.
            Invoke(nameof(Again), 0.5f);
        }

        private void Tick() => Stats.Calls++;
    }
}
