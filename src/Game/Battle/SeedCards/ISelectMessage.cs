namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>The "OnSelect" message that a tap sends to a battle card or to the shovel box.</summary>
public interface ISelectMessage
{
    void OnSelect();
}
