using System.Numerics;
using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Physics;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Controller;
using Lawnguard.Game.Battle.Lawn;
using Lawnguard.Game.Battle.Plants;
using Lawnguard.Game.Services;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>
/// Turns a held card into a plant: a translucent preview snaps to the cell the plant would take, an
/// opaque copy hangs under the pointer, and a tap on a free cell plants it there.
/// </summary>
public sealed class HandlerForPlant : Behaviour, IControllerPart
{
    public ControllerPart Part => ControllerPart.Planting;

    /// <summary>Where a copy with no place on screen waits.</summary>
    public static readonly Vector3 ParkingPosition = new(1000f, 1000f, 0f);

    public const int HeldPlantOrder = 15000;
    public const float PreviewAlpha = 0.6f;

    public AudioClip? seedLift;
    public AudioClip? seedCancel;
    public AudioClip? plantGrow;
    public GameObject? plantPreview;
    public GameObject? currentPlant;
    public Card? selectedCard;
    public int targetRow = -1;
    public int targetCol = -1;

    private static readonly Action<ISelectMessage> SelectCall = static s => s.OnSelect();
    private readonly List<Collider2D> hits = [];

    /// <summary>The card becomes the held card; one held before is dropped first, copies and all.</summary>
    public void SetSelectedCard(Card card)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (!card.plant.IsAlive())
        {
            Log.Warning("Card " + card.Name + " has no plant template");
            return;
        }
        if (selectedCard is not null && !ReferenceEquals(selectedCard, card))
            CancelSelectedCard();
        else if (ReferenceEquals(selectedCard, card))
            DestroyCopies();
        card.state = Card.SELECTED;
        selectedCard = card;
        plantPreview = World.Instantiate(card.plant, ParkingPosition, Quaternion.Identity);
        plantPreview.GetComponent<SpriteDisplay>()?.SetAlpha(PreviewAlpha);
        currentPlant = World.Instantiate(card.plant, ParkingPosition, Quaternion.Identity);
        currentPlant.GetComponent<SpriteDisplay>()?.SetOrder(HeldPlantOrder);
        // Each placed plant carries its card's price (the shovel's refund reads it); the template keeps its own.
        SetPrice(plantPreview, card.price);
        SetPrice(currentPlant, card.price);
    }

    public void CancelSelectedCard()
    {
        if (selectedCard is null)
            return;
        DestroyCopies();
        selectedCard.state &= ~Card.SELECTED;
        selectedCard = null;
        AudioManager.GetInstance().PlaySound(seedCancel);
    }

    protected override void Update()
    {
        UpdatePlantPosition();
        HandlePlantClick();
    }

    private void UpdatePlantPosition()
    {
        if (!currentPlant.IsAlive())
            return;
        var p = Utility.GetMouseWorldPosition();
        currentPlant.Transform.Position = new Vector3(p.X, p.Y - 0.3f, 0f);
        if (StageMap.TryGetCell(p, out var row, out var col))
        {
            targetRow = row;
            targetCol = col;
            var grow = plantPreview.IsAlive() ? plantPreview.GetComponent<PlantGrow>() : null;
            if (grow is not null && grow.canGrowInMap(row, col))
            {
                plantPreview!.Transform.Position = StageMap.GetPlantPos(row, col);
                plantPreview.GetComponent<SpriteDisplay>()?.SetOrderByRow(row);
                return;
            }
        }
        targetRow = targetCol = -1;
        if (plantPreview.IsAlive())
            plantPreview.Transform.Position = ParkingPosition;
    }

    private void HandlePlantClick()
    {
        var input = World.Input;
        if (input.GetMouseButtonDown(0))
        {
            var hit = ColliderUnderPointer() ?? BarCardUnderPointer();
            if (hit is not null)
            {
                CancelSelectedCard();
                if (hit.CompareTag(Card.CardTag))
                {
                    hit.SendMessage(SelectCall);
                    AudioManager.GetInstance().PlaySound(seedLift);
                }
            }
            else if (currentPlant.IsAlive())
            {
                if (targetRow == -1)
                {
                    Log.Info("Not Empty Spot");
                    CancelSelectedCard();
                }
                else
                {
                    Place();
                }
            }
        }
        if (input.GetMouseButtonDown(1))
            CancelSelectedCard();
    }

    private void Place()
    {
        Log.Info("Empty Spot");
        var plant = currentPlant!;
        plant.Transform.Position = StageMap.GetPlantPos(targetRow, targetCol);
        plant.GetComponent<PlantGrow>()?.grow(targetRow, targetCol);
        AudioManager.GetInstance().PlaySound(plantGrow);
        currentPlant = null;
        if (plantPreview.IsAlive())
            Destroy(plantPreview);
        plantPreview = null;
        var card = selectedCard;
        selectedCard = null;
        card?.Select();
    }

    /// <summary>
    /// The topmost collider under the pointer, passing over the two copies of the held plant: they
    /// hang under the pointer and must never take the tap meant for the lawn.
    /// </summary>
    private GameObject? ColliderUnderPointer()
    {
        var p = Utility.GetMouseWorldPosition();
        Physics2D.OverlapPointAll(World, new Vector2(p.X, p.Y), hits);
        GameObject? found = null;
        foreach (var c in hits)
        {
            if (!IsPartOf(c.GameObject, currentPlant) && !IsPartOf(c.GameObject, plantPreview))
            {
                found = c.GameObject;
                break;
            }
        }
        hits.Clear();
        return found;
    }

    /// <summary>
    /// A battle card of the interface under the pointer counts as a card-tagged collider: the press
    /// that lands on it picks it (with the lift sound), and its button's click then finds it held.
    /// </summary>
    private GameObject? BarCardUnderPointer()
    {
        var ui = World.GetService<UiSystem>();
        for (var t = ui?.ObjectUnderPointer?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.CompareTag(Card.CardTag))
                return t.GameObject;
        }
        return null;
    }

    private static bool IsPartOf(GameObject obj, GameObject? root)
    {
        if (!root.IsAlive())
            return false;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, root))
                return true;
        }
        return false;
    }

    private void DestroyCopies()
    {
        if (plantPreview.IsAlive())
            Destroy(plantPreview);
        if (currentPlant.IsAlive())
            Destroy(currentPlant);
        plantPreview = null;
        currentPlant = null;
    }

    private static void SetPrice(GameObject copy, int price)
    {
        var grow = copy.GetComponent<PlantGrow>();
        if (grow is not null)
            grow.price = price;
    }
}
