using Lawnguard.Forge.Art;
using Lawnguard.Forge.Audio;
using Lawnguard.Forge.Fonts;

namespace Lawnguard.Forge;

/// <summary>Runs the pipeline's verbs against a content folder; the command line and the tests share it.</summary>
internal static class ContentForge
{
    public const string Art = "art";
    public const string Sound = "sound";
    public const string FontsVerb = "fonts";
    public const string All = "all";

    public static void Run(string contentDir, IReadOnlyList<string> verbs, TextWriter log, string? sourceRoot = null)
    {
        ArgumentNullException.ThrowIfNull(verbs);
        ArgumentNullException.ThrowIfNull(log);
        var all = verbs.Contains(All);
        if (all || verbs.Contains(Art))
        {
            ArtForge.Write(ArtForge.DrawAll(), Path.Combine(contentDir, "sprites"), log);
        }

        if (all || verbs.Contains(Sound))
        {
            AudioForge.Write(Path.Combine(contentDir, "audio"), log);
        }

        if (all || verbs.Contains(FontsVerb))
        {
            FontForge.Write(Path.Combine(contentDir, "fonts"), sourceRoot, requireSources: !all, log);
        }

        var data = Path.Combine(contentDir, "data");
        Directory.CreateDirectory(data);
        var keep = Path.Combine(data, ".gitkeep");
        if (!File.Exists(keep))
        {
            File.WriteAllBytes(keep, []);
        }
    }
}
