using System.Numerics;
using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Hosting;

/// <summary>
/// Finds where an object appears on screen: interface elements know their own rectangles, world
/// objects go through the main camera. The interface layer provides it.
/// </summary>
public interface IScreenLocator
{
    bool TryGetScreenCenter(GameObject obj, out Vector2 screenPoint);
}
