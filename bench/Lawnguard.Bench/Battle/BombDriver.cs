using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;

namespace Lawnguard.Bench.Battle;

/// <summary>
/// Plays the bombs of the one-off lawn: every second a tomato bomb, a fire carrot or a frost cap in
/// turn goes down on the lawn's front row of cells (taking the cell of whatever stood there), and
/// every zombie burnt or swallowed is replaced, so the lawn keeps its 150.
/// </summary>
internal sealed class BombDriver : Behaviour
{
    private static readonly string[] Bombs = [PlantNames.TomatoBomb, PlantNames.FireCarrot, PlantNames.FrostCap];

    private int frame;
    private int next;
    private int spawned = 150;

    protected override void Update()
    {
        var model = GameModel.GetInstance();
        if (++frame % 60 == 0)
        {
            var row = next % StageMap.rowCount;
            var cell = model.map[row, StageMap.colCount - 1];
            if (cell.IsAlive())
            {
                model.map[row, StageMap.colCount - 1] = null;
                World.Destroy(cell);
            }
            var bomb = World.Instantiate(World.Templates.Get(Bombs[next % Bombs.Length])!, StageMap.GetPlantPos(row, StageMap.colCount - 1), Quaternion.Identity);
            bomb.GetComponent<PlantGrow>()!.grow(row, StageMap.colCount - 1);
            next++;
        }
        for (var row = 0; row < StageMap.rowCount; row++)
        {
            while (model.zombieLists[row].Count < 30)
                LawnBench.SpawnZombie(World, model, row, spawned++);
        }
    }
}
