namespace Lawnguard.Engine.Physics;

/// <summary>The shape a collider tests with; pair tests switch on it instead of dispatching virtually.</summary>
internal enum ColliderShape
{
    Box,
    Circle,
}
