using System.Diagnostics;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using XRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// The atlas pictures as textures, from sprites/&lt;atlas&gt;.png. <see cref="Prepare"/> reads and decodes a
/// file on a worker thread; <see cref="Upload"/>, called once a frame on the game thread, sends the
/// decoded rows to the GPU in bands within a time budget, so no frame stalls on a large atlas. An atlas
/// drawn before it is ready is finished on the spot. Colours are premultiplied while decoding, the one
/// blend mode the whole game draws with.
/// </summary>
public sealed class AtlasTextures : IDisposable
{
    /// <summary>Rows sent to the GPU between two looks at the clock.</summary>
    private const int BandRows = 64;

    /// <summary>At most this many decoded pictures wait for the GPU at once, which bounds the memory a load takes.</summary>
    private const int DecodedInFlight = 2;

    private readonly GraphicsDevice device;
    private readonly string? spritesFolder;
    private readonly Logger log;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly List<Entry> preparing = [];
    private readonly SemaphoreSlim decodeGate = new(DecodedInFlight, DecodedInFlight);
    private string? lastName;
    private Texture2D? lastTexture;

    /// <summary>
    /// Reads atlases from <paramref name="spritesFolder"/> (null: each atlas is missing, logged once).
    /// </summary>
    public AtlasTextures(GraphicsDevice device, string? spritesFolder, Logger log)
    {
        this.device = device;
        this.spritesFolder = spritesFolder;
        this.log = log;
    }

    /// <summary>Atlases with a texture on the GPU (or one on its way).</summary>
    public int LoadedCount => entries.Count;

    /// <summary>Names of every atlas held or on its way.</summary>
    public IReadOnlyCollection<string> Names => entries.Keys;

    /// <summary>How many atlases were drawn before anyone prepared them (each loaded on the spot).</summary>
    public int LoadedWhileDrawing { get; private set; }

    /// <summary>Uses a texture made elsewhere (benchmarks, generated pictures) for an atlas name.</summary>
    public void Register(string atlas, Texture2D texture)
    {
        entries[atlas] = new Entry(atlas) { Texture = texture, UploadedRows = texture.Height, Done = true };
        lastName = null;
    }

    /// <summary>The atlas texture, or null (logged once) when its file is missing or unreadable.</summary>
    public Texture2D? Get(string atlas)
    {
        // Sprites of one atlas share the name string, so a run of them skips the lookup.
        if (ReferenceEquals(atlas, lastName))
            return lastTexture;
        if (!entries.TryGetValue(atlas, out var entry))
        {
            entry = new Entry(atlas);
            entries[atlas] = entry;
            LoadedWhileDrawing++;
            // A scene that lists what it draws never gets here: worth a line to whoever adds a sprite.
            log.Info("Atlas " + atlas + " was drawn before it was prepared: loaded on the spot");
        }
        if (!entry.Done)
            Finish(entry);
        lastName = atlas;
        lastTexture = entry.Texture;
        return entry.Texture;
    }

    /// <summary>Starts reading and decoding the atlas on a worker, unless it is held or on its way already.</summary>
    public void Prepare(string atlas)
    {
        if (entries.ContainsKey(atlas))
            return;
        var entry = new Entry(atlas);
        entries[atlas] = entry;
        preparing.Add(entry);
        var path = PathOf(atlas);
        if (path is null)
            return;
        entry.Decoding = Task.Run(async () =>
        {
            await decodeGate.WaitAsync().ConfigureAwait(false);
            // The game thread may have taken it over meanwhile (drawn before its turn).
            if (Interlocked.Exchange(ref entry.Claimed, 1) != 0)
            {
                decodeGate.Release();
                return null;
            }
            entry.HoldsGate = true;
            return DecodeFile(path);
        });
    }

    /// <summary>Whether the atlas can be drawn without waiting (a file that failed counts: nothing more will come).</summary>
    public bool IsReady(string atlas) => entries.TryGetValue(atlas, out var entry) && entry.Done;

