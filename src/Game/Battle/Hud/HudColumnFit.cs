using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>Keeps the sun counter and the shovel box against the view's left edge when the window changes shape mid-level.</summary>
public sealed class HudColumnFit : Behaviour
{
    public GameObject? SunLabel;
    public GameObject? ShovelBg;

    private readonly ScreenShapeWatch shape = new();

    protected override void Awake() => shape.Changed(World.Platform);

    protected override void Update()
    {
        if (!shape.Changed(World.Platform))
            return;
        PlaceAtLocalX(SunLabel, HudColumn.CounterX(World));
        PlaceAtLocalX(ShovelBg, HudColumn.ShovelX(World));
    }

    private static void PlaceAtLocalX(GameObject? obj, float x)
    {
        if (!obj.IsAlive())
            return;
        var p = obj.Transform.LocalPosition;
        obj.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
