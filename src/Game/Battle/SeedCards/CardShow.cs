using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>A card's two labels: its price, and the seconds of recharge left while it recharges.</summary>
public sealed class CardShow : Behaviour
{
    public Card? card;
    public Text? priceText;
    public Text? cdText;

    private readonly List<Text> texts = [];

    protected override void Awake()
    {
        card = GetComponent<Card>();
        GameObject.GetComponentsInChildren(texts, includeInactive: true);
        foreach (var text in texts)
        {
            if (text.GameObject.Name == SeedCardNames.Price)
                priceText = text;
            else if (text.GameObject.Name == SeedCardNames.Cd)
                cdText = text;
        }
        texts.Clear();
    }

    protected override void Start()
    {
        if (priceText is not null && card is not null)
            priceText.Value = card.price.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (cdText is null || card is null)
            return;
        var recharging = (card.state & Card.CD) != 0 && !World.Scenes.ActiveSceneName.Contains("LastStand", StringComparison.Ordinal);
        if (!recharging)
        {
            if (cdText.Value.Length != 0)
                cdText.Value = "";
            return;
        }
        // Formatted into a stack buffer, so a new string is made only when the shown text changes.
        Span<char> buffer = stackalloc char[64];
        if (!card.timer.TryFormat(buffer, out var written, "F1", CultureInfo.InvariantCulture))
        {
            cdText.Value = Label(card.timer);
            return;
        }
        buffer[written++] = 's';
        if (!cdText.Value.AsSpan().SequenceEqual(buffer[..written]))
            cdText.Value = new string(buffer[..written]);
    }

    /// <summary>The recharge label: one decimal, in the invariant culture, and the letter s.</summary>
    public static string Label(float seconds) => seconds.ToString("F1", CultureInfo.InvariantCulture) + "s";
}
