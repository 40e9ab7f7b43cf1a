/*
 * Plays a whole day-lawn battle headlessly: mowers in place, two pea pods in each of five rows,
 * ten zombies walking in. The host steps frames until the model reports no zombies, then the test
 * checks that the pods held and the mowers stood still. The fixture's one lawn is built per test
 * and disposed after it.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Battle.Zombies.Templates;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class PeaPodScenarioTests : IDisposable
{
    private readonly PlantLawn lawn = new(day: true);

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void Pea_pods_across_the_lawn_hold_off_a_wave_of_plain_zombies_without_a_mower()
    {
        LawnMowers.Place(lawn.World);
        var pods = new List<GameObject>();
        for (var row = 0; row < 5; row++)
        {
            pods.Add(lawn.Plant(PlantNames.PeaPod, row, 0));
            pods.Add(lawn.Plant(PlantNames.PeaPod, row, 1));
        }
        var wave = new List<ZombieHealthy>();
        // Two zombies go to each row, i and i + 5, and x grows from 6.3 to 8.55 so they arrive
        // staggered.
        for (var i = 0; i < 10; i++)
            wave.Add(lawn.Kit.Spawn(i % 2 == 0 ? "DayZombie1" : "DayZombie2", i % 5, 6.3f + (i * 0.25f)).GetComponent<ZombieHealthy>()!);

        Assert.True(lawn.Kit.Host.RunUntil(() => !lawn.Model.HasZombies(), 90f));

        Assert.All(wave, z => Assert.True(z.IsDead));
        Assert.All(pods, p => Assert.True(p.IsAlive()));
        Assert.All(pods, p => Assert.True(p.GetComponent<PlantShoot>()!.Enabled));
        var mowers = new List<MoverAttack>();
        foreach (var o in lawn.World.Objects)
        {
            if (o.IsAlive() && o.GetComponent<MoverAttack>() is { } mower)
                mowers.Add(mower);
        }
        Assert.Equal(5, mowers.Count);
        Assert.All(mowers, m => Assert.False(m.isMoving));
        // Gives peas still in flight time to end, so the row lists can be checked for leftovers.
        lawn.Kit.Seconds(3f);
        Assert.All(lawn.Model.bulletLists, list => Assert.Empty(list));
        Assert.Equal(0, lawn.Kit.Host.Log.ErrorCount);
    }
}
