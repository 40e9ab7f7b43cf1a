using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.Zombies;

/// <summary>A lost head: tumbles down to the ground beside the body and lies there until it is removed.</summary>
public class FallingHead : Behaviour
{
    public float drop = 1.05f;
    public float fallTime = 0.45f;
    public float turnDegrees = 100f;
    public AudioClip? popSound;

    private float elapsed;

    protected override void Start()
    {
        if (popSound is not null)
            AudioManager.GetInstance().PlayOneShot(popSound);
    }

    protected override void Update()
    {
        if (elapsed >= fallTime)
            return;
        var dt = Math.Min(World.Time.DeltaTime, fallTime - elapsed);
        elapsed += dt;
        var t = elapsed / fallTime;
        // Falling accelerates: distance grows with t squared.
        var previous = (elapsed - dt) / fallTime;
        Transform.Translate(-0.1f * dt / fallTime, -drop * ((t * t) - (previous * previous)), 0f, Space.World);
        Transform.Rotate(new System.Numerics.Vector3(0f, 0f, turnDegrees * dt / fallTime), Space.World);
    }
}
