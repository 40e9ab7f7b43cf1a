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

    /// <summary>Hides the banner for a load; true when it was up, so a load that cannot start brings it back.</summary>
    public static bool HideBanner()
    {
        var ads = AdControl.ControlOrNull;
        if (ads is null || !ads.HasBanner)
            return false;
        var shown = ads.bannerView!.IsShown;
        ads.bannerView.Hide();
        return shown;
    }

    /// <summary>
    /// Starts loading a level's scene in the background. A scene not in this build (or one that cannot
    /// be made) ends the press instead: the loading bar goes, the banner comes back as it was, and
    /// one line goes to the log; null then.
    /// </summary>
    public static SceneLoadOperation? StartLoad(Behaviour button, string scene, GameObject? statusBar, bool bannerWasShown)
    {
        ArgumentNullException.ThrowIfNull(button);
        var scenes = button.World.Scenes;
        var load = scenes.IsRegistered(scene) ? scenes.LoadSceneAsync(scene) : null;
        if (load is null)
            EndPress(button, statusBar, bannerWasShown, "Scene " + scene + " could not be loaded");
        return load;
    }

    /// <summary>A press that loads nothing: the loading bar goes, the banner comes back as it was, the reason goes to the log.</summary>
    public static void EndPress(Behaviour button, GameObject? statusBar, bool bannerWasShown, string reason)
    {
        ArgumentNullException.ThrowIfNull(button);
        statusBar?.SetActive(false);
        var ads = AdControl.ControlOrNull;
        if (bannerWasShown && ads is not null && ads.HasBanner)
            ads.bannerView!.Restore();
        button.World.Log.Warning(reason + ": " + button.GameObject.Name + " stays on its page");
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
