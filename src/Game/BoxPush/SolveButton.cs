using Lawnguard.Engine.Core;

namespace Lawnguard.Game.BoxPush;

/// <summary>Marks the solve button; it has no behaviour of its own.</summary>
public sealed class SolveButton : Behaviour
{
}
