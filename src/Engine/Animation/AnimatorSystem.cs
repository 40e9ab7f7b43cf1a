using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Animation;

/// <summary>
/// Steps every enabled animator of a world once a frame, in the animation phase (after the timed
/// sequences, before the late steps), in the order they were switched on.
/// </summary>
public sealed class AnimatorSystem
{
    private readonly World world;
    private readonly List<Animator?> animators = [];
    private readonly HashSet<(AnimatorController, string)> reported = [];
    private bool hasGaps;

    private AnimatorSystem(World world)
    {
        this.world = world;
        world.AddPhaseHandler(FramePhase.Animation, Tick);
    }

    /// <summary>Animators currently being stepped.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var a in animators)
            {
                if (a is not null)
                    n++;
            }
            return n;
        }
    }

    public static AnimatorSystem Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var system = world.GetService<AnimatorSystem>();
        if (system is null)
        {
            system = new AnimatorSystem(world);
            world.SetService(system);
        }
        return system;
    }

    internal void Add(Animator animator)
    {
        if (animator.SystemSlot >= 0)
            return;
        animator.SystemSlot = animators.Count;
        animators.Add(animator);
    }

    internal void Remove(Animator animator)
    {
        var slot = animator.SystemSlot;
        if (slot < 0 || slot >= animators.Count || !ReferenceEquals(animators[slot], animator))
            return;
        animators[slot] = null;
        animator.SystemSlot = -1;
        hasGaps = true;
    }

    /// <summary>Logs a bad parameter or state name once per controller and name.</summary>
    internal void ReportOnce(AnimatorController controller, string name, string text)
    {
        if (reported.Add((controller, name)))
            world.Log.Warning(text);
    }

    private void Tick()
    {
        var dt = world.Time.DeltaTime;
        // Animators switched on during this pass start with the next frame.
        var count = animators.Count;
        for (var i = 0; i < count; i++)
        {
            var a = animators[i];
            if (a is null || a.IsDestroyed || !a.IsActiveAndEnabled)
                continue;
            try
            {
                a.Tick(dt);
            }
            catch (Exception ex)
            {
                world.Log.Exception(ex, "Animator on " + a.GameObject.Name);
            }
        }
        if (hasGaps)
            Compact();
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < animators.Count; read++)
        {
            var a = animators[read];
            if (a is null)
                continue;
            a.SystemSlot = write;
            animators[write++] = a;
        }
        animators.RemoveRange(write, animators.Count - write);
        hasGaps = false;
    }
}
