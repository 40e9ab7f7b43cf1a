using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Plants;

/// <summary>
/// Shipped stages played on the headless host with a simple line-up set out as the battle starts
/// (the same plants the window scripts in docs/ plant one by one): each must end in a win.
/// </summary>
public sealed class LevelWinTests
{
    public static TheoryData<int, string[]> LineUps => new()
    {
        // Level 1: plain zombies; two pods a row.
        { 1, [PlantNames.PeaPod, PlantNames.PeaPod] },
        // Level 3: cones as well; a stone nut ahead of the pods.
        { 3, [PlantNames.Sunbloom, PlantNames.PeaPod, PlantNames.PeaPod, "", "", PlantNames.StoneNut] },
        // Level 9, the first night: sun caps, a pod, a double pod and a frost pod a row.
        { 9, [PlantNames.SunCap, PlantNames.PeaPod, PlantNames.DoublePod, PlantNames.FrostPod] },
    };

    [Theory]
    [MemberData(nameof(LineUps))]
    public void A_level_is_won_with_its_own_plants_and_no_plant_breaks_a_rule_on_the_way(int level, string[] columns)
    {
        using var game = new BattleHarness();
        game.Settings.Level = level;
        game.Load();
        game.RunToBattle();
        var plants = new List<GameObject>();
        for (var row = 0; row < StageMap.rowCount; row++)
        {
            for (var col = 0; col < columns.Length; col++)
            {
                if (columns[col].Length == 0)
                    continue;
                var plant = game.World.Instantiate(game.World.Templates.Get(columns[col])!, StageMap.GetPlantPos(row, col), Quaternion.Identity);
                plant.GetComponent<PlantGrow>()!.grow(row, col);
                plants.Add(plant);
            }
        }

        var won = game.Host.RunUntil(() => game.Menu.MsgWin!.ActiveSelf || game.Menu.MsgWinWithCard!.ActiveSelf || game.Menu.MsgLoss!.ActiveSelf, 400f);

        Assert.True(won, "the level did not end");
        Assert.False(game.Menu.MsgLoss!.ActiveSelf, "the level was lost");
        Assert.Equal(1, game.Settings.levelCompleted[level - 1]);
        Assert.Equal(0, game.ZombieCount());
        Assert.Equal(0, game.Host.Log.ErrorCount);
        // The front line held: most of the plants are still standing.
        Assert.True(plants.FindAll(p => p.IsAlive()).Count * 2 > plants.Count);
        Assert.Contains(plants, p => p.IsAlive() && p.GetComponent<PlantShoot>() is { Enabled: true });
    }
}
