namespace Lawnguard.Game.Battle.Plants.Templates;

/// <summary>
/// The sprite prefixes a plant draws on the lawn: its own body and, for the plants that leave
/// something behind them, the blasts, clouds, craters, bars and shell halves they make. A lawn's load
/// prepares these for the plants its cards can place, so nothing is decoded on the spot in play.
/// </summary>
public static class PlantPictures
{
    private static readonly Dictionary<string, string[]> Extras = new(StringComparer.Ordinal)
    {
        [PlantNames.TomatoBomb] = [Blast("TomatoBombEN"), Blast("TomatoBombCN")],
        [PlantNames.SpudMine] = [Blast("SpudMineEN"), Blast("SpudMineCN")],
        [PlantNames.FrostCap] = [Blast("FrostCap")],
        [PlantNames.PumpkinBlast] = [Blast("PumpkinBlast"), Body(PlantNames.Crater)],
        [PlantNames.FireCarrot] = [Blast("FireCarrot")],
        [PlantNames.FumeCap] = [Blast("FumeCloud")],
        [PlantNames.GloomCap] = [Blast("GloomCloud")],
        [PlantNames.Spikeweed] = [Body("SpikeBar")],
        [PlantNames.SpikeRock] = [Body("SpikeBar")],
        [PlantNames.TrunkShell] = [Body("TrunkShellFront"), Body("TrunkShellBack"), Body("ShellBar")],
    };

    /// <summary>Adds the prefixes of <paramref name="plant"/> to <paramref name="into"/>.</summary>
    public static void AddTo(string plant, List<string> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Add(Body(plant));
        if (Extras.TryGetValue(plant, out var extras))
            into.AddRange(extras);
    }

    private static string Body(string name) => "Plants/" + name + "/";

    private static string Blast(string name) => "Blasts/" + name + "/";
}
