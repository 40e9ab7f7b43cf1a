/*
 * Runs the shovel as a two-state tool whose state is selectedShovel: alive means held, anything
 * else means resting. While it is held, each Update moves it to the pointer and keeps currentPlant
 * in step with the cell below, then looks at the mouse. A left press on the box lifts the shovel.
 * The next left press sells currentPlant if IsSellable still agrees, and either way ends in
 * CancelShovel, as a right press does.
 */
using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>
/// The shovel: taken from its box, it follows the pointer, the plant under it turns translucent, and
/// the next press digs that plant up for part of its price (or just puts the shovel back).
/// </summary>
public sealed class HandlerForShovel : Behaviour, IControllerPart
{
    public ControllerPart Part => ControllerPart.Shovel;

    public const string UnableSellTag = "UnableSell";
    public const float HoverAlpha = 0.6f;

    public AudioClip? shovelLift;
    public AudioClip? shovelCancel;
    public GameObject? shovelBg;
    public GameObject? selectedShovel;
    /// <summary>
    /// Null off the lawn, over an empty cell and over an "UnableSell" object. A star mark can be
    /// held here, though IsSellable then refuses it.
    /// </summary>
    public GameObject? currentPlant;

    private static readonly Action<ISelectMessage> SelectCall = static s => s.OnSelect();

    protected override void Update()
    {
        // Runs before the click so that a press acts on the cell under the pointer in this frame,
        // not the previous one.
        UpdateShovelPosition();
        HandleShovelClick();
    }

    private void UpdateShovelPosition()
    {
        if (!selectedShovel.IsAlive())
            return;
        var p = Utility.GetMouseWorldPosition();
        selectedShovel.Transform.Position = new Vector3(p.X + 0.1f, p.Y + 0.1f, 0f);
        if (!StageMap.TryGetCell(p, out var row, out var col))
        {
            Restore(currentPlant);
            currentPlant = null;
            return;
        }
        var o = GameModel.GetInstance().map[row, col];
        // A destroyed object can still sit in the map as a non-null reference, so it is treated as
        // an empty cell.
        if (!o.IsAlive())
            o = null;
        if (ReferenceEquals(o, currentPlant))
            return;
        // The old plant gets its full alpha back before the reference to it is overwritten, or it
        // would stay translucent.
        Restore(currentPlant);
        if (o is not null && !o.CompareTag(UnableSellTag))
        {
            currentPlant = o;
            SetAlpha(o, HoverAlpha);
        }
        else
        {
            currentPlant = null;
        }
    }

    private void HandleShovelClick()
    {
        var input = World.Input;
        if (input.GetMouseButtonDown(0))
        {
            var p = Utility.GetMouseWorldPosition();
            var box = shovelBg.IsAlive() ? shovelBg.GetComponent<Collider2D>() : null;
            // With the shovel already held, a press on the box fails the last test and falls to
            // the branch below, which puts it back.
            if (box is not null && box.IsActiveAndEnabled && box.OverlapPoint(new Vector2(p.X, p.Y)) && !selectedShovel.IsAlive())
            {
                selectedShovel = shovelBg!.GetComponent<Shovel>()?.shovel;
                shovelBg.SendMessage(SelectCall);
                AudioManager.GetInstance().PlaySound(shovelLift);
            }
            else if (selectedShovel.IsAlive())
            {
                var target = currentPlant;
                if (target is not null && IsSellable(target))
                {
                    if (target.CompareTag(PlantGrow.StarFruitTag))
                    {
                        Log.Info("StarFruit");
                        target.GetComponent<PlantGrow>()?.SellStarFruit();
                    }
                    else
                    {
                        target.GetComponent<PlantGrow>()?.Sell();
                    }
                    // Cleared first so that CancelShovel does not restore the alpha of a plant
                    // just sold. An unsold one stays set and is restored there.
                    currentPlant = null;
                }
                CancelShovel();
            }
        }
        if (input.GetMouseButtonDown(1))
            CancelShovel();
    }

    /// <summary>
    /// Only a live plant that still holds its cell is dug up: one that died or was replaced since the
    /// shovel passed over it refunds nothing. Star marks and "UnableSell" objects never sell.
    /// </summary>
    public static bool IsSellable(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!target.IsAlive() || target.CompareTag(PlantGrow.StarMarkTag) || target.CompareTag(UnableSellTag))
            return false;
        var grow = target.GetComponent<PlantGrow>();
        // A plant without a PlantHealthy component does not match the pattern, so it counts as not
        // dead.
        if (grow is null || target.GetComponent<PlantHealthy>() is { IsDead: true })
            return false;
        var map = GameModel.GetInstance().map;
        // IsCell must come first: it keeps a row or column outside the lawn from indexing the map.
        return StageMap.IsCell(grow.row, grow.col) && ReferenceEquals(map[grow.row, grow.col], target);
    }

    public void CancelShovel()
    {
        // With nothing held this only drops the reference, so a stray right press plays no sound.
        if (!selectedShovel.IsAlive())
        {
            selectedShovel = null;
            return;
        }
        shovelBg?.GetComponent<Shovel>()?.CancelSelected();
        selectedShovel = null;
        AudioManager.GetInstance().PlaySound(shovelCancel);
        Restore(currentPlant);
        currentPlant = null;
    }

    private static void Restore(GameObject? obj)
    {
        if (obj.IsAlive())
            SetAlpha(obj, 1f);
    }

    /// <summary>Star marks keep their look in both directions.</summary>
    private static void SetAlpha(GameObject obj, float alpha)
    {
        if (!obj.CompareTag(PlantGrow.StarMarkTag))
            obj.GetComponent<SpriteDisplay>()?.SetAlpha(alpha);
    }
}
