/*
 * Exercises NrbfReader in two ways. Records that NrbfWriter produces must read back to the same
 * Dump text, and input that is damaged, foreign or over a bound must be refused. Most refusals
 * start from a good SaveData stream, which IndexOf, Replace, Patch and PatchInt alter at one known
 * place, so a single thing is wrong per case. Schemas and samples come from RecordShapes, with
 * Sample pairing them by name, so a fault shared by writer and reader would not show in the round
 * trips.
 */
using System.Text;
using Lawnguard.Engine.Diagnostics;
using Lawnguard.Engine.Serialization;
using static Lawnguard.Engine.Tests.Serialization.RecordShapes;

namespace Lawnguard.Engine.Tests.Serialization;

public class NrbfReaderTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so Captured starts empty and
    /// holds only the lines of that case's read.
    /// </summary>
    private readonly Logger logger = new() { Capture = true };

    public static TheoryData<string> Shapes => ["SaveData", "SaveWave", "ChallengeData"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Written_records_read_back_unchanged(string shape)
    {
        // Comparing the two Dump texts checks the whole tree at once; the empty capture adds that
        // a successful read logs nothing.
        var (value, schema) = Sample(shape);

        var result = new NrbfReader(logger).Read(NrbfWriter.Write(value), schema);

        Assert.True(result.Success, result.Error);
        Assert.Equal(Dump(value), Dump(result.Value));
        Assert.Empty(logger.Captured);
    }

    /// <summary>
    /// Covers String and a single nested Object, two kinds that the three game shapes do not use.
    /// The accented title takes more UTF-8 bytes than it has characters, so a length counted in
    /// characters would cut it short.
    /// </summary>
    [Fact]
    public void Strings_and_nested_objects_read_back()
    {
        var inner = new NrbfTypeName("Inner", Library);
        var outer = new NrbfTypeName("Outer", Library);
        var schema = new NrbfClassSchema(
            outer,
            NrbfMemberSchema.String("title"),
            NrbfMemberSchema.Object("inner", new NrbfClassSchema(inner, NrbfMemberSchema.String("note"))),
            NrbfMemberSchema.String("empty"));
        var value = new NrbfObject(
            outer,
            new NrbfMember("title", NrbfValue.Of("Pelouse d'été")),
            new NrbfMember("inner", NrbfValue.Of(new NrbfObject(inner, new NrbfMember("note", NrbfValue.Of("x"))))),
            new NrbfMember("empty", NrbfValue.Of("")));

        var result = new NrbfReader(logger).Read(NrbfWriter.Write(value), schema);

        Assert.True(result.Success, result.Error);
        Assert.Equal(Dump(value), Dump(result.Value));
    }

    public static TheoryData<string, byte[]> MalformedSaveData()
    {
        // This stream is 255 bytes: a 17-byte header, the library record at 17 with its name from
        // 23, the class record at 40 and the array record at 84. The fixed cuts below rely on
        // that: 17 ends exactly after the header, and 25 leaves two bytes of the library name.
        var good = NrbfWriter.Write(SaveData(new int[40]));
        // The array record is a type byte, a four-byte id, a four-byte length and an element type.
        // That puts the length at arrayAt + 5 and the element type at arrayAt + 9.
        var arrayAt = IndexOf(good, [15, 3, 0, 0, 0]);
        var classAt = IndexOf(good, [5, 1, 0, 0, 0]);
        // Some rows need care to hit their target. A length of 41 asks for 164 bytes where 161
        // remain, end marker included. The UInt32 row changes both the member's declared element
        // type and the array's own, so the two agree and only the schema objects. The huge string
        // length is a five-byte variable-length number equal to int.MaxValue, and it overwrites
        // the first four letters of the class name as well.
        var data = new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "header only", good[..17] },
            { "cut in the library name", good[..25] },
            { "cut in the class record", good[..(classAt + 12)] },
            { "cut in the array values", good[..(good.Length - 40)] },
            { "no message end", good[..^1] },
            { "trailing garbage", [.. good, 0, 0, 0] },
            { "a second message after the end", [.. good, .. good] },
            { "wrong class name", Replace(good, "SaveData", "SaveDatb") },
            { "wrong member name", Replace(good, "levelCompleted", "levelCompletex") },
            { "wrong library name", Replace(good, Library, "Lawnguard.Recordz") },
            { "class record type byte", Patch(good, classAt, 0x2A) },
            { "class record without types", Patch(good, classAt, 3) },
            { "array record type byte", Patch(good, arrayAt, 16) },
            { "array of UInt32", Patch(Patch(good, IndexOf(good, [7, 8, 2, 0, 0, 0]) + 1, 15), arrayAt + 9, 15) },
            { "huge array length", PatchInt(good, arrayAt + 5, int.MaxValue) },
            { "negative array length", PatchInt(good, arrayAt + 5, -1) },
            { "array longer than its bytes", PatchInt(good, arrayAt + 5, 41) },
            { "member reference to nothing", PatchInt(good, IndexOf(good, [9, 3, 0, 0, 0]) + 1, 7) },
            { "huge string length", Patch(good, IndexOf(good, Encoding.UTF8.GetBytes("SaveData")) - 1, 0xFF, 0xFF, 0xFF, 0xFF, 0x07) },
            { "not a stream", Encoding.UTF8.GetBytes("levelCompleted=1\n") },
        };
        // The fixed seed gives the same noise on each run with the same runtime, so a failing row
        // can be repeated. Putting the good header before the noise gets the reader past its first
        // check and into record parsing.
        var random = new Random(20261230);
        for (var i = 0; i < 4; i++)
        {
            var noise = new byte[random.Next(1, 300)];
            random.NextBytes(noise);
            data.Add("random bytes " + i, noise);
            data.Add("header then random bytes " + i, [.. good[..17], .. noise]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(MalformedSaveData))]
    public void Malformed_input_is_refused_with_a_reason_and_a_log_line(string what, byte[] bytes)
    {
        // A refusal has four visible signs: no success, a reason, no partial value and a log line
        // naming the expected class.
        var result = new NrbfReader(logger).Read(bytes, SaveDataSchema);

        Assert.False(result.Success, what);
        Assert.False(string.IsNullOrWhiteSpace(result.Error));
        Assert.Null(result.Value);
        Assert.True(logger.Contains("Refused SaveData data"), what);
    }

    /// <summary>
    /// Both streams are well formed here, so only the schema can refuse them. The error must name
    /// the class that was found, for example SaveWave when SaveData was expected.
    /// </summary>
    [Theory]
    [InlineData("SaveWave", "SaveData")]
    [InlineData("ChallengeData", "SaveData")]
    [InlineData("SaveData", "ChallengeData")]
    [InlineData("SaveData", "SaveWave")]
    public void Another_record_is_refused(string written, string expected)
    {
        var result = new NrbfReader(logger).Read(NrbfWriter.Write(Sample(written).Value), Sample(expected).Schema);

        Assert.False(result.Success);
        Assert.Contains(Sample(written).Value.Type.ClassName, result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Members_of_the_wrong_kind_deep_in_the_graph_are_refused()
    {
        // the groups' count as a signed integer instead of an unsigned one
        var signedCount = new NrbfClassSchema(
            WaveDataType, NrbfMemberSchema.Enum("zombieType", ZombieTypeType), NrbfMemberSchema.Int32("count"));
        // Repeats SaveWaveSchema by hand down to the groups, since only the innermost member
        // differs. The error must give the path to the first mismatch, which is group 0 of wave 0
        // in SampleStage.
        var schema = new NrbfClassSchema(SaveWaveType, NrbfMemberSchema.ObjectArray("waves", new NrbfClassSchema(
            WaveType,
            NrbfMemberSchema.Boolean("isLargeWave"),
            NrbfMemberSchema.Single("percentage"),
            NrbfMemberSchema.ObjectArray("zombieData", signedCount))));

        var result = new NrbfReader(logger).Read(NrbfWriter.Write(SampleStage()), schema);

        Assert.False(result.Success);
        Assert.Contains("SaveWave.waves[0].zombieData[0].count", result.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The enum's member name and library match and only its class name differs, so this fails if
    /// the reader checks no more than the kind of an enum member.
    /// </summary>
    [Fact]
    public void An_enum_of_another_class_is_refused()
    {
        var schema = new NrbfClassSchema(SaveWaveType, NrbfMemberSchema.ObjectArray("waves", new NrbfClassSchema(
            WaveType,
            NrbfMemberSchema.Boolean("isLargeWave"),
            NrbfMemberSchema.Single("percentage"),
            NrbfMemberSchema.ObjectArray("zombieData", new NrbfClassSchema(
                WaveDataType,
                NrbfMemberSchema.Enum("zombieType", new NrbfTypeName("PlantType", Library)),
                NrbfMemberSchema.UInt32("count"))))));

        Assert.False(new NrbfReader(logger).Read(NrbfWriter.Write(SampleStage()), schema).Success);
    }

    /// <summary>
    /// The stream is 255 bytes with 40 elements. The input bound is the row's number plus 200: 300
    /// lets it in and 250 does not. The middle row fails on elements alone, 39 against 40, and the
    /// last row raises that bound so that only size can refuse it.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 64, true)]
    [InlineData(100, 39, 64, false)]
    [InlineData(50, 1000, 64, false)]
    public void Bounds_are_applied(int maxInputBytes, int maxArrayElements, int maxStringBytes, bool accepted)
    {
        var reader = new NrbfReader(logger)
        {
            MaxInputBytes = maxInputBytes + 200,
            MaxArrayElements = maxArrayElements,
            MaxStringBytes = maxStringBytes,
        };

        Assert.Equal(accepted, reader.Read(NrbfWriter.Write(SaveData(new int[40])), SaveDataSchema).Success);
    }

    [Theory]
    [InlineData(64, true)]
    [InlineData(63, false)]
    public void Strings_longer_than_the_bound_are_refused(int maxStringBytes, bool accepted)
    {
        var type = new NrbfTypeName("Note", Library);
        var schema = new NrbfClassSchema(type, NrbfMemberSchema.String("text"));
        // Each é takes two bytes in UTF-8, so 32 of them make 64 bytes. A reader that counted
        // characters would accept both rows.
        var bytes = NrbfWriter.Write(new NrbfObject(type, new NrbfMember("text", NrbfValue.Of(new string('é', 32)))));

        var reader = new NrbfReader(logger) { MaxStringBytes = maxStringBytes };

        Assert.Equal(accepted, reader.Read(bytes, schema).Success);
    }

    /// <summary>
    /// Each array of 600 fits under 1000 alone; only their sum of 1200 exceeds it.
    /// </summary>
    [Fact]
    public void The_element_bound_counts_all_arrays_together()
    {
        var bytes = NrbfWriter.Write(ChallengeData(new int[600], new int[600], 0, 0));

        var reader = new NrbfReader(logger) { MaxArrayElements = 1000 };

        Assert.False(reader.Read(bytes, ChallengeDataSchema).Success);
    }

    [Fact]
    public void Records_the_data_does_not_reach_are_refused()
    {
        // an extra string record slipped in before the message end
        var good = NrbfWriter.Write(SaveData(new int[40]));
        // The string record carries id 9, which no member refers to. The stream stays well formed
        // because the old end marker is cut off and 11 is added again after the extra record.
        var extra = new ByteScript().Byte(6).Int(9).Text("stowaway").ToArray();
        byte[] bytes = [.. good[..^1], .. extra, 11];

        var result = new NrbfReader(logger).Read(bytes, SaveDataSchema);

        Assert.False(result.Success);
        Assert.Contains("does not reach", result.Error, StringComparison.Ordinal);
    }

    private static (NrbfObject Value, NrbfClassSchema Schema) Sample(string shape) => shape switch
    {
        "SaveData" => (SaveData([1, 0, 1, .. new int[37]]), SaveDataSchema),
        "SaveWave" => (SampleStage(), SaveWaveSchema),
        "ChallengeData" => (SampleChallenge(), ChallengeDataSchema),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    /// <summary>
    /// Returns the first match and fails at once when there is none. Without the check, a -1 plus
    /// an offset of 1 would patch byte 0, and the case would be refused for the wrong reason.
    /// </summary>
    private static int IndexOf(byte[] haystack, byte[] needle)
    {
        var at = haystack.AsSpan().IndexOf(needle);
        Assert.True(at >= 0);
        return at;
    }

    /// <summary>
    /// The new text must have as many UTF-8 bytes as the old one, because the length prefix before
    /// it is left alone.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string from, string to)
    {
        var copy = (byte[])bytes.Clone();
        Encoding.UTF8.GetBytes(to).CopyTo(copy, IndexOf(bytes, Encoding.UTF8.GetBytes(from)));
        return copy;
    }

    /// <summary>
    /// Works on a copy, so the shared good stream stays intact for the other rows. It overwrites
    /// and never inserts, so later offsets hold; values running past the end throw.
    /// </summary>
    private static byte[] Patch(byte[] bytes, int at, params byte[] values)
    {
        var copy = (byte[])bytes.Clone();
        values.CopyTo(copy, at);
        return copy;
    }

    private static byte[] PatchInt(byte[] bytes, int at, int value) => Patch(bytes, at, BitConverter.GetBytes(value));
}
