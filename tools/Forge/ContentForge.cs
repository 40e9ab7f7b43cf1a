using Lawnguard.Forge.Art;
using Lawnguard.Forge.Audio;
using Lawnguard.Forge.Fonts;

namespace Lawnguard.Forge;

/// <summary>Runs the pipeline's parts against a content folder; the command line and the tests share it.</summary>
internal static class ContentForge
{
    /// <summary>Every art group into content/sprites, replacing the whole art set.</summary>
    public static void Art(string contentDir, TextWriter log) =>
        ArtForge.Write(ArtForge.DrawAll(ArtGroups.All), SpritesDir(contentDir), everyGroup: true, log);

    /// <summary>Only the named groups; the other atlases stay as they are.</summary>
    public static void Art(string contentDir, IReadOnlyList<string> groupNames, TextWriter log)
    {
        ArgumentNullException.ThrowIfNull(groupNames);
        var groups = new List<IArtGroup>();
        foreach (var name in groupNames)
        {
            groups.Add(ArtGroups.Find(name));
        }

        ArtForge.Write(ArtForge.DrawAll(groups), SpritesDir(contentDir), everyGroup: false, log);
    }

    public static void Sound(string contentDir, IReadOnlyList<string>? groupNames, TextWriter log) =>
        AudioForge.Write(Path.Combine(contentDir, "audio"), groupNames, log);

    public static void Fonts(string contentDir, string sourceRoot, TextWriter log) =>
        FontForge.Write(Path.Combine(contentDir, "fonts"), sourceRoot, log);

    public static string SpritesDir(string contentDir) => Path.Combine(contentDir, "sprites");
}
