using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Services.Loading;

/// <summary>The splash's loading bar: grass revealed from the left under a sod cap that rolls, turns and shrinks along it.</summary>
public sealed class LoadBar : Behaviour
{
    public GameObject? rollCap;
    public GameObject? grass;

    /// <summary>The grass sprite's own fill: the share of its width shown from the left.</summary>
    public SpriteRenderer? grassMaterial;

    public void SetProgress(float progress)
    {
        var p = Math.Clamp(progress, 0f, 1f);
        if (grassMaterial is not null)
            grassMaterial.FillShare = p;
        if (rollCap is null)
            return;
        var cap = rollCap.Transform;
        cap.LocalPosition = new Vector3(-1.5f + (2.9f * p), 0.5f - (0.2f * p), 0f);
        cap.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -360f * p * MathF.PI / 180f);
        var scale = 1f - (0.5f * p);
        cap.LocalScale = new Vector3(scale, scale, 1f);
    }

    protected override void Awake()
    {
        grassMaterial = grass?.GetComponent<SpriteRenderer>();
        if (rollCap is not null)
            rollCap.Transform.LocalPosition = new Vector3(-1.5f, 0.5f, 0f);
    }
}
