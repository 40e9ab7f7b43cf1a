using Lawnguard.Engine.Serialization;
using Lawnguard.Game.Battle.Controller;

namespace Lawnguard.Forge.Stages;

/// <summary>Writes the stage source as the resources Stage1..Stage40 (data/StageN.bytes).</summary>
public static class StageForge
{
    /// <summary>The readable source's file name, used in its error messages.</summary>
    public const string SourceFile = "stages.txt";

    /// <summary>Where the readable source lives in the repository.</summary>
    public static string SourcePath(string repositoryRoot) =>
        Path.Combine(repositoryRoot, "tools", "Forge", "Stages", SourceFile);

    /// <summary>Checks the source and writes every stage into <paramref name="contentDir"/>/data.</summary>
    /// <exception cref="FormatException">The source's first fault, with its line number.</exception>
    public static void Run(string contentDir, string repositoryRoot, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var stages = StageSource.Parse(File.ReadAllText(SourcePath(repositoryRoot)), SourceFile);
        var dataDir = Path.Combine(contentDir, "data");
        Directory.CreateDirectory(dataDir);
        for (var i = 0; i < stages.Length; i++)
        {
            var path = Path.Combine(dataDir, StageTables.StageName(i + 1) + ".bytes");
            File.WriteAllBytes(path, NrbfWriter.Write(StageRecords.ToRecord(stages[i])));
        }
        log.WriteLine("stages: " + stages.Length + " stages -> " + dataDir);
    }
}
