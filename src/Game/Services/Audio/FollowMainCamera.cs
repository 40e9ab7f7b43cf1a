using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Services.Audio;

/// <summary>Keeps the sound service's object on the main camera, so its sounds are heard where the player looks.</summary>
public sealed class FollowMainCamera : Behaviour
{
    protected override void Update()
    {
        var camera = Camera.MainOf(World);
        if (camera is null)
            return;
        var p = camera.Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, 0f);
    }
}
