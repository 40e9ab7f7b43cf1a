using Lawnguard.Engine.Core;
using Lawnguard.Engine.Ui;

namespace Lawnguard.Game.Battle.Controller;

public sealed partial class GameController
{
    /// <summary>The text element of <paramref name="obj"/> itself.</summary>
    private static void SetText(GameObject? obj, string value)
    {
        var text = obj.IsAlive() ? obj.GetComponent<Text>() : null;
        if (text.IsAlive())
            text.Value = value;
    }

    /// <summary>The first text element in <paramref name="obj"/>'s children (itself first).</summary>
    private static void SetChildText(GameObject? obj, string value)
    {
        var text = obj.IsAlive() ? obj.GetComponentInChildren<Text>(includeInactive: true) : null;
        if (text.IsAlive())
            text.Value = value;
    }
}
