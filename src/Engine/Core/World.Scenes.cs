/*
 * Takes down one scene's objects, builds the next scene and tells listeners that it loaded.
 * Exceptions from a build or from a single listener are logged here, so the remaining steps still
 * run. The listener list is a shared field, emptied after each notice.
 */
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Engine.Core;

public sealed partial class World
{
    private readonly List<ISceneLoaded> sceneLoadedTargets = [];

    /// <summary>Destroys every object but those that survive scene loads, running their destruction codes.</summary>
    internal void UnloadSceneObjects()
    {
        ProcessDestroyQueue();
        // The count is taken once, so objects that destruction codes append are not visited;
        // entries must keep their places until CompactLists runs.
        var count = objects.Count;
        for (var i = 0; i < count; i++)
        {
            var obj = objects[i];
            if (!obj.destroyed && obj.Transform.Parent is null && !obj.SurvivesSceneLoads)
                DestroyObjectNow(obj);
        }
        pendingStarts.RemoveAll(static b => b.destroyed);
        ProcessDestroyQueue();
        CompactLists();
    }

    /// <summary>Builds a scene with creation codes held until every object of it exists.</summary>
    internal void BuildScene(SceneDefinition definition)
    {
        // Marks where this build's objects begin; the finally block hands it to ResumeAwake even
        // after a failed build.
        var first = objects.Count;
        SuspendAwake();
        try
        {
            definition.Build(this);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Building scene " + definition.Name);
        }
        finally
        {
            ResumeAwake(first);
        }
    }

    internal void NotifySceneLoaded(int buildIndex)
    {
        FindObjectsOfType(sceneLoadedTargets);
        foreach (var target in sceneLoadedTargets)
        {
            try
            {
                target.OnSceneLoaded(buildIndex);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "Exception in " + target.GetType().Name + " scene-loaded notice");
            }
        }
        sceneLoadedTargets.Clear();
    }
}
