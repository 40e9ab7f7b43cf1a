using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Scenes;

/// <summary>
/// Scenes by name and build index. A load takes effect at the end of the frame; a background load
/// prepares the scene's assets one per frame first. Objects that survive scene loads stay.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, SceneEntry> byName = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> loading = [];
    private SceneEntry? pendingSwitch;
    private SceneDefinition? activeDefinition;

    internal SceneManager(World world) => this.world = world;

    /// <summary>Raised after a switch with the new scene's name and build index.</summary>
    public event Action<string, int>? SceneLoaded;

    /// <summary>The running scene's name; empty before the first.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>The running scene's build index; -1 before the first.</summary>
    public int ActiveBuildIndex { get; private set; } = -1;

    /// <summary>The running scene's definition, or null before the first.</summary>
    public SceneDefinition? ActiveScene => activeDefinition;

    /// <summary>What reads a scene's assets during a background load; null skips the reading.</summary>
    public IAssetPreparer? AssetPreparer { get; set; }

    /// <summary>
    /// Registers (or replaces) a scene under a build index and a name; <paramref name="create"/> makes its definition
    /// at each load.
    /// </summary>
    public void Register(int buildIndex, string name, Func<SceneDefinition> create) =>
        byName[name] = new SceneEntry(name, buildIndex, create);

    /// <summary>Whether a scene of that name is registered.</summary>
    public bool IsRegistered(string name) => byName.ContainsKey(name);

    /// <summary>The build index of a registered scene, or -1.</summary>
    public int BuildIndexOf(string name) => byName.TryGetValue(name, out var e) ? e.BuildIndex : -1;

    /// <summary>The name of the scene at a build index, or null.</summary>
    public string? NameOf(int buildIndex)
    {
        foreach (var entry in byName.Values)
        {
            if (entry.BuildIndex == buildIndex)
                return entry.Name;
        }
        return null;
    }

    /// <summary>Replaces the scene at the end of this frame; an unknown name is logged and ignored.</summary>
    public void LoadScene(string name)
    {
        if (!TryGetEntry(name, out var entry))
            return;
        pendingSwitch = entry;
    }

    /// <summary>
    /// Replaces the scene at the end of this frame with the one at a build index; an unknown index is logged and
    /// ignored.
    /// </summary>
    public void LoadScene(int buildIndex)
    {
        var name = NameOf(buildIndex);
        if (name is null)
        {
            world.Log.Error("Scene with build index " + buildIndex + " couldn't be loaded because it has not been added to the build");
            return;
        }
        LoadScene(name);
    }

    /// <summary>Starts a background load; null (and a log line) for an unknown name or a scene that cannot be made.</summary>
    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!TryGetEntry(name, out var entry))
            return null;
        IReadOnlyList<string> assets;
        try
        {
            assets = entry.Create().Assets;
        }
        catch (Exception ex)
        {
            world.Log.Exception(ex, "Making scene " + name);
            return null;
        }
        var op = new SceneLoadOperation(entry) { Assets = assets };
        loading.Add(op);
        return op;
    }

    /// <summary>Switches at once; hosts use it for the first scene.</summary>
    public void LoadSceneNow(string name)
    {
        if (TryGetEntry(name, out var entry))
            Switch(entry);
    }

    internal void EndOfFrame()
    {
        AdvanceLoads();
        if (pendingSwitch is not null)
        {
            var entry = pendingSwitch;
            pendingSwitch = null;
            Switch(entry);
        }
    }

    private void AdvanceLoads()
    {
        for (var i = 0; i < loading.Count; i++)
        {
            var op = loading[i];
            if (!op.Ready)
                PrepareNext(op);
            if (op.Ready && op.AllowSceneActivation && pendingSwitch is null)
            {
                loading.RemoveAt(i);
                i--;
                Switch(op.Entry);
                op.Progress = 1f;
                op.IsDone = true;
            }
        }
    }

    private void PrepareNext(SceneLoadOperation op)
    {
        var assets = op.Assets;
        var units = assets.Count + 1;
        if (op.PreparedAssets < assets.Count)
        {
            try
            {
                AssetPreparer?.Prepare(assets[op.PreparedAssets]);
            }
            catch (Exception ex)
            {
                world.Log.Exception(ex, "Preparing " + assets[op.PreparedAssets]);
            }
        }
        op.PreparedAssets++;
        op.Progress = 0.9f * Math.Min(op.PreparedAssets, units) / units;
        if (op.PreparedAssets >= units)
        {
            op.Progress = 0.9f;
            op.Ready = true;
        }
    }

    private bool TryGetEntry(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out SceneEntry? entry)
    {
        if (byName.TryGetValue(name, out entry))
            return true;
        world.Log.Error("Scene '" + name + "' couldn't be loaded because it has not been added to the build");
        return false;
    }

    private void Switch(SceneEntry entry)
    {
        world.UnloadSceneObjects();
        var definition = entry.Create();
        activeDefinition = definition;
        ActiveSceneName = entry.Name;
        ActiveBuildIndex = entry.BuildIndex;
        world.Time.FixedDeltaTime = definition.FixedDeltaTime > 0f ? definition.FixedDeltaTime : TimeState.DefaultFixedDeltaTime;
        world.BuildScene(definition);
        SceneLoaded?.Invoke(entry.Name, entry.BuildIndex);
        world.NotifySceneLoaded(entry.BuildIndex);
    }
}
