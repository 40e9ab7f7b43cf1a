/*
 * Holds the fixed list of sound groups and looks one up by name. AudioForge takes the whole list
 * for a full run and calls Find for each name it is given.
 */
using Lawnguard.Forge.Audio.Battle;
using Lawnguard.Forge.Audio.Menus;
using Lawnguard.Forge.Audio.Music;
using Lawnguard.Forge.Audio.Ui;
using Lawnguard.Forge.Audio.Zombies;

namespace Lawnguard.Forge.Audio;

/// <summary>Every sound group Forge makes. A new group adds one line here.</summary>
internal static class AudioGroups
{
    /// <summary>
    /// Built once and shared; its order is also the order of the log lines in a full run.
    /// </summary>
    public static IReadOnlyList<IAudioGroup> All { get; } =
    [
        new UiSounds(),
        new MusicSounds(),
        new MenusSounds(),
        new BattleSounds(),
        new ZombieSounds(),
        new Cards.CardsSounds(),
        new Sun.SunSounds(),
        new Plants.PlantSounds(),
        new Modes.ModesSounds(),
        new BoxPush.BoxPushSounds(),
        new Maze.MazeSounds(),
    ];

    /// <summary>
    /// Case is ignored, so "Maze" finds "maze"; folders still take their name from the group
    /// itself. An unknown name throws, listing the valid ones.
    /// </summary>
    public static IAudioGroup Find(string name)
    {
        foreach (var group in All)
        {
            if (string.Equals(group.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return group;
            }
        }

        var names = new List<string>();
        foreach (var group in All)
        {
            names.Add(group.Name);
        }

        throw new ArgumentException($"no sound group named {name}; there are: {string.Join(", ", names)}");
    }
}
