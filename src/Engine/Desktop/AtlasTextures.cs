using System.Collections.Concurrent;
using System.Diagnostics;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using XRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Lawnguard.Engine.Desktop;

/// <summary>
/// The atlas pictures as textures, from sprites/&lt;atlas&gt;.png. <see cref="Prepare"/> queues a file for
/// the decoding thread, which reads it in bands of rows; <see cref="Upload"/>, called once a frame on
/// the game thread, sends the bands to the GPU within a time budget, so no frame stalls on a large
/// atlas and no atlas is ever whole in memory outside the GPU. An atlas drawn before it is ready is
/// finished on the spot. Colours are premultiplied while decoding, the one blend mode the whole game
/// draws with.
/// </summary>
public sealed class AtlasTextures : IDisposable
{
    /// <summary>
    /// Bytes of one band's buffer: one upload, and one look at the clock. Every band of every width
    /// fills a buffer of this one size, so the few buffers a load needs are made once and reused.
    /// </summary>
    public const int BandBytes = 128 * 1024;

    /// <summary>Decoded bands waiting for the GPU, at most: what bounds the memory a load takes beyond its textures.</summary>
    private const int BandsInFlight = 8;

    private readonly GraphicsDevice device;
    private readonly string? spritesFolder;
    private readonly Logger log;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly List<Entry> preparing = [];
    private readonly BlockingCollection<Entry> queue = [];
    private readonly SemaphoreSlim bandSlots = new(BandsInFlight, BandsInFlight);
    private readonly ConcurrentBag<byte[]> spareBuffers = [];
    private readonly CancellationTokenSource stopping = new();
    private Thread? worker;
    private string? lastName;
    private Texture2D? lastTexture;

    /// <summary>Textures of <paramref name="spritesFolder"/> (null: none, each use logged) on <paramref name="device"/>.</summary>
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

