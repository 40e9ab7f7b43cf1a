using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>The camera size and HUD heights for the screen's shape: tall screens (below 1.334, 4:3 included) see more.</summary>
public static class CameraFit
{
    /// <summary>Where the camera looks at the lawn: before the opening pan, and from the card choice on.</summary>
    public static readonly Vector3 LawnView = new(1.1f, 0f, -1f);

    public const float WideRatio = 1.334f;

    public static bool IsTall(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var height = world.Platform.ScreenHeight;
        return height > 0 && world.Platform.ScreenWidth / (float)height < WideRatio;
    }

    public static float CameraSize(bool tall) => tall ? 3.35f : 3f;

    public static float TopY(bool tall) => tall ? 3.18f : 2.82f;

    public static float BottomY(bool tall) => tall ? -3.14f : -2.8f;

    public static float SlotMachineY(bool tall) => tall ? 2.81f : 2.45f;

    public static void SetCameraSize(World world, bool tall)
    {
        var camera = Camera.MainOf(world);
        if (camera.IsAlive())
            camera.OrthographicSize = CameraSize(tall);
    }

    /// <summary>
    /// Fits the camera and the battle HUD's heights to the screen as it is now: the top row, the slot
    /// machine under it and the bar at the bottom. Unset objects are skipped, so it serves every lawn
    /// and the plain follower alike.
    /// </summary>
    public static void FitHud(World world, GameObject? sunLabel, GameObject? shovelBg, GameObject? slotMachine, GameObject? progressBar)
    {
        var tall = IsTall(world);
        SetCameraSize(world, tall);
        PlaceAtHeight(shovelBg, TopY(tall));
        PlaceAtHeight(sunLabel, TopY(tall));
        PlaceAtHeight(slotMachine, SlotMachineY(tall));
        PlaceAtHeight(progressBar, BottomY(tall));
    }

    /// <summary>Moves an object to world height <paramref name="y"/>, keeping its x and z; an unset object is skipped.</summary>
    public static void PlaceAtHeight(GameObject? obj, float y)
    {
        if (!obj.IsAlive())
            return;
        var p = obj.Transform.Position;
        obj.Transform.Position = new Vector3(p.X, y, p.Z);
    }

    /// <summary>Keeps <paramref name="follower"/> on the camera's x and y, at z 0.</summary>
    public static void Follow(World world, Transform follower)
    {
        ArgumentNullException.ThrowIfNull(follower);
        var camera = Camera.MainOf(world);
        if (!camera.IsAlive())
            return;
        var c = camera.Transform.Position;
        follower.Position = new Vector3(c.X, c.Y, 0f);
    }
}
