using Lawnguard.Forge;
using Lawnguard.Forge.Art;

const string usage = "usage: forge all|art|sound|fonts [--out CONTENT_DIR]  |  forge preview OUTPUT_DIR";
var known = new[] { ContentForge.All, ContentForge.Art, ContentForge.Sound, ContentForge.FontsVerb };
try
{
    if (args.Length == 2 && args[0] == "preview")
    {
        ContactSheet.Write(ArtForge.DrawAll(), args[1], Console.Out);
        return 0;
    }

    var verbs = new List<string>();
    string? outDir = null;
    for (var i = 0; i < args.Length; i++)
    {
        if (args[i] == "--out" && i + 1 < args.Length)
        {
            outDir = args[++i];
        }
        else if (Array.IndexOf(known, args[i]) >= 0)
        {
            verbs.Add(args[i]);
        }
        else
        {
            Console.Error.WriteLine($"unknown argument: {args[i]}");
            Console.Error.WriteLine(usage);
            return 2;
        }
    }

    if (verbs.Count == 0)
    {
        Console.Error.WriteLine(usage);
        return 2;
    }

    var root = RepositoryRoot.Find();
    var content = outDir ?? Path.Combine(root, "content");
    Console.WriteLine($"forge {string.Join(' ', verbs)} -> {content}");
    ContentForge.Run(content, verbs, Console.Out, root);
    Console.WriteLine("forge: done");
    return 0;
}
#pragma warning disable CA1031 // a tool reports any failure and exits non-zero
catch (Exception e)
#pragma warning restore CA1031
{
    Console.Error.WriteLine($"forge failed: {e.Message}");
    Console.Error.WriteLine(e.StackTrace);
    return 1;
}
