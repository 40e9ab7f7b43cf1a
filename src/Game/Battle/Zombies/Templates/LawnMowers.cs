using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Zombies.Templates;

/// <summary>The lawn mower template and the helper that puts one at the left end of each chosen row.</summary>
public static class LawnMowers
{
    public const string Template = "LawnMower";
    public const float MowerX = -2.25f;

    /// <summary>The left edge of a mower's picture: the card bar keeps clear of it.</summary>
    public const float LeftReach = MowerX - 0.375f;
    public const float Speed = 4f;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(Template, () =>
        {
            var root = new GameObject(Template, world);
            TemplateParts.SpriteChild(root, "mower", "Zombies/mower", Vector3.Zero, 1005);
            root.AddComponent<SearchZombie>();
            var mower = root.AddComponent<MoverAttack>();
            mower.speed = Speed;
            mower.sound = ZombieSounds.Of(world).Mower;
            return root;
        });
    }

    /// <summary>One mower per row, rows 0..4 unless others are given; returns the mowers placed.</summary>
    public static List<MoverAttack> Place(World world, params int[] rows)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(rows);
        if (rows.Length == 0)
            rows = [0, 1, 2, 3, 4];
        var placed = new List<MoverAttack>();
        var template = world.Templates.Get(Template);
        if (template is null)
            return placed;
        foreach (var row in rows)
        {
            if (row < 0 || row >= StageMap.rowCount)
                continue;
            var copy = world.Instantiate(template, new Vector3(MowerX, StageMap.GetPlantPos(row, 0).Y, 0f), Quaternion.Identity);
            var mower = copy.GetComponent<MoverAttack>()!;
            mower.row = row;
            var renderer = copy.GetComponentInChildren<SpriteRenderer>();
            if (renderer is not null)
                renderer.SortingOrder = RowOrder.Of(row, RowOrder.Mower);
            placed.Add(mower);
        }
        return placed;
    }
}
