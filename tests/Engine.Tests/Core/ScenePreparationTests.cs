/*
 * Checks how scene loads behave when assets need several frames to become ready. A fake preparer
 * is plugged into the world's scenes and makes one asset progress per Advance, which gives exact
 * frame counts for holding, progress and switching. Each scene's root carries a frame counter, so
 * a test can tell whether the old scene was stepped or held. The tests first load a scene and run
 * enough frames to bring its assets in, then start the load that they examine.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Engine.Tests.Core;

/// <summary>Loads on a host that prepares assets over several frames, as the desktop host does.</summary>
public sealed class ScenePreparationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SlowPreparer preparer = new();

    public ScenePreparationTests()
    {
        // Both scenes use "ui", so going from Menu to Lawn has only "lawn" and "zombies" to
        // prepare and only "menu" to release.
        host.World.Scenes.Register(0, "Menu", () => new AssetScene("Menu", "menu", "ui"));
        host.World.Scenes.Register(1, "Lawn", () => new AssetScene("Lawn", "lawn", "ui", "zombies"));
        host.World.Scenes.AssetPreparer = preparer;
    }

    public void Dispose() => host.Dispose();

    private sealed class AssetScene(string name, params string[] assets) : SceneDefinition
    {
        public override string Name => name;

        public override IReadOnlyList<string> Assets => assets;

        /// <summary>
        /// The root is named after the scene, "Menu root" or "Lawn root", which is how the tests
        /// find its frame counter.
        /// </summary>
        public override void Build(World world) => new GameObject(name + " root", world).AddComponent<FrameCounter>();
    }

    private sealed class FrameCounter : Behaviour
    {
        public int Frames;

        protected internal override void Update() => Frames++;
    }

    /// <summary>Each asset becomes ready after <see cref="FramesPerAsset"/> advances; the first one begun comes first.</summary>
    private sealed class SlowPreparer : IAssetPreparer
    {
        public const int FramesPerAsset = 3;
        /// <summary>
        /// Kept in the order of Begin, because Advance walks this list and finishes one asset
        /// before it moves to the next.
        /// </summary>
        public readonly List<string> Begun = [];
        public readonly Dictionary<string, int> Advanced = [];
        public readonly List<string> Released = [];
        public readonly HashSet<string> Held = [];

        public void Begin(string assetName)
        {
            // A second Begin for a held asset does nothing, so a scene that shares an asset does
            // not set its progress back to 0.
            if (Held.Add(assetName))
            {
                Begun.Add(assetName);
                Advanced[assetName] = 0;
            }
        }

        /// <summary>
        /// An asset that was not begun, or was released, counts as ready, so Begin must come before
        /// this is asked. After Begin it is false at 0, 1 and 2 advances and true at 3.
        /// </summary>
        public bool IsReady(string assetName) => !Advanced.TryGetValue(assetName, out var n) || n >= FramesPerAsset;

        public void Advance()
        {
            foreach (var asset in Begun)
            {
                if (Advanced[asset] < FramesPerAsset)
                {
                    Advanced[asset]++;
                    // Stops after one asset, so two new assets need 3 + 3 = 6 calls and not 3.
                    return;
                }
            }
        }

        public void KeepOnly(IReadOnlyCollection<string> assetNames)
        {
            // Walks a copy, since the loop removes entries from Held itself.
            foreach (var asset in Held.ToList())
            {
                if (!assetNames.Contains(asset))
                {
                    Held.Remove(asset);
                    Begun.Remove(asset);
                    Advanced.Remove(asset);
                    Released.Add(asset);
                }
            }
        }
    }

    [Fact]
    public void A_load_at_once_holds_the_world_until_its_assets_are_in_and_no_time_passes_meanwhile()
    {
        host.World.Scenes.LoadSceneNow("Menu");
        // Six frames bring in "menu" and "ui", so the later load has only Lawn's own two assets to
        // wait for.
        host.RunFrames(2 * SlowPreparer.FramesPerAsset);
        var menu = host.World.Find("Menu root")!.GetComponent<FrameCounter>()!;
        var framesBefore = menu.Frames;
        var timeBefore = host.World.Time.Time;

        host.World.Scenes.LoadScene("Lawn");
        // This frame still steps the old scene, which accounts for the one extra frame and the one
        // frame time checked below.
        host.Step();

        // The switch waits at the end of that frame: "lawn" and "zombies" take three advances each.
        Assert.True(host.World.Scenes.IsHoldingWorld);
        Assert.Equal("Menu", host.World.Scenes.ActiveSceneName);
        // Five of the six advances needed: the world is still held, and the Menu counter stands
        // still. The next step makes the sixth and switches.
        host.RunFrames((2 * SlowPreparer.FramesPerAsset) - 1);
        Assert.Equal("Menu", host.World.Scenes.ActiveSceneName);
        Assert.Equal(framesBefore + 1, menu.Frames);
        host.Step();
        Assert.False(host.World.Scenes.IsHoldingWorld);
        Assert.Equal("Lawn", host.World.Scenes.ActiveSceneName);
        Assert.False(menu.IsAlive());
        // Only the frame that asked for the switch moved the clock.
        Assert.Equal(timeBefore + host.FrameTime, host.World.Time.Time, 5);
        // "ui" was held for Menu too, but Lawn needs it, so the switch must not release it.
        Assert.Equal(["menu"], preparer.Released);
    }

    [Fact]
    public void A_load_at_once_of_a_scene_whose_assets_are_in_switches_at_the_end_of_the_frame()
    {
        host.World.Scenes.LoadSceneNow("Lawn");
        host.RunFrames(3 * SlowPreparer.FramesPerAsset);

        host.World.Scenes.LoadScene("Lawn");
        host.Step();

        Assert.False(host.World.Scenes.IsHoldingWorld);
        // The new root has had no update, so it was built at the end of this step and the old root
        // is gone.
        Assert.Equal(0, host.World.Find("Lawn root")!.GetComponent<FrameCounter>()!.Frames);
    }

    [Fact]
    public void A_background_load_runs_the_old_scene_on_and_reports_the_share_of_assets_in()
    {
        host.World.Scenes.LoadSceneNow("Menu");
        host.RunFrames(2 * SlowPreparer.FramesPerAsset);
        var menu = host.World.Find("Menu root")!.GetComponent<FrameCounter>()!;
        var op = host.World.Scenes.LoadSceneAsync("Lawn")!;
        op.AllowSceneActivation = false;

        var seen = new List<float>();
        // Twelve frames are more than the six advances and the build need, so the last reading
        // shows the progress resting at 0.9.
        for (var i = 0; i < 4 * SlowPreparer.FramesPerAsset; i++)
        {
            host.Step();
            seen.Add(op.Progress);
        }

        Assert.False(host.World.Scenes.IsHoldingWorld);
        Assert.True(menu.Frames >= 4 * SlowPreparer.FramesPerAsset);
        // "ui" is in already; "lawn" and then "zombies" come in three frames each; three assets and the build.
        Assert.Equal(0.9f / 4, seen[0], 5);
        Assert.Equal(0.9f * 2 / 4, seen[SlowPreparer.FramesPerAsset], 5);
        Assert.Equal(0.9f, seen[^1], 5);
        Assert.Equal("Menu", host.World.Scenes.ActiveSceneName);

        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("Lawn", host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_switch_keeps_what_a_load_still_under_way_needs()
    {
        host.World.Scenes.LoadSceneNow("Lawn");
        host.RunFrames(3 * SlowPreparer.FramesPerAsset);
        var op = host.World.Scenes.LoadSceneAsync("Lawn")!;
        op.AllowSceneActivation = false;
        // Leaves the background load pending, so its needs must count when the switch to Menu
        // decides what to release.
        host.Step();

        host.World.Scenes.LoadScene("Menu");
        host.RunFrames(3 * SlowPreparer.FramesPerAsset);

        Assert.Equal("Menu", host.World.Scenes.ActiveSceneName);
        // Menu itself needs neither "lawn" nor "zombies". They stay because the held load of Lawn
        // still does.
        Assert.Empty(preparer.Released);
    }
    [Fact]
    public void Held_while_loading_a_background_load_takes_no_game_time_so_the_old_scene_meets_the_same_frames()
    {
        host.World.Scenes.LoadSceneNow("Menu");
        host.RunFrames(2 * SlowPreparer.FramesPerAsset);
        host.World.Scenes.HoldWhileLoading = true;
        var menu = host.World.Find("Menu root")!.GetComponent<FrameCounter>()!;
        var op = host.World.Scenes.LoadSceneAsync("Lawn")!;
        op.AllowSceneActivation = false;

        // The frame that asked for it steps; then the world holds until "lawn" and "zombies" are in.
        host.Step();
        var framesBefore = menu.Frames;
        var heldFrames = 0;
        // The limit of 100 ends the loop if the world is not let go, and the count check below
        // then fails.
        while (host.World.Scenes.IsHoldingWorld && heldFrames < 100)
        {
            host.Step();
            heldFrames++;
        }

        Assert.Equal(2 * SlowPreparer.FramesPerAsset, heldFrames);
        Assert.Equal(framesBefore, menu.Frames);
        Assert.Equal(0.9f, op.Progress, 5);
        // The hold covers the loading only: with activation still forbidden, the old scene steps
        // again.
        host.Step();
        Assert.Equal(framesBefore + 1, menu.Frames);
        op.AllowSceneActivation = true;
        host.Step();
        Assert.Equal("Lawn", host.World.Scenes.ActiveSceneName);
    }
}
