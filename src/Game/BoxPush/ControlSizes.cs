using System.Numerics;

namespace Lawnguard.Game.BoxPush;

/// <summary>The size of the on-screen pad and buttons for the screen, and where each sits on its corner.</summary>
public static class ControlSizes
{
    public const float Small = 8f;
    public const float Large = 12f;

    /// <summary>Large on a phone held sideways (height over width 0.67 or less), small on tablets and squarer screens.</summary>
    public static float JoystickSize(bool tablet, int screenWidth, int screenHeight)
    {
        if (tablet || screenWidth <= 0)
            return Small;
        return screenHeight / (float)screenWidth > 0.67f ? Small : Large;
    }

    public static Vector2 PadPosition => new(50f, 50f);

    public static Vector2 SolvePosition(float size) => size == Large ? new Vector2(-50f, 425f) : new Vector2(-25f, 325f);

    public static Vector2 UndoPosition(float size) => size == Large ? new Vector2(-50f, 175f) : new Vector2(-25f, 125f);

    public static Vector3 Scale(float size) => new(size / 10f, size / 10f, 1f);
}
