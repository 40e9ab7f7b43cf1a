using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>
/// The HUD's left column for the screen's shape, worked out when a battle scene is built and again
/// when the window changes shape: the sun counter and the shovel box along the view's left edge, and
/// the card bar under them, scaled so it never reaches the lawn mowers (on a 4:3 screen the house
/// side is narrow). Canvas units are 1080 to the screen's height, as the battle's canvases lay out.
/// </summary>
public static class HudColumn
{
    /// <summary>Canvas units between the view's left edge and the column.</summary>
    public const float Margin = 8f;

    /// <summary>Canvas units kept free between the card bar and what it must not cover.</summary>
    public const float ReachGap = 6f;

    /// <summary>The cards' scale where the room allows (ten of them fit under the top row).</summary>
    public const float MaxCardScale = 0.78f;

    /// <summary>Below this the cards would be too small to press; no screen the game lays out comes near it.</summary>
    public const float MinCardScale = 0.3f;

    public const float CounterHalfWidth = 0.375f;

    /// <summary>The shovel box stands this far right of the counter.</summary>
    public const float ShovelFromCounter = 1.1f;

    /// <summary>Half the view's width in world units once the camera is fitted.</summary>
    public static float ViewHalfWidth(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return CameraFit.CameraSize(CameraFit.IsTall(world)) * DeviceShape.Aspect(world.Platform);
    }

    /// <summary>Canvas units per world unit once the camera is fitted.</summary>
    public static float UnitsPerWorld(World world) => 540f / CameraFit.CameraSize(CameraFit.IsTall(world));

    /// <summary>The counter's x from the camera: its left edge <see cref="Margin"/> in from the view's.</summary>
    public static float CounterX(World world) => -ViewHalfWidth(world) + (Margin / UnitsPerWorld(world)) + CounterHalfWidth;

    public static float ShovelX(World world) => CounterX(world) + ShovelFromCounter;

    /// <summary>
    /// The cards' scale: a card <paramref name="cardWidth"/> canvas units wide, put <see cref="Margin"/>
    /// in from the left edge, ends <see cref="ReachGap"/> short of world x <paramref name="reachLeft"/>
    /// while the camera looks at the lawn.
    /// </summary>
    public static float CardScale(World world, float reachLeft, float cardWidth)
    {
        var viewLeft = CameraFit.LawnView.X - ViewHalfWidth(world);
        var room = ((reachLeft - viewLeft) * UnitsPerWorld(world)) - Margin - ReachGap;
        return Math.Clamp(room / cardWidth, MinCardScale, MaxCardScale);
    }
}
