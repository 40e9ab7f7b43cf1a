using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Battle.Plants.Bowling;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Battle.SeedCards.Templates;

namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>Registers the modes' own templates: the star mark and the bowling nuts' cards.</summary>
public static class ModePiecesSetup
{
    public const string StarMarkTemplate = "SeeingStarMark";
    public const string StarMarkSprite = "Modes/star_mark";

    /// <summary>On the grass, under every plant of the lawn.</summary>
    public const int StarMarkOrder = 950;

    /// <summary>The nuts' cards: free on the belt, so no price and no recharge.</summary>
    public static readonly IReadOnlyList<CardEntry> NutCards =
    [
        new(BowlingTemplates.TreeNut, 0, 0f,
            "坚果保龄球：滚过草坪，撞到僵尸就弹开。", "Rolling Nut: rolls across the lawn and bounces off every zombie it hits.", "堅果保齡球：滾過草坪，撞到殭屍就彈開。"),
        new(BowlingTemplates.BombNut, 0, 0f,
            "爆炸坚果：滚到僵尸面前就爆炸。", "Bomb Nut: rolls until it meets a zombie, then blows up everything around it.", "爆炸堅果：滾到殭屍面前就爆炸。"),
    ];

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        foreach (var entry in NutCards)
            world.Templates.Register(entry.TemplateName, () => CardTemplates.Build(world, entry));
        world.Templates.Register(StarMarkTemplate, () =>
        {
            var mark = new GameObject(StarMarkTemplate, world) { Tag = PlantGrow.StarMarkTag };
            TemplateParts.SpriteChild(mark, "mark", StarMarkSprite, System.Numerics.Vector3.Zero, StarMarkOrder);
            return mark;
        });
    }
}
