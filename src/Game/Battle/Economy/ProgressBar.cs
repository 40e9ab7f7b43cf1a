using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Economy;

/// <summary>
/// The level's progress bar: the child "full" is revealed by its fill share and the child "head"
/// walks from local x 0.69 (empty) to -0.69 (full); huge waves get flags along it.
/// </summary>
public sealed class ProgressBar : Behaviour
{
    public const float EmptyX = 0.69f;
    public const float Length = 1.38f;

    public GameObject? flagPrefab;

    /// <summary>The fill of child "full": its renderer's fill share plays the part of the fill shader.</summary>
    public SpriteRenderer? progressMaterial;

    public GameObject? head;

    protected override void Awake()
    {
        progressMaterial = Transform.Find("full")?.GameObject.GetComponent<SpriteRenderer>();
        head = Transform.Find("head")?.GameObject;
    }

    /// <summary>Shows share <paramref name="p"/>, clamped to [0, 1]; a share that is not a number shows empty.</summary>
    public void SetProgress(float p)
    {
        p = Clamp(p);
        if (progressMaterial.IsAlive())
            progressMaterial.FillShare = p;
        if (head.IsAlive())
            head.Transform.LocalPosition = new Vector3(EmptyX - (Length * p), 0.03f, 0f);
    }

    /// <summary>Adds one flag per share; flags already on the bar stay.</summary>
    public void InitWithFlag(float[] fractions)
    {
        ArgumentNullException.ThrowIfNull(fractions);
        if (!flagPrefab.IsAlive())
        {
            if (fractions.Length > 0)
                Log.Warning("ProgressBar has no flag template");
            return;
        }
        foreach (var f in fractions)
        {
            var flag = World.Instantiate(flagPrefab, Transform);
            flag.Transform.LocalPosition = new Vector3(EmptyX - (Length * Clamp(f)), 0.06f, 0f);
        }
    }

    // NaN would otherwise pass through both comparisons and reach the drawing.
    private static float Clamp(float p) => float.IsNaN(p) ? 0f : Math.Clamp(p, 0f, 1f);
}
