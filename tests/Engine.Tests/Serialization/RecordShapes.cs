/*
 * Holds the type names, schemas and sample builders that the reader and writer tests share. Each
 * schema describes what the reader should expect, and the builder for the same type makes a
 * matching value, so member names, order and kinds must agree between the two. Dump turns a value
 * tree into text, which lets a test compare a written tree with the one read back.
 */
using Lawnguard.Engine.Serialization;

namespace Lawnguard.Engine.Tests.Serialization;

/// <summary>The game's three stored record shapes, described here only to prove the API serves them.</summary>
internal static class RecordShapes
{
    /// <summary>
    /// Its length of 17 bytes counts in the reader tests. It sets the total of 255 bytes that the
    /// size bounds of 250 and 300 lie around, and the wrong-library case replaces it with a name of
    /// equal length.
    /// </summary>
    public const string Library = "Lawnguard.Records";

    public static readonly NrbfTypeName SaveDataType = new("SaveData", Library);
    public static readonly NrbfTypeName SaveWaveType = new("SaveWave", Library);
    public static readonly NrbfTypeName WaveType = new("Wave", Library);
    /// <summary>
    /// The plus sign is how .NET names a nested class, here Data inside Wave.
    /// </summary>
    public static readonly NrbfTypeName WaveDataType = new("Wave+Data", Library);
    public static readonly NrbfTypeName ZombieTypeType = new("ZombieType", Library);
    public static readonly NrbfTypeName ChallengeDataType = new("ChallengeData", Library);

    /// <summary>
    /// Static fields are initialised in the order they are written, so the type names must stay
    /// above the schemas, and an inner schema above the one that uses it. Moved below its user, a
    /// field would still hold its default value when read.
    /// </summary>
    public static readonly NrbfClassSchema SaveDataSchema = new(SaveDataType, NrbfMemberSchema.Int32Array("levelCompleted"));

    public static readonly NrbfClassSchema WaveDataSchema = new(
        WaveDataType,
        NrbfMemberSchema.Enum("zombieType", ZombieTypeType),
        NrbfMemberSchema.UInt32("count"));

    public static readonly NrbfClassSchema WaveSchema = new(
        WaveType,
        NrbfMemberSchema.Boolean("isLargeWave"),
        NrbfMemberSchema.Single("percentage"),
        NrbfMemberSchema.ObjectArray("zombieData", WaveDataSchema));

    public static readonly NrbfClassSchema SaveWaveSchema = new(SaveWaveType, NrbfMemberSchema.ObjectArray("waves", WaveSchema));

    /// <summary>
    /// Member order matters here: it must match the order in the ChallengeData builder, which the
    /// writer's byte test also pins.
    /// </summary>
    public static readonly NrbfClassSchema ChallengeDataSchema = new(
        ChallengeDataType,
        NrbfMemberSchema.Int32Array("levelBestSteps2"),
        NrbfMemberSchema.Int32Array("levelStars2"),
        NrbfMemberSchema.Int32("coins"),
        NrbfMemberSchema.Int32("israte"));

    public static NrbfObject SaveData(int[] levelCompleted) =>
        new(SaveDataType, new NrbfMember("levelCompleted", NrbfValue.Of(levelCompleted)));

    public static NrbfObject WaveData(int zombieType, uint count) => new(
        WaveDataType,
        new NrbfMember("zombieType", NrbfValue.Enum(ZombieTypeType, zombieType)),
        new NrbfMember("count", NrbfValue.Of(count)));

    /// <summary>
    /// Called without groups, as in SampleStage's second wave, the params array is empty and not
    /// null, which gives an empty object array in the stream.
    /// </summary>
    public static NrbfObject Wave(bool isLargeWave, float percentage, params NrbfObject?[] zombieData) => new(
        WaveType,
        new NrbfMember("isLargeWave", NrbfValue.Of(isLargeWave)),
        new NrbfMember("percentage", NrbfValue.Of(percentage)),
        new NrbfMember("zombieData", NrbfValue.Array(WaveDataType, zombieData)));

