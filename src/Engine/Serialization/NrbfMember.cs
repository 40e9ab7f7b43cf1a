namespace Lawnguard.Engine.Serialization;

public readonly record struct NrbfMember(string Name, NrbfValue Value);
