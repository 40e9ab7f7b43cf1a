/*
 * Checks that delayed calls stay correct when the entries behind them are used again. Each test
 * first lets entries become free, by running, cancelling, a timed removal or the loss of their
 * owner, and then schedules new calls. Separate Ping and Pong counters on separate owners reveal a
 * call that reaches the wrong method or object. The tests see results alone, so they hold
 * whichever entry is picked.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Core;

/// <summary>Finished delayed calls are reused: a reused entry must carry nothing of its old call.</summary>
public sealed class DelayedCallReuseTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.1f);

    public void Dispose() => host.Dispose();

    private sealed class Caller : Behaviour
    {
        public int Pings;
        public int Pongs;

        public void Ping() => Pings++;

        public void Pong() => Pongs++;
    }

    private Caller NewCaller() => new GameObject("caller", host.World).AddComponent<Caller>();

    [Fact]
    public void Calls_scheduled_after_others_finished_or_were_cancelled_run_once_for_their_own_owner_and_method()
    {
        var a = NewCaller();
        var b = NewCaller();
        a.Invoke(nameof(Caller.Ping), 0.1f);
        a.Invoke(nameof(Caller.Pong), 0.1f);
        // Cancelling frees an entry by another route than running does, so both kinds are on hand
        // for the calls made below.
        a.CancelInvoke(nameof(Caller.Pong));
        host.RunFrames(2);
        Assert.Equal((1, 0), (a.Pings, a.Pongs));

        // The freed entries come back for new calls of another owner and method.
        b.Invoke(nameof(Caller.Pong), 0.1f);
        b.Invoke(nameof(Caller.Pong), 0.2f);
        // Without a name, IsInvoking asks about any call of that owner. An entry still tied to its
        // old owner would make this true.
        Assert.False(a.IsInvoking());
        Assert.True(b.IsInvoking(nameof(Caller.Pong)));
        Assert.False(b.IsInvoking(nameof(Caller.Ping)));
        host.RunFrames(4);

        Assert.Equal((1, 0), (a.Pings, a.Pongs));
        Assert.Equal((0, 2), (b.Pings, b.Pongs));
        Assert.False(b.IsInvoking());
    }

    [Fact]
    public void A_reused_entry_of_a_timed_removal_neither_removes_nor_calls_anything_again()
    {
        var gone = new GameObject("gone", host.World);
        // A timed removal waits as a delayed entry with an object to destroy instead of a method
        // to call. If that target stayed in the entry, the calls scheduled below could remove
        // something.
        host.World.Destroy(gone, 0.1f);
        host.RunFrames(2);
        Assert.False(gone.IsAlive());

        var stays = new GameObject("stays", host.World);
        var caller = stays.AddComponent<Caller>();
        caller.Invoke(nameof(Caller.Ping), 0.1f);
        caller.InvokeRepeating(nameof(Caller.Pong), 0.1f, 0.1f);
        host.RunFrames(5);

        Assert.True(stays.IsAlive());
        Assert.Equal(1, caller.Pings);
        // Repeats fall due every 0.1 s, the same as the frame time, so rounding may move one
        // across the edge of the five frames; four or five are both right.
        Assert.InRange(caller.Pongs, 4, 5);
    }

    [Fact]
    public void Calls_of_a_destroyed_owner_end_and_their_entries_serve_a_new_owner()
    {
        var old = NewCaller();
        old.Invoke(nameof(Caller.Ping), 0.5f);
        host.World.Destroy(old.GameObject);
        host.RunFrames(2);

        var fresh = NewCaller();
        fresh.Invoke(nameof(Caller.Ping), 0.1f);
        // Ten frames have now passed since the old call was scheduled, about 1 s, well beyond its
        // 0.5 s delay. It would have shown up in old.Pings had it outlived its owner.
        host.RunFrames(8);

        Assert.Equal(0, old.Pings);
        Assert.Equal(1, fresh.Pings);
    }
}
