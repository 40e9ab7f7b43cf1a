/*
 * Checks the looping bite sound that ZombieAttack plays through its attackAudio channel: it runs
 * while a plant is eaten, ends with the plant or the zombie, and StopAttack spares a sound that
 * belongs to the zombie itself. EatingZombie brings a zombie to the point of eating, and the tests
 * then keep the channel in a local so they can still judge it with Stopped after its owner is
 * gone.
 */
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Zombies;
using Lawnguard.Game.Tests.Support;

namespace Lawnguard.Game.Tests.Battle.Zombies;

public sealed class ZombieSoundTests : IDisposable
{
    private readonly LawnKit lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Asserts that the loop is already playing before it returns, so a later check that it stopped
    /// cannot pass on a sound that never began. The clip is set before the frames run because
    /// eating starts within them.
    /// </summary>
    private (GameObject Zombie, ZombieAttack Attack) EatingZombie(int plantHp = 1000)
    {
        lawn.Plant(2, 3, hp: plantHp);
        var zombie = lawn.Spawn("DayZombie1", 2, StageMap.GetPlantPos(2, 3).X + 0.1f);
        var attack = zombie.GetComponent<ZombieAttack>()!;
        attack.attackSound = AudioClip.Silent("bite", 0.5f);
        lawn.Frames(2);
        Assert.NotNull(attack.attackAudio);
        Assert.True(attack.attackAudio.IsPlaying);
        Assert.True(attack.attackAudio.Loop);
        return (zombie, attack);
    }

    /// <summary>
    /// A destroyed source counts as stopped, and IsAlive is asked first so IsPlaying is read only
    /// from a live one.
    /// </summary>
    private static bool Stopped(AudioSource channel) => !channel.IsAlive() || !channel.IsPlaying;

    [Fact]
    public void The_bite_loop_plays_while_eating_and_stops_when_the_plant_is_gone()
    {
        var (_, attack) = EatingZombie(plantHp: 150);
        var channel = attack.attackAudio!;

        lawn.Seconds(2.2f);   // two bites: 150 → 50 → -50

        Assert.True(Stopped(channel));
    }

    [Theory]
    [InlineData(true)]    // removed with every other zombie at a won mode
    [InlineData(false)]   // killed: the body goes after 1.5 s
    public void A_zombie_that_goes_away_while_eating_stops_its_bite_loop(bool removed)
    {
        var (zombie, attack) = EatingZombie();
        var channel = attack.attackAudio!;

        if (removed)
            lawn.World.Destroy(zombie);
        else
            zombie.GetComponent<ZombieHealthy>()!.Damage(1000);
        // Two frames are far shorter than the 1.5 s the body stays, so in the killed case the loop
        // has to end at death and not with the body.
        lawn.Frames(2);

        Assert.True(Stopped(channel));
    }

    [Fact]
    public void Stopping_the_attack_leaves_the_zombies_own_sound_alone()
    {
        var zombie = lawn.Spawn("DayZombie1", 2, 4f);
        var own = zombie.AddComponent<AudioSource>();
        own.Clip = AudioClip.Silent("own", 2f);
        own.Play();
        var attack = zombie.GetComponent<ZombieAttack>()!;
        // The zombie's own source is placed in the attack's field without any eating, so
        // StopAttack meets a channel it did not start.
        attack.attackAudio = own;

        attack.StopAttack();
        lawn.Frames(2);

        Assert.True(own.IsAlive());
        Assert.True(own.IsPlaying);
    }
}
