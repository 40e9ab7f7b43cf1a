using Lawnguard.Engine.Core;
using Lawnguard.Engine.Scenes;

namespace Lawnguard.Game.Tests.Battle.Controller;

/// <summary>A scene built by a lambda, so a test can name it as the rules by scene name need.</summary>
internal sealed class CodeScene(string name, Action<World> build) : SceneDefinition
{
    public override string Name => name;

    public override void Build(World world) => build(world);
}
