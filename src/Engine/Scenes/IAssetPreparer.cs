namespace Lawnguard.Engine.Scenes;

/// <summary>
/// Makes a scene's assets ready before the scene is shown. The desktop host reads and decodes atlases
/// on a worker and sends them to the GPU a slice per frame; headless worlds have none, and a background
/// load there takes a frame per asset. Every call comes on the game thread.
/// </summary>
public interface IAssetPreparer
{
    /// <summary>Starts on an asset (an atlas, a sprite, or the sprites under a name prefix ending in "/"); returns at once.</summary>
    void Begin(string assetName);

    /// <summary>Whether the asset can be used without waiting; names it does not know are ready.</summary>
    bool IsReady(string assetName);

    /// <summary>This frame's share of the work that has to run on the game thread.</summary>
    void Advance();

    /// <summary>After a switch: whatever none of these assets needs may be let go.</summary>
    void KeepOnly(IReadOnlyCollection<string> assetNames);
}
