/*
 * Ties a scene's name and build index to the factory run at each load.
 */
namespace Lawnguard.Engine.Scenes;

internal sealed record SceneEntry(string Name, int BuildIndex, Func<SceneDefinition> Create);
