/*
 * Checks when delayed calls run and what ends them: a zero delay, disabling, destroying,
 * cancelling and an unknown name. Caller counts its own calls, and the host advances 0.1 s per
 * frame, so the expected counts follow from delays and frames. Nothing runs between frames, which
 * lets a test check a pending call before moving on.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Core;

public sealed class DelayedCallTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.1f);

    public void Dispose() => host.Dispose();

    private sealed class Caller : Behaviour
    {
        public int Calls;
        public bool RanInsideSchedule;
        private bool scheduling;

        public void Ping() => Calls++;

        public void PingCheckingReentry()
        {
            Calls++;
            // Becomes true if the method runs while ScheduleZero is still inside Invoke. The |=
            // keeps that result even if a later call is in order.
            RanInsideSchedule |= scheduling;
        }

        public void ScheduleZero()
        {
            scheduling = true;
            Invoke(nameof(PingCheckingReentry), 0f);
            scheduling = false;
        }
    }

    private Caller NewCaller() => new GameObject("caller", host.World).AddComponent<Caller>();

    [Fact]
    public void A_zero_delay_runs_at_the_next_due_pass_never_inside_the_scheduling_call()
    {
        var c = NewCaller();
        c.ScheduleZero();
        Assert.Equal(0, c.Calls);
        host.RunFrames(1);
        Assert.Equal(1, c.Calls);
        Assert.False(c.RanInsideSchedule);
    }

    [Fact]
    public void Delayed_calls_run_while_disabled_and_end_with_their_object()
    {
        var c = NewCaller();
        c.Invoke(nameof(Caller.Ping), 0.25f);
        c.Enabled = false;
        Assert.True(c.IsInvoking(nameof(Caller.Ping)));
        // Two frames reach 0.2 s, short of the 0.25 s delay; the third reaches 0.3 s and runs the
        // call. Disabling the component neither cancels nor holds it up.
        host.RunFrames(2);
        Assert.Equal(0, c.Calls);
        host.RunFrames(1);
        Assert.Equal(1, c.Calls);
        Assert.False(c.IsInvoking(nameof(Caller.Ping)));

        c.InvokeRepeating(nameof(Caller.Ping), 0.1f, 0.1f);
        host.RunFrames(3);
        // One call from before plus three repeats, one for each frame.
        Assert.Equal(4, c.Calls);
        host.World.Destroy(c.GameObject);
        host.RunFrames(5);
        // The frame that asked for the destroy still runs its due calls; none after it.
        Assert.Equal(5, c.Calls);
    }

    [Fact]
    public void Cancel_stops_a_pending_call_and_an_unknown_method_is_logged()
    {
        var c = NewCaller();
        c.Invoke(nameof(Caller.Ping), 0.1f);
        c.CancelInvoke(nameof(Caller.Ping));
        // Runs past the 0.1 s at which the cancelled call would have been due.
        host.RunFrames(3);
        Assert.Equal(0, c.Calls);
        c.Invoke("NoSuchMethod", 0f);
        // No frame is run after the Invoke, so an unknown name has to be reported during the call
        // itself, even with a zero delay.
        Assert.True(host.LogContains("NoSuchMethod"));
    }
}