    /// <summary>Sends decoded rows to the GPU, oldest request first, until <paramref name="budgetMs"/> has passed.</summary>
    public void Upload(double budgetMs)
    {
        if (preparing.Count == 0)
            return;
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < preparing.Count; i++)
        {
            var entry = preparing[i];
            if (!entry.Done && !TakeDecoded(entry, wait: false))
                continue;
            while (!entry.Done)
            {
                UploadBand(entry);
                if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= budgetMs)
                    return;
            }
        }
        preparing.RemoveAll(static e => e.Done);
    }

    /// <summary>Lets the atlas go: its texture is freed and the next use reads the file again.</summary>
    public void Release(string atlas)
    {
        if (!entries.TryGetValue(atlas, out var entry) || !entry.Done)
            return;
        entries.Remove(atlas);
        entry.Texture?.Dispose();
        if (ReferenceEquals(lastTexture, entry.Texture))
        {
            lastName = null;
            lastTexture = null;
        }
    }

    private string? PathOf(string atlas)
    {
        if (spritesFolder is null)
            return null;
        return Path.Combine(spritesFolder, atlas + ".png");
    }

    /// <summary>Everything left of the atlas, now, on the game thread.</summary>
    private void Finish(Entry entry)
    {
        if (!TakeDecoded(entry, wait: true))
            return;
        while (!entry.Done)
            UploadBand(entry);
        preparing.Remove(entry);
    }

    /// <summary>Moves a finished decode (or a failure) onto the entry; false while the worker is still busy.</summary>
    private bool TakeDecoded(Entry entry, bool wait)
    {
        if (entry.Image is not null || entry.Done)
            return true;
        if (spritesFolder is null)
        {
            log.Error("No content folder for atlas " + entry.Name);
            entry.Done = true;
            return true;
        }
        if (entry.Decoding is not null && !entry.Decoding.IsCompleted && !wait)
            return false;
        if (entry.Decoding is null || Interlocked.Exchange(ref entry.Claimed, 1) == 0)
        {
            // Nobody has started on it: decode here rather than wait behind the other decodes.
            entry.Decoding = null;
            Complete(entry, DecodeFile(PathOf(entry.Name)!));
            return true;
        }
        Complete(entry, entry.Decoding.GetAwaiter().GetResult());
        return true;
    }

    private void Complete(Entry entry, DecodeResult? result)
    {
        entry.Decoding = null;
        if (result?.Image is { } image)
        {
            entry.Image = image;
            return;
        }
        log.Error("Atlas " + entry.Name + " could not be loaded: " + (result?.Error ?? "no picture"));
        EndDecode(entry);
        entry.Done = true;
    }

    private void UploadBand(Entry entry)
    {
        var image = entry.Image!;
        entry.Texture ??= new Texture2D(device, image.Width, image.Height, false, SurfaceFormat.Color);
        var rows = Math.Min(BandRows, image.Height - entry.UploadedRows);
        var rowBytes = image.Width * 4;
        entry.Texture.SetData(0, new XRectangle(0, entry.UploadedRows, image.Width, rows), image.Pixels, entry.UploadedRows * rowBytes, rows * rowBytes);
        entry.UploadedRows += rows;
        if (entry.UploadedRows < image.Height)
            return;
        EndDecode(entry);
        entry.Done = true;
    }

    /// <summary>The decoded pixels are on the GPU (or never will be): their buffer and the worker's slot go back.</summary>
    private void EndDecode(Entry entry)
    {
        entry.Image?.Dispose();
        entry.Image = null;
        if (entry.HoldsGate)
        {
            entry.HoldsGate = false;
            decodeGate.Release();
        }
    }

    private static DecodeResult DecodeFile(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            return new DecodeResult(AtlasPngDecoder.Decode(stream), null);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            return new DecodeResult(null, ex.Message);
        }
    }

    /// <summary>Frees every texture read or registered.</summary>
    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Texture?.Dispose();
            if (entry.Decoding is { } task)
                task.ContinueWith(static t => t.Result?.Image?.Dispose(), TaskScheduler.Default);
            entry.Image?.Dispose();
        }
        entries.Clear();
        preparing.Clear();
    }

    private sealed record DecodeResult(AtlasImage? Image, string? Error);

    private sealed class Entry(string name)
    {
        public readonly string Name = name;
        public Texture2D? Texture;
        public Task<DecodeResult?>? Decoding;
        public AtlasImage? Image;
        public int UploadedRows;
        public bool Done;
        public bool HoldsGate;

        /// <summary>1 once a thread has taken on the decode (the worker or the game thread).</summary>
        public int Claimed;
    }
}