    /// <summary>Uses a texture made elsewhere (benchmarks, generated pictures) for an atlas name.</summary>
    public void Register(string atlas, Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        entries[atlas] = new Entry(atlas) { Texture = texture, Done = true };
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
            // A scene that lists what it draws never gets here: worth a line to whoever adds a sprite.
            log.Info("Atlas " + atlas + " was drawn before it was prepared: loaded on the spot");
        }
        if (!entry.Done)
            Finish(entry);
        lastName = atlas;
        lastTexture = entry.Texture;
        return entry.Texture;
    }

    /// <summary>Queues the atlas for the decoding thread, unless it is held or on its way already.</summary>
    public void Prepare(string atlas)
    {
        if (entries.ContainsKey(atlas))
            return;
        var entry = new Entry(atlas);
        entries[atlas] = entry;
        preparing.Add(entry);
        if (spritesFolder is null)
        {
            entry.Error = "no content folder";
            entry.DecodeEnded = true;
            return;
        }
        if (worker is null)
        {
            // One thread, below the game's priority where the system allows: atlases come in the order asked.
            worker = new Thread(DecodeQueued) { IsBackground = true, Name = "Atlas decoding", Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
        queue.Add(entry);
    }

    /// <summary>Whether the atlas can be drawn without waiting (a file that failed counts: nothing more will come).</summary>
    public bool IsReady(string atlas) => entries.TryGetValue(atlas, out var entry) && entry.Done;

    /// <summary>Sends decoded bands to the GPU, oldest request first, until <paramref name="budgetMs"/> has passed.</summary>
    public void Upload(double budgetMs)
    {
        if (preparing.Count == 0)
            return;
        var start = Stopwatch.GetTimestamp();
        foreach (var entry in preparing)
        {
            if (!UploadBands(entry, start, budgetMs))
                break;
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

    /// <summary>Uploads what the entry has decoded; false when the budget ran out.</summary>
    private bool UploadBands(Entry entry, long start, double budgetMs)
    {
        while (!entry.Done)
        {
            var ended = Volatile.Read(ref entry.DecodeEnded);
            if (entry.Bands.TryDequeue(out var band))
            {
                UploadBand(entry, band);
                if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= budgetMs)
                    return false;
                continue;
            }
            if (!ended)
                return true;
            End(entry);
        }
        return true;
    }

    private void UploadBand(Entry entry, Band band)
    {
        entry.Texture ??= new Texture2D(device, entry.Width, entry.Height, false, SurfaceFormat.Color);
        var rowBytes = entry.Width * 4;
        entry.Texture.SetData(0, new XRectangle(0, band.Y, entry.Width, band.Rows), band.Pixels, 0, band.Rows * rowBytes);
        entry.UploadedRows += band.Rows;
        ReturnBuffer(band.Pixels);
        if (band.HoldsSlot)
            bandSlots.Release();
    }

    /// <summary>Every row has come (or the file failed): the entry is drawn from now on, or stays empty.</summary>
    private void End(Entry entry)
    {
        entry.Done = true;
        if (entry.Error is null && entry.UploadedRows == entry.Height)
            return;
        log.Error("Atlas " + entry.Name + " could not be loaded: " + (entry.Error ?? (spritesFolder is null ? "no content folder" : "the picture is cut short")));
        entry.Texture?.Dispose();
        entry.Texture = null;
    }

    /// <summary>Everything left of the atlas, now, on the game thread.</summary>
    private void Finish(Entry entry)
    {
        if (spritesFolder is null)
        {
            End(entry);
            return;
        }
        if (Interlocked.Exchange(ref entry.Claimed, 1) == 0)
        {
            // The decoding thread has not started on it: read it here rather than wait behind the others.
            Decode(entry, waitForSlots: false);
        }
        // Keep every atlas moving, so the decoding thread never waits on a band slot meanwhile.
        var start = Stopwatch.GetTimestamp();
        while (!entry.Done)
        {
            UploadBands(entry, start, double.PositiveInfinity);
            foreach (var other in preparing)
                UploadBands(other, start, double.PositiveInfinity);
            if (!entry.Done)
                Thread.Yield();
        }
        preparing.RemoveAll(static e => e.Done);
    }

    private void DecodeQueued()
    {
        try
        {
            foreach (var entry in queue.GetConsumingEnumerable(stopping.Token))
            {
                if (Interlocked.Exchange(ref entry.Claimed, 1) == 0)
                    Decode(entry, waitForSlots: true);
            }
        }
        catch (OperationCanceledException)
        {
            // Disposed: the program is closing.
        }
    }

    /// <summary>Reads the file into bands; the game thread takes no slot, as it sends each band on at once.</summary>
    private void Decode(Entry entry, bool waitForSlots)
    {
        try
        {
            using var stream = new FileStream(Path.Combine(spritesFolder!, entry.Name + ".png"), FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            using var reader = AtlasPngReader.Open(stream);
            entry.Width = reader.Width;
            entry.Height = reader.Height;
            while (reader.RowsRead < reader.Height)
            {
                if (waitForSlots)
                    bandSlots.Wait(stopping.Token);
                var rows = Math.Min(RowsPerBand(reader.RowBytes), reader.Height - reader.RowsRead);
                var pixels = RentBuffer(rows * reader.RowBytes);
                var y = reader.RowsRead;
                reader.ReadRows(pixels, rows);
                entry.Bands.Enqueue(new Band(y, rows, pixels, waitForSlots));
                if (!waitForSlots)
                    UploadBands(entry, Stopwatch.GetTimestamp(), double.PositiveInfinity);
            }
        }
        catch (OperationCanceledException)
        {
            entry.Error = "closing";
        }
#pragma warning disable CA1031 // on the decoding thread anything unexpected would end the program: the atlas fails instead, and the game thread logs it
        catch (Exception ex)
#pragma warning restore CA1031
        {
            entry.Error = ex.Message;
        }
        finally
        {
            Volatile.Write(ref entry.DecodeEnded, true);
        }
    }

    /// <summary>Rows of <paramref name="rowBytes"/> bytes that fill one band's buffer (one, for a row wider than it).</summary>
    public static int RowsPerBand(int rowBytes) => Math.Max(1, BandBytes / Math.Max(1, rowBytes));

    /// <summary>A band's buffer: a spare one when the band fits it, else one of its own that is not kept.</summary>
    private byte[] RentBuffer(int bytes) =>
        bytes <= BandBytes && spareBuffers.TryTake(out var spare) ? spare : new byte[Math.Max(bytes, BandBytes)];

    /// <summary>Keeps a band-sized buffer for the next band; the in-flight bound caps how many are ever kept.</summary>
    private void ReturnBuffer(byte[] buffer)
    {
        if (buffer.Length == BandBytes)
            spareBuffers.Add(buffer);
    }

    /// <summary>Frees every texture and stops the decoding thread.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        queue.CompleteAdding();
        foreach (var entry in entries.Values)
        {
            entry.Texture?.Dispose();
            // The bands' buffers go with the entry: the collector has them.
            entry.Bands.Clear();
        }
        spareBuffers.Clear();
        entries.Clear();
        preparing.Clear();
    }

    private readonly record struct Band(int Y, int Rows, byte[] Pixels, bool HoldsSlot);

    private sealed class Entry(string name)
    {
        public readonly string Name = name;
        public readonly ConcurrentQueue<Band> Bands = new();
        public Texture2D? Texture;
        public int Width;
        public int Height;
        public int UploadedRows;
        public bool Done;
        public bool DecodeEnded;
        public string? Error;

        /// <summary>1 once a thread has taken on the decode (the decoding thread or the game thread).</summary>
        public int Claimed;
    }
}
