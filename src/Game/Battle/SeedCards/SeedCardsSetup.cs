/*
 * Hands the world to CardTemplates, which registers a builder for each catalogue entry; a null
 * world throws first.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Game.Battle.SeedCards.Templates;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>Registers the card templates.</summary>
public static class SeedCardsSetup
{
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        CardTemplates.Register(world);
    }
}
