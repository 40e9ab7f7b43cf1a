using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Scenes;

namespace Lawnguard.Game.Services.Menus;

/// <summary>
/// Opens a page of the start screen from anywhere in the game (a house advertisement's click): at
/// once on the start screen, else by going back to it with the flag that names the page.
/// </summary>
public static class StartPages
{
    /// <summary>The page of <paramref name="mode"/>: a mode's level page, box pushing's, or the main levels' for null.</summary>
    public static void Open(World world, string? mode)
    {
        ArgumentNullException.ThrowIfNull(world);
        var start = world.FindObjectOfType<StartControl>();
        if (start.IsAlive() && start.IsActiveAndEnabled)
        {
            start.OpenPageOf(mode);
            return;
        }
        var settings = Settings.ControlOrNull;
        if (settings == null)
        {
            world.Log.Warning("game object Settings not found");
            return;
        }
        var boxPush = mode == ModeTable.BoxPushName;
        settings.IsFromGame = mode is null;
        settings.IsFromMiniGame = mode is not null && !boxPush;
        settings.IsFromBoxPush = boxPush;
        if (settings.IsFromMiniGame)
            settings.miniGame = mode;
        world.Time.TimeScale = 1f;
        world.Scenes.LoadScene(MainScene.SceneName);
    }
}
