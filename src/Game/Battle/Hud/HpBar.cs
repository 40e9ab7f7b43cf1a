using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Hud;

/// <summary>A plain bar scaled to <see cref="hpPercent"/>, kept flush with its left end.</summary>
public sealed class HpBar : Behaviour
{
    public float hpPercent = 1f;

    protected override void Update()
    {
        Transform.LocalPosition = new Vector3(-0.25f * (1f - hpPercent), 0f, 0f);
        Transform.LocalScale = new Vector3(hpPercent, 1f, 1f);
    }
}
