namespace Lawnguard.Engine.Serialization;

/// <summary>One named member of a class value.</summary>
/// <param name="Name">The member's field name as the stream writes it.</param>
/// <param name="Value">What the member holds.</param>
public readonly record struct NrbfMember(string Name, NrbfValue Value);
