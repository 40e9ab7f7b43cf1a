using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Plants;

/// <summary>The hole a pumpkin blast leaves: it holds its cell, so nothing can be planted there, for <see cref="leftTime"/> seconds.</summary>
public class Crater : Behaviour, IStartWork
{
    public float leftTime;
    public PlantGrow? plantGrow;

    protected override void Awake() => plantGrow = GetComponent<PlantGrow>();

    public void StartWork() => Invoke(nameof(DoDestroy), leftTime);

    public void DoDestroy()
    {
        // Only its own cell: a shell round the blast keeps the cell it holds.
        plantGrow?.ClearCell();
        Destroy(GameObject);
    }
}
