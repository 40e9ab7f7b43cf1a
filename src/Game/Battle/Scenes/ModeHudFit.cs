using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;
using Lawnguard.Game.Battle.Hud;

namespace Lawnguard.Game.Battle.Scenes;

/// <summary>Keeps a mode's title (and the count on it) beside the progress bar when the window changes shape mid-level.</summary>
public sealed class ModeHudFit : ShapeRefit
{
    public RectTransform? Title;

    /// <summary>Reference pixels between the title and the bar (room for the count where the mode counts).</summary>
    public float TitleGap;

    protected override void Fit()
    {
        // The count rides on the title, so it follows too.
        if (Title.IsAlive())
            ModeLayout.TitlePlacement(World, TitleGap).ApplyTo(Title);
    }
}
