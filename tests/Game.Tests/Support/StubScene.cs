using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Game.Tests.Support;

/// <summary>A scene for tests: a name, a number of assets to prepare (a slow load) and contents built by a lambda (none: an empty scene).</summary>
internal sealed class StubScene(string name, int assets = 0, Action<World>? build = null) : SceneDefinition
{
    private readonly string[] assetNames = Enumerable.Range(0, assets).Select(i => "asset" + i).ToArray();

    public override string Name => name;

    public override IReadOnlyList<string> Assets => assetNames;

    public override void Build(World world) => build?.Invoke(world);
}
