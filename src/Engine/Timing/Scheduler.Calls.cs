using System.Collections.Concurrent;
using System.Reflection;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Timing;

public sealed partial class Scheduler
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly List<DelayedCall> calls = [];
    private bool anyCallDone;

    private sealed class DelayedCall
    {
        public Behaviour? Owner;
        public EngineObject? DestroyTarget;
        public string? MethodName;
        public Action? Action;
        public double DueTime;
        public float RepeatRate;
        public bool Done;
    }

    public int PendingCallCount
    {
        get
        {
            var n = 0;
            foreach (var call in calls)
            {
                if (!call.Done)
                    n++;
            }
            return n;
        }
    }

    /// <summary>Calls a parameterless method of <paramref name="owner"/> by name after a delay in scaled seconds.</summary>
    public void Invoke(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        var method = Methods.GetOrAdd((owner.GetType(), methodName), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (method is null)
        {
            world.Log.Error("Trying to invoke method " + owner.GetType().Name + "." + methodName + " couldn't be called.");
            return;
        }
        calls.Add(new DelayedCall
        {
            Owner = owner,
            MethodName = methodName,
            Action = (Action)Delegate.CreateDelegate(typeof(Action), owner, method),
            DueTime = world.Time.TimeAsDouble + Math.Max(0f, delay),
            RepeatRate = repeatRate,
        });
    }

    public bool IsInvoking(Behaviour owner, string? methodName)
    {
        foreach (var call in calls)
        {
            if (!call.Done && call.Owner == owner && (methodName is null || call.MethodName == methodName))
                return true;
        }
        return false;
    }

    public void CancelInvoke(Behaviour owner, string? methodName)
    {
        foreach (var call in calls)
        {
            if (!call.Done && call.Owner == owner && (methodName is null || call.MethodName == methodName))
            {
                call.Done = true;
                anyCallDone = true;
            }
        }
    }

    internal void DestroyLater(EngineObject target, float delay) => calls.Add(new DelayedCall
    {
        DestroyTarget = target,
        DueTime = world.Time.TimeAsDouble + delay,
        RepeatRate = -1f,
    });

    private void RunDueCalls()
    {
        // Calls scheduled during this pass wait for the next one, so a zero delay never runs
        // inside the call that asked for it.
        var now = world.Time.TimeAsDouble;
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Done)
                continue;
            if (call.Owner is not null && call.Owner.destroyed)
            {
                call.Done = true;
                anyCallDone = true;
                continue;
            }
            if (now < call.DueTime - 1e-9)
                continue;
            if (call.RepeatRate > 0f)
            {
                call.DueTime += call.RepeatRate;
            }
            else
            {
                call.Done = true;
                anyCallDone = true;
            }
            if (call.DestroyTarget is not null)
                world.Destroy(call.DestroyTarget);
            else
                RunCall(call);
        }
        if (anyCallDone)
        {
            anyCallDone = false;
            calls.RemoveAll(static c => c.Done);
        }
    }

    private void RunCall(DelayedCall call)
    {
        try
        {
            call.Action!();
        }
        catch (Exception ex)
        {
            world.Log.Exception(ex, "Exception in " + call.Owner!.GetType().Name + "." + call.MethodName);
        }
    }
}
