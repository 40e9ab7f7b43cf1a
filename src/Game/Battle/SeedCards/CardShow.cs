using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Modes;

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
        var recharging = (card.state & Card.CD) != 0 && ModeRules.Of(World).CardsRecharge;
        if (!recharging)
        {
            if (cdText.Value.Length != 0)
                cdText.Value = "";
            return;
        }
        // Formatted into a stack buffer and matched against the shown text and a table of the
        // labels seen before, so the frame step makes no string once a value has been shown.
        Span<char> buffer = stackalloc char[64];
        if (!card.timer.TryFormat(buffer[..^1], out var written, "F1", CultureInfo.InvariantCulture))
        {
            cdText.Value = Label(card.timer);
            return;
        }
        buffer[written++] = 's';
        var label = buffer[..written];
        if (!cdText.Value.AsSpan().SequenceEqual(label))
            cdText.Value = Cached(label);
    }

    private static readonly string?[] Labels = new string?[1000];

    /// <summary>The label as a string, from the table when it is "0.0s" to "99.9s".</summary>
    private static string Cached(ReadOnlySpan<char> label)
    {
        var tenths = 0;
        var digits = 0;
        foreach (var ch in label)
        {
            if (ch is >= '0' and <= '9')
            {
                tenths = (tenths * 10) + (ch - '0');
                digits++;
            }
            else if (ch is not '.' and not 's')
            {
                return new string(label);
            }
        }
        if (digits is < 2 or > 3)
            return new string(label);
        var known = Labels[tenths];
        if (known is not null && known.AsSpan().SequenceEqual(label))
            return known;
        return Labels[tenths] = new string(label);
    }

    /// <summary>The recharge label: one decimal, in the invariant culture, and the letter s.</summary>
    public static string Label(float seconds) => seconds.ToString("F1", CultureInfo.InvariantCulture) + "s";
}
