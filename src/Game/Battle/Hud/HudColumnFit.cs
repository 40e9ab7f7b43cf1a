using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>Keeps the sun counter and the shovel box against the view's left edge when the window changes shape mid-level.</summary>
public sealed class HudColumnFit : ShapeRefit
{
    public GameObject? SunLabel;
    public GameObject? ShovelBg;

    protected override void Fit()
    {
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
