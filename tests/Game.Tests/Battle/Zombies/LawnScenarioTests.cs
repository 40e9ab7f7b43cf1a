/*
 * Runs a whole small battle: ten pea pods in two columns against ten plain zombies, with a mower
 * waiting in each row. The zombies must all die without a plant being lost or a mower starting,
 * and afterwards no bullets or logged errors may remain.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Battle.Zombies.Templates;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Zombies;

public sealed class LawnScenarioTests : IDisposable
{
    private readonly LawnKit lawn = new();

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void Two_columns_of_pea_pods_hold_off_a_wave_of_plain_zombies()
    {
        lawn.AddCamera();
        LawnMowers.Place(lawn.World);
        // Registered before the first Plant call, which then finds the name and uses this version
        // with its shooter instead of making a plain plant.
        lawn.World.Templates.Register("TestPod", () =>
        {
            var root = PlantTemplateBuilder.Build(lawn.World, "TestPod", 300, null);
            root.AddComponent<SearchZombie>();
            root.AddComponent<StandInShooter>();
            return root;
        });
        var pods = new List<GameObject>();
        for (var row = 0; row < 5; row++)
        {
            for (var col = 0; col < 2; col++)
                pods.Add(lawn.Plant(row, col, name: "TestPod"));
        }
        var wave = new List<ZombieHealthy>();
        // Rows repeat every five, so each gets two zombies 1.25 apart: row 0 has one at 6.3 and
        // one at 7.55, of different kinds.
        for (var i = 0; i < 10; i++)
            wave.Add(lawn.Spawn(i % 2 == 0 ? "DayZombie1" : "DayZombie2", i % 5, 6.3f + (i * 0.25f)).GetComponent<ZombieHealthy>()!);
        var mowers = lawn.World.Objects.Count(o => o.IsAlive() && o.Name == LawnMowers.Template);

        Assert.True(lawn.Host.RunUntil(() => !lawn.Model.HasZombies(), 90f));

        Assert.All(wave, z => Assert.True(z.IsDead));
        Assert.All(pods, p => Assert.True(p.IsAlive()));
        // An equal count of mowers that are not moving means none was used up or set off by a
        // zombie getting through.
        Assert.Equal(mowers, lawn.World.Objects.Count(o => o.IsAlive() && o.Name == LawnMowers.Template && !o.GetComponent<MoverAttack>()!.isMoving));
        // Gives peas still in flight time to leave the lawn before the lists are checked.
        lawn.Seconds(3f);
        Assert.All(lawn.Model.bulletLists, list => Assert.Empty(list));
        Assert.Equal(0, lawn.Host.Log.ErrorCount);
    }
}
