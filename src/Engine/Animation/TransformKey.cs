using System.Numerics;

namespace Lawnguard.Engine.Animation;

/// <summary>A value at a time (seconds from the state's start).</summary>
public readonly record struct TransformKey(float Time, Vector3 Value);
