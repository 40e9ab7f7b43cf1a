
namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>The scene objects the cards find by name.</summary>
public static class SeedCardNames
{
    public const string GameController = Controller.GameController.ObjectName;
    public const string SelectDialog = "NewCardSelectDialog";
    public const string CardContainer = "CardContainer";
    public const string CardsBar = "Cards";
    public const string Price = "Price";
    public const string Cd = "CD";
    public const string Description = "Description";

    /// <summary>Tag of the description labels that the battle bar copies hide.</summary>
    public const string DescriptionTag = "description";
}
