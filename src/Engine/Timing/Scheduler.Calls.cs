using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Timing;

public sealed partial class Scheduler
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly List<DelayedCall> calls = [];

    // Hundreds of objects schedule calls and timed removals every few seconds:
    // finished entries and bound delegates are kept for reuse so a steady frame allocates nothing.
    private readonly Stack<DelayedCall> freeCalls = new();
    private readonly ConditionalWeakTable<Behaviour, Dictionary<string, Action>> boundCalls = new();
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

    /// <summary>Delayed calls not yet done, across every behaviour.</summary>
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
        var method = Methods.GetOrAdd((owner.GetType(), methodName), static key => FindMethod(key.Item1, key.Item2));
        if (method is null)
        {
            world.Log.Error("Trying to invoke method " + owner.GetType().Name + "." + methodName + " couldn't be called.");
            return;
        }
        var call = NewCall();
        call.Owner = owner;
        call.MethodName = methodName;
        call.Action = BoundCall(owner, methodName, method);
        call.DueTime = world.Time.TimeAsDouble + Math.Max(0f, delay);
        call.RepeatRate = repeatRate;
        calls.Add(call);
    }

    /// <summary>
    /// Whether a delayed call of <paramref name="owner"/> is pending: of that method, or of any when null.
    /// </summary>
    public bool IsInvoking(Behaviour owner, string? methodName)
    {
        foreach (var call in calls)
        {
            if (!call.Done && call.Owner == owner && (methodName is null || call.MethodName == methodName))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Cancels the pending delayed calls of <paramref name="owner"/>: of that method, or all when null.
    /// </summary>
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

    internal void DestroyLater(EngineObject target, float delay)
    {
        var call = NewCall();
        call.DestroyTarget = target;
        call.DueTime = world.Time.TimeAsDouble + delay;
        call.RepeatRate = -1f;
        calls.Add(call);
    }

    /// <summary>
    /// The parameterless instance method of that name on the type or its bases: reflection does not
    /// show a base class's private methods through the derived type, so each level is asked.
    /// </summary>
    private static MethodInfo? FindMethod(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null)
                return method;
        }
        return null;
    }

    private DelayedCall NewCall() => freeCalls.Count > 0 ? freeCalls.Pop() : new DelayedCall();

    private Action BoundCall(Behaviour owner, string methodName, MethodInfo method)
    {
        var bound = boundCalls.GetOrCreateValue(owner);
        if (!bound.TryGetValue(methodName, out var action))
        {
            action = (Action)Delegate.CreateDelegate(typeof(Action), owner, method);
            bound[methodName] = action;
        }
        return action;
    }

    /// <summary>Drops finished entries, keeping the list's order, and keeps them for reuse.</summary>
    private void CompactCalls()
    {
        var write = 0;
        for (var read = 0; read < calls.Count; read++)
        {
            var call = calls[read];
            if (!call.Done)
            {
                calls[write++] = call;
                continue;
            }
            call.Owner = null;
            call.DestroyTarget = null;
            call.MethodName = null;
            call.Action = null;
            call.Done = false;
            freeCalls.Push(call);
        }
        calls.RemoveRange(write, calls.Count - write);
    }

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
            if (now < call.DueTime - DueSlack)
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
            CompactCalls();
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
