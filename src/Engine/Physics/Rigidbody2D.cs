using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Physics;

/// <summary>
/// Makes its object's colliders (and its children's) a moving body: such colliders can begin
/// trigger contacts. Moves are applied at physics steps: a pending <see cref="MovePosition"/>
/// first, otherwise the velocity. Contacts never push a body. A body that is switched off or not
/// <see cref="Simulated"/> takes its colliders out of the physics world.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private bool simulated = true;
    private Vector2 moveTarget;
    private bool hasMove;

    // Engine state, rebuilt per copy.
    internal PhysicsSystem? system;
    internal bool registered;

    /// <summary>Dynamic bodies move by velocity and gravity; kinematic ones only by velocity and moves.</summary>
    public RigidbodyType2D BodyType { get; set; } = RigidbodyType2D.Dynamic;

    /// <summary>Units per second, applied at each physics step.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Multiplies <see cref="Physics2D.Gravity"/> for dynamic bodies; 0 means no gravity.</summary>
    public float GravityScale { get; set; }

    /// <summary>Off, the body and its colliders leave the physics world as if disabled.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value)
                return;
            simulated = value;
            system?.BodiesChanged();
        }
    }

    /// <summary>The body's world position (its transform's x and y); setting it moves at once.</summary>
    public Vector2 Position
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>True while a <see cref="MovePosition"/> waits for the next physics step.</summary>
    public bool IsMovePending => hasMove;

    /// <summary>Moves the body to a world point at the next physics step (the last call wins).</summary>
    public void MovePosition(Vector2 position)
    {
        moveTarget = position;
        hasMove = true;
    }

    internal bool IsMoving => simulated && IsActiveAndEnabled;

    /// <summary>One physics step of motion.</summary>
    internal void Advance(float dt)
    {
        if (hasMove)
        {
            hasMove = false;
            Position = moveTarget;
            return;
        }
        if (BodyType == RigidbodyType2D.Dynamic && GravityScale != 0f)
            Velocity += Physics2D.Gravity * (GravityScale * dt);
        var v = Velocity;
        if (v != Vector2.Zero)
        {
            var t = Transform;
            t.Position += new Vector3(v * dt, 0f);
        }
    }

    /// <summary>Joins the physics world with its colliders.</summary>
    protected internal override void OnEnable() => PhysicsSystem.Of(World).AddBody(this);

    /// <summary>Leaves the physics world; its colliders' contacts end at once.</summary>
    protected internal override void OnDisable() => system?.RemoveBody(this);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        system = null;
        registered = false;
        hasMove = false;
    }
}
