using System.Text.Json;
using FontStashSharp;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// The fonts of content/fonts/index.json, one font system per name. Each name lists its files in
/// lookup order (the Latin face first, then the CJK face), and glyphs are rasterised at a few fixed
/// sizes, so text is drawn at the nearest size at or above what the screen needs and scaled down.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The sizes glyphs are rasterised at; each costs atlas space per font.</summary>
    public static readonly float[] FixedSizes = [12f, 16f, 20f, 24f, 32f, 40f, 48f, 64f, 80f, 96f, 128f];

    /// <summary>
    /// Width of a glyph page. A screen's glyphs fill a strip of a page (a level's texts come to about
    /// 50 rows), so pages are wide and short, and a font takes another page only when one fills.
    /// </summary>
    public const int PageWidth = 1024;

    /// <summary>Height of a glyph page: room for the tallest glyph at the largest size, with space to spare.</summary>
    public const int PageHeight = 256;

    private readonly Dictionary<string, FontSystem> systems = new(StringComparer.Ordinal);
    private readonly List<string> names = [];
    private readonly Logger log;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>
    /// An empty library logging to <paramref name="log"/>; fill it with <see cref="LoadFolder"/> or <see
    /// cref="Add"/>.
    /// </summary>
    public FontLibrary(Logger log) => this.log = log;

    /// <summary>The font names in the order they were added; the first is the fallback.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>True when no font was loaded: texts are then not drawn.</summary>
    public bool IsEmpty => systems.Count == 0;

    /// <summary>Reads the index and every font file it names; a broken entry is logged and skipped.</summary>
    public void LoadFolder(string fontsFolder)
    {
        var index = Path.Combine(fontsFolder, "index.json");
        if (!File.Exists(index))
        {
            log.Warning("No font index in the content folder: text is not drawn");
            return;
        }
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(index));
            // A face named by several fonts is read once and shared: the faces only read their bytes.
            var read = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            foreach (var font in doc.RootElement.GetProperty("fonts").EnumerateArray())
            {
                var name = font.GetProperty("name").GetString() ?? "";
                var system = new FontSystem(new FontSystemSettings
                {
                    FontResolutionFactor = 1f,
                    KernelWidth = 0,
                    KernelHeight = 0,
                    TextureWidth = PageWidth,
                    TextureHeight = PageHeight,
                });
                var added = 0;
                foreach (var file in font.GetProperty("files").EnumerateArray())
                {
                    var fileName = file.GetString() ?? "";
                    if (!Storage.DataFolder.IsPlainFileName(fileName))
                    {
                        log.Error("Font file name " + fileName + " refused");
                        continue;
                    }
                    if (TryAdd(system, Path.Combine(fontsFolder, fileName), read))
                        added++;
                }
                if (added == 0)
                {
                    system.Dispose();
                    continue;
                }
                Add(name, system);
            }
        }
        catch (Exception ex) when (ex is JsonException or IOException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            log.Error("Font index could not be read: " + ex.Message);
        }
    }

    private bool TryAdd(FontSystem system, string path, Dictionary<string, byte[]> read)
    {
        try
        {
            if (!read.TryGetValue(path, out var data))
            {
                data = File.ReadAllBytes(path);
                read[path] = data;
            }
            if (!FontFileCheck.LooksLikeFont(data))
            {
                log.Error("Font file " + Path.GetFileName(path) + " is not a whole font");
                return false;
            }
            system.AddFont(data);
            return true;
        }
#pragma warning disable CA1031 // the font parser is a third party's: any failure on a bad file skips that file
        catch (Exception ex)
#pragma warning restore CA1031
        {
            log.Error("Font file " + Path.GetFileName(path) + " could not be read: " + ex.Message);
            return false;
        }
    }

    /// <summary>
    /// Adds a font system under a name (the first one added under a name stays); a glyph it lacks draws as a space.
    /// </summary>
    public void Add(string name, FontSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        // A glyph no face has draws as nothing rather than failing.
        system.DefaultCharacter = ' ';
        if (systems.TryAdd(name, system))
            names.Add(name);
    }

    /// <summary>The font by name at a fixed size; an unknown or empty name falls back to the first font.</summary>
    public SpriteFontBase? Get(string name, float fixedSize)
    {
        if (names.Count == 0)
            return null;
        if (name.Length == 0 || !systems.TryGetValue(name, out var system))
        {
            if (name.Length > 0 && reported.Add(name))
                log.Warning("Font " + name + " not found");
            system = systems[names[0]];
        }
        return system.GetFont(fixedSize);
    }

    /// <summary>The smallest fixed size at or above <paramref name="pixels"/> (the largest past the end).</summary>
    public static float PickSize(float pixels)
    {
        foreach (var size in FixedSizes)
        {
            if (size >= pixels - 0.01f)
                return size;
        }
        return FixedSizes[^1];
    }

    /// <summary>Frees every font system.</summary>
    public void Dispose()
    {
        foreach (var system in systems.Values)
            system.Dispose();
        systems.Clear();
        names.Clear();
    }
}
