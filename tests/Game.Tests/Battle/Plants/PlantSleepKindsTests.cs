/*
 * Checks which plants sleep by day, using the game's own templates on a lawn set to day or night.
 * Caps are compared through their animator and, where they have one, their working component; the
 * other plants must have no sleep component and must be working by day. Each case builds its own
 * lawn because the time of day is chosen when the lawn is made.
 */
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class PlantSleepKindsTests
{
    /// <summary>
    /// Returns the shooting or the sun-making component, whichever the plant has, or null when it
    /// has neither; the caller then checks only the animator.
    /// </summary>
    private static Behaviour? Worker(GameObject plant) =>
        (Behaviour?)plant.GetComponent<PlantShootAttack>() ?? plant.GetComponent<SunShroom>();

    [Theory]
    [InlineData(PlantNames.PuffCap, true)]
    [InlineData(PlantNames.PuffCap, false)]
    [InlineData(PlantNames.SunCap, true)]
    [InlineData(PlantNames.SunCap, false)]
    [InlineData(PlantNames.ToxicCap, true)]
    [InlineData(PlantNames.ToxicCap, false)]
    public void The_caps_sleep_on_day_lawns_and_work_at_night(string cap, bool day)
    {
        using var lawn = new PlantLawn(day);
        var plant = lawn.Plant(cap, 2, 2);

        // Sleep sets in during the frames after placing, so the state is read a few frames later.
        lawn.Kit.Frames(3);

        var animator = plant.Transform.Find("plant")!.GameObject.GetComponent<Animator>()!;
        Assert.Equal(day, animator.GetBool("isSleeping"));
        Assert.Equal(day ? PlantLooks.Sleep : PlantLooks.Idle, animator.CurrentStateName);
        var worker = Worker(plant);
        if (worker is not null)
            Assert.Equal(!day, worker.Enabled);
    }

    [Theory]
    [InlineData(PlantNames.PeaPod)]
    [InlineData(PlantNames.Sunbloom)]
    [InlineData(PlantNames.Torchwood)]
    [InlineData(PlantNames.Cactus)]
    public void Plants_that_are_not_caps_work_by_day(string name)
    {
        using var lawn = new PlantLawn(day: true);
        var plant = lawn.Plant(name, 1, 1);

        lawn.Kit.Frames(3);

        Assert.Null(plant.GetComponent<PlantSleep>());
        var components = new List<Behaviour>();
        foreach (var c in plant.GetComponents<Behaviour>())
        {
            // Gathers whatever placing starts, leaving out health, which says nothing about the
            // plant doing its job.
            if (c is IStartWork && c is not PlantHealthy)
                components.Add(c);
        }
        // Assert.All passes on an empty list, so this keeps the next check from succeeding with
        // nothing in it.
        Assert.NotEmpty(components);
        Assert.All(components, c => Assert.True(c.Enabled));
    }
}
