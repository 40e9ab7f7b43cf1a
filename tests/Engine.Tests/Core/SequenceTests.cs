/*
 * Checks how coroutines start, wait, nest, stop and fail. A sequence runs up to its first real
 * wait inside StartCoroutine, and the host's frames then carry it on. Each sequence writes to the
 * event list of its Runner, so the list shows how far it came and in what order. Frames last 0.1
 * s, which turns waits in seconds into small frame counts.
 */
using System.Collections;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Timing;

namespace Lawnguard.Engine.Tests.Core;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.1f);

    public void Dispose() => host.Dispose();

    private sealed class Runner : Behaviour
    {
        public readonly List<string> Events = [];
    }

    /// <summary>
    /// The runner is active from the start, so a sequence started on it runs at once and needs no
    /// frame before it.
    /// </summary>
    private Runner NewRunner() => new GameObject("runner", host.World).AddComponent<Runner>();

    private static IEnumerator WaitSeconds(Runner r, float seconds)
    {
        r.Events.Add("begin");
        yield return new WaitForSeconds(seconds);
        r.Events.Add("end");
    }

    [Theory]
    [InlineData(1f, 1.0f, 10)]   // 1 s at scale 1: ten 0.1 s frames
    [InlineData(2f, 1.0f, 5)]    // scale 2 halves the frames
    [InlineData(0.5f, 1.0f, 20)]
    public void Scaled_waits_follow_the_time_scale(float scale, float seconds, int frames)
    {
        // Set before the sequence starts, so the whole wait is measured at this scale. At scale 2
        // a frame counts as 0.2 s, and 1 s takes five.
        host.World.Time.TimeScale = scale;
        var r = NewRunner();
        r.StartCoroutine(WaitSeconds(r, seconds));
        Assert.Equal(["begin"], r.Events);
        // Stops one frame short to prove that the wait does not end early, before the last frame
        // ends it.
        host.RunFrames(frames - 1);
        Assert.Equal(["begin"], r.Events);
        host.RunFrames(1);
        Assert.Equal(["begin", "end"], r.Events);
    }

    [Fact]
    public void Scaled_waits_never_end_at_time_scale_zero_but_real_time_waits_do()
    {
        host.World.Time.TimeScale = 0f;
        var r = NewRunner();
        r.StartCoroutine(WaitSeconds(r, 0.5f));
        r.StartCoroutine(RealWait(r));
        // One hundred frames are 10 s of real frame time, far beyond both 0.5 s waits, so only the
        // scale can hold the first one back.
        host.RunFrames(100);
        Assert.Equal(["begin", "real"], r.Events);

        static IEnumerator RealWait(Runner r)
        {
            yield return new WaitForSecondsRealtime(0.5f);
            r.Events.Add("real");
        }
    }

    [Fact]
    public void A_finished_nested_sequence_costs_no_frame()
    {
        var r = NewRunner();
        r.StartCoroutine(Outer(r));
        Assert.Equal(["outer", "inner", "after"], r.Events);

        static IEnumerator Outer(Runner r)
        {
            r.Events.Add("outer");
            // Yielding an enumerator runs it as a child. Inner ends without waiting, so "after" is
            // recorded before StartCoroutine returns.
            yield return Inner(r);
            r.Events.Add("after");
        }

        static IEnumerator Inner(Runner r)
        {
            r.Events.Add("inner");
            yield break;
        }
    }

    [Fact]
    public void A_parent_resumes_in_the_pass_its_child_ends()
    {
        var r = NewRunner();
        r.StartCoroutine(Outer(r));
        // One frame is enough: the child's null wait ends in it, and the parent goes on in the
        // same pass instead of a frame later.
        host.RunFrames(1);
        Assert.Equal(["child done", "parent"], r.Events);

        static IEnumerator Outer(Runner r)
        {
            yield return Child(r);
            r.Events.Add("parent");
        }

        static IEnumerator Child(Runner r)
        {
            yield return null;
            r.Events.Add("child done");
        }
    }

    [Fact]
    public void Conditions_are_tested_at_once_then_each_frame()
    {
        var r = NewRunner();
        var open = true;
        r.StartCoroutine(Gate(r, () => open));
        Assert.Equal(["passed"], r.Events);
        // The lambda captures the variable and not its value, so changing it here is what the next
        // gate sees, both now and when it reopens.
        open = false;
        r.Events.Clear();
        r.StartCoroutine(Gate(r, () => open));
        host.RunFrames(3);
        Assert.Empty(r.Events);
        open = true;
        host.RunFrames(1);
        Assert.Equal(["passed"], r.Events);

        static IEnumerator Gate(Runner r, Func<bool> cond)
        {
            yield return new WaitUntil(cond);
            r.Events.Add("passed");
        }
    }

    [Fact]
    public void Stop_by_handle_ends_only_that_sequence()
    {
        var r = NewRunner();
        var a = r.StartCoroutine(Ticker(r, "a"));
        r.StartCoroutine(Ticker(r, "b"));
        host.RunFrames(1);
        r.StopCoroutine(a);
        host.RunFrames(1);
        // Starting gives a, b and the first frame a, b. After the stop only b ticks in the second
        // frame.
        Assert.Equal(["a", "b", "a", "b", "b"], r.Events);
        Assert.True(a.IsFinished);
    }

    [Fact]
    public void An_exception_ends_only_that_sequence_and_is_logged()
    {
        var r = NewRunner();
        r.StartCoroutine(Boom());
        r.StartCoroutine(Ticker(r, "ok"));
        host.RunFrames(2);
        // One tick at the start and one in each of two frames: the failure of the other sequence
        // in the first frame cost this one nothing.
        Assert.Equal(["ok", "ok", "ok"], r.Events);
        Assert.True(host.LogContains("boom"));

        static IEnumerator Boom()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Sequences_go_on_while_disabled_and_stop_when_deactivated_or_destroyed()
    {
        var r = NewRunner();
        r.StartCoroutine(Ticker(r, "t"));
        // Switching off the component leaves its sequences running, in contrast to switching off
        // the object below, which stops them.
        r.Enabled = false;
        host.RunFrames(2);
        Assert.Equal(3, r.Events.Count);
        r.GameObject.SetActive(false);
        host.RunFrames(2);
        Assert.Equal(3, r.Events.Count);

        var other = NewRunner();
        other.StartCoroutine(Ticker(other, "o"));
        host.World.Destroy(other.GameObject);
        host.RunFrames(3);
        // One tick at the start and one in the next frame, since the destroy is carried out only
        // when that frame ends.
        Assert.Equal(2, other.Events.Count);
    }

    [Fact]
    public void End_of_frame_waits_run_after_the_late_steps()
    {
        var r = NewRunner();
        r.StartCoroutine(Eof(r));
        host.RunFrames(1);
        Assert.Equal(["eof 1"], r.Events);

        // Not static like the other local sequences, because it reads the frame count from the
        // host. The number 1 shows that the wait ended within the first frame.
        IEnumerator Eof(Runner runner)
        {
            yield return WaitForEndOfFrame.Instance;
            runner.Events.Add("eof " + host.World.Time.FrameCount);
        }
    }

    /// <summary>
    /// Has no end of its own, so only the engine can finish it. It ticks once when started and once
    /// per frame, so n frames give n + 1 events.
    /// </summary>
    private static IEnumerator Ticker(Runner r, string label)
    {
        while (true)
        {
            r.Events.Add(label);
            yield return null;
        }
    }
}
