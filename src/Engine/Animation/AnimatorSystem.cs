using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Animation;

/// <summary>
/// Steps every enabled animator of a world once a frame, in the animation phase (after the timed
/// sequences, before the late steps), in the order they were switched on.
/// </summary>
public sealed class AnimatorSystem
{
    private readonly World world;
    private readonly SlotList<Animator> animators = new();
    private readonly HashSet<(AnimatorController, string)> reported = [];

    private AnimatorSystem(World world)
    {
        this.world = world;
        world.AddPhaseHandler(FramePhase.Animation, Tick);
    }

    /// <summary>Animators currently being stepped.</summary>
    public int Count => animators.LiveCount;

    /// <summary>The world's animation step, made on first use.</summary>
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

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);

    /// <summary>
    /// True the first time a bad parameter or state name comes up for a controller; the caller builds
    /// and logs its line only then, so a name asked for every frame costs no string after the first.
    /// </summary>
    internal bool FirstReport(AnimatorController controller, string name) => reported.Add((controller, name));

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
        animators.Compact();
    }
}
