/*
 * Turns index records into UTF-8 JSON bytes and back, with both directions sharing one options
 * object so names and null handling match.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lawnguard.Forge.Indexing;

/// <summary>One serialiser setting for every index Forge writes, so the files read the same way.</summary>
internal static class IndexJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Serialize<T>(T value)
    {
        // The fixed "\n" here and in Options keeps line ends alike on every platform.
        var text = JsonSerializer.Serialize(value, Options) + "\n";
        return Encoding.UTF8.GetBytes(text);
    }

    public static T Deserialize<T>(string path)
    {
        var value = JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Options);
        // A file holding just the JSON literal null deserialises to null, and is refused here.
        return value ?? throw new InvalidDataException($"empty index: {Path.GetFileName(path)}");
    }
}
