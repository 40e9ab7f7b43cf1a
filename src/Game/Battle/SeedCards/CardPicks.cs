using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>The picking steps both card choice dialogs share: their lists of picks and bar copies.</summary>
internal static class CardPicks
{
    /// <summary>Picks or unpicks <paramref name="card"/>, greying its entry while picked; false when nothing changed.</summary>
    public static bool Toggle(List<GameObject> selected, GameObject card, int max)
    {
        ArgumentNullException.ThrowIfNull(card);
        var picked = !selected.Remove(card);
        if (picked)
        {
            if (selected.Count >= max)
                return false;
            selected.Add(card);
        }
        card.GetComponent<Card>()?.SetSprite(!picked);
        return true;
    }

    /// <summary>Switches the bar's copies on so that they start to work.</summary>
    public static void EnableAll(List<GameObject> battleCards)
    {
        foreach (var copy in battleCards)
        {
            var card = copy.IsAlive() ? copy.GetComponent<Card>() : null;
            if (card is not null)
                card.Enabled = true;
        }
    }

    /// <summary>Shows every picked entry in colour again and forgets the picks.</summary>
    public static void Unpick(List<GameObject> selected)
    {
        foreach (var picked in selected)
        {
            if (picked.IsAlive())
                picked.GetComponent<Card>()?.SetSprite(true);
        }
        selected.Clear();
    }

    public static void DestroyAll(World world, List<GameObject> battleCards)
    {
        foreach (var copy in battleCards)
            world.Destroy(copy);
        battleCards.Clear();
    }
}
