namespace Lawnguard.Game.Battle.Plants;

/// <summary>
/// The start-of-work call: planting delivers it to every component of the placed plant, switched
/// off or not. Behaviours switch themselves off at creation and on here, so the copies that
/// follow the pointer while planting stay inert.
/// </summary>
public interface IStartWork
{
    void StartWork();
}
