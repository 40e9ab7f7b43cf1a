/*
 * Selects how Scheduler resumes a waiting sequence.
 */
namespace Lawnguard.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Condition,
    /// <summary>
    /// Resumed from the child's Finish, not by IsDue.
    /// </summary>
    Child,
    Operation,
}
