using Lawnguard.Engine.Drawing;

namespace Lawnguard.Engine.Animation;

/// <summary>
/// A state of a controller: a frame clip to show, keyed transform curves, a speed, and hooks called
/// on entry and exit. Its length is the clip's, else the longest curve's, else one second.
/// </summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, int index, SpriteClip? clip, float speed, bool loop, TransformCurve[] curves, int[] curveBindings, IStateHook[] hooks)
    {
        Name = name;
        Index = index;
        Clip = clip;
        Speed = speed;
        Loop = loop;
        CurveArray = curves;
        CurveBindings = curveBindings;
        HookArray = hooks;
        var length = clip?.Length ?? 0f;
        if (length <= 0f)
        {
            foreach (var c in curves)
                length = Math.Max(length, c.Duration);
        }
        Length = length > 0f ? length : 1f;
    }

    /// <summary>The name animators and transitions find it by.</summary>
    public string Name { get; }

    /// <summary>Its place in the controller's state list.</summary>
    public int Index { get; }

    /// <summary>The frames it shows; null for a state of curves and hooks only.</summary>
    public SpriteClip? Clip { get; }

    /// <summary>Multiplies the animator's speed while in this state.</summary>
    public float Speed { get; }

    /// <summary>Looping states wrap their time; one-shot states hold their last frame.</summary>
    public bool Loop { get; }

    /// <summary>Seconds of one pass, at speed 1.</summary>
    public float Length { get; }

    /// <summary>The transform values it keys.</summary>
    public IReadOnlyList<TransformCurve> Curves => CurveArray;

    /// <summary>The code called on entry and exit.</summary>
    public IReadOnlyList<IStateHook> Hooks => HookArray;

    /// <summary>Its own transitions, checked after the any-state ones.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => TransitionArray;

    internal TransformCurve[] CurveArray { get; }

    /// <summary>For each curve, the controller binding slot it writes.</summary>
    internal int[] CurveBindings { get; }

    internal IStateHook[] HookArray { get; }

    internal AnimatorTransition[] TransitionArray { get; set; } = [];

    /// <summary>The index of the clip frame shown at <paramref name="time"/> seconds into the state.</summary>
    internal int FrameAt(float time)
    {
        var clip = Clip;
        if (clip is null || clip.Frames.Count == 0)
            return -1;
        var count = clip.Frames.Count;
        var index = (int)MathF.Floor(time * clip.FramesPerSecond);
        if (Loop)
        {
            index %= count;
            return index < 0 ? index + count : index;
        }
        return Math.Clamp(index, 0, count - 1);
    }
}
