namespace Lawnguard.Engine.Serialization;

/// <summary>
/// Writes a plain record graph in MS-NRBF the way the platform's binary formatter lays it out: arrays
/// and strings get positive ids, arrays follow their owner in the order they were first referenced,
/// nested class values (value types and enums) are written inline with negative ids, and a class
/// described once is referred to by id afterwards.
/// </summary>
public static class NrbfWriter
{
    /// <exception cref="ArgumentException">One class is used with two different member layouts.</exception>
    public static byte[] Write(NrbfObject root)
    {
        using var stream = new MemoryStream();
        Write(stream, root);
        return stream.ToArray();
    }

    /// <summary>Writes the graph rooted at <paramref name="root"/> to a stream.</summary>
    public static void Write(Stream stream, NrbfObject root)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(root);
        using var writer = new NrbfGraphWriter(stream);
        writer.WriteGraph(root);
    }
}
