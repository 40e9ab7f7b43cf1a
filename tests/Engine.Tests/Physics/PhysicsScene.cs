/*
 * Builds a named game object in the given world at depth zero, with an optional body and then a
 * box or circle collider, and returns the collider so a test can reach the object through it.
 */
using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;

namespace Lawnguard.Engine.Tests.Physics;

/// <summary>Small builders for physics test objects.</summary>
internal static class PhysicsScene
{
    public static BoxCollider2D Box(World world, string name, Vector2 at, Vector2 size, bool trigger = false, bool body = false)
    {
        var obj = new GameObject(name, world);
        obj.Transform.Position = new Vector3(at, 0f);
        // A kinematic body is not pulled by gravity, so the object stays put until a test gives it
        // a velocity or a move.
        if (body)
            obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public static CircleCollider2D Circle(World world, string name, Vector2 at, float radius, bool trigger = false, bool body = false)
    {
        var obj = new GameObject(name, world);
        obj.Transform.Position = new Vector3(at, 0f);
        if (body)
            obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return circle;
    }
}
