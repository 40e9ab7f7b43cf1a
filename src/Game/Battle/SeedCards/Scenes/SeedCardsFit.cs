using System.Numerics;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Economy;
using Lawnguard.Game.Battle.Hud;

namespace Lawnguard.Game.Battle.SeedCards.Scenes;

/// <summary>
/// Lays the card bar, the card choice and the suns' landing place out again when the window changes
/// shape mid-battle, as a scene built at the new shape would have them.
/// </summary>
public sealed class SeedCardsFit : ShapeRefit
{
    public RectTransform? Area;
    public RectTransform? CardsBar;
    public RectTransform? DialogPanel;

    private readonly List<Sun> suns = [];

    protected override void Fit()
    {
        if (Area.IsAlive())
            SeedCardsLayout.FitCardBar(World, Area);
        if (CardsBar.IsAlive())
            FitCards(CardPosition.IsNarrow(World), CardsBar);
        // Suns already out land where the new counter stands too.
        var target = SeedCardsLayout.SunTarget(World);
        World.FindObjectsOfType(suns);
        foreach (var sun in suns)
            sun.disappearPos = target;
        suns.Clear();
        if (DialogPanel.IsAlive())
            SeedCardsLayout.FitDialog(World, DialogPanel);
    }

    /// <summary>The bar's x and its cards' width follow a move across the narrow-card line.</summary>
    private static void FitCards(bool narrow, RectTransform bar)
    {
        var x = CardPosition.BarX(narrow);
        bar.AnchoredPosition = new Vector2(x, bar.AnchoredPosition.Y);
        for (var i = 0; i < bar.ChildCount; i++)
        {
            if (bar.GetChild(i) is RectTransform card)
                card.SizeDelta = new Vector2(CardPosition.CardWidth(narrow), card.SizeDelta.Y);
        }
    }
}
