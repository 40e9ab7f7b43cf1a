using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>The shovel box: the shovel picture, its resting pose, the tilt while it is held.</summary>
public sealed class Shovel : Behaviour, ISelectMessage
{
    /// <summary>Width per height below which the taller layout puts the HUD's top row higher.</summary>
    public const float TallRatio = 1.334f;

    public GameObject? shovel;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;

    // The box rides on the camera, so the resting pose is kept relative to the box as well.
    private Vector3 startLocalPosition;
    private Quaternion startLocalRotation = Quaternion.Identity;

    protected override void Awake()
    {
        if (shovel is null)
            return;
        startPosition = shovel.Transform.Position;
        startRotation = shovel.Transform.Rotation;
        startLocalPosition = shovel.Transform.LocalPosition;
        startLocalRotation = shovel.Transform.LocalRotation;
    }

    /// <summary>Taken: the picture tilts by 45 degrees in its own axes.</summary>
    public void OnSelect() => shovel?.Transform.Rotate(new Vector3(0f, 0f, 45f), Space.Self);

    /// <summary>Put back at rest, at the height of the HUD's top row for this screen.</summary>
    public void CancelSelected()
    {
        if (shovel is null)
            return;
        shovel.Transform.LocalPosition = startLocalPosition;
        shovel.Transform.LocalRotation = startLocalRotation;
        var p = shovel.Transform.Position;
        shovel.Transform.Position = new Vector3(p.X, RestY(World), p.Z);
    }

    public static float RestY(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return DeviceShape.Aspect(world.Platform) < TallRatio ? 3.18f : 2.82f;
    }
}
