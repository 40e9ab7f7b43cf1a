namespace Lawnguard.Forge.Art;

/// <summary>
/// Angle in degrees, clockwise on screen; offset moves the joint; scale is about the joint. A hidden part
/// is not drawn, and neither are the parts hanging from it.
/// </summary>
internal readonly record struct PartPose(float Angle, float Dx = 0, float Dy = 0, float ScaleX = 1, float ScaleY = 1, bool Hidden = false)
{
    public static readonly PartPose Rest = new(0);
}
