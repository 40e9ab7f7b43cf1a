/*
 * Checks NrbfWriter's output from two independent sides. Two tests compare it byte for byte with
 * streams spelled out through ByteScript, which pins record order, ids and member layout. Three
 * others pass it to the platform's NrbfDecoder and look up values by member name, which shows that
 * a foreign reader understands it. The last covers input the writer must reject.
 */
using System.Formats.Nrbf;
using Lawnguard.Engine.Serialization;
using static Lawnguard.Engine.Tests.Serialization.RecordShapes;

namespace Lawnguard.Engine.Tests.Serialization;

public class NrbfWriterTests
{
    [Fact]
    public void SaveData_with_40_zeros_is_laid_out_record_by_record()
    {
        // One line per record: header, library (id 2), class (id 1), the member's reference to id
        // 3, the array with that id, and the end marker. The reference comes before the array it
        // names, as the array is written only after the class is complete.
        var expected = new ByteScript()
            .Byte(0).Int(1).Int(-1).Int(1).Int(0)
            .Byte(12).Int(2).Text(Library)
            .Byte(5).Int(1).Text("SaveData").Int(1).Text("levelCompleted").Byte(7).Byte(8).Int(2)
            .Byte(9).Int(3)
            .Byte(15).Int(3).Int(40).Byte(8).Ints(new int[40])
            .Byte(11)
            .ToArray();

        Assert.Equal(expected, NrbfWriter.Write(SaveData(new int[40])));
    }

    [Fact]
    public void ChallengeData_puts_both_arrays_after_the_class_in_member_order()
    {
        int[] steps = [5, 6, 7];
        int[] stars = [-1, 2];
        // In the class record the names come first, then one kind byte per member (7 for an array,
        // 0 for a plain value), then one element type per member and the library id. The values
        // follow: references 3 and 4 for the arrays, but 10 and 1 in place. Arrays of different
        // lengths make a swapped order visible.
        var expected = new ByteScript()
            .Byte(0).Int(1).Int(-1).Int(1).Int(0)
            .Byte(12).Int(2).Text(Library)
            .Byte(5).Int(1).Text("ChallengeData").Int(4)
            .Text("levelBestSteps2").Text("levelStars2").Text("coins").Text("israte")
            .Byte(7).Byte(7).Byte(0).Byte(0)
            .Byte(8).Byte(8).Byte(8).Byte(8)
            .Int(2)
            .Byte(9).Int(3).Byte(9).Int(4).Int(10).Int(1)
            .Byte(15).Int(3).Int(3).Byte(8).Ints(steps)
            .Byte(15).Int(4).Int(2).Byte(8).Ints(stars)
            .Byte(11)
            .ToArray();

        Assert.Equal(expected, NrbfWriter.Write(ChallengeData(steps, stars, 10, 1)));
    }

    [Fact]
    public void SaveData_decodes_with_the_platform_decoder()
    {
        // A single 1 at index 2 shows that positions survive, which an array of zeros could not.
        var levels = new int[40];
        levels[2] = 1;
        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(NrbfWriter.Write(SaveData(levels))));

        Assert.Equal("SaveData", root.TypeName.FullName);
        Assert.Equal(Library, root.TypeName.AssemblyName?.FullName);
        Assert.Equal(levels, ((SZArrayRecord<int>)root.GetArrayRecord("levelCompleted")!).GetArray());
    }

    [Fact]
    public void ChallengeData_decodes_with_the_platform_decoder()
    {
        var sample = SampleChallenge();
        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(NrbfWriter.Write(sample)));

        Assert.Equal("ChallengeData", root.TypeName.FullName);
        Assert.Equal(sample["levelBestSteps2"].AsInt32Array(), ((SZArrayRecord<int>)root.GetArrayRecord("levelBestSteps2")!).GetArray());
        // The stars are -1 except at index 3, so this also checks that negative elements survive.
        Assert.Equal(sample["levelStars2"].AsInt32Array(), ((SZArrayRecord<int>)root.GetArrayRecord("levelStars2")!).GetArray());
        Assert.Equal(10, root.GetInt32("coins"));
        Assert.Equal(0, root.GetInt32("israte"));
    }

    [Fact]
    public void SaveWave_decodes_with_the_platform_decoder_with_nested_classes_and_enums()
    {
        var bytes = NrbfWriter.Write(SampleStage());
        // The second result maps record ids to records and is needed for the library count at the
        // end.
        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(bytes), out var records);

        Assert.Equal("SaveWave", root.TypeName.FullName);
        var waves = ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("waves")!).GetArray();
        Assert.Equal(4, waves.Length);
        // The missing wave must keep its place as a null element; dropping it would shift the last
        // wave to index 2.
        Assert.Null(waves[2]);

        var first = (ClassRecord)waves[0]!;
        Assert.Equal("Wave", first.TypeName.FullName);
        Assert.Equal(["isLargeWave", "percentage", "zombieData"], first.MemberNames);
        Assert.False(first.GetBoolean("isLargeWave"));
        Assert.Equal(0.25f, first.GetSingle("percentage"));
        var groups = ((SZArrayRecord<SerializationRecord>)first.GetArrayRecord("zombieData")!).GetArray();
        var group = (ClassRecord)groups[1]!;
        Assert.Equal("Wave+Data", group.TypeName.FullName);
        Assert.Equal(1u, group.GetUInt32("count"));
        // An enum is stored as a small class of its own, with the number in a member called
        // value__.
        var kind = group.GetClassRecord("zombieType")!;
        Assert.Equal("ZombieType", kind.TypeName.FullName);
        Assert.Equal(2, kind.GetInt32("value__"));

        var last = (ClassRecord)waves[3]!;
        // A class that was already written refers back to the earlier record for its names and
        // types, so the fourth wave carries only values. Reading its members by name below proves
        // that the reference leads to the right layout.
        Assert.Equal(SerializationRecordType.ClassWithId, last.RecordType);
        Assert.True(last.GetBoolean("isLargeWave"));
        var lastGroup = (ClassRecord)((SZArrayRecord<SerializationRecord>)last.GetArrayRecord("zombieData")!).GetArray()[1]!;
        // The largest uint would come out as -1 if the count were written as a signed number.
        Assert.Equal(uint.MaxValue, lastGroup.GetUInt32("count"));
        Assert.Equal(1, lastGroup.GetClassRecord("zombieType")!.GetInt32("value__"));

        // SaveWave, Wave, Wave+Data and ZombieType share one library, so its record must be
        // written once and not once per class.
        var libraries = 0;
        foreach (var record in records.Values)
        {
            if (record.RecordType == SerializationRecordType.BinaryLibrary)
                libraries++;
        }
        Assert.Equal(1, libraries);
    }

    [Fact]
    public void A_class_written_with_two_member_layouts_is_a_caller_error()
    {
        // Both objects claim to be a Wave with a member x, but one holds an int and the other a
        // uint. Later objects of a class reuse the first one's layout, so the second could not be
        // described correctly. All objects are built outside the lambda, so the exception has to
        // come from Write.
        var a = new NrbfObject(WaveType, new NrbfMember("x", NrbfValue.Of(1)));
        var b = new NrbfObject(WaveType, new NrbfMember("x", NrbfValue.Of(1u)));
        var root = SaveWave(a, b);

        Assert.Throws<ArgumentException>(() => NrbfWriter.Write(root));
    }
}
