using Lawnguard.Engine.Core;

namespace Lawnguard.Game.Battle.Modes;

/// <summary>
/// The belt that hands out free cards, as a world service: a free card whose plant was placed leaves
/// the belt's list before it goes.
/// </summary>
public interface ICardBelt
{
    void RemoveCard(GameObject card);
}
