using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Modes;

namespace Lawnguard.Game.Battle.Plants.Bowling;

/// <summary>Turns a rolling nut's picture one full turn clockwise for every world unit it travels to the right.</summary>
public sealed class PlantRoll : Behaviour, IBowlingStart
{
    protected override void Awake() => Enabled = false;

    public void StartBowling(int row, bool isRollingNut) => Enabled = true;

    protected override void Update() => Transform.Rotation = Euler.FromZ(Degrees(Transform.Position.X));

    /// <summary>The picture's turn at world x: the fraction of a unit past the last whole one, clockwise.</summary>
    public static float Degrees(float x) => (MathF.Truncate(x) - x) * 360f;
}
