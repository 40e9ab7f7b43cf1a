using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Lawn;

/// <summary>
/// A health bar goes with its owner, whatever way the owner goes: hidden the moment it dies (a
/// burnt body lies on the lawn a while, with no bar over its ashes), and destroyed with it when the
/// bar was made apart from the owner's own objects.
/// </summary>
public static class OwnedBar
{
    public static void Hide(GameObject? bar)
    {
        if (bar.IsAlive())
            bar.SetActive(false);
    }

    /// <summary>For the owner's destruction code: a bar outside its tree would otherwise stay behind.</summary>
    public static void Release(GameObject owner, GameObject? bar)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (bar.IsAlive() && !bar.Transform.IsChildOf(owner.Transform))
            owner.World.Destroy(bar);
    }
}
