using System.Buffers;

namespace Lawnguard.Engine.Drawing;

/// <summary>
/// An atlas picture decoded for the GPU: premultiplied RGBA rows from the top, in a buffer rented from
/// the shared pool, so one large decode after another reuses memory instead of growing the heap.
/// <see cref="Dispose"/> hands the buffer back; the pixels must not be read after it.
/// </summary>
public sealed class AtlasImage : IDisposable
{
    private byte[]? pixels;

    internal AtlasImage(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = ArrayPool<byte>.Shared.Rent(checked(width * height * 4));
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The rented buffer; only its first <c>Width * Height * 4</c> bytes are the picture.</summary>
    public byte[] Pixels => pixels ?? throw new ObjectDisposedException(nameof(AtlasImage));

    /// <summary>Bytes of the picture at the start of <see cref="Pixels"/>.</summary>
    public int ByteCount => Width * Height * 4;

    /// <summary>Hands the buffer back to the pool; safe to call twice.</summary>
    public void Dispose()
    {
        var buffer = Interlocked.Exchange(ref pixels, null);
        if (buffer is not null)
            ArrayPool<byte>.Shared.Return(buffer);
    }
}
