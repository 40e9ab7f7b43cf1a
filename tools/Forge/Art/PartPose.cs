namespace Lawnguard.Forge.Art;

/// <summary>Angle in degrees, clockwise on screen; offset moves the joint; scale is about the joint.</summary>
internal readonly record struct PartPose(float Angle, float Dx = 0, float Dy = 0, float ScaleX = 1, float ScaleY = 1)
{
    public static readonly PartPose Rest = new(0);
}
