using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>
/// The level's progress bar. It fills from the right: the child "head" walks from local x 0.69
/// (empty) to -0.69 (full), and the filled bar (child "full") shows to the right of it. Sprites are
/// revealed from their left only, so the fill is drawn by its complement: the empty track (child
/// "full/empty") covers the left 1 - p of the bar. Huge waves get flags along it.
/// </summary>
public sealed class ProgressBar : Behaviour
{
    public const float EmptyX = 0.69f;
    public const float Length = 1.38f;

    public GameObject? flagPrefab;

    /// <summary>The empty track over child "full": its fill share (1 - p) plays the part of the fill shader.</summary>
    public SpriteRenderer? progressMaterial;

    public GameObject? head;

    /// <summary>The share shown now.</summary>
    public float Progress { get; private set; }

    protected override void Awake()
    {
        progressMaterial = Transform.Find("full/empty")?.GameObject.GetComponent<SpriteRenderer>();
        head = Transform.Find("head")?.GameObject;
    }

    /// <summary>Shows share <paramref name="p"/>, clamped to [0, 1]; a share that is not a number shows empty.</summary>
    public void SetProgress(float p)
    {
        Progress = Clamp(p);
        p = Clamp(p);
        if (progressMaterial.IsAlive())
            progressMaterial.FillShare = 1f - p;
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
