using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>
/// The catalogue of card templates in unlock order: entry k is the card that main level k adds.
/// A scene object; the one of a newly loaded scene takes over.
/// </summary>
public sealed class AllPlantCards : Behaviour
{
    public GameObject?[] allCards = [];

    /// <summary>The live catalogue of the current world, or null.</summary>
    public static AllPlantCards? control
    {
        get
        {
            var world = World.CurrentOrNull;
            var live = world?.GetService<Holder>()?.Value;
            return live.IsAlive() ? live : null;
        }
    }

    protected override void Awake()
    {
        var holder = World.GetService<Holder>();
        if (holder is null)
        {
            holder = new Holder();
            World.SetService(holder);
        }
        if (!holder.Value.IsAlive())
            holder.Value = this;
        else if (!ReferenceEquals(holder.Value, this))
            Destroy(GameObject);
    }

    /// <summary>Entry <paramref name="index"/>, or null outside the catalogue.</summary>
    public GameObject? CardAt(int index) => index >= 0 && index < allCards.Length ? allCards[index] : null;

    internal sealed class Holder
    {
        public AllPlantCards? Value;
    }
}
