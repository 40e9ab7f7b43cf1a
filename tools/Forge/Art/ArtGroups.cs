/*
 * Builds the art groups once, as instances shared by all callers, and finds one by name. Names
 * reads the same list to tell Find's caller which names exist.
 */
using Lawnguard.Forge.Art.BattleHud;
using Lawnguard.Forge.Art.Dev;
using Lawnguard.Forge.Art.Lawn;
using Lawnguard.Forge.Art.Menus;
using Lawnguard.Forge.Art.Ui;
using Lawnguard.Forge.Art.Zombies;

namespace Lawnguard.Forge.Art;

/// <summary>Every art group Forge draws. A new group adds one line here.</summary>
internal static class ArtGroups
{
    /// <summary>
    /// ArtForge.Write refuses two books with the same atlas name, so each instance here needs its
    /// own Name, the two ZombieLooksArt included.
    /// </summary>
    public static IReadOnlyList<IArtGroup> All { get; } =
    [
        new UiArt(),
        new DevArt(),
        new LawnArt(),
        new BattleHudArt(),
        new MenusArt(),
        new ZombiePartsArt(),
        new PlantPartsArt(),
        new ZombieLooksArt(night: false),
        new ZombieLooksArt(night: true),
        new Cards.CardsArt(),
        new Sun.SunArt(),
        new Plants.PlantsArt(),
        new Modes.ModesArt(),
        new Blasts.BlastsArt(),
        new BoxPush.BoxPushArt(),
        new Maze.MazeArt(),
    ];

    /// <summary>
    /// Case is ignored and the first match in list order wins; an unknown name throws with the
    /// valid ones listed.
    /// </summary>
    public static IArtGroup Find(string name)
    {
        foreach (var group in All)
        {
            if (string.Equals(group.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return group;
            }
        }

        throw new ArgumentException($"no art group named {name}; there are: {string.Join(", ", Names())}");
    }

    public static IEnumerable<string> Names()
    {
        foreach (var group in All)
        {
            yield return group.Name;
        }
    }
}
