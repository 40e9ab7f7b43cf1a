using System.Numerics;

namespace Lawnguard.Engine.Animation;

/// <summary>
/// Keys for one transform value of the object at <see cref="Path"/> ("" is the animator's own
/// object, "arm/hand" a descendant), interpolated linearly and held before the first and after the
/// last key.
/// </summary>
public sealed class TransformCurve
{
    private readonly TransformKey[] keys;

    /// <summary>
    /// A curve of <paramref name="property"/> on the object at <paramref name="path"/>; keys may come in any order,
    /// at least one.
    /// </summary>
    public TransformCurve(string path, AnimatedProperty property, params TransformKey[] keys)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        Path = path;
        Property = property;
        this.keys = (TransformKey[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>The driven object, as a path of names from the animator's object ("" for itself).</summary>
    public string Path { get; }

    /// <summary>Which transform value it drives.</summary>
    public AnimatedProperty Property { get; }

    /// <summary>Its keys in time order.</summary>
    public IReadOnlyList<TransformKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys[^1].Time;

    /// <summary>The value at <paramref name="time"/> seconds into the state.</summary>
    public Vector3 Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                var a = keys[i - 1];
                var b = keys[i];
                var span = b.Time - a.Time;
                var t = span <= 0f ? 1f : (time - a.Time) / span;
                return Vector3.Lerp(a.Value, b.Value, t);
            }
        }
        return keys[^1].Value;
    }
}
