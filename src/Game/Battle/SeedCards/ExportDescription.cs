/*
 * Runs once at Start, walking the templates of AllPlantCards and writing six lines for each one
 * that has a CardDescription: three texts with blank lines between them, then a separator.
 * AllPlantCards.control must be set before then, or nothing is written. Since lines are only
 * appended, another run adds a second full listing after the first.
 */
using System.Text;
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Storage;

namespace Lawnguard.Game.Battle.SeedCards;

/// <summary>Developer tool: appends every card's three descriptions to a text file in the data folder.</summary>
public sealed class ExportDescription : Behaviour
{
    public const string FileName = "/PlantCardDescription.txt";
    public const string Separator = "---------------------------------------";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    protected override void Start()
    {
        var catalogue = AllPlantCards.control;
        if (catalogue is null)
        {
            Log.Warning("game object AllPlantCards not found");
            return;
        }
        foreach (var template in catalogue.allCards)
        {
            var texts = template.IsAlive() ? template.GetComponent<CardDescription>() : null;
            if (texts is null)
                continue;
            WriteFile(texts.description);
            WriteFile("");
            WriteFile(texts.descriptionEN);
            WriteFile("");
            WriteFile(texts.descriptionTW);
            WriteFile(Separator);
        }
    }

    /// <summary>Appends one line and a line feed, in UTF-8 without a byte-order mark; the file is made when missing.</summary>
    public void WriteFile(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var folder = WorldStorage.FolderOf(World);
        try
        {
            // Appending creates a missing file but not a missing folder; an existing folder is
            // left alone.
            Directory.CreateDirectory(folder.Path);
            File.AppendAllText(PathIn(folder), line + "\n", Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed line is logged and dropped, and the export goes on with the next one.
            Log.Error("Could not write PlantCardDescription.txt: " + e.Message);
        }
    }

    public static string PathIn(DataFolder folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        // The leading slash must go in the fallback, because Path.Combine drops the folder when
        // its second part is rooted.
        return folder.TryResolve(FileName, out var full) ? full : Path.Combine(folder.Path, FileName.TrimStart('/'));
    }
}
