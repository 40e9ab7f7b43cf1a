namespace Lawnguard.Engine.Core;

public sealed partial class World
{
    /// <summary>
    /// Fixed steps a frame may run before the rest are dropped, beyond those its capped time calls
    /// for, so a hitch never snowballs (a capped frame at time scale 2 still gets all its steps).
    /// </summary>
    private const int SpareFixedSteps = 3;

    private double fixedAccumulator;

    /// <summary>
    /// One frame: input snapshot, pending starts, fixed steps each followed by the contact pass,
    /// frame steps, due sequences and delayed calls, animation, late steps, drawing, end-of-frame
    /// waits, deferred destruction and a pending scene switch.
    /// </summary>
    public void Step(float realDeltaSeconds)
    {
        current = this;
        if (Scenes.StepHeld())
            return;
        Time.BeginFrame(realDeltaSeconds);
        Input.BeginFrame();
        RunStarts();
        RunPhase(FramePhase.EarlyUpdate);
        RunFixedSteps();
        RunStarts();
        RunPhase(FramePhase.BeforeUpdate);
        RunSteps(updateList, static b => b.Update());
        Scheduler.RunDue();
        RunPhase(FramePhase.Animation);
        RunSteps(lateUpdateList, static b => b.LateUpdate());
        RunPhase(FramePhase.Draw);
        Scheduler.RunEndOfFrame();
        ProcessDestroyQueue();
        RunPhase(FramePhase.EndOfFrame);
        Scenes.EndOfFrame();
        ProcessDestroyQueue();
    }

    private void RunFixedSteps()
    {
        fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        var fixedDelta = Time.FixedDeltaTime;
        var maxSteps = SpareFixedSteps + (fixedDelta > 0f ? (int)Math.Min(10_000.0, Math.Ceiling(Time.MaximumDeltaTime * Time.TimeScale / fixedDelta)) : 0);
        // A tiny tolerance keeps 0.02 s frames from missing a step to rounding.
        while (fixedAccumulator >= fixedDelta - 1e-7 && steps < maxSteps)
        {
            fixedAccumulator -= fixedDelta;
            steps++;
            Time.BeginFixedStep();
            RunSteps(fixedUpdateList, static b => b.FixedUpdate());
            Scheduler.RunFixedWaits();
            RunPhase(FramePhase.AfterFixedStep);
            Time.EndFixedStep();
        }
        if (steps == maxSteps)
            fixedAccumulator = 0;
    }

    private void RunStarts()
    {
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var b = pendingStarts[i];
            b.startQueued = false;
            if (b.started || b.destroyed || !b.IsActiveAndEnabled)
                continue;
            b.started = true;
            Guard(b, static x => x.Start());
            if (b.kind.HasUpdate)
                updateList.Add(b);
            if (b.kind.HasFixedUpdate)
                fixedUpdateList.Add(b);
            if (b.kind.HasLateUpdate)
                lateUpdateList.Add(b);
        }
        pendingStarts.Clear();
    }

    private void RunSteps(List<Behaviour> list, Action<Behaviour> step)
    {
        // Behaviours started during this pass wait for the next frame.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b.destroyed || !b.Enabled || !b.GameObject.activeInHierarchy)
                continue;
            try
            {
                step(b);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "Exception in " + b.GetType().Name + " on " + b.GameObject.Name);
            }
        }
    }
}
