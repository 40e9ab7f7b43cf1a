using System.Formats.Nrbf;
using Lawnguard.Engine.Diagnostics;

namespace Lawnguard.Engine.Serialization;

/// <summary>
/// Reads a plain record graph against the schema the caller expects, on top of the platform's NRBF
/// decoder. Anything the schema does not call for is refused, never thrown: other record kinds, other
/// class or member names, other member kinds, shared or unreferenced records, trailing bytes, and
/// inputs, arrays or strings beyond the bounds below.
/// </summary>
public sealed class NrbfReader
{
    private readonly Logger logger;

    /// <summary>A reader that logs each refusal to <paramref name="logger"/>.</summary>
    public NrbfReader(Logger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        this.logger = logger;
    }

    /// <summary>The largest input read; longer ones are refused unread.</summary>
    public int MaxInputBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>The most array elements in one input, all arrays together.</summary>
    public int MaxArrayElements { get; init; } = 1_000_000;

    /// <summary>The longest string, in UTF-8 bytes.</summary>
    public int MaxStringBytes { get; init; } = 64 * 1024;

    /// <summary>Reads <paramref name="bytes"/> as one graph whose root is <paramref name="schema"/>'s class.</summary>
    public NrbfReadResult Read(byte[] bytes, NrbfClassSchema schema)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentNullException.ThrowIfNull(schema);
        NrbfReadResult result;
        try
        {
            result = ReadGraph(bytes, schema);
        }
        catch (Exception exception)
        {
            // The decoder reports bad input through many exception types; each one only means "refused".
            result = NrbfReadResult.Fail("malformed stream (" + exception.GetType().Name + ": " + exception.Message + ")");
        }
        if (!result.Success)
            logger.Warning("Refused " + schema.Type.ClassName + " data: " + result.Error);
        return result;
    }

    private NrbfReadResult ReadGraph(byte[] bytes, NrbfClassSchema schema)
    {
        if (bytes.Length == 0)
            return NrbfReadResult.Fail("empty input");
        if (bytes.Length > MaxInputBytes)
            return NrbfReadResult.Fail("input of " + bytes.Length + " bytes is over the bound of " + MaxInputBytes);
        if (!NrbfDecoder.StartsWithPayloadHeader(bytes))
            return NrbfReadResult.Fail("no stream header");

        using var stream = new MemoryStream(bytes, writable: false);
        var options = new PayloadOptions { UndoTruncatedTypeNames = false };
        var root = NrbfDecoder.Decode(stream, out var records, options, leaveOpen: true);
        if (stream.Position != stream.Length)
            return NrbfReadResult.Fail((stream.Length - stream.Position) + " bytes after the end of the stream");

        var walker = new NrbfGraphWalker(MaxArrayElements, MaxStringBytes);
        var value = walker.ReadRoot(root, schema);
        if (value == null)
            return NrbfReadResult.Fail(walker.Error!);

        var dataRecords = 0;
        foreach (var record in records.Values)
        {
            if (record.RecordType != SerializationRecordType.BinaryLibrary)
                dataRecords++;
        }
        if (dataRecords != walker.VisitedCount)
            return NrbfReadResult.Fail((dataRecords - walker.VisitedCount) + " records that the data does not reach");
        return NrbfReadResult.Ok(value);
    }
}
