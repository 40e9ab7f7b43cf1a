using System.Collections;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Timing;

/// <summary>
/// Runs the world's timed sequences, delayed calls and delayed destroys. Sequences belong to a
/// behaviour: they go on while it is switched off and end when its object is destroyed or
/// deactivated. Delayed calls go on while it is switched off or inactive and end when it is destroyed.
/// </summary>
public sealed partial class Scheduler
{
    private readonly World world;
    private readonly List<Coroutine> running = [];
    private readonly List<Coroutine> endOfFrame = [];
    private readonly List<Coroutine> fixedWaiters = [];
    private bool anyFinished;

    /// <summary>
    /// Slack when comparing a due time with the clock. Frame times are floats (0.02f is a little under
    /// 0.02), so 25 frames of 0.02 s add up to a hair under 0.5 s; a wait of 0.5 s must still end there.
    /// </summary>
    internal const double DueSlack = 1e-5;

    internal Scheduler(World world) => this.world = world;

    /// <summary>Sequences still running, across every behaviour.</summary>
    public int RunningCount
    {
        get
        {
            var n = 0;
            foreach (var c in running)
            {
                if (!c.IsFinished)
                    n++;
            }
            return n;
        }
    }

    /// <summary>
    /// Starts a sequence of <paramref name="owner"/> and runs it to its first wait; an inactive owner's is refused
    /// (logged) and comes back finished.
    /// </summary>
    public Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var c = new Coroutine(owner, routine);
        if (owner.destroyed || !owner.HasOwner || !owner.GameObject.ActiveInHierarchy)
        {
            world.Log.Error("Coroutine couldn't be started because " + (owner.HasOwner ? owner.GameObject.Name : "its owner") + " is inactive");
            c.IsFinished = true;
            return c;
        }
        running.Add(c);
        Advance(c);
        return c;
    }

    /// <summary>Stops a sequence and the one nested in it; a null or finished handle is ignored.</summary>
    public void Stop(Coroutine? handle)
    {
        if (handle is null || handle.IsFinished)
            return;
        Finish(handle, resumeParent: false);
        if (handle.Child is not null)
            Stop(handle.Child);
    }

    /// <summary>Stops every sequence of <paramref name="owner"/>.</summary>
    public void StopAll(Behaviour owner)
    {
        foreach (var c in running)
        {
            if (!c.IsFinished && c.Owner == owner)
                Finish(c, resumeParent: false);
        }
    }

    /// <summary>Resumes every sequence whose wait is over; called once a frame after the frame steps.</summary>
    internal void RunDue()
    {
        var frame = world.Time.FrameCount;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = running[i];
            if (c.IsFinished || !IsDue(c, frame))
                continue;
            Advance(c);
        }
        RunDueCalls();
        if (anyFinished)
        {
            anyFinished = false;
            running.RemoveAll(static c => c.IsFinished);
        }
    }

    internal void RunEndOfFrame() => ResumeWaiting(endOfFrame);

    internal void RunFixedWaits() => ResumeWaiting(fixedWaiters);

    private void ResumeWaiting(List<Coroutine> waiting)
    {
        if (waiting.Count == 0)
            return;
        // Sequences that wait again join the list anew for the next round.
        var count = waiting.Count;
        for (var i = 0; i < count; i++)
        {
            var c = waiting[i];
            if (!c.IsFinished)
                Advance(c);
        }
        waiting.RemoveRange(0, count);
    }

    private bool IsDue(Coroutine c, int frame)
    {
        switch (c.Wait)
        {
            case WaitKind.NextFrame:
                return frame > c.WaitFromFrame;
            case WaitKind.ScaledSeconds:
                return frame > c.WaitFromFrame && world.Time.TimeAsDouble >= c.WaitUntilTime - DueSlack;
            case WaitKind.RealSeconds:
                return frame > c.WaitFromFrame && world.Time.UnscaledTimeAsDouble >= c.WaitUntilTime - DueSlack;
            case WaitKind.Condition:
                return ConditionMet(c);
            case WaitKind.Operation:
                return c.Operation!.IsDone;
            default:
                return false;
        }
    }

    private bool ConditionMet(Coroutine c)
    {
        try
        {
            return c.Condition!() == c.ConditionWanted;
        }
        catch (Exception ex)
        {
            world.Log.Exception(ex, "Exception in a wait condition of " + c.Owner.GetType().Name);
            Finish(c, resumeParent: true);
            return false;
        }
    }

    /// <summary>Runs a sequence up to its next wait; waits that are already over do not cost a frame.</summary>
    private void Advance(Coroutine c)
    {
        while (!c.IsFinished)
        {
            bool more;
            try
            {
                more = c.Routine.MoveNext();
            }
            catch (Exception ex)
            {
                world.Log.Exception(ex, "Exception in a sequence of " + c.Owner.GetType().Name + " on " + SafeName(c.Owner));
                Finish(c, resumeParent: true);
                return;
            }
            if (!more)
            {
                Finish(c, resumeParent: true);
                return;
            }
            if (!c.IsFinished && !BeginWait(c, c.Routine.Current))
                return;
        }
    }

    /// <summary>Sets up the wait for a yielded value; true when it is already over.</summary>
    private bool BeginWait(Coroutine c, object? yielded)
    {
        var frame = world.Time.FrameCount;
        c.WaitFromFrame = frame;
        switch (yielded)
        {
            case null:
                c.Wait = WaitKind.NextFrame;
                return false;
            case WaitForSeconds s:
                c.Wait = WaitKind.ScaledSeconds;
                c.WaitUntilTime = world.Time.TimeAsDouble + s.Seconds;
                return false;
            case WaitForSecondsRealtime r:
                c.Wait = WaitKind.RealSeconds;
                c.WaitUntilTime = world.Time.UnscaledTimeAsDouble + r.Seconds;
                return false;
            case WaitForEndOfFrame:
                c.Wait = WaitKind.EndOfFrame;
                endOfFrame.Add(c);
                return false;
            case WaitForFixedUpdate:
                c.Wait = WaitKind.FixedStep;
                fixedWaiters.Add(c);
                return false;
            case WaitUntil u:
                c.Wait = WaitKind.Condition;
                c.Condition = u.Condition;
                c.ConditionWanted = true;
                return ConditionMet(c);
            case WaitWhile w:
                c.Wait = WaitKind.Condition;
                c.Condition = w.Condition;
                c.ConditionWanted = false;
                return ConditionMet(c);
            case Coroutine other:
                return WaitOnChild(c, other);
            case IEnumerator nested:
                return WaitOnChild(c, Start(c.Owner, nested));
            case IAsyncWait op:
                c.Wait = WaitKind.Operation;
                c.Operation = op;
                return op.IsDone;
            default:
                // Anything else is treated as one frame, as the common engines do.
                c.Wait = WaitKind.NextFrame;
                return false;
        }
    }

    private static bool WaitOnChild(Coroutine parent, Coroutine child)
    {
        if (child.IsFinished)
            return true;
        parent.Wait = WaitKind.Child;
        parent.Child = child;
        child.Parent = parent;
        return false;
    }

    private void Finish(Coroutine c, bool resumeParent)
    {
        if (c.IsFinished)
            return;
        c.IsFinished = true;
        anyFinished = true;
        c.Condition = null;
        c.Operation = null;
        var parent = c.Parent;
        c.Parent = null;
        if (parent is not null && parent.Child == c)
        {
            parent.Child = null;
            if (resumeParent && !parent.IsFinished)
                Advance(parent);
        }
    }

    private static string SafeName(Behaviour b) => b.HasOwner ? b.GameObject.Name : "?";
}
