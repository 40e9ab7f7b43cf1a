using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Drawing;

/// <summary>
/// Something a camera draws: sprites and world-space text. While enabled and active it sits in its
/// world's <see cref="RendererRegistry"/>, so drawing a frame walks one list instead of the objects.
/// </summary>
public abstract class Renderer : Behaviour, ISortingOrder
{
    private static long nextSerial;

    internal int registryIndex = -1;

    /// <summary>Drawing order among renderers: higher draws on top; ties go by <see cref="Serial"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Creation order, the tie-break between equal sorting orders.</summary>
    public long Serial { get; private set; } = Interlocked.Increment(ref nextSerial);

    /// <summary>Joins the world's renderers, so cameras draw it.</summary>
    protected internal override void OnEnable() => RendererRegistry.Of(World).Add(this);

    /// <summary>Leaves the world's renderers.</summary>
    protected internal override void OnDisable() => RendererRegistry.Of(World).Remove(this);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        registryIndex = -1;
        Serial = Interlocked.Increment(ref nextSerial);
    }
}
