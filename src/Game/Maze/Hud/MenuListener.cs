using Lawnguard.Engine.Audio;
using Lawnguard.Engine.Core;
using Lawnguard.Game.Services.Audio;

namespace Lawnguard.Game.Maze.Hud;

/// <summary>Generic menu buttons: open a scene by name, click, quit.</summary>
public sealed class MenuListener : Behaviour
{
    public AudioClip? clickSound;

    /// <summary>Loads the named scene; the button's text is not needed.</summary>
    public void OnStageButton(string sceneName, string text) => World.Scenes.LoadScene(sceneName);

    public void PlayClickSound() => AudioManager.GetInstance().PlaySound(clickSound);

    public void OnQuitBtn()
    {
        Log.Info("onQuitBtn");
        World.Platform.Quit();
    }
}
