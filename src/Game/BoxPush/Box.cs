using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.BoxPush;

/// <summary>
/// A box of the board: it keeps the controller's count of boxes on targets through its trigger contacts
/// with the targets, and shows its on-target look while it stands on one. A piece that is destroyed
/// ends its contacts without a call, so clearing the board never counts a box off.
/// </summary>
public sealed class Box : Behaviour, ITriggerEnter2D, ITriggerExit2D
{
    public Sprite? notOnTarget;
    public Sprite? onTarget;
    public AudioClip? inTarget;

    private readonly List<RaycastHit2D> hits = [];

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag(Moves.TargetTag))
            return;
        AudioManager.GetInstance().PlayOneShot(inTarget);
        SetLook(onTarget);
        var control = LevelControl.control;
        if (control != null)
            control.Completed++;
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag(Moves.TargetTag))
            return;
        SetLook(notOnTarget);
        var control = LevelControl.control;
        if (control != null && control.Completed > 0)
            control.Completed--;
    }

    /// <summary>Counts the box as on a target when a target lies under its own position.</summary>
    public void checkIfInTarget()
    {
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        Physics2D.LinecastAll(World, here - LevelMove.ProbeReach, here + LevelMove.ProbeReach, hits);
        foreach (var hit in hits)
        {
            if (hit.Collider is { } collider && collider.GameObject.CompareTag(Moves.TargetTag))
            {
                var own = GetComponent<SpriteRenderer>();
                if (own.IsAlive())
                    own.Sprite = onTarget;
                var control = LevelControl.control;
                if (control != null)
                    control.Completed++;
                break;
            }
        }
        hits.Clear();
    }

    private void SetLook(Sprite? sprite)
    {
        var renderer = GameObject.GetComponentInChildren<SpriteRenderer>();
        if (renderer.IsAlive())
            renderer.Sprite = sprite;
    }
}
