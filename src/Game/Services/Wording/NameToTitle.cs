using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Services.Wording;

/// <summary>Holds a title element for the scene; it has no behaviour of its own.</summary>
public sealed class NameToTitle : Behaviour
{
    public Text? title;
}
