using Lawnguard.Engine.Core;
using Lawnguard.Engine.Mathematics;

namespace Lawnguard.Game.Battle.Lawn;

/// <summary>The world's random numbers, made on first use; a host that seeds the run sets it first.</summary>
public static class BattleRandom
{
    public static RandomSource Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var random = world.GetService<RandomSource>();
        if (random == null)
        {
            random = new RandomSource();
            world.SetService(random);
        }
        return random;
    }
}
