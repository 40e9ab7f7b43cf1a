/*
 * Wraps a real stream so a test can make a save break off partway: writes reach the inner stream
 * until the byte budget runs out, and the write that would cross it throws.
 */
namespace Lawnguard.Engine.Tests.Storage;

/// <summary>Passes writes through until a byte budget is spent, then fails like a dying disk or process.</summary>
internal sealed class FaultyStream(Stream inner, int bytesBeforeFault) : Stream
{
    private int left = bytesBeforeFault;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => inner.Length;
    public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // The part that still fits is written before the throw, so a torn file stays behind: with
        // 4 bytes left and a 6-byte write, 4 bytes land and left becomes 0.
        var allowed = Math.Min(left, buffer.Length);
        inner.Write(buffer[..allowed]);
        left -= allowed;
        if (allowed < buffer.Length)
            throw new IOException("simulated fault");
    }

    public override void Flush() => inner.Flush();
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
