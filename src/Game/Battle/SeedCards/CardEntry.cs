namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>One card of the catalogue: the plant template it places, its price and recharge, and its texts.</summary>
public sealed record CardEntry(string Plant, int Price, float Cd, string Description, string DescriptionEN, string DescriptionTW)
{
    public string TemplateName => CardCatalogue.CardTemplateName(Plant);
}
