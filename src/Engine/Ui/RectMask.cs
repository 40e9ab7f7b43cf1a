using Lawnguard.Engine.Core;

namespace Lawnguard.Engine.Ui;

/// <summary>Clips its children, drawing and pointer alike, to its own rectangle.</summary>
public sealed class RectMask : Behaviour
{
}
