namespace Lawnguard.Engine.Animation;

/// <summary>One transform value some state of a controller animates.</summary>
public readonly record struct AnimatorBinding(string Path, AnimatedProperty Property);
