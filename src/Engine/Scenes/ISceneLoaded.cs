namespace Lawnguard.Engine.Scenes;

/// <summary>Told to every live behaviour after a scene has loaded, with the scene's build index.</summary>
public interface ISceneLoaded
{
    /// <summary>Called once the new scene is built, with its build index.</summary>
    void OnSceneLoaded(int buildIndex);
}
