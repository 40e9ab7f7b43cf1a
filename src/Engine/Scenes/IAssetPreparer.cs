namespace Lawnguard.Engine.Scenes;

/// <summary>Loads a named asset ahead of a scene switch; the desktop host reads textures and sounds.</summary>
public interface IAssetPreparer
{
    /// <summary>Loads one asset of a scene's list; an unknown name is ignored.</summary>
    void Prepare(string assetName);
}
