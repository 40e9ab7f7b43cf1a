using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Services;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>The new-card panel of a won main level: picture, price and description of the card the next level adds.</summary>
public sealed class GetCardInfo : Behaviour
{
    public Image? CardImage;
    public Text? CardPrice;
    public Text? CardDescription;

    protected override void Start()
    {
        var level = Settings.ControlOrNull?.Level ?? 1;
        var template = CardShown(level);
        if (template is null)
            return;
        if (CardImage is not null)
            CardImage.Sprite = template.GetComponent<Image>()?.Sprite;
        var card = template.GetComponent<Card>();
        if (CardPrice is not null && card is not null)
            CardPrice.Value = card.price.ToString(CultureInfo.InvariantCulture);
        var texts = template.GetComponent<SeedCards.CardDescription>();
        if (CardDescription is not null && texts is not null)
            CardDescription.Value = texts.TextFor(SeedCards.CardDescription.Language(World));
    }

    /// <summary>
    /// The catalogue entry that winning <paramref name="level"/> unlocks: entry level + 1, none after
    /// level 28 or beyond the catalogue; a level below 1 reads as level 1.
    /// </summary>
    public static GameObject? CardShown(int level)
    {
        if (level > NewCardSelect.LastMainLevelWithOwnOffer)
            return null;
        return AllPlantCards.control?.CardAt(Math.Max(level, 1) + 1);
    }
}
