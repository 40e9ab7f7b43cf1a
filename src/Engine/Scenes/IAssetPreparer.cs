namespace Lawnguard.Engine.Scenes;

/// <summary>Loads a named asset ahead of a scene switch; the desktop host reads textures and sounds.</summary>
public interface IAssetPreparer
{
    void Prepare(string assetName);
}