    /// <summary>
    /// A null among other waves becomes a null element. A lone null argument would instead be taken
    /// as the array itself.
    /// </summary>
    public static NrbfObject SaveWave(params NrbfObject?[] waves) =>
        new(SaveWaveType, new NrbfMember("waves", NrbfValue.Array(WaveType, waves)));

    /// <summary>A stage with repeated classes, an empty group list and a missing wave.</summary>
    public static NrbfObject SampleStage() => SaveWave(
        Wave(false, 0.25f, WaveData(0, 3), WaveData(2, 1)),
        Wave(true, 0.5f),
        null,
        Wave(true, 1f, WaveData(6, 0), WaveData(1, uint.MaxValue)));

    public static NrbfObject ChallengeData(int[] bestSteps, int[] stars, int coins, int israte) => new(
        ChallengeDataType,
        new NrbfMember("levelBestSteps2", NrbfValue.Of(bestSteps)),
        new NrbfMember("levelStars2", NrbfValue.Of(stars)),
        new NrbfMember("coins", NrbfValue.Of(coins)),
        new NrbfMember("israte", NrbfValue.Of(israte)));

    /// <summary>
    /// Two long arrays with one distinct element each at index 3, 47 steps and 2 stars, so that
    /// swapped arrays or shifted elements show up in a comparison.
    /// </summary>
    public static NrbfObject SampleChallenge()
    {
        var stars = new int[750];
        Array.Fill(stars, -1);
        stars[3] = 2;
        var steps = new int[750];
        steps[3] = 47;
        return ChallengeData(steps, stars, 10, 0);
    }

    /// <summary>A readable dump of a value tree, for comparing two trees in one assertion.</summary>
    public static string Dump(NrbfObject value)
    {
        var text = new System.Text.StringBuilder();
        Dump(value, text);
        return text.ToString();
    }

    /// <summary>
    /// Recurses through objects and object arrays, and marks kinds that would otherwise look alike:
    /// an unsigned 3 gives 3u and a signed one gives 3. Each kind needs its own case, because a
    /// value without one would add nothing but its member name and differences in it would go
    /// unseen.
    /// </summary>
    private static void Dump(NrbfObject value, System.Text.StringBuilder text)
    {
        text.Append(value.Type).Append('{');
        foreach (var member in value.Members)
        {
            text.Append(member.Name).Append('=');
            var v = member.Value;
            switch (v.Kind)
            {
                case NrbfKind.Boolean: text.Append(v.AsBoolean()); break;
                case NrbfKind.Int32: text.Append(v.AsInt32()); break;
                case NrbfKind.UInt32: text.Append(v.AsUInt32()).Append('u'); break;
                // Uses the bit pattern so that the comparison is exact and free of rounding or
                // culture. For example, 0.25 gives 1048576000f.
                case NrbfKind.Single: text.Append(BitConverter.SingleToInt32Bits(v.AsSingle())).Append('f'); break;
                case NrbfKind.String: text.Append('"').Append(v.AsString()).Append('"'); break;
                case NrbfKind.Int32Array: text.Append('[').AppendJoin(',', v.AsInt32Array()).Append(']'); break;
                case NrbfKind.Object: Dump(v.AsObject(), text); break;
                case NrbfKind.Enum: text.Append(v.TypeName).Append(':').Append(v.AsEnum()); break;
                case NrbfKind.ObjectArray:
                    // Writing the element type first makes a wrong type visible even when the
                    // array is empty.
                    text.Append(v.TypeName).Append('[');
                    foreach (var element in v.AsArray())
                    {
                        // Missing elements get a word of their own, so a null that was dropped or
                        // turned into an empty object changes the text.
                        if (element == null)
                            text.Append("null");
                        else
                            Dump(element, text);
                        text.Append(';');
                    }
                    text.Append(']');
                    break;
            }
            text.Append(' ');
        }
        text.Append('}');
    }
}
