using Lawnguard.Engine.Core;
using Lawnguard.Engine.Resources;
using Lawnguard.Engine.Serialization;

namespace Lawnguard.Game.Battle.Controller;

/// <summary>Reads stage resources ("Stage12") with the strict reader.</summary>
public static class StageLoader
{
    /// <summary>The waves of resource <paramref name="name"/>.</summary>
    /// <exception cref="StageLoadException">The resource is missing or is not a stage; the reason is logged.</exception>
    public static Wave[] LoadWaves(World world, string name)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(name);
        var resources = Resources(world);
        if (resources == null || !resources.TryGetBytes(name, out var bytes))
            throw Fail(world, "Stage " + name + " not found");
        var result = new NrbfReader(world.Log).Read(bytes, StageRecords.SaveWaveSchema);
        if (!result.Success)
            throw Fail(world, "Stage " + name + " is not a stage");
        var stage = StageRecords.FromRecord(result.Value, out var error);
        if (stage == null)
            throw Fail(world, "Stage " + name + " is not a stage: " + error);
        return stage.waves;
    }

    /// <summary>The world's packed resources; the content folder's when the host set none.</summary>
    public static ResourceStore? Resources(World world) => ResourceStore.Of(world);

    private static StageLoadException Fail(World world, string text)
    {
        world.Log.Error(text);
        return new StageLoadException(text);
    }
}
