using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Fades, locks or lets the pointer through a whole subtree at once: alphas multiply down the tree,
/// and a group that does not interact or block makes every control below it do the same.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;

    /// <summary>Opacity of the subtree, 0 to 1; multiplied with the groups above.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Off, every control below ignores the pointer and shows its disabled look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer goes through the subtree to whatever lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
