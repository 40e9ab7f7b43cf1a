using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Drawing;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.SeedCards;
using Lawnguard.Game.Battle.SeedCards.Templates;

namespace Lawnguard.Game.Battle.ModePieces;

/// <summary>
/// A card handed out for free by the belt or the slot machine: ready to pick, tagged "MiniGame" (no
/// price, no recharge, used up when its plant is placed), with its price and description hidden.
/// </summary>
public static class FreeCards
{
    /// <summary>A copy of <paramref name="template"/> under <paramref name="menu"/>, at a local point, of a size.</summary>
    public static GameObject Make(GameObject template, Transform menu, Vector2 localPosition, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(menu);
        var copy = template.World.Instantiate(template, menu);
        if (copy.RectTransform is { } rect)
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = localPosition;
            rect.SizeDelta = size;
        }
        var card = copy.GetComponent<Card>();
        if (card is not null)
        {
            UseFreeLooks(card);
            card.Enabled = true;
            card.SetSprite(true);
        }
        copy.Tag = Card.MiniGameTag;
        var texts = new List<Text>();
        copy.GetComponentsInChildren(texts, includeInactive: true);
        foreach (var text in texts)
        {
            var obj = text.GameObject;
            if (obj.CompareTag(SeedCardNames.DescriptionTag) || obj.Name.Contains(SeedCardNames.Price, StringComparison.Ordinal))
                obj.SetActive(false);
        }
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    /// <summary>A free card shows no empty price strip: its looks without one, where the art has them.</summary>
    private static void UseFreeLooks(Card card)
    {
        if (card.enableSprite is null)
            return;
        var sprites = SpriteCatalog.Of(card.World);
        var free = CardTemplates.FreeSprite(card.enableSprite.Name);
        if (sprites.TryGet(free, out var look))
            card.enableSprite = look;
        if (sprites.TryGet(CardTemplates.GreyOf(free), out var grey))
            card.disableSprite = grey;
    }

    /// <summary>Whether a card template places a plant that exists; cards of plants not yet on the roster are left out of the sets.</summary>
    public static bool HasPlant(GameObject? template) =>
        template.IsAlive() && template.GetComponent<Card>()?.plant is { } plant && plant.IsAlive();
}
