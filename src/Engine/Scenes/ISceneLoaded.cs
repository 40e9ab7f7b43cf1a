namespace Lawnguard.Engine.Scenes;

/// <summary>Told to every live behaviour after a scene has loaded, with the scene's build index.</summary>
public interface ISceneLoaded
{
    void OnSceneLoaded(int buildIndex);
}
