using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Hosting;

/// <summary>
/// Finds where an object appears on screen: interface elements know their own rectangles, world
/// objects go through the main camera. The interface layer provides it.
/// </summary>
public interface IScreenLocator
{
    /// <summary>
    /// The object's centre in screen pixels from the bottom left; false when this locator cannot place it.
    /// </summary>
    bool TryGetScreenCenter(GameObject obj, out Vector2 screenPoint);
}
