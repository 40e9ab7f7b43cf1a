using System.Diagnostics.CodeAnalysis;

namespace Lawnguard.Engine.Serialization;

/// <summary>The outcome of <see cref="NrbfReader.Read"/>: the root object, or why the input was refused.</summary>
public sealed class NrbfReadResult
{
    private NrbfReadResult(NrbfObject? value, string? error)
    {
        Value = value;
        Error = error;
    }

    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Success => Value != null;

    public NrbfObject? Value { get; }

    public string? Error { get; }

    internal static NrbfReadResult Ok(NrbfObject value) => new(value, null);

    internal static NrbfReadResult Fail(string error) => new(null, error);
}
