using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Battle.Zombies.Templates;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class BurstTests : IDisposable
{
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void A_burst_ends_when_its_object_is_switched_off_and_does_not_resume_when_it_is_back()
    {
        var pod = lawn.Plant(PlantNames.DoublePod, 2, 1);
        pod.GetComponent<PlantShoot>()!.interval = 0.2f;
        lawn.StillZombie(pod, 2, 5f);
        lawn.Watch(ProjectileTemplates.Pea, 1f / 60f);
        Assert.Single(lawn.Appeared);

        pod.SetActive(false);
        lawn.Watch(ProjectileTemplates.Pea, 0.1f);
        pod.SetActive(true);
        lawn.Watch(ProjectileTemplates.Pea, 0.3f);

        Assert.Single(lawn.Appeared);
    }

    [Fact]
    public void A_burst_due_while_the_last_is_still_going_runs_beside_it()
    {
        var pod = lawn.Plant(PlantNames.DoublePod, 1, 1);
        var shoot = pod.GetComponent<PlantShoot>()!;
        shoot.interval = 0.5f;
        shoot.cd = 0.3f;
        lawn.StillZombie(pod, 1, 5f);

        // Bursts start at 0, 0.3 and 0.6 s; their second peas follow each 0.5 s later.
        lawn.Watch(ProjectileTemplates.Pea, 0.85f);

        var times = lawn.Appeared.ConvertAll(a => a.Time - lawn.Appeared[0].Time);
        Assert.Equal(5, times.Count);
        float[] expected = [0f, 0.3f, 0.5f, 0.6f, 0.8f];
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], times[i], 0.04f);
    }
}
