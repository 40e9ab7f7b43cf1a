using System.Globalization;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Menus;

/// <summary>What the level buttons share: their label, the banner and the loading bar.</summary>
internal static class LevelButtons
{
    /// <summary>Full width of a page's loading-bar fill.</summary>
    public const float BarWidth = 845f;

    public static void ShowNumber(GameObject button, int level)
    {
        var label = button.GetComponentInChildren<Text>(includeInactive: true);
        if (label is not null)
            label.Value = level.ToString(CultureInfo.InvariantCulture);
    }

    public static void HideBanner()
    {
        var ads = AdControl.ControlOrNull;
        if (ads is not null && ads.HasBanner)
            ads.bannerView!.Hide();
    }

    public static void FollowLoad(GameObject? fill, SceneLoadOperation? load)
    {
        var rect = fill?.RectTransform;
        if (rect is null || load is null)
            return;
        rect.SizeDelta = new System.Numerics.Vector2(load.Progress * BarWidth, rect.SizeDelta.Y);
    }

    public static void LogBadName(Behaviour button) =>
        button.World.Log.Warning("Level button " + button.GameObject.Name + " has no level number");
}
