using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Controller;

public sealed partial class GameController
{
    public const string PlantHandlerName = "HandlerForPlant";
    public const string ShovelHandlerName = "HandlerForShovel";

    // The handlers that share this object are matched by class name, so that lawns without cards
    // (and the tests of the flow) need none of them.
    private void SetPlanting(bool on) => SetHandler(PlantHandlerName, on);

    private void SetShovel(bool on) => SetHandler(ShovelHandlerName, on);

    /// <summary>Switches every behaviour of this object whose class is <paramref name="typeName"/>; false when there is none.</summary>
    private bool SetHandler(string typeName, bool on)
    {
        var found = false;
        for (var i = 0; i < GameObject.ComponentCount; i++)
        {
            if (GameObject.GetComponentAt(i) is Behaviour behaviour && behaviour.GetType().Name == typeName)
            {
                behaviour.Enabled = on;
                found = true;
            }
        }
        return found;
    }
}
