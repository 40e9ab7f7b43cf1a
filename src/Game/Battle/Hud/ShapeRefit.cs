using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>
/// A piece of a lawn's layout that is laid out again when the window changes shape mid-level; the
/// shape it was built at counts as seen, so nothing moves until the shape really changes.
/// </summary>
public abstract class ShapeRefit : Behaviour
{
    private readonly ScreenShapeWatch shape = new();

    /// <summary>Lays the piece out for the screen as it is now.</summary>
    protected abstract void Fit();

    protected override void Awake() => shape.Changed(World.Platform);

    protected override void Update()
    {
        if (shape.Changed(World.Platform))
            Fit();
    }
}
