namespace Lawnguard.Engine.Core;

/// <summary>Points in the frame where engine systems run, in frame order.</summary>
public enum FramePhase
{
    /// <summary>After the input snapshot and the pending start codes, before the fixed steps.</summary>
    EarlyUpdate,

    /// <summary>The contact pass that follows each fixed step.</summary>
    AfterFixedStep,

    /// <summary>After the fixed steps, before the frame steps (pointer events to the interface).</summary>
    BeforeUpdate,

    /// <summary>After the timed sequences and delayed calls.</summary>
    Animation,

    /// <summary>After the late steps.</summary>
    Draw,

    /// <summary>After end-of-frame waits and deferred destruction, before a scene switch.</summary>
    EndOfFrame,
}
