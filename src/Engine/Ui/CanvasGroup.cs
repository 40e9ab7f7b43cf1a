using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>
/// Fades, locks or lets the pointer through a whole subtree at once: alphas multiply down the tree,
/// and a group that does not interact or block makes every control below it do the same.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;
}
