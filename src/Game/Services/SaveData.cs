using Lawnguard.Engine.Serialization;

namespace Lawnguard.Game.Services;

/// <summary>The record of the save file: one entry per main level, 1 once that level is won.</summary>
public sealed class SaveData
{
    /// <summary>The library name the save file's class is filed under; writer and reader share it.</summary>
    public const string LibraryName = "Lawnguard.Records";

    public const string ClassName = "SaveData";

    public const string LevelsMember = "levelCompleted";

    public static readonly NrbfTypeName Type = new(ClassName, LibraryName);

    public static readonly NrbfClassSchema Schema = new(Type, NrbfMemberSchema.Int32Array(LevelsMember));

    public int[] levelCompleted = [];

    public NrbfObject ToRecord() => new(Type, new NrbfMember(LevelsMember, NrbfValue.Of(levelCompleted)));
}
