using System.Numerics;
using Lawnguard.Engine.Animation;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Game.Battle.Lawn;

namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The part every plant template shares: root "&lt;name&gt;" with <see cref="PlantGrow"/>,
/// <see cref="PlantSpriteDisplay"/> and a health component; children "shadow" (hidden until placed),
/// "plant" (the body's renderer and, when a controller is given, its animator) and "hpBar". The kind's
/// own behaviours are added by the caller, switched off at their creation.
/// </summary>
public static class PlantTemplateBuilder
{
    public const string ShadowSprite = "Lawn/shadow";
    public const string BarBackSprite = "PlantParts/hpBarBack";
    public const string BarFillSprite = "PlantParts/hpBarFill";
    public const string SoilTemplate = "PlantSoil";

    /// <summary>Under every plant body; above the lawn.</summary>
    public const int ShadowOrder = 900;

    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Templates.Register(SoilTemplate, () =>
        {
            var soil = new GameObject(SoilTemplate, world);
            TemplateParts.SpriteChild(soil, "soil", "PlantParts/soil", Vector3.Zero, 15000);
            return soil;
        });
    }

    /// <summary>A plant with the plain <see cref="PlantHealthy"/>.</summary>
    public static GameObject Build(World world, string name, int hp, string? sprite, AnimatorController? controller = null, int orderOffset = 0) =>
        Build<PlantHealthy>(world, name, hp, sprite, controller, orderOffset);

    public static GameObject Build<THealthy>(World world, string name, int hp, string? sprite, AnimatorController? controller = null, int orderOffset = 0)
        where THealthy : PlantHealthy, new() =>
        Build<THealthy, PlantGrow>(world, name, hp, sprite, controller, orderOffset);

    /// <summary>A plant with the health component <typeparamref name="THealthy"/> and the placement <typeparamref name="TGrow"/> (an upgrade's, say).</summary>
    public static GameObject Build<THealthy, TGrow>(World world, string name, int hp, string? sprite, AnimatorController? controller = null, int orderOffset = 0)
        where THealthy : PlantHealthy, new()
        where TGrow : PlantGrow, new()
    {
        var root = BuildBody<TGrow>(world, name, sprite, controller, orderOffset);
        var healthy = root.AddComponent<THealthy>();
        healthy.hp = hp;
        var (bar, value) = TemplateParts.HealthBar(root, BarBackSprite, BarFillSprite, 0.95f);
        healthy.hpBar = bar;
        healthy.hpBarValue = value;
        return root;
    }

    /// <summary>The shared parts without a health component (plants that zombies never bite).</summary>
    public static GameObject BuildBody(World world, string name, string? sprite, AnimatorController? controller = null, int orderOffset = 0, bool shadow = true) =>
        BuildBody<PlantGrow>(world, name, sprite, controller, orderOffset, shadow);

    /// <summary>The shared parts with the placement <typeparamref name="TGrow"/>; without a shadow for what lies flat in the lawn.</summary>
    public static GameObject BuildBody<TGrow>(World world, string name, string? sprite, AnimatorController? controller = null, int orderOffset = 0, bool shadow = true)
        where TGrow : PlantGrow, new()
    {
        ArgumentNullException.ThrowIfNull(world);
        var root = new GameObject(name, world);
        if (shadow)
            TemplateParts.SpriteChild(root, "shadow", ShadowSprite, new Vector3(0f, 0.02f, 0f), ShadowOrder).SetActive(false);
        var body = TemplateParts.SpriteChild(root, "plant", sprite, Vector3.Zero, 1000 + orderOffset);
        if (controller is not null)
            body.AddComponent<Animator>().Controller = controller;
        var grow = root.AddComponent<TGrow>();
        grow.soil = world.Templates.Get(SoilTemplate);
        root.AddComponent<PlantSpriteDisplay>().orderOffset = orderOffset;
        return root;
    }
}
