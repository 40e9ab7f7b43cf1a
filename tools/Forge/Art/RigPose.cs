namespace Lawnguard.Forge.Art;

/// <summary>The transforms of one frame; parts not named stay at rest.</summary>
internal sealed class RigPose
{
    private readonly Dictionary<string, PartPose> parts = new(StringComparer.Ordinal);

    public RigPose Set(string part, float angle, float dx = 0, float dy = 0, float scaleX = 1, float scaleY = 1)
    {
        parts[part] = new PartPose(angle, dx, dy, scaleX, scaleY);
        return this;
    }

    /// <summary>Leaves the part (and its children) out of this frame, keeping any transform set for it.</summary>
    public RigPose Hide(string part)
    {
        parts[part] = Of(part) with { Hidden = true };
        return this;
    }

    public PartPose Of(string part) => parts.TryGetValue(part, out var pose) ? pose : PartPose.Rest;
}
