using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The pictures the bombs leave in the air, each a clip played once ("Blasts/&lt;name&gt;/blast", art
/// group "blasts"): the tomato bomb's and the spud mine's, lettered in English and in Chinese, the
/// pumpkin's mushroom cloud, the frost cap's ice burst and the fire carrot's row of fire.
/// </summary>
public static class BlastTemplates
{
    public const string TomatoBombEN = "TomatoBombEffectEN";
    public const string TomatoBombCN = "TomatoBombEffectCN";
    public const string SpudMineEN = "SpudMineEffectEN";
    public const string SpudMineCN = "SpudMineEffectCN";
    public const string PumpkinBlast = "PumpkinBlastEffect";
    public const string FrostCap = "FrostCapEffect";
    public const string FireCarrot = "FireCarrotEffect";

    public const string BlastState = "blast";

    /// <summary>Over every plant, zombie and sun of the lawn: the frost covers the whole lawn.</summary>
    public const int FrostOrder = 11000;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Effect(world, TomatoBombEN, "TomatoBombEN", RowOrder.Of(0, 1));
        Effect(world, TomatoBombCN, "TomatoBombCN", RowOrder.Of(0, 1));
        Effect(world, SpudMineEN, "SpudMineEN", RowOrder.Of(0, 1));
        Effect(world, SpudMineCN, "SpudMineCN", RowOrder.Of(0, 1));
        Effect(world, PumpkinBlast, "PumpkinBlast", RowOrder.Of(0, 1));
        Effect(world, FrostCap, "FrostCap", FrostOrder);
        Effect(world, FireCarrot, "FireCarrot", RowOrder.Of(0, 1));
    }

    public static string Clip(string art, string state) => "Blasts/" + art + "/" + state;

    private static void Effect(World world, string name, string art, int order) => world.Templates.Register(name, () =>
    {
        var root = new GameObject(name, world);
        TemplateParts.ClipChild(root, "sprite", Clip(art, BlastState), Vector3.Zero, order);
        return root;
    });
}
