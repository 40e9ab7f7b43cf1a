using System.Collections;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Timing;

/// <summary>
/// The handle of a running timed sequence. Handles are never reused, so stopping an old handle can
/// never stop somebody else's sequence.
/// </summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    /// <summary>The behaviour whose sequence it is: the sequence ends with it.</summary>
    public Behaviour Owner { get; }

    /// <summary>True once the sequence ran to its end, threw, or was stopped.</summary>
    public bool IsFinished { get; internal set; }

    internal IEnumerator Routine { get; }

    internal WaitKind Wait { get; set; }

    internal double WaitUntilTime { get; set; }

    internal int WaitFromFrame { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal bool ConditionWanted { get; set; }

    internal Coroutine? Child { get; set; }

    internal Coroutine? Parent { get; set; }

    internal IAsyncWait? Operation { get; set; }
}
