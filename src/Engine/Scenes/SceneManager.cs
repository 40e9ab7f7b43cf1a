using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Scenes;

/// <summary>
/// Scenes by name and build index. A load takes effect at the end of the frame; a background load
/// prepares the scene's assets first while the current scene runs on. With an
/// <see cref="AssetPreparer"/> (the desktop host), a load at once whose assets are not ready holds the
/// world at the end of its frame: nothing steps and no time passes until they are in, so the game
/// sees the switch at the end of that frame all the same, and the window keeps drawing meanwhile.
/// Without one (headless) a background load takes a frame per asset. Objects that survive scene loads stay.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, SceneEntry> byName = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> loading = [];
    private readonly List<string> kept = [];
    private SceneEntry? pendingSwitch;
    private SceneEntry? heldSwitch;
    private SceneDefinition? heldDefinition;
    private bool holdingLoads;
    private SceneDefinition? activeDefinition;

    internal SceneManager(World world) => this.world = world;

    /// <summary>Raised after a switch with the new scene's name and build index.</summary>
    public event Action<string, int>? SceneLoaded;

    /// <summary>A load was asked for (at once or in the background), with the scene's name.</summary>
    public event Action<string>? LoadRequested;

    /// <summary>The running scene's name; empty before the first.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>The running scene's build index; -1 before the first.</summary>
    public int ActiveBuildIndex { get; private set; } = -1;

    /// <summary>The running scene's definition, or null before the first.</summary>
    public SceneDefinition? ActiveScene => activeDefinition;

    /// <summary>What reads a scene's assets during a background load; null skips the reading.</summary>
    public IAssetPreparer? AssetPreparer { get; set; }

    /// <summary>A switch (or, with <see cref="HoldWhileLoading"/>, a background load) waits for its assets and the world does not step meanwhile.</summary>
    public bool IsHoldingWorld => heldSwitch is not null || holdingLoads;

    /// <summary>
    /// Assets that objects surviving every load draw (a service's pictures): started with the first
    /// scene, kept through every switch, never let go.
    /// </summary>
    public IReadOnlyList<string> SharedAssets { get; set; } = [];

    /// <summary>
    /// Holds the world while a background load prepares its assets too, so that in game time the
    /// assets are in at once. For scripted runs whose clock counts stepped frames: the same script
    /// then meets the same frames on every machine, however fast it decodes.
    /// </summary>
    public bool HoldWhileLoading { get; set; }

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
        LoadRequested?.Invoke(name);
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
        SceneDefinition definition;
        IReadOnlyList<string> assets;
        try
        {
            definition = entry.Create();
            assets = definition.Assets;
        }
        catch (Exception ex)
        {
            world.Log.Exception(ex, "Making scene " + name);
            return null;
        }
        var op = new SceneLoadOperation(entry) { Definition = definition, Assets = assets };
        loading.Add(op);
        LoadRequested?.Invoke(name);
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
        AssetPreparer?.Advance();
        AdvanceLoads();
        if (pendingSwitch is null)
            return;
        var entry = pendingSwitch;
        pendingSwitch = null;
        var definition = entry.Create();
        if (AssetPreparer is not null && !BeginAll(definition.Assets))
        {
            heldSwitch = entry;
            heldDefinition = definition;
            return;
        }
        Switch(entry, definition);
    }

    /// <summary>
    /// Called first in every step: while a switch waits for its assets, the frame only moves them on
    /// (and switches once they are in) and the world does not step. True when the frame was held.
    /// </summary>
    internal bool StepHeld()
    {
        if (holdingLoads)
        {
            AssetPreparer?.Advance();
            holdingLoads = false;
            foreach (var op in loading)
            {
                if (!op.Ready)
                    PrepareNext(op);
                holdingLoads |= !op.Ready;
            }
            return true;
        }
        if (heldSwitch is null)
            return false;
        AssetPreparer?.Advance();
        if (AllReady(heldDefinition!.Assets))
        {
            var entry = heldSwitch;
            var definition = heldDefinition;
            heldSwitch = null;
            heldDefinition = null;
            Switch(entry, definition);
        }
        return true;
    }

    /// <summary>Starts every asset and says whether all are ready already.</summary>
    private bool BeginAll(IReadOnlyList<string> assets)
    {
        foreach (var asset in assets)
            Guard(asset, a => AssetPreparer!.Begin(a));
        return AllReady(assets);
    }

    private bool AllReady(IReadOnlyList<string> assets)
    {
        foreach (var asset in assets)
        {
            if (!AssetPreparer!.IsReady(asset))
                return false;
        }
        return true;
    }

    private void Guard(string asset, Action<string> action)
    {
        try
        {
            action(asset);
        }
        catch (Exception ex)
        {
            world.Log.Exception(ex, "Preparing " + asset);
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
                Switch(op.Entry, op.Definition);
                op.Progress = 1f;
                op.IsDone = true;
            }
        }
        if (!HoldWhileLoading || AssetPreparer is null)
            return;
        foreach (var op in loading)
            holdingLoads |= !op.Ready;
    }

    private void PrepareNext(SceneLoadOperation op)
    {
        var assets = op.Assets;
        var units = assets.Count + 1;
        if (AssetPreparer is not null)
        {
            if (!op.Begun)
            {
                op.Begun = true;
                BeginAll(assets);
            }
            var ready = 0;
            foreach (var asset in assets)
            {
                if (AssetPreparer.IsReady(asset))
                    ready++;
            }
            op.PreparedAssets = ready;
            op.Progress = 0.9f * ready / units;
            if (ready == assets.Count)
            {
                op.Progress = 0.9f;
                op.Ready = true;
            }
            return;
        }
        op.PreparedAssets++;
        op.Progress = 0.9f * Math.Min(op.PreparedAssets, units) / units;
        if (op.PreparedAssets >= units)
        {
            op.Progress = 0.9f;
            op.Ready = true;
        }
    }

    /// <summary>
    /// The new scene's assets start (the first scene's too, so a draw finds them on their way) and
    /// what neither it nor a load still under way needs is let go.
    /// </summary>
    private void KeepSceneAssets(SceneDefinition definition)
    {
        kept.Clear();
        kept.AddRange(SharedAssets);
        kept.AddRange(definition.Assets);
        foreach (var op in loading)
            kept.AddRange(op.Assets);
        foreach (var asset in kept)
            Guard(asset, a => AssetPreparer!.Begin(a));
        try
        {
            AssetPreparer!.KeepOnly(kept);
        }
        catch (Exception ex)
        {
            world.Log.Exception(ex, "Letting assets go");
        }
    }

    private bool TryGetEntry(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out SceneEntry? entry)
    {
        if (byName.TryGetValue(name, out entry))
            return true;
        world.Log.Error("Scene '" + name + "' couldn't be loaded because it has not been added to the build");
        return false;
    }

    private void Switch(SceneEntry entry, SceneDefinition? prepared = null)
    {
        world.UnloadSceneObjects();
        var definition = prepared ?? entry.Create();
        activeDefinition = definition;
        if (AssetPreparer is not null)
            KeepSceneAssets(definition);
        ActiveSceneName = entry.Name;
        ActiveBuildIndex = entry.BuildIndex;
        world.Time.FixedDeltaTime = definition.FixedDeltaTime > 0f ? definition.FixedDeltaTime : TimeState.DefaultFixedDeltaTime;
        world.BuildScene(definition);
        SceneLoaded?.Invoke(entry.Name, entry.BuildIndex);
        world.NotifySceneLoaded(entry.BuildIndex);
    }
}
