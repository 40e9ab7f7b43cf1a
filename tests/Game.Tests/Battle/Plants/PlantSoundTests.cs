/*
 * Checks that shooting and making sun play the right clips, by looking through the audio manager's
 * live sources. Plants are placed on a night lawn, so the caps among them are awake and can act.
 * Shots are provoked by a still zombie, while sun is made by calling the method directly.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Templates;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Tests.Battle.Plants;

public sealed class PlantSoundTests : IDisposable
{
    private readonly PlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// A source counts only while it is alive, so a clip that has already ended is not found.
    /// </summary>
    private bool Played(string clip) =>
        AudioManager.GetInstance().soundSources.Exists(s => s.IsAlive() && s.Clip?.Name == clip);

    [Theory]
    [InlineData(PlantNames.PeaPod, PlantSounds.ShootName)]
    [InlineData(PlantNames.SplitCorn, PlantSounds.ShootName)]
    [InlineData(PlantNames.PuffCap, PlantSounds.PuffName)]
    [InlineData(PlantNames.Cactus, PlantSounds.SpikeName)]
    [InlineData(PlantNames.Starfruit, PlantSounds.StarName)]
    public void A_shot_plays_its_kind_of_sound(string plant, string clip)
    {
        var shooter = lawn.Plant(plant, 2, 2);
        Assert.False(Played(clip));
        lawn.StillZombie(shooter, 2, 1f);

        // The clip is short and its channel goes when it ends, so listen frame by frame.
        var heard = false;
        // Listens for up to 30 frames, half a second at 60 frames a second, and stops at the first
        // hit.
        for (var i = 0; i < 30 && !heard; i++)
        {
            lawn.Kit.Frames(1);
            heard = Played(clip);
        }

        Assert.True(heard);
    }

    [Fact]
    public void Making_sun_plays_the_chime_and_a_plant_without_a_clip_stays_silent()
    {
        var bloom = lawn.Plant(PlantNames.Sunbloom, 1, 0).GetComponent<PlantSun>()!;
        bloom.ProduceSun();
        Assert.True(Played(PlantSounds.SunName));

        var quiet = lawn.Plant(PlantNames.SunCap, 3, 0).GetComponent<SunShroom>()!;
        quiet.produceSound = null;
        // With no clip set, making sun must not open a source, so the number of sources stays the
        // same.
        var before = AudioManager.GetInstance().soundSources.Count;
        quiet.ProduceSun();
        Assert.Equal(before, AudioManager.GetInstance().soundSources.Count);
    }
}
